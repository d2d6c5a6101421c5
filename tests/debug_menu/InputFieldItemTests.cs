/*
 * Checks which texts InputFieldItem.ReadWholeNumber accepts, full-width digits included, and that
 * it answers null for the others.
 */
using NQDebugMenu;

namespace Vorlane.Tests;

public sealed class InputFieldItemTests
{
    /// <summary>
    /// 2147483648 is one above int.MaxValue, so it gives null, not a wrapped number.
    /// </summary>
    [Theory]
    [InlineData("12", 12)]
    [InlineData("１２", 12)]
    [InlineData("007", 7)]
    [InlineData("", null)]
    [InlineData("1a", null)]
    [InlineData("-3", null)]
    [InlineData("2147483648", null)]
    public void A_number_row_reads_only_a_whole_number(string text, int? number) => Assert.Equal(number, InputFieldItem.ReadWholeNumber(text));
}
