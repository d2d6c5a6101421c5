/*
 * Checks that the content tool's text-fit rule agrees with what the game lays out. The first two
 * tests open real panels on a test screen and compare their size, font size, spacing and line
 * breaks with the TextPanel constants and with a layout made from the font's own measures. The
 * theories then put texts into a fixture's content and expect TextFitRule to accept or refuse
 * them. The limits in those messages hold for the game only as long as the first two tests pass.
 */
using TileMapGame.Config;
using Vorlane.ContentTool;

namespace Vorlane.Tests;

public sealed class TextFitCheckTests
{
    private const string Texts = "master/ingame/text.csv";
    /// <summary>
    /// Joins a hard line break with kanji, kana and punctuation, so the comparison covers more than
    /// plain characters.
    /// </summary>
    private const string Long = "この扉は水圧で開くんだけど、ポンプが止まってる。\n貼り紙に、ヒューズは三本とも隠したって書いてあるんだ……";

    // The check measures texts with the font's own tables; the game with its rasteriser. Both must break lines alike.
    [Fact]
    public void The_check_gives_each_panel_the_room_and_the_lines_that_the_game_lays_out()
    {
        using var screen = new InGameScreen();
        screen.Text(1, Long);
        screen.Open(PanelType.Msg, 1);
        screen.UntilPageWaits(screen.Model.MsgPanel);
        // Rects and line counts are results of layout, so a pass is run before they are read.
        Layout.Update();
        var body = screen.MsgText;
        Assert.Equal(new Vector2(TextPanel.Message.Width, TextPanel.Message.Height), body.Widget.Rect.Size);
        Assert.Equal((TextPanel.Message.FontSize, TextPanel.Message.LineSpacing), (body.FontSize, body.LineSpacing));

        var measures = FontMeasures.Read(File.ReadAllBytes(GlyphRule.FontFile(Repository.PathOf("content"))!))!;
        var layout = new TextLayout();
        // Text, font size, width and spacing are taken from the panel on screen, which leaves the
        // source of the glyph measures as the only difference between the two layouts.
        layout.Update(new Font(measures), Long, isMarkup: true, body.FontSize, body.Widget.Rect.Width, body.LineSpacing);
        Assert.Equal(body.Layout.LineCount, layout.LineCount);
        Assert.Equal(body.Layout.Size.Y, layout.Size.Y, 0.01f);
        Assert.Equal(body.Layout.Size.X, layout.Size.X, 0.01f);
        screen.Tap();

        screen.Text(2, "夜になった。<break>霧が出た。");
        screen.Open(PanelType.Story, 2);
        var story = screen.UI._storyPanelView;
        // Each <break> starts a new piece of the story text, so the wait ends once both pieces
        // exist.
        screen.App.StepUntil(() => story.Descs.Count == 2);
        Layout.Update();
        Assert.Equal(new Vector2(TextPanel.Story.Width, TextPanel.Story.Height), story.TextArea.Rect.Size);
        Assert.Equal((TextPanel.Story.FontSize, TextPanel.Story.LineSpacing), (story.Descs[0].FontSize, story.Descs[0].LineSpacing));
        Assert.Equal(TextPanel.Story.Width, story.Descs[0].Widget.Rect.Width);
        var (first, second) = (story.Descs[0].Widget.WorldRect, story.Descs[1].Widget.WorldRect);
        // Pieces are stacked with ThemeSizes.Gap between them, a distance the height of a story
        // page depends on. Math.Abs makes the test hold whichever way Y grows.
        Assert.Equal(story.Descs[0].Layout.Size.Y + ThemeSizes.Gap, Math.Abs(second.Min.Y - first.Min.Y), 0.01f);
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
        // The button is measured only after the panel is active and its tween is over, so that no
        // size from the middle of the animation is compared.
        screen.App.StepUntil(() => choice.Node.ActiveSelf && !screen.Model.SelectPanel.IsTween);
        Layout.Update();

        var label = choice.Buttons[0].Text!;
        Assert.Equal(new Vector2(TextPanel.Choice.Width, TextPanel.Choice.Height), label.Widget.Rect.Size);
        Assert.Equal(TextPanel.Choice.FontSize, label.FontSize);
        // An answer stays on one line, so its full width has to fit the button. That is why a text
        // of 511.6 units is refused where 472 are free, although its height of 28 is well within
        // 72.
        Assert.False(label.Wrap);
    }

