namespace Vorlane.AssetTools;

/// <summary>Everything of the 紫魔: its walking sheets, its sight and shot, the boss of the shaft and its pictures.</summary>
internal static class MonsterArt
{
    public static void Make()
    {
        MonsterWalker.Make();
        Sight.Make();
        Boss.Make();
        MonsterPicture.Make();
    }
}
