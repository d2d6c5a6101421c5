/*
 * Takes common popups through creation, Init, Show, button presses, Hide and removal by way of the
 * global UI's popup manager. A test subscribes before it shows or hides, then steps twenty frames
 * so that the animation is over when it looks at the result. Callbacks and events write to _trace,
 * whose exact content shows their order and that nothing came twice. PopupCount is checked beside
 * it, because the manager must count a popup out however it goes.
 */
namespace Vorlane.Tests;

public sealed class PopupTests : IDisposable
{
    private readonly TestApp _app = new();
    private readonly List<string> _trace = [];
    private readonly NQGlobalUI _ui;

    public PopupTests()
    {
        GlobalUiFixture.AddTapSound();
        _ui = _app.CreateGlobalUi();
    }

    public void Dispose() => _app.Dispose();

    private NQPopupManager Popups => _ui.Popup;

    /// <summary>
    /// The texts are the arguments of Init, and their number picks the overload: two give a Close
    /// button, three add Yes, and four put No in the place of Close. The last string names the
    /// active buttons in the order Close, No, Yes.
    /// </summary>
    public static TheoryData<string, string[], string> Forms => new()
    {
        { "message", ["霧が出てきた", "今夜はここに泊まるしかない。"], "Close" },
        { "untitled", ["", "観測所の扉は内側から閉ざされている。\n鍵はどこかにあるはずだ。"], "Close" },
        { "yes", ["記録", "観測日誌を書き写しました。", "OK"], "Close Yes" },
        { "yes and no", [GlobalWord.PopupCacheClearConfirmTitle, GlobalWord.PopupCacheClearConfirmDesc,
            GlobalWord.PopupCacheClearConfirmYes, GlobalWord.PopupCacheClearConfirmNo], "No Yes" },
    };

    [Theory]
    [MemberData(nameof(Forms))]
    public void The_common_popup_shows_its_texts_and_the_buttons_of_its_form_and_is_modal_from_creation(
        string form, string[] texts, string buttons)
    {
        _app.ShowGalleryBehind();
        var beneath = (Widget)Scenes.Current.Find("Primary")!;

        var popup = Popups.Create<CommonPopup>(Popup.Common)!;
        Assert.False(EventSystem.IsReachable(beneath));
        switch (texts.Length)
        {
            case 2:
                popup.Init(texts[0], texts[1]);
                break;
            case 3:
                popup.Init(texts[0], texts[1], texts[2]);
                break;
            default:
                popup.Init(texts[0], texts[1], texts[2], texts[3]);
                break;
        }

        popup.OnShow.Subscribe(_ => _trace.Add("shown"));
        popup.Show(() => _trace.Add("show callback"));
        _app.Step(20);

        Assert.Equal(["show callback", "shown"], _trace);
        Assert.Equal(1, Popups.PopupCount);
        // An empty title hides the title's object instead of leaving a blank line.
        Assert.Equal(texts[0].Length > 0, popup._title!.Node.IsActive);
        Assert.Equal(texts[1], popup._description!.Text);
        var shown = new[] { ("Close", popup._closeBtn!), ("No", popup._noBtn!), ("Yes", popup._yesBtn!) }
            .Where(button => button.Item2.Node.IsActive).Select(button => button.Item1);
        Assert.Equal(buttons, string.Join(' ', shown));
        // A form without this button compares two empty strings, so whatever text its hidden label
        // holds is not judged.
        Assert.Equal(texts.Length > 2 ? texts[2] : "", texts.Length > 2 ? popup._yesTxt!.Text : "");
        Assert.Equal(texts.Length > 3 ? texts[3] : "", texts.Length > 3 ? popup._noTxt!.Text : "");
        GlobalUiFixture.AssertTextsFit((Widget)popup.Node.Find("Panel")!);
        _app.TakePicture($"common-popup-{form.Replace(' ', '-')}.png");
    }

    [Theory]
    [InlineData("yes", "yes", "yes")]
    [InlineData("close", "background", "close")]
    [InlineData("background", "close", "background")]
    public void Each_button_acts_once_and_the_close_button_and_the_background_share_one_press(string first, string second, string acted)
    {
        var popup = Popups.Create<CommonPopup>(Popup.Common)!;
        popup.Init("確認", "ロープウェイで下りますか。", "はい");
        popup.YesEvent += () => _trace.Add("yes");
        popup.CloseEvent += () => _trace.Add("close");
        popup.BgPanelEvent += () => _trace.Add("background");
        popup.OnHide.Subscribe(_ => _trace.Add("hidden"));
        popup.Show();
        _app.Step(20);

        // Both presses come before the frames that let the popup finish hiding, so the second
        // meets one that is already closing and must do nothing, even through a different button.
        Press(popup, first);
        Press(popup, second);
        _app.Step(20);

        // The test never calls Hide: the press itself closes the popup, and its own event comes
        // before OnHide.
        Assert.Equal([acted, "hidden"], _trace);
        Assert.True(popup.IsDestroyed);
        Assert.Equal(0, Popups.PopupCount);
    }

