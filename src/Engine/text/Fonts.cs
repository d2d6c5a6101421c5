namespace Vorlane.Engine;

/// <summary>The fonts that texts use when they name none. The host sets the default once the application has started.</summary>
public static class Fonts
{
    public static Font? Default
    {
        get => ProcessState.Get<State>().Default;
        set => ProcessState.Get<State>().Default = value;
    }

    /// <summary>The font of a text that names none, or null, which is reported once.</summary>
    internal static Font? Resolve(Font? font)
    {
        if (font is not null)
        {
            return font;
        }

        var state = ProcessState.Get<State>();
        if (state.Default is null && !state.HasReportedMissing)
        {
            state.HasReportedMissing = true;
            Log.Error("No default font has been set, so texts are not shown.");
        }

        return state.Default;
    }

    private sealed class State
    {
        public Font? Default;
        public bool HasReportedMissing;
    }
}
