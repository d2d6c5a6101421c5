using System.Globalization;
using TileMapGame.Config;

namespace TileMapGame;

/// <summary>
/// The player's interchangeable looks, one animated view for each kind: the character's skin for None and the common
/// death view for Dead. Exactly one is shown.
/// </summary>
public sealed class CharaView : Component
{
    private readonly Dictionary<PlayerAnimType, Node> _dict = [];
    private Node _root = null!;

    public PlayerAnimType CurrentType { get; private set; }

    protected override void OnCreate() => _root = Node;

    /// <summary>Replaces the skin with the actor "Prefabs/Chara/<paramref name="prefabName"/>"; null when there is none.</summary>
    public Node? SetSkin(string prefabName)
    {
        // A character without a row has no skin name, and is shown as nothing rather than warned about.
        var path = ResourceData.CharaPrefabPath + prefabName;
        var view = prefabName.Length == 0 ? null : GL.CreatePrefab(path, _root, GL.GetLoadType(path));
        if (view is null && prefabName.Length > 0)
        {
            Log.Warn($"The skin '{prefabName}' has no actor at {path}.");
        }

        CurrentType = PlayerAnimType.None;
        if (_dict.Remove(PlayerAnimType.None, out var old))
        {
            old.Destroy();
        }

        if (view is not null)
        {
            _dict[PlayerAnimType.None] = view;
        }

        Show(PlayerAnimType.None);
        return view;
    }

    /// <summary>The view of that kind, shown; null when the kind has none.</summary>
    public Node? GetAnim(PlayerAnimType type)
    {
        if (type != CurrentType || !_dict.ContainsKey(type))
        {
            Show(type);
        }

        return _dict.GetValueOrDefault(type);
    }

    /// <summary>
    /// Puts the sprite of the facing on the view shown: the first frame of its walk that way, from the worn skin's own
    /// sheet. A view without that walk takes the frame from the sheet of <paramref name="skinId"/>.
    /// </summary>
    public void SetDir(int skinId, Direction dir)
    {
        var view = _dict.GetValueOrDefault(CurrentType);
        if (view?.Get<SimpleAnimation>() is { } anim && anim.Play(MAP_OBJ_ANIM.WALK + dir.ToString()))
        {
            // A pose, not a walk: the view stands on that frame until it is played again.
            anim.Stop();
            return;
        }

        if (view?.Get<SpriteRenderer>() is not { } sr || !ResourceData.CharaSkinSpriteName.TryGetValue(dir, out var frame))
        {
            return;
        }

        var sheet = string.Format(CultureInfo.InvariantCulture, ResourceData.CharaSkinSprite, skinId);
        var name = string.Format(CultureInfo.InvariantCulture, frame, skinId);
        sr.Sprite = GL.LoadSprite(name, sheet, GL.GetLoadType(sheet)) ?? sr.Sprite;
    }

    private void Show(PlayerAnimType type)
    {
        if (!_dict.ContainsKey(type) && type == PlayerAnimType.Dead
            && GL.CreatePrefab(ResourceData.PlayerDeadPrefabPath, _root, LoadType.AssetBundle) is { } dead)
        {
            dead.SetActive(false);
            _dict[type] = dead;
        }

        foreach (var (kind, view) in _dict)
        {
            view.SetActive(kind == type);
        }

        CurrentType = type;
    }
}
