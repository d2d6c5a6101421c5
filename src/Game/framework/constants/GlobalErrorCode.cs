/*
 * Numbers are grouped by their thousands: 1001 for boot, 2001 for home, 4001 for saving in-game
 * flags, 5001 to 5005 for asset bundles.
 */
namespace Vorlane;

/// <summary>The numbers shown on the error panel.</summary>
public static class GlobalErrorCode
{
    public const int Boot_MasterDL = 1001;
    public const int Home_MasterDL = 2001;
    public const int InGameFlagSaveError = 4001;
    public const int AssetBundle_DLPrepar = 5001;
    public const int AssetBundle_ManifestDL = 5002;
    public const int AssetBundle_MD5ManifestDL = 5003;
    public const int AssetBundle_AssetSave = 5004;
    public const int AssetBundle_AssetDL = 5005;
}
