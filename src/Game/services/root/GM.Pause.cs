namespace Vorlane;

public sealed partial class GM
{
    /// <summary>
    /// The application went to the background or came back. Before the first boot has completed nothing happens; after
    /// it, advertisements hear of it, local notifications are cancelled, and on leaving they are scheduled again and the
    /// play-time clock closes its span; on returning the clock is synchronised behind the loading indicator.
    /// </summary>
    protected override void OnApplicationPause(bool isPaused)
    {
        if (!M.IsInitialize || !M.IsBoot)
        {
            return;
        }

        AdService.I.OnApplicationPause(isPaused);
        PushService.I.DeleteLocalPush();
        if (isPaused)
        {
            PushService.I.SetLocalPush();
            GameTimeService.I.OnBackground();
        }
        else
        {
            Run(Resume());
        }
    }

    private static Routine Resume()
    {
        var loading = NQGlobalUI.I.Loading;
        var wasShowing = loading.IsShow;
        loading.Show();
        yield return M.OnResume();
        GameTimeService.I.OnResume();
        if (!wasShowing)
        {
            loading.Hide();
        }
    }
}
