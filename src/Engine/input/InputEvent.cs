namespace Vorlane.Engine;

public enum InputEventKind
{
    KeyDown,
    KeyUp,

    /// <summary>The system repeats a held key, for editing text.</summary>
    KeyRepeat,
    PointerDown,
    PointerUp,
    PointerMove,
    Wheel,

    /// <summary>Finished text from the keyboard or the input method.</summary>
    Text,

    /// <summary>The input method's text that is still being composed; empty when composition ends.</summary>
    Composition,
}

/// <summary>One thing that the user did, as the host reports it. Positions are surface pixels from the top-left.</summary>
public readonly record struct InputEvent(InputEventKind Kind, Key Key = Key.None, Vector2 Position = default, float Wheel = 0,
    string? Text = null, int Cursor = 0);
