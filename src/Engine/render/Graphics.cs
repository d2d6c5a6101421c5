namespace Vorlane.Engine;

/// <summary>Draws a picture of the application: the world through its cameras, then the interface layers.</summary>
public static class Graphics
{
    private static Painter Painter => ProcessState.Get<Painter>();

    /// <summary>The colour of the bars beside the interface and of a world that nothing covers.</summary>
    public static Color Background
    {
        get => ProcessState.Get<Settings>().Background;
        set => ProcessState.Get<Settings>().Background = value;
    }

    public static void Render(IRenderDevice device)
    {
        Screen.SetPixelSize(device.PixelSize);
        Layout.Update();
        device.Clear(Background);
        var painter = Painter;
        painter.Begin(device);
        painter.PushClip(Screen.Viewport);
        WorldPainting.Paint(painter);
        UiPainting.Paint(painter);
        painter.End();
        device.Present();
    }

    private sealed class Settings
    {
        public Color Background = Color.Black;
    }
}
