namespace Vorlane.Engine;

/// <summary>
/// The style tags of texts: <c>&lt;b&gt;</c>, <c>&lt;i&gt;</c>, <c>&lt;size=30&gt;</c> or <c>&lt;size=150%&gt;</c> and
/// <c>&lt;color=#RRGGBB&gt;</c>, each closed by its slash form; and for typing, <c>&lt;delay=0.1&gt;</c> (seconds between
/// the enclosed characters), <c>&lt;skip&gt;</c> (enclosed characters appear at once), <c>&lt;wait=1&gt;</c> (a pause)
/// and <c>&lt;input&gt;</c> (a stop until the reader taps). <c>&lt;lt&gt;</c> is a literal angle bracket. Anything else
/// in angle brackets is shown as it stands.
/// </summary>
public static class Markup
{
    /// <summary>Makes a text, such as a name the player typed, show as it stands when it is put into a text with tags.</summary>
    public static string Escape(string text) => text.Contains('<') ? text.Replace("<", "<lt>", StringComparison.Ordinal) : text;
}
