namespace Vorlane;

/// <summary>Asks the player to accept the terms of service, with a button that opens them. Yes and no close it; the caller acts on yes.</summary>
public sealed class ServiceTermsPopup : BasePopup
{
    public required BaseButton _serviceTermsBtn { get; init; }

    public override void Init()
    {
        base.Init();
        _title?.Text = WordService.GetWord("popup_service_terms_title");
        _description?.Text = WordService.GetWord("popup_service_terms_desc");
        _yesTxt?.Text = WordService.GetWord("popup_service_terms_yes");
        _noTxt?.Text = WordService.GetWord("popup_service_terms_no");
        _serviceTermsBtn.SetText(WordService.GetWord("popup_service_terms_terms"));
    }

    protected override void OnStart()
    {
        base.OnStart();
        _serviceTermsBtn.OnClick.Subscribe(_ => OpenServiceTermsLink()).AddTo(this);
    }

    private static void OpenServiceTermsLink() => NQBrowser.OpenURL(WordService.GetWord("terms_url"));
}
