namespace Vorlane;

/// <summary>The scenes of the application. Each is registered under its member's name, which is how it is loaded.</summary>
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
