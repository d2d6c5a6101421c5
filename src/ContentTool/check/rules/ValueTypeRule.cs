namespace Vorlane.ContentTool;

/// <summary>Every value reads as its column's type: whole numbers within their field's bits, decimal numbers, texts.</summary>
public sealed class ValueTypeRule : ColumnRule
{
    protected override bool Applies(MasterColumn column) => column.Kind != ColumnKind.Text;

    protected override string? Fault(MasterColumn column, string value) => CellValue.TryRead(column, value, out _, out var fault) ? null : fault;
}
