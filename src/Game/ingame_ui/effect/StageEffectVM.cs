using TileMapGame.Config;
using Convert = TileMapGame.Config.Convert;

namespace TileMapGame;

/// <summary>
/// The map camera's effects: a mask laid over the map view (darkness with a lit hole) and a colour filter multiplied over
/// the whole map. It rides on the camera, so both go where the camera goes, and it holds the effects made on the map.
/// </summary>
public sealed class StageEffectVM : EffectVM
{
    private bool _isFirstLoad = true;

    /// <summary>The mask's renderer.</summary>
    public required SpriteRenderer _mask { get; init; }

    /// <summary>The camera whose colour filter this is.</summary>
    public required Camera2D _filter { get; init; }

    /// <summary>Hides the mask for a none-like name; otherwise shows "Sprites/CameraMask/<paramref name="mask"/>".</summary>
    public void SetMask(string mask)
    {
        if (Convert.IsNone(mask))
        {
            _mask.Enabled = false;
            return;
        }

        if (_mask.Sprite?.Texture.Name != mask)
        {
            _mask.Sprite = GL.LoadSprite(ResourceData.CameraMaskSpritePath + mask, LoadType.BuildIn);
        }

        _mask.Enabled = true;
    }

    /// <summary>
    /// Colours the map. The first call after entering play restores the colour kept in a saved game, whatever is asked; a
    /// game that was never saved takes the colour asked for. The filter is always opaque.
    /// </summary>
    public Routine SetFilter(Color col, float dur, bool immediate)
    {
        var target = col with { A = 1 };
        if (_isFirstLoad)
        {
            _isFirstLoad = false;
            if (SaveDataService.I.CurrentPlayingData is { SaveCount: > 0 } saved && Color.TryParse(saved.CameraColor, out var stored))
            {
                _filter.ColorFilter = stored with { A = 1 };
                yield break;
            }

            immediate = true;
        }

        if (immediate || dur <= 0)
        {
            _filter.ColorFilter = target;
            yield break;
        }

        var tween = Tweens.To(() => _filter.ColorFilter, value => _filter.ColorFilter = value, target, dur).LinkTo(Node);
        yield return tween.WaitForCompletion();
    }

    public Color GetFilterColor() => _filter.ColorFilter;

    /// <summary>
    /// Moves the mask and filter to a world point. The layer rides on the camera, which makes the same move beside it, so
    /// the world position is tweened, not the local one: a local goal taken at the start would add the camera's travel
    /// a second time and leave the mask off the view.
    /// </summary>
    public Routine Move(Vector3 pos, float dur)
    {
        var node = Node;
        var goal = new Vector2(pos.X, pos.Y);
        var tween = Tweens.To(() => node.WorldPosition, value => node.WorldPosition = value, goal, dur).LinkTo(node);
        yield return tween.WaitForCompletion();

        // The camera may have taken its last step after this tween's: stand on the point it has reached.
        if (tween.IsComplete)
        {
            node.WorldPosition = goal;
        }
    }

    /// <summary>Moves the mask and filter back onto the camera.</summary>
    public Routine MoveReset(float dur)
    {
        yield return Node.TweenPosition(Vector2.Zero, dur).WaitForCompletion();
    }
}
