using TileMapGame.Config;

namespace TileMapGame;

/// <summary>The screen's black cover, flashes and cut-ins.</summary>
public sealed class UIEffectVM : Component
{
    public Routine FadeInBlack(float dur, float delay) => throw new NotImplementedException();

    public Routine FadeOutBlack(float dur, float delay) => throw new NotImplementedException();

    public void ShowBlack() => throw new NotImplementedException();

    public void HideBlack() => throw new NotImplementedException();

    public Routine Flash(Color col, float inTime, float span, float outTime) => throw new NotImplementedException();

    public Routine PlayHideableAnim(HideableType type, int enemyId, bool isDeathAnim) => throw new NotImplementedException();

    public Routine PlayBossAppear(int bossBattleId) => throw new NotImplementedException();

    public Routine PlaySectionOP(string prefabName) => throw new NotImplementedException();

    /// <summary>Makes the named effect under the layer, or destroys it.</summary>
    public void SetEffectPrefab(string name, bool enable, LoadType loadType) => throw new NotImplementedException();
}