    [Fact]
    public void Hiding_twice_or_before_the_popup_has_shown_closes_it_once()
    {
        var twice = Popups.Create<CommonPopup>(Popup.Common)!;
        var early = Popups.Create<CommonPopup>(Popup.Common)!;
        var never = Popups.Create<CommonPopup>(Popup.Common)!;
        foreach (var (popup, name) in new[] { (twice, "twice"), (early, "early"), (never, "never") })
        {
            popup.Init("", name);
            popup.OnShow.Subscribe(_ => _trace.Add(name + " shown"));
            popup.OnHide.Subscribe(_ => _trace.Add(name + " hidden"));
        }

        twice.Show();
        _app.Step(20);
        var waiting = _app.Start(twice.Wait());
        twice.Hide(() => _trace.Add("twice callback"));
        // The second Hide is ignored together with its callback, which is why "twice callback
        // again" is missing from the trace below.
        twice.Hide(() => _trace.Add("twice callback again"));
        Assert.True(GlobalUiFixture.IsTapSounding);
        _app.Step(20);

        Assert.False(waiting.IsRunning);
        Assert.Equal(2, Popups.PopupCount);

        early.Show(() => _trace.Add("early show callback"));
        _app.Step(3);
        // Three frames in, the popup is still appearing. Hiding it now cancels both the show
        // callback and OnShow, and the Show that follows cannot bring it back.
        early.Hide(() => _trace.Add("early callback"));
        early.Show();
        _app.Step(20);
        Assert.Equal(1, Popups.PopupCount);

        // Never shown, it goes without flashing up in the hide animation.
        var group = never.Node.Require<CanvasGroup>();
        never.Hide(() => _trace.Add("never callback"));
        // Keeps the highest alpha over the twenty frames. It is read before each step, so the
        // moment right after Hide counts too.
        var seen = 0f;
        for (var i = 0; i < 20; i++)
        {
            seen = MathF.Max(seen, group.Alpha);
            _app.Step();
        }

        Assert.Equal(0, seen);
        // For each popup the callback given to Hide comes before OnHide.
        Assert.Equal(["twice shown", "twice callback", "twice hidden", "early callback", "early hidden", "never callback", "never hidden"],
            _trace);
        Assert.Equal(0, Popups.PopupCount);
    }

    [Fact]
    public void The_count_follows_destruction_never_goes_below_zero_and_remove_all_takes_every_popup()
    {
        var first = Popups.Create<CommonPopup>(Popup.Common)!;
        var second = Popups.Create<CommonPopup>(Popup.Common)!;
        // Destroying the node goes round Hide, and the count must still fall from 2 to 1.
        first.Node.Destroy();
        _app.Step();
        Assert.Equal(1, Popups.PopupCount);

        // One that the manager did not make still counts itself out when it goes.
        var stray = Resources.Load<Template>(CommonPopupTemplate.Path)!.Instantiate(Popups._root);
        Assert.Equal(1, Popups.PopupCount);
        var third = Popups.Create<CommonPopup>(Popup.Common)!;
        var waiting = _app.Start(third.Wait());
        Popups.RemoveAll();
        _app.Step();
        // By now the manager's own popups are counted out, so the stray one leaving would bring
        // the count to -1 if it were not held at zero.
        stray.Destroy();
        _app.Step();

        Assert.True(second.IsDestroyed && third.IsDestroyed);
        Assert.Equal(0, Popups.PopupCount);
        Assert.DoesNotContain(Popups._root.Children, child => child.Get<BasePopup>() is not null);
        // RemoveAll does not end a Wait, unlike Hide, so code waiting on a removed popup does not
        // carry on.
        Assert.True(waiting.IsRunning);
    }

    [Fact]
    public void A_kind_without_a_template_gives_no_popup_and_shows_the_resource_error()
    {
        // No kind of the game is sure to stay without its template, so the kind is one the game does not have.
        Assert.Null(Popups.Create<BasePopup>((Popup)99));

        // A creation that fails must not be counted, as no popup would ever go to count it out
        // again.
        Assert.Equal(0, Popups.PopupCount);
        Assert.True(_ui.Error.IsShowing);
        Assert.Equal(GlobalWord.ResourceLoadErrorDesc, _ui.Error._panel._description.Text);
    }

    private void Press(CommonPopup popup, string what)
    {
        var target = what switch
        {
            "yes" => popup._yesBtn!.Widget,
            "close" => popup._closeBtn!.Widget,
            _ => (Widget)popup.Node.Children[0],
        };

        // The background is tapped beside the panel, near the top of the screen.
        if (what == "background")
        {
            // The y axis points up, so this is 40 units below the top edge.
            _app.Tap(new Vector2(Screen.UiRect.Center.X, Screen.UiRect.Max.Y - 40));
        }
        else
        {
            _app.TapOn(target);
        }
    }
}
