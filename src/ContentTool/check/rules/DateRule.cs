/*
 * Reports a cell of a date column unless it is the "none" marker or parses exactly in the master
 * date format under the invariant culture.
 */
using System.Globalization;

namespace Vorlane.ContentTool;

/// <summary>Date columns (start_date, end_date …) hold master dates like 2024-3-9 5:00:00, or "none" for an open end.</summary>
public sealed class DateRule : ColumnRule
{
    /// <summary>
    /// The ordinal match needs the underscore, so "end_date" is checked but "update" is not.
    /// </summary>
    protected override bool Applies(MasterColumn column) =>
        column.Kind == ColumnKind.Text && (column.Name == "date" || column.Name.EndsWith("_date", StringComparison.Ordinal));

    protected override string? Fault(MasterColumn column, string value) =>
        value == GlobalWord.MasterNone
        || DateTime.TryParseExact(value, NQTimeUtil.MasterDateFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out _)
            ? null
            : $"{column.Name} '{value}' is no date like 2024-3-9 5:00:00, nor \"{GlobalWord.MasterNone}\"";
}
