using System.Globalization;

namespace Vorlane.ContentTool;

/// <summary>How a CSV value reads for its column, the same way for the check and the build.</summary>
public static class CellValue
{
    /// <summary>The value as the document carries it: a long for whole numbers, a double for reals, or the text.</summary>
    /// <param name="fault">What is wrong when the value does not read.</param>
    public static bool TryRead(MasterColumn column, string value, out object parsed, out string fault)
    {
        parsed = value;
        fault = "";
        switch (column.Kind)
        {
            case ColumnKind.Integer or ColumnKind.Long:
                if (!long.TryParse(value, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var whole))
                {
                    fault = $"{column.Name} '{value}' is no whole number";
                    return false;
                }

                if (column.Kind == ColumnKind.Integer && whole is > int.MaxValue or < int.MinValue)
                {
                    fault = $"{column.Name} {value} does not fit in 32 bits";
                    return false;
                }

                parsed = whole;
                return true;
            case ColumnKind.Real:
                if (!double.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out var real) || !float.IsFinite((float)real))
                {
                    fault = $"{column.Name} '{value}' is no decimal number";
                    return false;
                }

                parsed = real;
                return true;
            default:
                return true;
        }
    }
}
