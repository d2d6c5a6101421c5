namespace Vorlane;

/// <summary>The interface's type sizes and measures, in interface units of the 640 × 1136 screen.</summary>
public static class ThemeSizes
{
    public const float TitleText = 34;

    /// <summary>Body text, and the smallest text the interface shows.</summary>
    public const float BodyText = 26;

    public const float ButtonText = 28;

    /// <summary>A line's height as a multiple of its text's size.</summary>
    public const float LineSpacing = 1.4f;

    /// <summary>The distance between the lines of a message, as a multiple of the font's own, so that short lines stay apart.</summary>
    public const float MessageLineSpacing = 1.25f;

    /// <summary>The thin frame of panels and buttons.</summary>
    public const float Frame = 2;

    /// <summary>Between the parts of a stack.</summary>
    public const float Gap = 16;

    /// <summary>Inside a panel's frame.</summary>
    public const float Padding = 24;

    public const float DialogWidth = 560;

    public const float ButtonWidth = 200;

    public const float ButtonHeight = 72;

    /// <summary>A toggle's or a list row's height, enough for a fingertip.</summary>
    public const float ControlHeight = 64;

    public const float ToggleBox = 40;

    /// <summary>Between a toggle's box and its check mark.</summary>
    public const float CheckInset = 9;

    public const float SliderHeight = 56;

    public const float TrackHeight = 14;

    /// <summary>A progress bar's well.</summary>
    public const float ProgressHeight = 28;

    /// <summary>A dot of the busy indicator, and the gap between two.</summary>
    public const float BusyDot = 24;

    /// <summary>The panel that the busy indicator's dots stand on.</summary>
    public static readonly Vector2 BusyPanel = new(ButtonWidth, ButtonHeight + Gap);

    public static readonly Vector2 Handle = new(28, 48);

    public static readonly Vector2 Arrow = new(20, 12);

    /// <summary>The padlock's picture at three interface units to its pixel.</summary>
    public static readonly Vector2 LockIcon = new(24, 30);

    /// <summary>The padlock that covers what is not open yet, at five interface units to its pixel.</summary>
    public static readonly Vector2 LockMark = new(40, 50);

    /// <summary>The touch pad's knob, and the stick in its middle.</summary>
    public static readonly Vector2 PadKnob = new(200, 200);

    public static readonly Vector2 PadStick = new(64, 64);

    /// <summary>The part of the screen's height, from the bottom, that the touch pad takes.</summary>
    public const float PadHeight = 0.5f;

    /// <summary>How far the stick leans toward the direction that the pad points.</summary>
    public const float PadLean = 36;

    public static float LineHeight(float textSize) => MathF.Ceiling(textSize * LineSpacing);
}
