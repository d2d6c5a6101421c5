namespace TileMapGame;

/// <summary>One held item as the item list shows it: its name, its picture's file name under the tool sprite folder, and how many.</summary>
public sealed record ToolListData(int ToolId, string Name, string ImgPath, int Count);
