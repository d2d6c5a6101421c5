using TileMapGame.Config;
using Convert = TileMapGame.Config.Convert;

namespace TileMapGame;

/// <summary>The play field's grid: one cell to a world unit, things at rest on cell centres.</summary>
public static class MapGrid
{
    /// <summary>The physics layer that ray casts pass over, where the player's own box lies.</summary>
    public const int IgnoreRaycastLayer = 2;

    /// <summary>The unit step of a compass direction, zero for any other.</summary>
    public static Vector2 Step(Direction dir)
    {
        var step = Convert.Dir2Vector3(dir);
        return new Vector2(step.X, step.Y);
    }

    /// <summary>The centre of the cell that holds the point.</summary>
    public static Vector2 CellCentre(Vector2 point) => new(MathF.Floor(point.X) + 0.5f, MathF.Floor(point.Y) + 0.5f);

    /// <summary>Names the play's physics layers; naming them again changes nothing.</summary>
    public static void DefineLayers()
    {
        Layers.Define("IgnoreRaycast", IgnoreRaycastLayer);
        Layers.Define(LAYER_NAME.BLOCK, 8);
        Layers.Define(LAYER_NAME.PUSHABLE, 9);
        Layers.Define(LAYER_NAME.RIDEABLE, 10);
    }

    /// <summary>What stops a walker: blocking, pushable and rideable objects.</summary>
    public static LayerMask WalkBlocking
    {
        get
        {
            DefineLayers();
            return Layers.Mask(LAYER_NAME.BLOCK, LAYER_NAME.PUSHABLE, LAYER_NAME.RIDEABLE);
        }
    }
}
