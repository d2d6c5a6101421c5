namespace Vorlane.ContentTool;

/// <summary>One asset that goes into a pack of its own: the files that share its name in its folder under packs/.</summary>
/// <param name="Path">Its path below the root "AssetBundle", as the game loads it, such as "Sprites/Map/Map01".</param>
/// <param name="Key">The key of its pack.</param>
/// <param name="Files">Its data files, by their path below the content folder, and their names in the pack.</param>
/// <param name="Needs">The paths of the assets that it names as its dependencies.</param>
public sealed record PackAsset(string Path, string Key, IReadOnlyList<PackFile> Files, IReadOnlyList<string> Needs);

/// <summary>
/// A data file of an asset: its path below the content folder and its entry's name in the pack. A file that the build
/// makes, such as a map's document, carries its bytes, and its source names what it is made from.
/// </summary>
public sealed record PackFile(string Source, string Entry, byte[]? Bytes = null);
