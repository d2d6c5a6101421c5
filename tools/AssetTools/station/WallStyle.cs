namespace Vorlane.AssetTools;

/// <summary>The look of one room's walls: the upper wall, the lower panelling, the rail between and the skirting.</summary>
internal sealed record WallStyle(string Name, uint Upper, uint UpperLight, uint UpperDark, uint Lower, uint LowerLight,
    uint LowerDark, uint Rail, WallSurface Surface);

internal enum WallSurface
{
    Plaster,
    Boards,
    Blocks,
}
