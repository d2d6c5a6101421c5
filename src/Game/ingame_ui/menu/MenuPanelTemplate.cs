namespace TileMapGame;

/// <summary>
/// The menu panel's template: the play's figures and the 紫貨 balance, the party, the eight buttons with the badges of the
/// shop, the lottery and the skins, and the native advertisement, over a shade that keeps the play field from taps.
/// </summary>
public static class MenuPanelTemplate
{
    public const string Show = "Show";
    public const string Hide = "Hide";

    public const string TitleText = "メニュー";
    public const string BadgeText = "NEW";

    /// <summary>The lottery's button, named as on the home screen.</summary>
    public const string GachaText = "くじ";

    private const float ShowTime = 0.2f;
    private const float HideTime = 0.15f;

    /// <summary>Party cards are as tall as the list kit's cells.</summary>
    private const float PartyCellSize = 100;

    private const int PartyRows = 3;

    public static Node Build()
    {
        var figures = Theme.Column(
            Theme.Row(Caption("歩数"), Figure(out var steps), Caption("セーブ"), Figure(out var saves)),
            Theme.Row(Caption("死亡"), Figure(out var deaths), Caption("紫貨"), Figure(out var coins)),
            Theme.Row(Caption("プレイ時間"), Figure(out var playTime)));
        var party = Theme.List(out var partyScroller, PartyRows);
        var nativeAd = AdmobNativeAdObject.Build();
        var panel = Theme.DialogPanel(
            Theme.Title(out _, TitleText),
            figures,
            Theme.Note(out _, "仲間"),
            party,
            Theme.Row(Button("ストーリー", out var storyGraph), Button("セーブ", out var save)),
            Theme.Row(Button("持ち物", out var tools), Badged(Button("ショップ", out var shop), out var shopBadge)),
            Theme.Row(Badged(Button(GachaText, out var gacha), out var gachaBadge), Badged(Button("スキン", out var skin), out var skinBadge)),
            Theme.Row(Button("タイトルへ", out var home), Button("閉じる", out var close)),
            nativeAd);
        var partyList = party.Add(new PartyListVM { _scroller = partyScroller, _cell = new Template(PartyCell), _cellSize = PartyCellSize });
        var root = new Widget("MenuPanel").Fill()
            .With(new CanvasGroup { Alpha = 0 }, out var group)
            .With(new SimpleAnimation(Clip(Show, ShowTime, 0, 1), Clip(Hide, HideTime, 1, 0)))
            .With(new SimpleAnimationView(), out var anim)
            .Containing(Theme.Shade(), panel);
        root.Add(new MenuPanelVM
        {
            _stepCountText = steps,
            _saveCountText = saves,
            _deadCountText = deaths,
            _playTimeText = playTime,
            _coinText = coins,
            _closeBtn = close,
            _homeBtn = home,
            _storyGraphBtn = storyGraph,
            _saveBtn = save,
            _toolListBtn = tools,
            _shopBtn = shop,
            _gachaBtn = gacha,
            _skinBtn = skin,
            _shopBadge = shopBadge,
            _gachaBadge = gachaBadge,
            _skinBadge = skinBadge,
            _partyList = partyList,
            _anim = anim,
            _nativeAd = nativeAd.Require<AdmobNativeAdObject>(),
            _menuPanelCg = group,
        });
        return root;
    }

    private static Widget Caption(string text) => Theme.Note(out _, text);

    private static Widget Figure(out Label label)
    {
        var widget = Theme.Body(out label);
        label.Wrap = false;
        return widget;
    }

    private static Widget Button(string text, out BaseButton button) =>
        Theme.SecondaryButton(out _, text).With(new BaseButton(), out button);

    // The badge sits on the button's top right corner, half over its frame.
    private static Widget Badged(Widget button, out Node badge)
    {
        var mark = Theme.Badge(BadgeText);
        var size = mark.PreferredSize;
        button.AddChild(mark.At(Vector2.One, size, new Vector2(ThemeSizes.Gap / 2, size.Y / 2)));
        badge = mark;
        return button;
    }

    private static Widget PartyCell()
    {
        var card = Theme.Card(out _, PartyCellSize,
            Theme.CardThumb(out var thumb),
            Theme.CardText(Theme.Body(out var name), Theme.Note(out var job)));

        // A member may go by the player's typed name, which is never markup.
        name.IsMarkup = false;
        name.Wrap = false;
        card.Add(new PartyListCellView { _btn = card.Add(new BaseButton()), _name = name, _job = job, _thumb = thumb });
        return card;
    }

    private static AnimationClip Clip(string name, float length, float fromAlpha, float toAlpha) =>
        new(length, loop: false, [new AnimationTrack("", AnimatedProperty.Alpha, new Curve(new CurveKey(0, fromAlpha), new CurveKey(length, toAlpha)))], name);
}
