using System.Globalization;

namespace Vorlane.ContentTool;

/// <summary>Text columns that hold lists of ids or numbers hold whole numbers joined by commas, "0" standing for none.</summary>
public sealed class IntegerListRule : ColumnRule
{
    /// <summary>The columns that the game reads as lists of whole numbers.</summary>
    public static readonly IReadOnlySet<string> Columns = new HashSet<string>(StringComparer.Ordinal)
    {
        "flag_id", "flag_phase", "parent_ids", "touch_areas", "unlock_cnd_section_id", "unlock_parts",
    };

    protected override bool Applies(MasterColumn column) => column.Kind == ColumnKind.Text && Columns.Contains(column.Name);

    protected override string? Fault(MasterColumn column, string value) =>
        value.Split(',').All(item => int.TryParse(item, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out _))
            ? null
            : $"{column.Name} '{value}' is no list of whole numbers joined by commas, nor \"0\"";
}
