namespace Vorlane;

/// <summary>
/// The kinds of popup. Each names its built-in template: the popup folder joined with the member's name and "Popup", so
/// that Common is made from "Prefabs/Popup/CommonPopup".
/// </summary>
public enum Popup
{
    Common = 0,
    Image = 1,
    SaveList = 2,
    SaveLoading = 3,
    ToolList = 4,
    ToolDetail = 5,
    GachaResult = 6,
    GameOver = 7,
    Hint = 8,
    ModeSelect = 9,
    ServiceTerms = 10,
    Menu = 11,
    Question = 12,
    StoryGraph = 13,
    ScanPanel = 14,
    Share = 15,
    SelectMode = 16,
    ChapterSelect = 17,
    PlayerNameInput = 18,
    SkinDetail = 19,
    SkinList = 20,
    SectionSelect = 21,
    LevelSelect = 22,
    LevelChangeAppeal = 23,
    GameClear = 24,
    Shop = 25,
    Gacha = 26,
}
