/*
 * Holds resource paths as compile-time strings, the list of resources that ship inside the
 * application, and identifiers read from the settings. Folder constants serve as prefixes: SePath
 * joined with a file name gives a path such as Sounds/SE/se_tap, which BaseButton takes as its
 * default tap sound. BuildInResources repeats such paths as literals, so a changed constant does
 * not carry over to the list and both must be edited together. Names holding {0} must be formatted
 * before they are loaded. Id goes through GameSettings.Current, so the settings must be registered
 * before it is read, whereas the paths need nothing.
 */
namespace Vorlane;

/// <summary>Where resources are found, and the identifiers shared with sibling applications.</summary>
public static class GlobalConst
{
    /// <summary>The root folder of each resource source.</summary>
    public static class ResourceRoot
    {
        public const string AssetBundle = "AssetBundle";
        public const string BuildIn = "BuildIn";
        public const string Encrypt = "Encrypt";
        public const string WorkSpace = "WorkSpace";
    }

    /// <summary>Paths below a resource root, without file extensions.</summary>
    public static class ResourceData
    {
        /// <summary>
        /// Same text as ResourceRoot.AssetBundle but a separate constant, so editing one leaves the
        /// other as it was.
        /// </summary>
        public const string AssetBundlePath = "AssetBundle";
        /// <summary>
        /// Has no slash at its end, like PopupPath and GraphPath, so a slash must be put before the
        /// name that follows.
        /// </summary>
        public const string UIPath = "Prefabs/UI";
        public const string PopupPath = "Prefabs/Popup";
        /// <summary>
        /// Ends in a slash, like SePath, BgsPath, BgmPath and MoviePath, so a name is appended
        /// directly.
        /// </summary>
        public const string QuestionPath = "Prefabs/Question/";
        public const string GraphPath = "Prefabs/Graph";
        public const string SePath = "Sounds/SE/";
        public const string SeTap = SePath + "se_tap";
        /// <summary>
        /// Resolves to the same path as SeTap, so NQAudio.IsPlaying, which compares file names,
        /// answers alike for both. Changing this one leaves the default sound of BaseButton alone.
        /// </summary>
        public const string SeBtnSelect = SePath + "se_tap";
        public const string SeGetCoin = SePath + "se_get_coin";
        public const string SeCamera = SePath + "se_camera";
        public const string SeGacha = SePath + "se_gacha";
        /// <summary>
        /// Not an entry of BuildInResources, whereas the other effects named here are.
        /// </summary>
        public const string SeSwitch = SePath + "se_switch";
        public const string BgsPath = "Sounds/BGS/";
        public const string GameOverBGS = BgsPath + "game_over";
        public const string BgmPath = "Sounds/BGM/";
        /// <summary>
        /// Gives Sounds/BGM/bgm_outgame, which BuildInResources does not list, unlike the path of
        /// GameOverBGS.
        /// </summary>
        public const string BGMCmn = BgmPath + "bgm_outgame";
        public const string MoviePath = "Movie/";

