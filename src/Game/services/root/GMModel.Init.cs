using NQ.Database;

namespace Vorlane;

public sealed partial class GMModel
{
    /// <summary>
    /// The start-up of the run: the key store is copied, the player tables are prepared and read, the user id is made.
    /// A key store without the database key, or a database file that cannot be read, stops start-up at the resource
    /// error panel and leaves the file as it was.
    /// </summary>
    public Routine Init()
    {
        if (IsInitialize)
        {
            yield break;
        }

        Player.Declare();
        yield return CopyDataFile();
        if (string.IsNullOrEmpty(KeyStoreUtility.GetDBKey()) || !SQLiteHelper.I.CanRead()
            || !SQLiteHelper.I.OnOneOpening("read the player", () => Player.Init() && Player.CacheFromDB()))
        {
            Log.Error("Start-up stopped: the database cannot be opened with this build's key.");
            NQGlobalUI.I.Error.ShowResourceError();
            yield return Wait.Forever();
        }

        PlayerService.I.CreateUserId();
        IsInitialize = true;
    }

    /// <summary>Starts again: copies the key store, reopens and rereads the player tables, and keeps the user id.</summary>
    public Routine Reset(Action? callback)
    {
        IsInitialize = false;
        yield return Init();
        callback?.Invoke();
    }

    /// <summary>Replaces the data folder's key store with the one that ships with this build, readable by its owner only.</summary>
    public Routine CopyDataFile()
    {
        var shipped = Path.Join(App.AppFolder, KeyStoreUtility.FileName);
        try
        {
            AtomicFile.Write(KeyStoreUtility.dataPath, File.ReadAllBytes(shipped), ownerOnly: true);
        }
        catch (Exception exception) when (exception.IsFileError())
        {
            Log.Error($"The key store {shipped} cannot be copied", exception);
        }

        KeyValueStore.Forget(KeyStoreUtility.dataPath);
        yield break;
    }

    /// <summary>One server-time synchronisation. A failure changes nothing and the caller goes on.</summary>
    public Routine SyncServerTime(Action? onFailed)
    {
        yield return NQTimeUtil.GetServerTime(isMaintenance => IsMaintenance = isMaintenance, onFailed);
    }

    /// <summary>On return from the background: a synchronisation, unless the server last reported maintenance.</summary>
    public Routine OnResume()
    {
        if (!IsMaintenance)
        {
            yield return SyncServerTime(null);
        }
    }
}
