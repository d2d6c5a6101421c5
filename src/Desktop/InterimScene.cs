namespace Vorlane.Desktop;

/// <summary>What the window shows until the game's own scenes are wired in: the interface area, filled.</summary>
internal static class InterimScene
{
    public const string Name = "Gallery";

    public static void Register() => Scenes.Register(Name, static () => new Widget(Name).With(new UiCanvas(), new Backdrop()));

    private sealed class Backdrop : Graphic
    {
        private static readonly Color Slate = Color.FromRgb(0x1C2830);

        protected override void Paint(Painter painter) => painter.Fill(Widget.Rect, Slate);
    }
}
