/*
 * Opens the menu popups one at a time through NQPopupManager, without walking a scene to reach
 * them, and checks what each passes on and when it closes. The pattern is the same throughout:
 * Create, then Init with the popup's data, then Show, then enough frames for the show to end
 * before anything is tapped. Answers are gathered in lists, so one given twice would fail as
 * surely as a missing one.
 */
using NQ.Database;

namespace Vorlane.Tests;

public sealed class OutGamePopupTests : IDisposable
{
    private readonly MenuFixture _fixture = new();

    /// <summary>
    /// The forbidden word is matched against the whole name: しま is refused, while しまかぜ, which only
    /// begins with it, is accepted.
    /// </summary>
    public OutGamePopupTests() => GM.M.OutGame.NgWord.Cache.Add(new NgWordDTO { Id = 1, Word = "しま" });

    public void Dispose() => _fixture.Dispose();

    private TestApp App => _fixture.App;

    /// <summary>
    /// The two tagged names show that markup alone is no ground for refusal: the one of eight
    /// characters passes, tags included, while the one of ten does not.
    /// </summary>
    [Theory]
    [InlineData("", false)]
    [InlineData("<i>あおい</i>", false)]
    [InlineData("<b>葵</b>", true)]
    [InlineData("しま", false)]
    [InlineData("しまかぜ", true)]
    public void The_name_entry_passes_on_only_a_usable_name_and_keeps_it_literally(string name, bool isAccepted)
    {
        var chosen = new List<string>();
        var popup = NQPopupManager.I.Create<PlayerNameInputPopup>(Popup.PlayerNameInput)!;
        popup.Init(chosen.Add, "れんじ", 1);
        popup.Show();
        App.Step(20);
        popup._input.Text = name;
        App.Step();

        App.TapOn((Widget)popup._yesBtn!.Node);
        App.Step(20);

        Assert.Equal(isAccepted ? [name] : [], chosen);
        Assert.Equal(isAccepted, popup.IsDestroyed);
        // A refused name leaves the popup open with its warning shown and the yes button off. Only
        // a change to the text turns the button on again.
        if (!isAccepted)
        {
            Assert.True(popup._warning.Node.IsActive);
            Assert.False(popup._yesBtn.Interactable);
            App.TakePicture("name-entry-refused.png");

            // Mended by typing, the name goes through with the next press.
            popup._input.Text = "";
            popup._input.Focus();
            // The event goes to the focused field, so the name is mended the way a player would do
            // it and not by setting Text.
            Input.Post(new InputEvent(InputEventKind.Text, Text: "葵"));
            App.Step();
            Assert.True(popup._yesBtn.Interactable);
            App.TapOn((Widget)popup._yesBtn.Node);
            App.Step(20);
            Assert.Equal(["葵"], chosen);
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_terms_open_their_page_and_only_an_answer_closes_the_question(bool isAccepted)
    {
        var answers = new List<string>();
        var popup = NQPopupManager.I.Create<ServiceTermsPopup>(Popup.ServiceTerms)!;
        popup.Init();
        popup.YesEvent += () => answers.Add("yes");
        popup.NoEvent += () => answers.Add("no");
        popup.Show();
        App.Step(20);
        GlobalUiFixture.AssertTextsFit((Widget)popup.Node.Find("Panel")!);
        App.TakePicture("terms.png");

        App.TapOn((Widget)popup._serviceTermsBtn.Node);
        // A tap outside the panel must not count as an answer, and neither must opening the page
        // just before it.
        App.Tap(new Vector2(20, 20));
        App.Step(20);
        Assert.Equal(["https://example.com/vorlane/terms"], App.Browser.Opened.Select(uri => uri.ToString()));
        Assert.False(popup.IsDestroyed);

        App.TapOn((Widget)(isAccepted ? popup._yesBtn! : popup._noBtn!).Node);
        App.Step(20);
        Assert.Equal([isAccepted ? "yes" : "no"], answers);
        Assert.True(popup.IsDestroyed);
    }

    [Fact]
    public void Three_pages_show_the_close_button_only_on_the_last_and_a_swipe_back_hides_it_again()
    {
        var popup = NQPopupManager.I.Create<ImagePopup>(Popup.Image)!;
        // No pictures are shipped for this path; the test is about the page index and the close
        // button, which do not depend on them.
        popup.Init(3, "Sprites/Missing/page_{0}", LoadType.BuildIn);
        popup.Show();
        App.Step(20);

        var seen = new List<string>();
        void Look() => seen.Add($"{popup.CurrentIndex}:{(popup._closeBtn!.Node.IsActive ? "close" : "next")}");
        Look();
        App.Tap(new Vector2(20, 20));
        App.Step(20);
        Assert.False(popup.IsDestroyed);
        popup.Next();
        Look();
        popup.Next();
        Look();
        // This third step starts on the last page, index 2 of 3, and has to stay there, which is
        // why "2:close" is expected twice.
        popup.Next();
        Look();
        popup.Prev();
        Look();
        Assert.Equal(["0:next", "1:next", "2:close", "2:close", "1:next"], seen);
        Assert.Equal(3, popup.PageCount);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_hint_shows_its_text_and_offers_the_next_hint_only_when_there_is_one(bool nextHint)
    {
        var popup = NQPopupManager.I.Create<HintPopup>(Popup.Hint)!;
        popup.Init(new HintDTO { Desc = "鏡の裏を調べてみよう。" }, nextHint);
        popup.Show();
        App.Step(20);

        // The yes button is the offer of a next hint, so it is active exactly when Init was told
        // that there is one.
        Assert.Equal(("鏡の裏を調べてみよう。", nextHint), (popup._description!.Text, popup._yesBtn!.Node.IsActive));
        GlobalUiFixture.AssertTextsFit((Widget)popup.Node.Find("Panel")!);
        App.TakePicture($"hint-{(nextHint ? "next" : "last")}.png");
    }

    /// <summary>
    /// Zero and a negative time are both taken as no wait: the gauge must reach exactly 1, with no
    /// endless or backward filling.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(-2f)]
    public void A_loading_time_of_none_fills_the_gauge_at_once(float seconds)
    {
        MenuFixture.Param("savedata_loading_time", seconds);
        var popup = NQPopupManager.I.Create<SaveLoadingPopup>(Popup.SaveLoading)!;
        popup.Init("セーブしています…");
        popup.Show();
        // The close button marks the end of loading; the limit of 60 frames makes a gauge that
        // never fills fail the test.
        App.StepUntil(() => popup._closeBtn!.Node.IsActive, within: 60);

        Assert.Equal(1, popup._slider.FillAmount);
    }
}
