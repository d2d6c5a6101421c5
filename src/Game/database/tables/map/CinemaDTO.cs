namespace NQ.Database;

/// <summary>A timed step of a map's cinema. Tile-map play keeps a list of them, which no map fills; no table holds them.</summary>
public sealed class CinemaDTO : MasterVO
{
    public int Id;
    public int CinemaId;
    public int CmdId;
    public float Time;
    public bool IsPause;
}
