namespace Vorlane;

// STAND-IN until the global interface is merged: delete the folder content/StandIns whole.
/// <summary>A message with a title and one button, which closes it.</summary>
internal class CommonPopup : Component
{
    private Widget? _close;

    public bool IsComlpete { get; private set; }

    public void Init(string title, string desc, string yes)
    {
        var dialog = Theme.Dialog(
            Theme.Title(out _, title),
            Theme.Body(out _, desc),
            Theme.Row(Theme.SecondaryButton(out var close, "閉じる").As(out var closeWidget), Theme.PrimaryButton(out var yesButton, yes)));
        _close = closeWidget;
        ((Widget)Node).AddChild(dialog);
        yesButton.OnClick.Subscribe(_ => Hide());
        close.OnClick.Subscribe(_ => Hide());
        Node.SetActive(false);
    }

    public void HideCloseBtn() => _close?.SetActive(false);

    public void Show(Action? ShowCB = null)
    {
        Node.SetActive(true);
        ShowCB?.Invoke();
    }

    public Routine Wait()
    {
        yield return Engine.Wait.Until(() => IsComlpete);
    }

    private void Hide()
    {
        IsComlpete = true;
        Node.Destroy();
    }
}
