namespace Vorlane.Engine;

/// <summary>Fades an element with everything below it, and can take the group out of pointer input.</summary>
public sealed class CanvasGroup : Component, IFadable
{
    public float Alpha { get; set; } = 1;

    /// <summary>Whether the controls of the group accept input.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Whether the group's graphics stop pointers. When false, pointers pass through to what lies beneath.</summary>
    public bool BlocksRaycasts { get; set; } = true;
}
