namespace Vorlane.Engine;

/// <summary>Fades an element with everything below it, and can take the group out of pointer input.</summary>
public sealed class CanvasGroup : Component, IFadable
{
    private bool _isCreated;

    public float Alpha { get; set; } = 1;

    /// <summary>Whether the controls of the group accept input. Controls below a group that does not show their disabled look.</summary>
    public bool Interactable
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                RefreshControls();
            }
        }
    } = true;

    /// <summary>Whether the group's graphics stop pointers. When false, pointers pass through to what lies beneath.</summary>
    public bool BlocksRaycasts { get; set; } = true;

    /// <summary>Whether every group on the object and above it lets its controls take input.</summary>
    public static bool AllowsInput(Node node)
    {
        for (Node? at = node; at is not null; at = at.Parent)
        {
            var components = at.Components;
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is CanvasGroup { Interactable: false })
                {
                    return false;
                }
            }
        }

        return true;
    }

    protected override void OnCreate()
    {
        _isCreated = true;
        RefreshControls();
    }

    private void RefreshControls()
    {
        if (!_isCreated)
        {
            return;
        }

        foreach (var control in Node.GetBelow<Control>())
        {
            control.Refresh();
        }
    }
}
