/*
 * Follows the message panel from opening a text to its last tap. A text is put into the master
 * cache, Open starts the reading routine, and the panel types each page before raising IsInput to
 * wait for the player. The tests step frames until that flag or a certain number of typed
 * characters, then tap or press a key. The reading handle stops running once the last page is
 * turned and the panel has closed. Tags within the text decide where pages split, typing stops or
 * pages turn by themselves.
 */
using TileMapGame;
using TileMapGame.Config;

namespace Vorlane.Tests;

public sealed class MessagePanelTests : IDisposable
{
    private readonly InGameScreen _screen = new();

    private TextPanelModel Msg => _screen.Model.MsgPanel;

    public void Dispose() => _screen.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_message_of_several_pages_is_read_one_tap_or_key_at_a_time(bool byKey)
    {
        _screen.Text(1, "霧が出てきた。<page>灯りが見える。<page>行こう。");
        var reading = _screen.Open(PanelType.Msg, 1);
        string[] pages = ["霧が出てきた。", "灯りが見える。", "行こう。"];
        // Each round waits for the page to be fully typed; a tap given earlier would only complete
        // the page, not turn it.
        foreach (var page in pages)
        {
            _screen.UntilPageWaits(Msg);
            Assert.Equal(page, _screen.MsgText.Text);
            Assert.True(_screen.Msg.ArrowIcon!.ActiveSelf);
            Assert.True(reading.IsRunning);
            if (byKey)
            {
                _screen.Press(Key.Space);
            }
            else
            {
                _screen.Tap();
            }
        }

        _screen.App.StepUntil(() => !reading.IsRunning, within: 30);
        Assert.False(_screen.Msg.Node.ActiveSelf);
        // The description is cleared on closing, so the finished text does not linger in the
        // model.
        Assert.Equal("", Msg.Desc.CurrentValue);
    }

    [Fact]
    public void A_tap_while_a_page_is_typed_completes_it_and_the_next_tap_turns_it()
    {
        _screen.Text(1, "一枚目の長い文章です<page>二枚目の長い文章です<page>三枚目");
        var reading = _screen.Open(PanelType.Msg, 1);
        // Catches the ten-character page partly typed; past its end the tap would turn the page
        // instead of completing it.
        _screen.App.StepUntil(() => _screen.MsgText.VisibleCharacters is > 0 and < 5);
        _screen.Tap();
        Assert.Equal("一枚目の長い文章です", _screen.ShownText());
        // Completing a page leaves the index alone; only the following tap moves it on.
        Assert.Equal(0, Msg.CurrentPage);

        _screen.Tap();
        Assert.Equal(1, Msg.CurrentPage);

        // The page just turned to is typed, so a tap now shows it whole and does not skip it.
        _screen.App.StepUntil(() => _screen.MsgText.VisibleCharacters is > 0 and < 5);
        _screen.Tap();
        Assert.Equal(1, Msg.CurrentPage);
        Assert.Equal("二枚目の長い文章です", _screen.ShownText());
        Assert.True(Msg.IsInput.Value);
        Assert.True(reading.IsRunning);
    }

    /// <summary>
    /// A tag at the end opens one more, empty page: "あ&lt;page&gt;あ&lt;page&gt;" splits into あ, あ
    /// and an empty page, and "&lt;page&gt;" alone into two empty ones.
    /// </summary>
    [Theory]
    [InlineData("あ<page>あ<page>", 3)]
    [InlineData("<page>", 2)]
    [InlineData("ひとつ", 1)]
    public void Every_page_needs_its_tap_even_an_empty_or_repeated_one(string text, int pages)
    {
        _screen.Text(1, text);
        var reading = _screen.Open(PanelType.Msg, 1);
        for (var i = 0; i < pages; i++)
        {
            _screen.UntilPageWaits(Msg);
            // The index is checked because the texts of repeated or empty pages cannot tell them
            // apart.
            Assert.Equal(i, Msg.CurrentPage);
            _screen.Tap();
        }

        _screen.App.StepUntil(() => !reading.IsRunning, within: 30);
    }

