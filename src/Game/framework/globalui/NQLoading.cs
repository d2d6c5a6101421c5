namespace Vorlane;

/// <summary>The loading indicator over the whole screen, which takes every tap while it is shown. Only its callers hide it.</summary>
public sealed class NQLoading : Component
{
    /// <summary>The indicator's object, shown by being active.</summary>
    public required Node _loading { get; init; }

    public bool IsShow => _loading.ActiveSelf;

    public void Show() => _loading.SetActive(true);

    public void Hide() => _loading.SetActive(false);
}
