namespace TileMapGame.Config;

/// <summary>The movies played at the endings.</summary>
public enum CinemaType
{
    None = 0,
    NormalED = 1,
    TrueED = 2,
    TimeOutED = 3,
}
