using TileMapGame.Config;
using Vorlane.ContentTool;

namespace Vorlane.Tests;

public sealed class TextFitCheckTests
{
    private const string Long = "この扉は水圧で開くんだけど、ポンプが止まってる。\n貼り紙に、ヒューズは三本とも隠したって書いてあるんだ……";

    // The check measures texts with the font's own tables; the game with its rasteriser. Both must break lines alike.
    [Fact]
    public void The_check_gives_each_panel_the_room_and_the_lines_that_the_game_lays_out()
    {
        using var screen = new InGameScreen();
        screen.Text(1, Long);
        screen.Open(PanelType.Msg, 1);
        screen.UntilPageWaits(screen.Model.MsgPanel);
        Layout.Update();
        var body = screen.MsgText;
        Assert.Equal(new Vector2(TextPanel.Message.Width, TextPanel.Message.Height), body.Widget.Rect.Size);
        Assert.Equal((TextPanel.Message.FontSize, TextPanel.Message.LineSpacing), (body.FontSize, body.LineSpacing));

        var measures = FontMeasures.Read(File.ReadAllBytes(GlyphRule.FontFile(Repository.PathOf("content"))!))!;
        var layout = new TextLayout();
        layout.Update(new Font(measures), Long, isMarkup: true, body.FontSize, body.Widget.Rect.Width, body.LineSpacing);
        Assert.Equal(body.Layout.LineCount, layout.LineCount);
        Assert.Equal(body.Layout.Size.Y, layout.Size.Y, 0.01f);
        Assert.Equal(body.Layout.Size.X, layout.Size.X, 0.01f);
        screen.Tap();

        screen.Text(2, "夜になった。");
        screen.Open(PanelType.Story, 2);
        var story = screen.UI._storyPanelView;
        screen.App.StepUntil(() => story.Descs.Count == 1);
        Layout.Update();
        Assert.Equal(new Vector2(TextPanel.Story.Width, TextPanel.Story.Height), story.TextArea.Rect.Size);
        Assert.Equal((TextPanel.Story.FontSize, TextPanel.Story.LineSpacing), (story.Descs[0].FontSize, story.Descs[0].LineSpacing));
        Assert.Equal(TextPanel.Story.Width, story.Descs[0].Widget.Rect.Width);
    }

    [Fact]
    public void An_answer_has_the_room_of_its_button_in_the_check_as_in_the_game()
    {
        using var screen = new InGameScreen();
        screen.Text(1, "どうする？");
        screen.Choice(5, 1, warning: false, "扉を開ける");
        screen.Open(PanelType.Select, 1, 5);
        screen.UntilPageWaits(screen.Model.MsgPanel);
        screen.Tap();
        var choice = screen.UI._selectPanelView;
        screen.App.StepUntil(() => choice.Node.ActiveSelf && !screen.Model.SelectPanel.IsTween);
        Layout.Update();

        var label = choice.Buttons[0].Text!;
        Assert.Equal(new Vector2(TextPanel.Choice.Width, TextPanel.Choice.Height), label.Widget.Rect.Size);
        Assert.Equal(TextPanel.Choice.FontSize, label.FontSize);
        Assert.False(label.Wrap);
    }
}
