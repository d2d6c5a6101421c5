namespace TileMapGame;

/// <summary>
/// How the puzzles reach the controls of their templates: scripts name a control by its object name, and a control
/// shows only once a script row has bound it.
/// </summary>
public static class QuestionControls
{
    /// <summary>The first control whose object is named exactly so; null when none is.</summary>
    public static T? Find<T>(T[] controls, string name) where T : Component
    {
        foreach (var control in controls)
        {
            if (string.Equals(control.Node.Name, name, StringComparison.Ordinal))
            {
                return control;
            }
        }

        return null;
    }

    public static void SetVisible<T>(T[] controls, bool visible) where T : Component
    {
        foreach (var control in controls)
        {
            control.Node.SetActive(visible);
        }
    }

    /// <summary>
    /// Hands the toggle's state to <paramref name="onValue"/> at once and then at each change, as a flag bound to a switch
    /// needs it: the state it opens with counts as a switch too.
    /// </summary>
    public static IDisposable SubscribeValue(this Toggle toggle, Action<bool> onValue)
    {
        var subscription = toggle.ValueChanged.Subscribe(onValue);
        onValue(toggle.IsOn);
        return subscription;
    }
}