    [Fact]
    public void An_automatic_text_turns_its_pages_itself_and_a_tap_does_not_hurry_it()
    {
        _screen.Text(1, "<auto>ひとりでに<page>めくれる");
        var reading = _screen.Open(PanelType.Msg, 1);
        // Fewer than three of the five characters are shown, so a tap that wrongly completed the
        // page would be noticed.
        _screen.App.StepUntil(() => _screen.MsgText.VisibleCharacters is > 0 and < 3);
        _screen.Tap();
        Assert.NotEqual("ひとりでに", _screen.ShownText());
        Assert.False(Msg.CanSkip);

        _screen.App.StepUntil(() => !reading.IsRunning, within: 120);
        // No tap turned the page, yet the index has reached the second one, and it keeps that
        // value after the reading ends.
        Assert.Equal(1, Msg.CurrentPage);
    }

    [Fact]
    public void An_input_stop_holds_the_typing_until_a_tap_even_in_an_automatic_text()
    {
        _screen.Text(1, "<auto>まって<input>つづき");
        var reading = _screen.Open(PanelType.Msg, 1);
        // Three characters at 0.03 seconds each take about a tenth of a second, so after a full
        // second only the stop can be holding the text.
        _screen.App.StepSeconds(1);
        Assert.Equal("まって", _screen.ShownText());
        Assert.True(reading.IsRunning);

        _screen.Tap();
        // The one tap only releases the stop; the remaining typing and the closing are automatic
        // again.
        _screen.App.StepUntil(() => !reading.IsRunning, within: 60);
    }

    [Fact]
    public void Punctuation_holds_the_next_character_eight_times_as_long()
    {
        _screen.Text(1, "あ!い");
        _screen.Open(PanelType.Msg, 1);
        // Counting starts at the first visible character, which leaves the panel's opening time
        // out of the measure.
        _screen.App.StepUntil(() => _screen.MsgText.VisibleCharacters == 1);
        // One plain wait and one eightfold wait make nine times 0.03, or 0.27 seconds; the range
        // below allows a few frames for rounding.
        var frames = _screen.App.StepUntil(() => Msg.IsInput.Value);

        // Two characters after the first: the one after the mark waits eight times the panel's pace.
        Assert.InRange(frames, Frame.CountFor(0.03f * 9) - 1, Frame.CountFor(0.03f * 9) + 3);
    }

    [Fact]
    public void The_speaker_is_named_and_pictured_and_a_row_without_either_hides_both()
    {
        _screen.Chara(2, "かなめ");
        // The name comes from the character row with this id, and the picture from the separate
        // thumb id. Text 2 leaves both at zero, which hides the two areas.
        _screen.Text(1, "こっち。", charaId: 2, thumbId: 2);
        _screen.Text(2, "風の音。");
        _screen.Open(PanelType.Msg, 1);
        _screen.UntilPageWaits(Msg);
        Assert.Equal("かなめ", _screen.Msg.NameLabel!.Text);
        Assert.True(_screen.Msg.NameArea!.ActiveSelf);
        Assert.True(_screen.Msg.ThumbArea!.ActiveSelf);
        _screen.App.TakePicture("ingame_ui/message.png");
        _screen.Tap();
        // Gives the first reading time to close, as a second one would otherwise wait for the
        // panel.
        _screen.App.Step(10);

        _screen.Open(PanelType.Msg, 2);
        _screen.UntilPageWaits(Msg);
        Assert.False(_screen.Msg.NameArea.ActiveSelf);
        Assert.False(_screen.Msg.ThumbArea.ActiveSelf);
    }

    [Fact]
    public void A_long_page_wraps_within_the_panel_under_a_shown_clock()
    {
        _screen.Chara(4, "晴樹");
        _screen.Text(1, "ポンプ小屋の鍵は、観測日誌のいちばん最後のページに挟んであると書いてあった。急がないと、あれが来る。", 4, 4);
        // Shown before its time is set, since a hidden clock ignores the time it is given.
        _screen.UI.Clock.SetVisible(true);
        _screen.UI.Clock.SetTime(83);
        _screen.Open(PanelType.Msg, 1);
        _screen.UntilPageWaits(Msg);
        _screen.App.TakePicture("ingame_ui/message_long.png");
        var body = ((Widget)_screen.MsgText.Node).WorldRect;
        var panel = ((Widget)_screen.Msg.NameArea!.Parent!).WorldRect;
        // Compares the height of the wrapped text with the label's box, since text that overflows
        // does not enlarge the box.
        Assert.True(_screen.MsgText.Layout.Size.Y <= body.Height, $"The page of {_screen.MsgText.Layout.Size.Y} runs out of its {body.Height}.");
        Assert.True(body.Min.Y >= panel.Min.Y && body.Max.X <= panel.Max.X);
    }

