using NQ.Database;
using TileMapGame.Config;

namespace TileMapGame;

/// <summary>The play field of the in-game scene: the only place that moves the player, monsters and objects each frame.</summary>
public sealed partial class StageController : SingletonComponent<StageController>
{
    public TargetCamera2D Camera => throw new NotImplementedException();

    public MapListVM Map => throw new NotImplementedException();

    public PlayerCharaObject Player => throw new NotImplementedException();

    public StageEffectVM Effect => throw new NotImplementedException();

    public EnemyController Enemy => throw new NotImplementedException();

    public FallDownEnemyVM FallDownEnemy => throw new NotImplementedException();

    public Observable<MapEventDTO> OnMountPushable => throw new NotImplementedException();

    /// <summary>Builds the play field under the scene's root, and the pad in the scene's interface.</summary>
    public static StageController Build(Node sceneRoot, Widget padLayer) => throw new NotImplementedException();

    public Routine Init(TileMapGameModel prop) => throw new NotImplementedException();

    public void Reset(float x, float y, Direction dir) => throw new NotImplementedException();

    public Routine ChangeMap(int nextMapId, int nextExitId, float x, float y) => throw new NotImplementedException();

    public Routine Play(MapObjectType target, int objId, string stateName, Direction dir, bool immediate) => throw new NotImplementedException();

    public void SetVisible(MapObjectType target, int objId, bool visible) => throw new NotImplementedException();

    public Routine Move(MapObjectType target, int objId, Direction dir, float dur, string anim) => throw new NotImplementedException();

    public void SetSprite(MapObjectType target, int objId, string sprite, string tex) => throw new NotImplementedException();

    public Routine ChangeColor(MapObjectType target, int objId, Color col, float dur) => throw new NotImplementedException();

    public void AddEnemy(int enemyId, int spawnId, float interval, int objId) => throw new NotImplementedException();

    public void RemoveEnemy(int objId, bool isStopChase) => throw new NotImplementedException();

    public void RemoveAllEnemy(bool isStopChase) => throw new NotImplementedException();

    public void AddNPC(int npcId, int spawnId, int objId) => throw new NotImplementedException();

    public void RemoveNPC(int npcId) => throw new NotImplementedException();

    public Routine MoveCamera(float x, float y, float dur, bool toPlayer) => throw new NotImplementedException();

    public void StartCameraShake(float dur, float strength, int vibrato, float interval) => throw new NotImplementedException();

    public Routine EndCameraShake(float dur) => throw new NotImplementedException();

    public void ChangePlayerChara(int charaId) => throw new NotImplementedException();

    public void LoadCharaSkin() => throw new NotImplementedException();

    public void TriggerPushableEvent(int pushableId, int areaId) => throw new NotImplementedException();

    public void SetBossBattle(BossBattleDTO dto) => throw new NotImplementedException();
}
