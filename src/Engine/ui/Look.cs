namespace Vorlane.Engine;

/// <summary>How a control's picture and label look in one of its states. A null sprite keeps the picture's own.</summary>
public readonly record struct Look(Sprite? Sprite, Color Tint, Color Text);

/// <summary>A control's looks at rest, while pressed and while it takes no input.</summary>
public sealed record Looks(Look Normal, Look Pressed, Look Disabled)
{
    /// <summary>Shows the look on the picture and the label that a control has.</summary>
    public void Apply(Look look, Picture? picture, Label? label)
    {
        if (picture is not null)
        {
            picture.Sprite = look.Sprite ?? picture.Sprite;
            picture.Color = look.Tint;
        }

        if (label is not null)
        {
            label.Color = look.Text;
        }
    }
}
