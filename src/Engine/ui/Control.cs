namespace Vorlane.Engine;

/// <summary>
/// Base of the interface parts that the user works: buttons, toggles, sliders, drop-downs. A control takes input only
/// while it and every canvas group above it are interactable, and shows its disabled look otherwise.
/// </summary>
public abstract class Control : Component
{
    private bool _isCreated;

    public Widget Widget => (Widget)Node;

    /// <summary>Whether this control takes input. Switched off, it shows its disabled look.</summary>
    public bool Interactable
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Refresh();
            }
        }
    } = true;

    /// <summary>Whether the control takes input now: itself and the canvas groups above it.</summary>
    public bool IsInteractable => Interactable && CanvasGroup.AllowsInput(Node);

    /// <summary>Shows the control's present state again, as after a canvas group above it changed.</summary>
    internal void Refresh()
    {
        if (_isCreated)
        {
            Log.Guard(ShowState);
        }
    }

    /// <summary>Makes the control look as its state is: pressed, disabled, on, at a value.</summary>
    protected abstract void ShowState();

    protected override void OnCreate()
    {
        if (Node is not Engine.Widget)
        {
            throw new InvalidOperationException($"'{Node.Name}' holds a {GetType().Name} but is no interface element.");
        }

        _isCreated = true;
        ShowState();
    }
}
