using TileMapGame.Config;

namespace TileMapGame;

/// <summary>The pictures of items: a file name of a tool row, under the tool sprite folder, from the store its path ships in.</summary>
public static class ToolSprite
{
    /// <summary>The resource path of the picture of that file name.</summary>
    public static string PathOf(string imgPath) => ResourceData.ToolSpritePath.TrimEnd('/') + "/" + imgPath;

    /// <summary>The picture of that file name; none for an empty name or a picture that is not there.</summary>
    public static Sprite? Load(string imgPath)
    {
        if (string.IsNullOrEmpty(imgPath))
        {
            return null;
        }

        var path = PathOf(imgPath);
        return GL.LoadSprite(path, GL.GetLoadType(path));
    }
}
