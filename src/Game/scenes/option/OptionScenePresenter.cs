namespace Vorlane;

/// <summary>
/// The options screen, all in one component: the music and effect volumes, notifications, the pad's two options, the web
/// pages about the game, and the ways back to home and to the title. It starts no music of its own, so what home played
/// plays on and the music slider can be heard at work.
/// </summary>
/// <remarks>
/// Toggles are stored at each change. Volumes are heard at once but stored only when the screen is left, by either exit or
/// by the application ending here, so that a slider dragged across its track writes the option row once.
/// </remarks>
public sealed class OptionScenePresenter : Component
{
    // A slider reports every step of a drag; a volume follows it only once it has rested this long.
    private const int QuietFrames = 2;

    // Below this a volume is too low to hear, and the end of the track means silence.
    private const float Inaudible = 0.05f;

    public required BaseButton _returnBtn { get; init; }

    public required BaseButton _titleBtn { get; init; }

    public required BaseButton _serviceTermsBtn { get; init; }

    public required BaseButton _licenseBtn { get; init; }

    public required BaseButton _privacyBtn { get; init; }

    public required Slider _slBGM { get; init; }

    public required Slider _slSE { get; init; }

    public required Toggle _notificationTgl { get; init; }

    public required Toggle _controllerVisibleTgl { get; init; }

    public required Toggle _controllerFixTgl { get; init; }

    public required BaseButton _appAdBtn { get; init; }

    /// <summary>Stores the volumes that the channels have now, and leaves for the scene behind a closing fade.</summary>
    public void ExitScene(SceneName scene)
    {
        StoreVolumes();
        Run(GS.I.Go(scene, false, true));
    }

    protected override void OnStart()
    {
        base.OnStart();
        Run(SetUp());
    }

    // A window closed on this screen must not lose the volumes that the player has just set.
    protected override void OnApplicationQuit() => StoreVolumes();

    private static void StoreVolumes() => PlayerOptionService.I.SetAudioVolume(GA.I.SE.Volume, GA.I.BGM.Volume);

    private Routine SetUp()
    {
        Bind();
        yield return GS.I.Complete(false);
    }

    private void Bind()
    {
        _returnBtn.OnClick.Subscribe(this, static (_, presenter) => presenter.ExitScene(SceneName.Home)).AddTo(this);
        _titleBtn.OnClick.Subscribe(this, static (_, presenter) => presenter.ExitScene(SceneName.Boot)).AddTo(this);
        OpenOnClick(_serviceTermsBtn, "terms_url");
        OpenOnClick(_licenseBtn, "licence_url");
        OpenOnClick(_privacyBtn, "policy_url");

        // Each toggle shows the stored option before it is listened to, so that showing it plays nothing and stores nothing.
        var options = PlayerOptionService.I;
        _notificationTgl.IsOn = options.Noti;
        _notificationTgl.ValueChanged.Subscribe(static isOn =>
        {
            PlayTap();
            PushService.I.SetSubscribe(isOn);
        }).AddTo(this);
        _controllerVisibleTgl.IsOn = options.ControllerVisible;
        _controllerVisibleTgl.ValueChanged.Subscribe(static isOn =>
        {
            PlayTap();
            PlayerOptionService.I.SetControllerVisible(isOn);
        }).AddTo(this);
        _controllerFixTgl.IsOn = options.ControllerFix;
        _controllerFixTgl.ValueChanged.Subscribe(static isOn =>
        {
            PlayTap();
            PlayerOptionService.I.SetControllerFix(isOn);
        }).AddTo(this);

        _slBGM.SetValueWithoutNotify(options.BgmVolume);
        _slBGM.ValueChanged.DebounceFrame(QuietFrames).Subscribe(static value =>
        {
            var volume = Audible(value);
            GA.I.BGM.ChangeVolume(volume);
            GA.I.BGS.ChangeVolume(volume);
        }).AddTo(this);
        _slSE.SetValueWithoutNotify(options.SeVolume);
        _slSE.ValueChanged.DebounceFrame(QuietFrames).Subscribe(static value => GA.I.SE.ChangeVolume(Audible(value))).AddTo(this);

        var appAdUrl = WordService.GetWord("app_ad_url_android");
        _appAdBtn.OnClick.Subscribe(appAdUrl, static (_, url) => NQBrowser.OpenURL(url)).AddTo(this);
    }

    // The address is read at each tap, so that master data loaded since the screen opened is followed.
    private void OpenOnClick(BaseButton button, string wordKey) =>
        button.OnClick.Subscribe(wordKey, static (_, key) => NQBrowser.OpenURL(WordService.GetWord(key))).AddTo(this);

    private static float Audible(float value) => value < Inaudible ? 0 : value;

    // At rate 1 on the effects channel, so the tap follows the effect volume as it has been set so far.
    private static void PlayTap() => GA.I.SE.PlayOneShot(GlobalConst.ResourceData.SeTap, 1, LoadType.BuildIn);
}
