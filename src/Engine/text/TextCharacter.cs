namespace Vorlane.Engine;

/// <summary>One shown character of a laid-out text: its style, where it stands, and how the typewriter treats it.</summary>
public struct TextCharacter
{
    public int Codepoint { get; internal set; }

    /// <summary>The pen on the baseline, from the text's top-left corner, with x to the right and y down, in units.</summary>
    public Vector2 Pen { get; internal set; }

    public float Advance { get; internal set; }

    /// <summary>The font size in units.</summary>
    public float Size { get; internal set; }

    /// <summary>The colour that a tag gives it, or null for the text's own colour.</summary>
    public Color? Color { get; internal set; }

    public bool Bold { get; internal set; }

    public bool Italic { get; internal set; }

    public int Line { get; internal set; }

    /// <summary>Seconds from this character to the next while it is typed, or a negative number for the typewriter's own pace.</summary>
    public float Delay { get; internal set; }

    /// <summary>Appears with no time after the one before it.</summary>
    public bool Skip { get; internal set; }

    /// <summary>Seconds that typing pauses just before this character appears.</summary>
    public float Wait { get; internal set; }

    /// <summary>Typing stops just before this character until the reader taps.</summary>
    public bool WaitsForInput { get; internal set; }
}
