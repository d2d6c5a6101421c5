namespace Vorlane;

/// <summary>
/// The gauge that runs for a moment after a save or a load has been chosen, with the rectangle advertisement beside it.
/// Its close button shows once the gauge is full, and is the only way out.
/// </summary>
public sealed class SaveLoadingPopup : BasePopup
{
    private const string LoadingTimeKey = "savedata_loading_time";
    private const float Spread = 0.5f;
    private const float AfterFull = 0.15f;

    public required Node _gauge { get; init; }

    public required Picture _slider { get; init; }

    public void Init(string desText)
    {
        Init();
        _title?.Text = desText;
        _closeBtn?.Node.SetActive(false);
        CloseEvent += AdService.I.HideRectangleBanner;
    }

    protected override void OnStart()
    {
        base.OnStart();
        AdService.I.ShowRectangleBanner();
        Run(UpdateSlider());
    }

    /// <summary>Fills the gauge over the loading time, give or take half a second; a time of none fills it at once.</summary>
    private Routine UpdateSlider()
    {
        _slider.FillAmount = 0;
        var loadingTime = ParamService.GetParam(LoadingTimeKey);
        var duration = loadingTime + Rng.Range(-Spread, Spread);
        if (loadingTime <= 0 || duration <= 0)
        {
            _slider.FillAmount = 1;
        }

        while (_slider.FillAmount < 1)
        {
            yield return null;
            _slider.FillAmount += Frame.DeltaTime / duration;
        }

        yield return Vorlane.Engine.Wait.Seconds(AfterFull);
        _gauge.SetActive(false);
        _closeBtn?.Node.SetActive(true);
    }
}
