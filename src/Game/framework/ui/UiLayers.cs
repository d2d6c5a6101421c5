namespace Vorlane;

/// <summary>
/// The sort orders of the interface layers, bottom to top. A higher layer draws over a lower one and takes the pointer
/// first, and what blocks a tap blocks the keys that stand in for it.
/// </summary>
public static class UiLayers
{
    /// <summary>A scene's own screen: the title, home, the play field's overlay.</summary>
    public const int Scene = 0;

    /// <summary>The touch pad and the footer bar of play.</summary>
    public const int Pad = 10;

    /// <summary>The block that keeps taps from the play while a sequence runs.</summary>
    public const int InputBlock = 20;

    /// <summary>
    /// The play's black cover, flashes, cut-ins and movie: over the play and its footer, under the text panels, so that a
    /// story can be read on black.
    /// </summary>
    public const int ScreenEffect = 25;

    /// <summary>Message, story, choice and scan panels, and the tap catcher.</summary>
    public const int TextPanels = 30;

    /// <summary>The in-game menu: over the play, its pad and its panels, under the banner and the popups it opens.</summary>
    public const int Menu = 40;

    /// <summary>
    /// The advertisement banner: over the layers above, which keep their controls out of its strip, and under popups, so
    /// that it never covers one.
    /// </summary>
    public const int Banner = 50;

    /// <summary>Popups, modal from the moment they are made.</summary>
    public const int Popups = 100;

    /// <summary>The full-screen fade between scenes.</summary>
    public const int Fade = 200;

    public const int Loading = 300;

    /// <summary>
    /// What the device's services put over the game: full-screen advertisements, the advertisement rectangle and the
    /// share sheet. It is above the loading indicator, which stays up while an advertisement is asked for.
    /// </summary>
    public const int Device = 350;

    /// <summary>The error panel, above everything, the closed fade included.</summary>
    public const int Error = 400;

    /// <summary>The developer's menu, when a build has one.</summary>
    public const int Debug = 500;

    /// <summary>The developer's console, over the menu that opens it.</summary>
    public const int DebugConsole = 510;
}