        /// <summary>What is read from the application itself, and so is there before the first download.</summary>
        public static readonly IReadOnlyList<string> BuildInResources =
        [
            "Sprites/Chara/chara_01_00_00_m", "Sprites/Chara/chara_02_00_00_m", "Sprites/Chara/chara_03_00_00_m",
            "Sprites/Chara/chara_04_00_00_m", "Sprites/Chara/chara_05_00_00_m",
            // The player's skins are worn from the first room on, before the first download.
            "Sprites/Chara/chara_01_02_00_m", "Sprites/Chara/chara_01_03_00_m", "Prefabs/Chara/Chara_01_02", "Prefabs/Chara/Chara_01_03",
            "Sprites/CharaThumb/thumb_chara_1", "Sprites/CharaThumb/thumb_chara_2", "Sprites/CharaThumb/thumb_chara_3",
            "Sprites/CharaThumb/thumb_chara_4", "Sprites/CharaThumb/thumb_chara_5", "Sprites/CharaThumb/thumb_chara_10",
            "Sprites/CharaThumb/thumb_chara_14",
            "Sprites/Effect/Screen/Enemy/Enemy_01",
            // The ポメル mode is played before the first download: its monster wears the knitted cap, whose picture its
            // clear pays.
            "Sprites/Effect/Screen/Enemy/Enemy_03", "Prefabs/Enemy/Enemy_KnitCap", "Sprites/Enemy/enemy_03", "Sprites/Tool/050",
            "Sounds/SE/se_sneeze", "Sounds/SE/se_soot", "Sounds/SE/se_fire",
            // A hint is offered with its picture in the ポメル mode too.
            "Sprites/hint/hint",
            "Sprites/UI/section_map", "Sprites/UI/ui_bule",
            "Sprites/Tool/016", "Sprites/Tool/022", "Sprites/Tool/023", "Sprites/Tool/027", "Sprites/Tool/041", "Sprites/Tool/042",
            "Sprites/Tool/043", "Sprites/Tool/044", "Sprites/Tool/045",
            "Prefabs/Chara/Chara_01", "Prefabs/Chara/Chara_02", "Prefabs/Chara/Chara_03", "Prefabs/Chara/Chara_04",
            "Prefabs/Chara/Chara_05",
            "Prefabs/Effect/InLocker", "Prefabs/Effect/InWell", "Prefabs/Effect/InCloset",
            "Sprites/Effect/Hideable/locker", "Sprites/Effect/Hideable/well", "Sprites/Effect/Hideable/closet",
            "Sprites/Effect/Hideable/hand",
            "Prefabs/GameOver/GameOverBgLocker", "Prefabs/GameOver/GameOverBgWell", "Prefabs/GameOver/GameOverBgCloset",
            "Prefabs/GameOver/GameOverBgEnemy", "Prefabs/GameOver/GameOverBgTrap", "Prefabs/GameOver/GameOverBgFall",
            "Sprites/GameOver/bg_locker", "Sprites/GameOver/bg_well", "Sprites/GameOver/bg_closet", "Sprites/GameOver/bg_enemy",
            "Sprites/GameOver/bg_trap", "Sprites/GameOver/bg_fall", "Sprites/GameOver/fog",
            "Prefabs/Enemy/Enemy_01",
            "Prefabs/Map/10010", "Prefabs/Map/10020", "Prefabs/Map/10030", "Prefabs/Map/10040", "Prefabs/Map/60100",
            "Prefabs/Map/60110", "Prefabs/Map/60120", "Prefabs/Map/60130", "Prefabs/Map/60140", "Prefabs/Map/60150",
            "Prefabs/Map/60160", "Prefabs/Map/60170", "Prefabs/Map/60180", "Prefabs/Map/60190", "Prefabs/Map/60200",
            "Json/Map/10010", "Json/Map/10020", "Json/Map/10030", "Json/Map/10040", "Json/Map/60100", "Json/Map/60110",
            "Json/Map/60120", "Json/Map/60130", "Json/Map/60140", "Json/Map/60150", "Json/Map/60160", "Json/Map/60170",
            "Json/Map/60180", "Json/Map/60190", "Json/Map/60200",
            "Prefabs/Map/10050",
            "Json/Map/10050",
            "Sounds/BGS/bgs_horror", "Sounds/BGS/walk-gravel", "Sounds/BGS/bgs_enemy",
            "Sounds/BGM/bgm_gaya", "Sounds/BGM/bgm_coin", "Sounds/BGM/bgm_comical",
            "Sounds/SE/doorkick", "Sounds/SE/dooropen", "Sounds/SE/elevator", "Sounds/SE/pouring", "Sounds/SE/roomchime",
            "Sounds/SE/se_bus", "Sounds/SE/se_closet", "Sounds/SE/se_comical_fall", "Sounds/SE/se_doa", "Sounds/SE/se_get_item",
            "Sounds/SE/se_get_coin", "Sounds/SE/switchpush", "Sounds/SE/waterpickup",
            "Sounds/BGS/game_over", "Sounds/SE/se_camera", "Sounds/SE/push", "Sounds/SE/ti8", "Sounds/SE/se_slam",
            "Sounds/SE/se_breath", "Sounds/SE/se_tap", "Sounds/SE/se_gacha",
            // ポメル's rooms ship with the application, and so do their music and the boing they play.
            "Sounds/BGM/bgm_pomeru", "Sounds/SE/se_boing",
        ];

        /// <summary>
        /// These paths are written out rather than built from UIPath or PopupPath, so moving a
        /// prefab folder means editing them as well.
        /// </summary>
        public static class Prefab
        {
            public const string PopupMainBtn = "Prefabs/Popup/PopupMainBtn";
            public const string BonusModeBtn = "Prefabs/UI/BonusModeBtn";
            /// <summary>
            /// Takes a word, not a number: "Locker" gives Prefabs/GameOver/GameOverBgLocker.
            /// BuildInResources lists the results for Locker, Well, Closet, Enemy, Trap and Fall;
            /// another word needs a prefab of its own.
            /// </summary>
            public const string GameOverPopupBg = "Prefabs/GameOver/GameOverBg{0}";
            public const string ChapterSelectPartCell = "Prefabs/Popup/ChapterSelectPartCell";
            public const string ChapterSelectChapterCell = "Prefabs/Popup/ChapterSelectChapterCell";
            public const string SectionSelectBtn = "Prefabs/Popup/SectionSelectBtn";
        }

        /// <summary>Formats that take an id.</summary>
        public static class Sprite
        {
            /// <summary>
            /// The id goes in unpadded and before the suffix, so 3 gives
            /// Sprites/Skin/Enemy/3_thumb.
            /// </summary>
            public const string EnemySkin = "Sprites/Skin/Enemy/{0}_thumb";
            /// <summary>
            /// Pads the id to two digits, so 3 gives Enemy_03, as BuildInResources spells it, and
            /// 12 stays 12. The id must be passed as a number: the string "3" ignores the 00 and
            /// would give Enemy_3.
            /// </summary>
            public const string EnemySkinL = "Sprites/Effect/Screen/Enemy/Enemy_{0:00}";
            public const string CharaSkin = "Sprites/Skin/Chara/{0}_thumb";
            /// <summary>
            /// Unpadded, unlike EnemySkinL: 1 gives thumb_chara_1 and 10 gives thumb_chara_10,
            /// which is how the built-in thumbnails are named.
            /// </summary>
            public const string CharaThumb = "Sprites/CharaThumb/thumb_chara_{0}";
            /// <summary>
            /// A folder without a placeholder or a closing slash; string.Format would return it
            /// unchanged and drop the id.
            /// </summary>
            public const string AnnouncePath = "Sprites/Announce";
        }
    }

    /// <summary>
    /// Properties rather than constants, because the values differ by build and are looked up in
    /// the current settings at each read.
    /// </summary>
    public static class Id
    {
        public static string AppGroups => GameSettings.Current.AppGroup;

        public static string Vorlane4BundleId => GameSettings.Current.BundleId;

        /// <summary>
        /// Comes from SiblingBundleId, while Vorlane4BundleId comes from BundleId.
        /// </summary>
        public static string Vorlane0BundleId => GameSettings.Current.SiblingBundleId;
    }
}
