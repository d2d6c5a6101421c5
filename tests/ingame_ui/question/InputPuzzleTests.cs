/*
 * Plays the two Input puzzles of QuestionPlay with pointer and keyboard, and judges them by the
 * flags their scripts raise. Each test opens a script, works the field, ends the puzzle with the
 * answer or close button and waits until popup and routine are gone. Ran() is read only after that
 * wait, since the routine also covers the script that an answer hands on.
 */
using static Vorlane.Tests.QuestionPlay;

namespace Vorlane.Tests;

public sealed class InputPuzzleTests
{
    private static TextField Field(QuestionPlay play) => play.Control("field").GetBelow<TextField>().Single();

    [Fact]
    public void A_code_typed_with_its_leading_zero_counts_when_answered_straight_after_typing()
    {
        using var play = new QuestionPlay();
        var running = play.Open(CodeScript);
        Assert.Equal(TextFilter.WholeNumber, Field(play).Filter);

        play.TapOn("field");
        play.Type("0427");
        play.App.TakePicture("ingame_ui/question-input.png");
        // No Enter comes first, so this tap itself has to end the edit and hand over the text,
        // leading zero included.
        play.Tap(AnswerText);
        play.WaitUntilDone(running);

        Assert.Equal([Right], Ran());
    }

    // A field of digits takes no letters; Enter ends the edit as well as the pointer going down elsewhere does.
    [Theory]
    [InlineData(CodeScript, "427", Wrong)]
    [InlineData(CodeScript, "04a27", Right)]
    [InlineData(ColourScript, "red", Right)]
    [InlineData(ColourScript, "Red", Wrong)]
    [InlineData(ColourScript, "blue", Wrong)]
    public void The_answer_ended_with_Enter_runs_its_script_and_any_other_the_wrong_answer_s(int script, string typed, int ran)
    {
        // Answers compare as text: 427 is not 0427 and Red is not red, while 04a27 loses its
        // letter and becomes 0427. The row gives red and blue a single command id, so blue has
        // none and counts as wrong.
        using var play = new QuestionPlay();
        var running = play.Open(script);

        play.TapOn("field");
        play.Type(typed);
        play.Press(Key.Enter);
        Assert.False(Field(play).IsFocused);
        play.Tap(AnswerText);
        play.WaitUntilDone(running);

        Assert.Equal([ran], Ran());
    }

    [Fact]
    public void Answering_before_anything_is_typed_runs_the_wrong_answer_s_script()
    {
        using var play = new QuestionPlay();
        var running = play.Open(CodeScript);

        play.Tap(AnswerText);
        play.WaitUntilDone(running);

        Assert.Equal([Wrong], Ran());
    }

    [Fact]
    public void Closing_with_the_right_code_typed_runs_nothing()
    {
        using var play = new QuestionPlay();
        var running = play.Open(CodeScript);

        play.TapOn("field");
        play.Type("0427");
        play.Tap(CloseText);
        play.WaitUntilDone(running);

        // Neither the right script nor the wrong one has raised its flag, although the field held
        // 0427.
        Assert.Empty(Ran());
        Assert.Equal(TileMapGame.Config.State.Play, play.Play.State);
    }

    [Fact]
    public void Answers_with_a_letter_put_the_field_into_letters_and_digits()
    {
        using var play = new QuestionPlay();
        var running = play.Open(ColourScript);

        Assert.Equal(TextFilter.LettersAndDigits, Field(play).Filter);
        play.Tap(CloseText);
        play.WaitUntilDone(running);
    }
}
