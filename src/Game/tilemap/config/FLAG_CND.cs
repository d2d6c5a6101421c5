namespace TileMapGame.Config;

/// <summary>The flag conditions that master rows write; <see cref="FlagData.Check"/> judges them.</summary>
public static class FLAG_CND
{
    public const string NONE = "none";
    public const string EQUAL = "equal";
    public const string MORE = "more";
    public const string LESS = "less";
}
