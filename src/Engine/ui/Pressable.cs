namespace Vorlane.Engine;

/// <summary>Base of the controls that act on a tap. It shows its pressed look while a pointer is held down on it.</summary>
public abstract class Pressable : Control, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
{
    /// <summary>The picture that shows the looks; the element's own when none is set.</summary>
    public Picture? Picture { get; set; }

    /// <summary>The text whose colour follows the looks; the element's own, or a child's, when none is set.</summary>
    public Label? Label { get; set; }

    public Looks? Looks
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    }

    public bool IsPressed { get; private set; }

    void IPointerDownHandler.OnPointerDown(PointerEvent pointer)
    {
        if (IsInteractable)
        {
            IsPressed = true;
            Refresh();
        }
    }

    void IPointerUpHandler.OnPointerUp(PointerEvent pointer)
    {
        IsPressed = false;
        Refresh();
    }

    void IPointerClickHandler.OnPointerClick(PointerEvent pointer)
    {
        if (IsInteractable)
        {
            OnTapped();
        }
    }

    /// <summary>What a tap does; called only while the control is interactable.</summary>
    protected abstract void OnTapped();

    protected override void ShowState()
    {
        if (Looks is { } looks)
        {
            looks.Apply(!IsInteractable ? looks.Disabled : IsPressed ? looks.Pressed : looks.Normal, Picture, Label);
        }
    }

    protected override void OnCreate()
    {
        Picture ??= Node.Get<Picture>();
        Label ??= Node.Get<Label>() ?? ChildLabel();
        base.OnCreate();
    }

    // A control switched off in the middle of a press forgets it, or it would come back pressed.
    protected override void OnActiveChanged()
    {
        IsPressed = false;
        Refresh();
    }

    private Label? ChildLabel()
    {
        var children = Node.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].Get<Label>() is { } label)
            {
                return label;
            }
        }

        return null;
    }
}
