namespace Vorlane;

// Stand-in until the scene switcher's own declaration arrives; remove this folder then.

/// <summary>The scenes of the application, each loaded by its member's name.</summary>
public enum SceneName
{
    None = 0,
    Boot = 1,
    Home = 2,
    Option = 3,
    Gallery = 4,
    InGame = 5,
    Cinema = 6,
    Gacha = 7,
    BonusMode = 8,
    Shop = 9,
}
