using CommandGame;
using NQ.Database;
using TileMapGame.Config;
using Convert = TileMapGame.Config.Convert;

namespace TileMapGame;

public sealed partial class TileMapGameController
{
    private const string SEFolder = "Sounds/SE/";
    private const string BGMFolder = "Sounds/BGM/";
    private const float BGMFade = 0.3f;

    /// <summary>
    /// Switches the stage to a map, at the spawn point of an exit of it or at a point; then clears kept scan progress,
    /// starts the map's music and runs its entry event.
    /// </summary>
    public Routine ChangeMap(int nextMapId, int nextExitId, float x, float y)
    {
        yield return _stage.ChangeMap(nextMapId, nextExitId, x, y);
        Prop.ScanPanel.Clear();
        ChangeBGM(nextMapId);
        if (MapService.I.GetMapEvent() is { } entry)
        {
            yield return CommandManager.I.Exce(entry);
        }
    }

    /// <summary>Fades to the map's music, unless a chase's music plays on.</summary>
    public void ChangeBGM(int nextMapId)
    {
        var name = MapService.I.GetMap(nextMapId)?.Bgm;
        if (_stage.Enemy.EnemyList.IsActiveEnemy)
        {
            return;
        }

        if (Convert.IsNone(name))
        {
            GA.I.BGM.FadeOut(BGMFade);
            return;
        }

        var path = BGMFolder + name;
        GA.I.BGM.FadeIn(path, BGMFade, true, 1, GL.GetLoadType(path));
    }

    /// <summary>
    /// Plays an animation row on the player and on an object side by side with further routines, and waits for all of
    /// them. Without a row only the further routines run. An object that has gone from the current map, or been switched
    /// off, is not animated.
    /// </summary>
    private Routine PlayMapObjAnim<T>(MapObjAnimDTO? e, MapObjectEventData<T> target, params Routine[] otherSeq) where T : MapObject
    {
        var routines = new List<Routine>(otherSeq.Length + 2);
        if (e is not null)
        {
            var player = _stage.Player;
            var playerDir = Convert.Str2Dir(e.PlayerAnimDir);
            var objDir = Convert.Str2Dir(e.ObjAnimDir, player.Orientation);
            routines.Add(player.Play(e.PlayerAnim, playerDir));
            if (IsOnStage(target.Target, target.ObjectType))
            {
                routines.Add(target.Target.Play(e.ObjAnim, objDir));
            }

            if (!Convert.IsNone(e.Se))
            {
                PlaySE(e.Se);
            }
        }

        routines.AddRange(otherSeq);
        yield return _parallel.StartParallelCoroutine(routines);
    }

    private bool IsOnStage(MapObject obj, MapObjectType type) =>
        !obj.IsDestroyed && obj.Node.IsActive && _stage.Map.GetMapObject(type, obj.ObjectId) == obj;

    private static void PlaySE(string name)
    {
        var path = SEFolder + name;
        GA.I.SE.PlayOneShot(path, 1, GL.GetLoadType(path));
    }
}
