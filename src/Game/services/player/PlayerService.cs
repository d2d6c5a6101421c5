namespace Vorlane;

/// <summary>The player's account: the user id, the acceptance of the terms and the mark of the first content download.</summary>
public sealed class PlayerService : Singleton<PlayerService>
{
    public string Usid => Account.Usid;

    public string PlayerName => GM.M.Player.PlayerOption.Data!.PlayerName;

    public bool IsAgreeServiceTerms => Info.IsAgreeServiceTerms;

    public bool IsFirstAssetBundleDLComplete => Info.IsFirstAssetBundleDownloadComplete;

    private static NQ.Database.PlayerAccountDTO Account => GM.M.Player.PlayerAccount.Data!;

    private static NQ.Database.PlayerInfoDTO Info => GM.M.Player.PlayerInfo.Data!;

    /// <summary>The user id as the start-up screen, the contact mail and the gifts show it: its first 16 characters.</summary>
    public string GetShowUserId() => Usid.Length > 1 ? Usid[..Math.Min(16, Usid.Length)] : "0";

    /// <summary>Gives a new account row the user id of this device, making one first when the device has none.</summary>
    public void CreateUserId()
    {
        if (Usid != "0")
        {
            return;
        }

        NQUserIDManager.InitUserIDIfNeeded();
        Account.Usid = NQUserIDManager.UserID;
        GM.M.Player.PlayerAccount.SaveAll();
    }

    public void SetUserId(string val)
    {
        NQUserIDManager.UserID = val;
        Account.Usid = val;
        GM.M.Player.PlayerAccount.SaveAll();
    }

    public void AgreeServiceTerms()
    {
        Info.IsAgreeServiceTerms = true;
        GM.M.Player.PlayerInfo.SaveAll();
    }

    /// <summary>Sets the flag in memory only.</summary>
    public void SetAgreeServiceTerms(bool agree) => Info.IsAgreeServiceTerms = agree;

    public void CompleteFirstAssetBundleDL()
    {
        Info.IsFirstAssetBundleDownloadComplete = true;
        GM.M.Player.PlayerInfo.SaveAll();
    }

    public bool CheckBanUser() => false;
}