    // The fixture's notice shows text 90001 as flavour; the locker room's choice puts text 4101 on a button.
    [Theory]
    [InlineData("90001,0,0,掲示板に貼り紙がある。", "90001,0,0,\"一\n二\n三\n四\n五\"", null)]
    [InlineData("90001,0,0,掲示板に貼り紙がある。", "90001,0,0,\"一\n二\n三\n四\n五\n六\"",
        "text 90001 takes 6 lines on its page in the message panel, which holds 5; break it with <page>")]
    [InlineData("90001,0,0,掲示板に貼り紙がある。", "90001,0,0,\"一\n二\n三<page>四\n五\n六\"", null)]
    [InlineData("90001,0,0,掲示板に貼り紙がある。", "90001,0,0,\"一<page>二\n三\n四\n五\n六\n七\"",
        "text 90001 takes 6 lines on page 2 of 2 in the message panel, which holds 5; break it with <page>")]
    [InlineData("90001,0,0,掲示板に貼り紙がある。",
        "90001,0,0,掲示板に貼り紙がある。貼り紙には、観測所の規則が細かな字でびっしりと書きこまれていて、最後の行は誰かの手で消されているようだ。読めるのは、夜に外へ出るなという一文と、灯りを絶やすなという一文と、霧の晩には鐘を三度鳴らせという一文だけだった。",
        "text 90001 takes 6 lines on its page in the message panel, which holds 5; break it with <page>")]
    [InlineData("90001,0,0,掲示板に貼り紙がある。", "90001,0,0,<size=20>小さな字の貼り紙だ。</size>",
        "text 90001 is set in 20 units in the message panel, smaller than the 24 of the smallest text")]
    [InlineData("4101,0,0,取る", "4101,0,0,取って、鍵束のいちばん古い鍵を確かめる", "text 4101 is 511.6 × 28 units on a choice button, which has room for 472 × 72")]
    [InlineData("4101,0,0,取る", "4101,0,0,{player_name}と{player_name}を呼ぶ", "text 4101 is 557.8 × 28 units on a choice button, which has room for 472 × 72")]
    [InlineData("4101,0,0,取る", "4101,0,0,{player_name}を呼ぶ", null)]
    public void A_text_that_does_not_fit_its_panel_is_told_at_its_row(string from, string to, string? expected)
    {
        using var maps = new MapFixture();
        maps.Change(Texts, from, to.Replace("\\n", "\n", StringComparison.Ordinal));
        // The number opening the replacement text tells which row was changed, and the row is then
        // found by its first two columns. A text with line breaks covers several file lines, and
        // the error is expected at the first of them.
        var line = File.ReadAllText(maps[Texts]).Split('\n').ToList().FindIndex(text => text.StartsWith(to.Split(',')[0] == "4101" ? "27,4101" : "90001,90001", StringComparison.Ordinal)) + 1;

        var errors = ContentCheck.Run(MasterContent.Load(maps.Folder, MasterSchema.Game), [new TextFitRule()]).Errors.Select(error => error.ToString());

        // A null expectation means no error at all. Six lines fail on one page of five, yet pass
        // when <page> splits them into three and three, because each page is counted alone.
        Assert.Equal(expected is null ? [] : [$"{Texts}:{line}: {expected}"], errors);
    }

    // Each line of 19 characters stands 35 units high, with 16 between lines.
    [Theory]
    [InlineData(18, null)]
    [InlineData(19, "text 90001 stands 953 units high on its page in the story panel, which holds 944; break it with <page>")]
    public void A_story_page_stands_within_the_story_panel(int lines, string? expected)
    {
        using var maps = new MapFixture();
        // The text is shown by the object and also by its script. Both are moved to the story
        // panel, or the message panel's limits would still apply to it.
        maps.Change(MapFixture.Objects, "Flavor,90001", "Story,90001");
        maps.Change(MapFixture.Script, "Panel,1,Msg,90001", "Panel,1,Story,90001");
        // A page of n lines is n × 35 + (n − 1) × 16 units high: 18 lines give 630 + 272 = 902,
        // within 944, and 19 give 665 + 288 = 953, which is too high.
        var text = string.Join("<break>", Enumerable.Repeat("霧の向こうに、灯りがひとつ揺れていた。", lines));
        maps.Change(Texts, "90001,0,0,掲示板に貼り紙がある。", $"90001,0,0,{text}");

        var errors = ContentCheck.Run(MasterContent.Load(maps.Folder, MasterSchema.Game), [new TextFitRule()]).Errors;

        // Only the message is compared here, without file and line, which the theory above already
        // covers.
        Assert.Equal(expected is null ? [] : [expected], errors.Select(error => error.What));
    }
}
