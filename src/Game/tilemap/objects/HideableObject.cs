using TileMapGame.Config;

namespace TileMapGame;

/// <summary>A locker, well or closet the player hides in.</summary>
public partial class HideableObject : MapObject
{
    private HideableType _type;

    public HideableType Type
    {
        get => _type;
        init => _type = value;
    }

    /// <summary>
    /// A locker, well or closet is animated by its kind's template made under the object. The sprite that scripts change
    /// and tint stays the map's own.
    /// </summary>
    protected override void OnCreate()
    {
        base.OnCreate();
        if (_type != HideableType.None
            && GL.CreatePrefab(ResourceData.HideablePrefabPath + _type, Node, LoadType.BuildIn) is { } view)
        {
            _view = view;
            _anim = view.Get<SimpleAnimation>();
        }
    }

    /// <summary>The player goes in: the door opens on the player's likeness and closes.</summary>
    public Routine PlayEnter(int skinId)
    {
        if (skinId != 0 && _view?.Find("Chara") is { } chara && chara.Parent?.Name == "Mask" && chara.Get<SpriteRenderer>() is { } sr)
        {
            var sheet = string.Format(System.Globalization.CultureInfo.InvariantCulture, ResourceData.CharaSkinSprite, skinId);
            sr.Sprite = GL.LoadSprite(Config.Convert.GetSkinSpriteNameWithDir(skinId, Direction.Down), sheet, GL.GetLoadType(sheet));
        }

        yield return Play("Open", Direction.None);
        yield return Play("Close", Direction.None);
    }

    /// <summary>The player comes out: the door opens, the callback shows the player, and the door closes.</summary>
    public Routine PlayExit(Action? callback)
    {
        yield return Play("Open", Direction.None);
        callback?.Invoke();
        yield return Play("Close", Direction.None);
    }
}
