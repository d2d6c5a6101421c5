namespace TileMapGame;

/// <summary>The camera's mask and colour filter over the play field.</summary>
public sealed class StageEffectVM : Component
{
    public void SetMask(string mask) => throw new NotImplementedException();

    public Routine SetFilter(Color col, float dur, bool immediate) => throw new NotImplementedException();

    public Color GetFilterColor() => throw new NotImplementedException();

    public Routine Move(Vector3 pos, float dur) => throw new NotImplementedException();

    public Routine MoveReset(float dur) => throw new NotImplementedException();

    /// <summary>Makes the named effect under the layer, or destroys it.</summary>
    public void SetEffectPrefab(string name, bool enable, LoadType loadType) => throw new NotImplementedException();
}
