/*
 * Holds fixed text only and loads nothing itself. Entries ending in a slash are prefixes that need
 * a name appended, entries with a placeholder must go through string.Format first, and the rest
 * are used as they stand. Convert.GetSkinSpriteNameWithDir picks a skin's facing sprite from the
 * dictionary and gets no entry for non-compass directions.
 */
namespace TileMapGame.Config;

/// <summary>Resource paths and name formats of the play. "{0:00}" takes a number with at least two digits.</summary>
public static class ResourceData
{
    public const string CameraMaskSpritePath = "Sprites/CameraMask/";
    public const string MapSpritePath = "Sprites/Map/";
    public const string ToolSpritePath = "Sprites/Tool/";
    /// <summary>
    /// Spells out the folder of ToolSpritePath, so a change to that prefix does not carry over
    /// here.
    /// </summary>
    public const string CoinSprite = "Sprites/Tool/022";
    public const string HintSprite = "Sprites/hint/hint";
    public const string UISprite = "Sprites/UI/ui_bule";
    public const string SectionSelectBg = "Sprites/Effect/Screen/Map/Img_BgMap";
    public const string CharaStarSpriteName = "CharaStar{0}";
    public const string EnemyStarSpriteName = "EnemyStar{0}";
    /// <summary>
    /// Skin 3 gives "Sprites/Chara/chara_03_00_00_m"; the facing names below repeat its last part
    /// and add a suffix, so rename them together.
    /// </summary>
    public const string CharaSkinSprite = "Sprites/Chara/chara_{0:00}_00_00_m";
    /// <summary>
    /// Unpadded, unlike the skin formats: 7 gives "question_tool_7", not "question_tool_07".
    /// </summary>
    public const string QuestionToolPutSprite = "Sprites/Question/question_tool_{0}";
    public const string Question = "Sprites/Question/";

    /// <summary>The sprite of a character skin facing each compass direction; {0} is the skin id.</summary>
    public static readonly IReadOnlyDictionary<Direction, string> CharaSkinSpriteName = new Dictionary<Direction, string>
    {
        [Direction.Down] = "chara_{0:00}_00_00_m_0",
        [Direction.Up] = "chara_{0:00}_00_00_m_9",
        [Direction.Right] = "chara_{0:00}_00_00_m_3",
        [Direction.Left] = "chara_{0:00}_00_00_m_6",
    };

    /// <summary>
    /// Has no trailing slash, so a name joined directly would fuse with "Map".
    /// </summary>
    public const string MapPrefabPath = "Prefabs/Map";
    public const string EffectPrefabPath = "Prefabs/Effect";
    public const string CharaPrefabPath = "Prefabs/Chara/";
    public const string CharaPrefabName = "Chara_{0:00}";
    public const string EnemyPrefabPath = "Prefabs/Enemy/";
    public const string NPCPrefabPath = "Prefabs/NPC/";
    public const string ItemPrefabPath = "Prefabs/Item/";
    /// <summary>
    /// Repeats the folder of ItemPrefabPath; keep the two in step.
    /// </summary>
    public const string ItemTreasureBox = "Prefabs/Item/SafetyBox";
    public const string HideablePrefabPath = "Prefabs/Hideable/";
    public const string GimmickPrefabPath = "Prefabs/Gimmick/";
    public const string CinemaPrefabPath = "Prefabs/Cinema/";
    public const string PlayerDeadPrefabPath = "Prefabs/Player/PlayerCmn";
    public const string SwampBossBulletPrefab = "Prefabs/Enemy/Enemy_920";
    public const string MenuPanelPrefab = "Prefabs/UI/MenuPanel";
    public const string TimelineAssetPath = "Timelines/";
    public const string MapJson = "Json/Map";
    /// <summary>
    /// Built on the shared sound folder, which must itself stay a constant for this to compile.
    /// </summary>
    public const string EnemyChaseBGS = GlobalConst.ResourceData.BgsPath + "bgs_enemy";
    public const string HideableEffectBGM = GlobalConst.ResourceData.BgmPath + "bgm_hidden";
}
