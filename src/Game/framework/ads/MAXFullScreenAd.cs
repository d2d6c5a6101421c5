namespace Vorlane;

/// <summary>
/// What the interstitial and the rewarded unit share: they listen to the service's events for their own unit id, and
/// load again by themselves after a failure, waiting 2, 4, 8, 16, 32 and then 64 seconds as failures follow one another.
/// </summary>
public abstract class MAXFullScreenAd : NQAbstractAd
{
    private const int LongestBackOff = 6;

    private readonly CompositeDisposable _subscriptions = [];
    private readonly List<IDisposable> _reloads = [];
    private bool _isListening;

    /// <summary>Load failures since the last load that worked.</summary>
    public int retryAttempt { get; private set; }

    private protected abstract AdFormat Format { get; }

    public void LoadAd(string adUnitId)
    {
        AdUnitId = adUnitId;
        DisposeAd();

        // The events are the whole service's; one subscription serves every later load of the unit.
        if (!_isListening)
        {
            _isListening = true;
            Mediation.Events.Subscribe(this, static (ad, unit) => unit.Receive(ad)).AddTo(_subscriptions);
        }

        StartLoading();
    }

    public override void Dispose()
    {
        base.Dispose();
        _subscriptions.Dispose();
        foreach (var reload in _reloads)
        {
            reload.Dispose();
        }

        _reloads.Clear();
    }

    private protected abstract void StartLoading();

    /// <summary>An event of this unit other than a load.</summary>
    private protected abstract void OnEvent(AdEvent ad);

    private void Receive(AdEvent ad)
    {
        if (ad.Format != Format || ad.AdUnitId != AdUnitId)
        {
            return;
        }

        switch (ad.Kind)
        {
            case AdEventKind.Loaded:
                // A one-shot callback is taken out before it runs, so that it may install the next.
                var loaded = OnLoaded;
                OnLoaded = null;
                Log.Guard(loaded);
                retryAttempt = 0;
                break;
            case AdEventKind.LoadFailed:
                retryAttempt++;
                var delay = TimeSpan.FromSeconds(1 << Math.Min(LongestBackOff, retryAttempt));

                ScheduleReload(delay);
                var failedToLoad = OnFailedToLoad;
                OnFailedToLoad = null;
                Log.Guard(failedToLoad);
                break;
            default:
                OnEvent(ad);
                break;
        }
    }

    // Each failure schedules its own reload, even while another is pending.
    private void ScheduleReload(TimeSpan delay)
    {
        IDisposable? reload = null;
        reload = Observable.Timer(delay).Subscribe(_ =>
        {
            _reloads.Remove(reload!);
            StartLoading();
        });
        _reloads.Add(reload);
    }

    /// <summary>Loads again after a show that could not be made, and runs <see cref="NQAbstractAd.OnFailed"/> once.</summary>
    private protected void DisplayFailed()
    {
        StartLoading();
        var failed = OnFailed;
        OnFailed = null;
        Log.Guard(failed);
    }
}
