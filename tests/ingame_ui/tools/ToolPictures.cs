namespace Vorlane.Tests;

/// <summary>The shipped pictures of a few items, put where the game loads them from, so that the item screens show real art.</summary>
public static class ToolPictures
{
    /// <summary>The station's key, which comes in a content pack.</summary>
    public const string Key = "001";

    /// <summary>A torch, a battery as the picture of the torch's detail, and a logbook page; they ship with the application.</summary>
    public const string Torch = "016";
    public const string Battery = "044";
    public const string Page = "023";

    public static void Ship()
    {
        Copy("packs", "AssetBundle", Key);
        Copy("buildin", "BuildIn", Torch);
        Copy("buildin", "BuildIn", Battery);
        Copy("buildin", "BuildIn", Page);
    }

    private static void Copy(string from, string root, string name)
    {
        foreach (var ext in new[] { ".png", ".sheet.json" })
        {
            var relative = Path.Join("Sprites", "Tool", name + ext);
            PlayField.Ship(root, relative, File.ReadAllBytes(Repository.PathOf(Path.Join("content", from, relative))));
        }
    }
}
