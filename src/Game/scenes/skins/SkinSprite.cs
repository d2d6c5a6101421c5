using System.Globalization;
using TileMapGame.Config;

namespace Tamsel;

/// <summary>
/// The pictures of skins: each skin's picture from the content packs, by its file name, and the strips of rarity stars from
/// the built-in interface sheet. A picture that is not there is shown as nothing.
/// </summary>
public static class SkinSprite
{
    /// <summary>The skin's picture; none for an empty file name or a picture not there.</summary>
    public static Sprite? Thumb(SkinType type, string filePath)
    {
        if (string.IsNullOrEmpty(filePath))
        {
            return null;
        }

        var format = type == SkinType.Enemy ? GlobalConst.ResourceData.Sprite.EnemySkin : GlobalConst.ResourceData.Sprite.CharaSkin;
        return GL.LoadSprite(string.Format(CultureInfo.InvariantCulture, format, filePath), LoadType.AssetBundle);
    }

    /// <summary>The strip of as many stars as the rarity, in the look of the skin's kind.</summary>
    public static Sprite? StarStrip(SkinType type, int rarity)
    {
        var format = type == SkinType.Enemy ? ResourceData.EnemyStarSpriteName : ResourceData.CharaStarSpriteName;
        return GL.LoadSprite(string.Format(CultureInfo.InvariantCulture, format, rarity), ResourceData.UISprite, LoadType.BuildIn);
    }

    /// <summary>Puts the sprite on the picture; without one the picture is not drawn, since it would draw a white sheet.</summary>
    public static void Show(Picture picture, Sprite? sprite)
    {
        picture.Sprite = sprite;
        picture.Enabled = sprite is not null;
    }

    /// <summary>Shows the star row of the skin's kind with as many stars as its rarity, and hides the other kind's row.</summary>
    public static void ShowRarity(int rarity, SkinType type, StarRow chara, StarRow enemy)
    {
        var (shown, other) = type == SkinType.Chara ? (chara, enemy) : (enemy, chara);
        other.Hide();
        shown.Show(rarity);
    }
}
