namespace Vorlane;

/// <summary>The user id: made once on a device, and kept across runs.</summary>
public static class NQUserIDManager
{
    public static string UserID
    {
        get => NQKeyStoreParam.UserID;
        set => NQKeyStoreParam.UserID = value;
    }

    public static bool HasUserID => !string.IsNullOrEmpty(UserID);

    public static void InitUserIDIfNeeded()
    {
        if (!HasUserID)
        {
            UserID = NQUtil.GenerateUUIDv4();
        }
    }

    public static void ClearUserID() => UserID = "";
}