    [Fact]
    public void A_typed_player_name_shows_as_it_was_typed_and_is_never_read_as_a_tag()
    {
        // The name in a text is taken from the current playing data, not from the save the model
        // was built with, so it is replaced here before the panel opens.
        SaveDataService.I.CurrentPlayingData = new NQ.Database.PlayerGameSaveDataDTO { SaveId = 99, PlayerName = "<input>ゆう<b>" };
        _screen.Text(1, "{player_name}、起きて。");
        var reading = _screen.Open(PanelType.Msg, 1);
        _screen.UntilPageWaits(Msg);
        // All 17 characters count, brackets included. Had the name been read as tags, <input>
        // would have stopped the typing and the count would be lower.
        Assert.Equal("<input>ゆう<b>、起きて。".Length, _screen.MsgText.CharacterCount);
        _screen.Tap();
        _screen.App.StepUntil(() => !reading.IsRunning, within: 30);
    }

    [Fact]
    public void A_missing_text_is_passed_by_and_the_panel_closes()
    {
        // No text 404 was added; the routine has to finish unaided, without a tap, and leave the
        // id in the log.
        var reading = _screen.Open(PanelType.Msg, 404);
        _screen.App.StepUntil(() => !reading.IsRunning, within: 30);
        Assert.False(_screen.Msg.Node.ActiveSelf);
        Assert.Contains(_screen.App.LogLines, line => line.Contains("404", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(PanelType.None)]
    [InlineData(PanelType.SavePoint)]
    [InlineData((PanelType)42)]
    public void Kinds_without_a_panel_open_nothing(PanelType type)
    {
        // The text does exist, so only the kind of panel can be why nothing opens.
        _screen.Text(1, "見えないはず");
        var opened = _screen.Open(type, 1);
        // Checked without stepping a frame: the routine is already over when Open returns.
        Assert.False(opened.IsRunning);
        Assert.False(_screen.Msg.Node.ActiveSelf);
    }

    [Fact]
    public void Two_scripts_that_want_the_message_panel_take_turns()
    {
        _screen.Text(1, "先の話");
        _screen.Text(2, "後の話");
        var first = _screen.Open(PanelType.Msg, 1);
        // Started while the first still holds the panel, so it has to wait instead of replacing
        // the text on show.
        var second = _screen.Open(PanelType.Msg, 2);
        _screen.UntilPageWaits(Msg);
        Assert.Equal("先の話", _screen.MsgText.Text);

        _screen.Tap();
        // The first reading must end before the wait below, or that wait could be met by the first
        // text's own page.
        _screen.App.StepUntil(() => !first.IsRunning, within: 30);
        _screen.UntilPageWaits(Msg);
        Assert.Equal("後の話", _screen.MsgText.Text);
        _screen.Tap();
        _screen.App.StepUntil(() => !second.IsRunning, within: 30);
    }

    [Fact]
    public void The_input_block_keeps_taps_from_the_play_but_not_from_the_message()
    {
        _screen.UI.SetInputBlock(true);
        Assert.True(_screen.UI.IsInputBlock);
        // A game pad stands for the play's input. After a frame it must be out of reach of taps,
        // while the message below still takes them.
        var pad = Scenes.Current.AddChild(NQGamePad.Build()).GetBelow<NQGamePad>().Single();
        _screen.App.Step();
        Assert.False(EventSystem.IsReachable((Widget)pad.Node));

        _screen.Text(1, "読める");
        var reading = _screen.Open(PanelType.Msg, 1);
        _screen.UntilPageWaits(Msg);
        _screen.Tap();
        _screen.App.StepUntil(() => !reading.IsRunning, within: 30);
    }
}
