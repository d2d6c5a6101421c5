namespace TileMapGame;

public static partial class InGameTheme
{
    /// <summary>The footer bar along the bottom edge: menu in amber, hint and share beside it, and the share's mark.</summary>
    public static Widget Footer()
    {
        var menu = FooterButton(Theme.PrimaryButton(out _, "メニュー"), out var menuBtn);
        var hint = FooterButton(Theme.SecondaryButton(out _, "ヒント"), out var hintBtn);
        var share = FooterButton(Theme.SecondaryButton(out _, "シェア"), out var shareBtn);
        var badge = new Widget("Badge")
            .At(Vector2.One, InGameSizes.Badge, -InGameSizes.Badge / 4)
            .With(new Picture { Color = ThemePalette.Amber, RaycastTarget = false });
        share.AddChild(badge);

        var bar = Theme.Strip(menu, hint, share).Named("Footer");
        bar.AnchorMin = Vector2.Zero;
        bar.AnchorMax = new Vector2(1, 0);
        bar.Pivot = new Vector2(0.5f, 0);
        bar.Size = new Vector2(0, InGameSizes.FooterHeight);
        var group = bar.Add(new CanvasGroup());
        bar.Add(new FooterUI { _footer = group, _menuBtn = menuBtn, _hintBtn = hintBtn, _shareBtn = shareBtn, _shareBadge = badge });
        return bar;
    }

    /// <summary>The countdown clock, a framed time under the top edge; hidden until a countdown shows it.</summary>
    public static Widget Clock()
    {
        var time = Text(InGameSizes.ClockText, ThemePalette.AmberLight, TextAlign.Center);
        time.Wrap = false;
        time.IsMarkup = false;
        var clock = Frame("Clock")
            .At(new Vector2(0.5f, 1), InGameSizes.Clock, new Vector2(0, -InGameSizes.Margin))
            .Containing(new Widget("Time").Fill().With(time));
        clock.Add(new ClockUI { _time = time });
        clock.SetActive(false);
        return clock;
    }

    /// <summary>The scan bar, a framed well that fills with teal, under the top edge.</summary>
    public static Widget ScanBar(out Picture fill)
    {
        var bar = Theme.Panel(Theme.Progress(out fill)).Named("ScanBar")
            .At(new Vector2(0.5f, 1), new Vector2(InGameSizes.ScanWidth, 0), new Vector2(0, -InGameSizes.Clock.Y - 2 * InGameSizes.Margin));
        bar.FitHeight = true;
        return bar;
    }

    private static Widget FooterButton(Widget face, out BaseButton button)
    {
        face.Size = new Vector2(InGameSizes.FooterButtonWidth, ThemeSizes.ButtonHeight);
        button = face.Add(new BaseButton());
        return face;
    }
}
