/*
 * Covers the story panel, which shows a page as separate lines that fade in one after another. The
 * text is split into pages by <page> and into lines by <break>, and each line becomes a label in
 * Story.Descs. IsInput rises only after the last line is fully shown; from then on a tap or key
 * replaces the lines with the next page or closes the panel.
 */
using TileMapGame;
using TileMapGame.Config;

namespace Vorlane.Tests;

public sealed class StoryPanelTests : IDisposable
{
    private readonly InGameScreen _screen = new();

    private StoryPanelView Story => _screen.UI._storyPanelView;

    private StoryPanelModel Model => _screen.Model.StoryPanel;

    public void Dispose() => _screen.Dispose();

    [Fact]
    public void Lines_fade_in_one_after_another_and_taps_before_the_last_is_shown_do_nothing()
    {
        _screen.Text(1, "夜になった。<break><break>れんじはひとりだった。<page>霧が動いた。");
        var reading = _screen.Open(PanelType.Story, 1);
        _screen.App.StepUntil(() => Story.Descs.Count == 3);
        // Two breaks in a row leave an empty line between them, which gets a label and a fade of
        // its own.
        Assert.Equal(["夜になった。", "", "れんじはひとりだった。"], Story.Descs.Select(line => line.Text));
        Assert.InRange(Story.Descs[0].Color.A, 0, 0.05f);
        Assert.Equal([0f, 0f], Story.Descs.Skip(1).Select(line => line.Color.A));

        // At two seconds a line, 2.5 seconds finish the first, leave the second a quarter of the
        // way in and the third untouched.
        _screen.App.StepSeconds(2.5f);
        Assert.Equal(1, Story.Descs[0].Color.A);
        Assert.InRange(Story.Descs[1].Color.A, 0.01f, 0.99f);
        Assert.Equal(0, Story.Descs[2].Color.A);
        _screen.Tap();
        Assert.Equal(3, Story.Descs.Count);

        // Three lines of two seconds each, the empty one included.
        var frames = _screen.App.StepUntil(() => Model.IsInput.Value);
        // Three lines take six seconds; with 2.5 gone, 3.5 remain. The early tap has shortened
        // nothing.
        Assert.InRange(frames, Frame.CountFor(3.5f) - 2, Frame.CountFor(3.5f) + 3);
        Assert.True(Story.ArrowIcon!.ActiveSelf);
        _screen.App.TakePicture("ingame_ui/story.png");

        _screen.Tap();
        _screen.App.Step();
        Assert.Equal(["霧が動いた。"], Story.Descs.Select(line => line.Text));
        Assert.False(Model.IsInput.Value);
        _screen.App.StepUntil(() => Model.IsInput.Value);
        _screen.Press(Key.Enter);
        _screen.App.StepUntil(() => !reading.IsRunning, within: 30);
        Assert.Empty(Story.Descs);
    }

    /// <summary>
    /// The height is 32 for each line feed, not for each row of text: no feed gives 0, one gives 32
    /// and two give 64.
    /// </summary>
    [Theory]
    [InlineData("一行", 0)]
    [InlineData("一\n二", 32)]
    [InlineData("一\n二\n三", 64)]
    public void A_line_is_as_tall_as_its_line_feeds_ask(string line, float height)
    {
        _screen.Text(1, line);
        _screen.Open(PanelType.Story, 1);
        _screen.App.StepUntil(() => Story.Descs.Count == 1);
        Assert.Equal(height, ((Widget)Story.Descs[0].Node).Size.Y);
    }

    [Fact]
    public void An_automatic_story_goes_on_by_itself()
    {
        _screen.Text(1, "<auto>ひとつ<page>ふたつ");
        var reading = _screen.Open(PanelType.Story, 1);
        // Two pages of one two-second line need about four seconds of fading, so the limit leaves
        // room for the automatic page turns.
        _screen.App.StepUntil(() => !reading.IsRunning, within: 60 * 6);
    }
}
