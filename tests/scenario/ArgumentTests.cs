/*
 * Checks how the columns of a script row are read as typed values, and how keywords find their
 * commands. Column wraps one text as the first value of a made-up row, and each theory reads it
 * back through one of the Arguments methods. Where a reader is strict, a null expectation in the
 * data means that ScriptArgumentException must be thrown; Flag and Name fall back to false and
 * None instead.
 */
using CommandGame;
using NQ.Database;

namespace Vorlane.Tests;

public sealed class ArgumentTests
{
    /// <summary>
    /// The text goes to Val01, which the readers address as column 1. The other values matter too:
    /// script 7, map 10010 and row 4 must appear in the error message.
    /// </summary>
    private static Arguments Column(string text) => new(new ScenarioDTO { Id = 4, CmdId = 7, Cmd = "Test", MapId = 10010, Val01 = text });

    /// <summary>
    /// The bounds are those of int: 2147483647 is read, one more is refused. Full-width digits are
    /// refused as well.
    /// </summary>
    [Theory]
    [InlineData("12", 12)]
    [InlineData(" -3 ", -3)]
    [InlineData("+7", 7)]
    [InlineData("2147483647", int.MaxValue)]
    [InlineData("", null)]
    [InlineData("1.5", null)]
    [InlineData("1,2", null)]
    [InlineData("2147483648", null)]
    [InlineData("0x10", null)]
    [InlineData("１２", null)]
    public void Integers_take_a_sign_digits_and_blanks_and_nothing_else(string text, int? expected)
    {
        if (expected is { } value)
        {
            Assert.Equal(value, Column(text).Integer(1));
        }
        else
        {
            var error = Assert.Throws<ScriptArgumentException>(() => Column(text).Integer(1));
            Assert.Contains("script 7 of map 10010, row 4", error.Message);
        }
    }

    /// <summary>
    /// 1e39 is well formed but lies beyond the largest float, about 3.4e38, so it is refused like
    /// the written Infinity.
    /// </summary>
    [Theory]
    [InlineData("0.5", 0.5f)]
    [InlineData(" -2 ", -2f)]
    [InlineData("1e2", 100f)]
    [InlineData(".25", 0.25f)]
    [InlineData("", null)]
    [InlineData("0,5", null)]
    [InlineData("Auto", null)]
    [InlineData("NaN", null)]
    [InlineData("Infinity", null)]
    [InlineData("1e39", null)]
    public void Numbers_use_a_point_and_must_be_finite(string text, float? expected)
    {
        if (expected is { } value)
        {
            Assert.Equal(value, Column(text).Number(1));
        }
        else
        {
            Assert.Throws<ScriptArgumentException>(() => Column(text).Number(1));
        }
    }

    /// <summary>
    /// A null in the last column means that StrictFlag throws: "1" is plain false to Flag but an
    /// error to StrictFlag.
    /// </summary>
    [Theory]
    [InlineData("true", true, true)]
    [InlineData(" TRUE ", true, true)]
    [InlineData("False", false, false)]
    [InlineData("1", false, null)]
    [InlineData("0", false, null)]
    [InlineData("", false, null)]
    [InlineData("yes", false, null)]
    public void A_flag_reads_anything_but_true_as_false_while_a_strict_flag_refuses_it(string text, bool flag, bool? strict)
    {
        Assert.Equal(flag, Column(text).Flag(1));
        if (strict is { } value)
        {
            Assert.Equal(value, Column(text).StrictFlag(1));
        }
        else
        {
            Assert.Throws<ScriptArgumentException>(() => Column(text).StrictFlag(1));
        }
    }

    [Theory]
    [InlineData("10010", new[] { 10010 })]
    [InlineData("10010, 10020 ,10030", new[] { 10010, 10020, 10030 })]
    [InlineData("", null)]
    [InlineData("10010,", null)]
    [InlineData("10010,,10020", null)]
    [InlineData("10010,x", null)]
    public void An_integer_list_needs_every_element_to_be_an_integer(string text, int[]? expected)
    {
        if (expected is not null)
        {
            Assert.Equal(expected, Column(text).IntegerList(1));
        }
        else
        {
            Assert.Throws<ScriptArgumentException>(() => Column(text).IntegerList(1));
        }
    }

    /// <summary>
    /// Enum.Parse alone would take a comma list of names and combine them, so the reader has to
    /// turn that case away itself.
    /// </summary>
    [Theory]
    [InlineData("Player", TileMapGame.Config.MapObjectType.Player)]
    [InlineData("1", TileMapGame.Config.MapObjectType.Player)]
    [InlineData("player", TileMapGame.Config.MapObjectType.None)]
    [InlineData("Player,NPC", TileMapGame.Config.MapObjectType.None)]
    [InlineData("", TileMapGame.Config.MapObjectType.None)]
    public void Enum_names_count_letter_case_and_read_anything_else_as_None(string text, TileMapGame.Config.MapObjectType expected) =>
        Assert.Equal(expected, Column(text).Name<TileMapGame.Config.MapObjectType>(1));

    [Fact]
    public void Every_keyword_of_the_table_names_its_own_command_by_name_and_by_number()
    {
        foreach (var type in Enum.GetValues<CommandType>())
        {
            if (type == CommandType.None)
            {
                Assert.Null(CommandList.Get(type));
                continue;
            }

            Assert.Equal(type, CommandList.Get(type.ToString())?.CommandType);
            // The number as text must lead to the very same command object as the enum value, not
            // to an equal copy.
            Assert.Same(CommandList.Get(type), CommandList.Get(((int)type).ToString(System.Globalization.CultureInfo.InvariantCulture)));
        }

        // A new command changes this count, and one numbered 54 also breaks the check below.
        Assert.Equal(53, CommandList.All.Count);
        Assert.Null(CommandList.Get("54"));
        Assert.Null(CommandList.Get("none"));
    }
}
