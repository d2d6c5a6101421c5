using TileMapGame.Config;

namespace TileMapGame;

/// <summary>What the map's scripts do to the stage: animate, show, move, tint and swap the look of its objects, bring monsters in and out, and move and shake the camera.</summary>
public sealed partial class StageController
{
    /// <summary>Plays an animation of the target; the player's is always waited for.</summary>
    public Routine Play(MapObjectType target, int objId, string stateName, Direction dir, bool immediate)
    {
        switch (target)
        {
            case MapObjectType.Player:
                yield return _player.Play(stateName, dir);
                break;
            case MapObjectType.Enemy:
                if (_enemy.EnemyList.GetObj(objId) is { } enemy)
                {
                    yield return enemy.Play(stateName, Direction.None);
                }

                break;
            case MapObjectType.NPC:
                if (_npc.GetObj(objId) is { } npc)
                {
                    yield return npc.Play(stateName, Direction.None);
                }

                break;
            default:
                if (_map.GetMapObject(target, objId) is { } obj)
                {
                    if (immediate)
                    {
                        obj.PlayOnce(stateName, Direction.None);
                    }
                    else
                    {
                        yield return obj.Play(stateName, Direction.None);
                    }
                }

                break;
        }
    }

    public void SetVisible(MapObjectType target, int objId, bool visible)
    {
        MapObject? obj = target switch
        {
            MapObjectType.Player => _player,
            MapObjectType.Enemy => _enemy.EnemyList.GetObj(objId),
            MapObjectType.NPC => _npc.GetObj(objId),
            _ => _map.GetMapObject(target, objId),
        };
        obj?.SetVisible(visible);
    }

    /// <summary>A scripted move of one tile of the player or a placed object; monsters and NPCs are not moved by it.</summary>
    public Routine Move(MapObjectType target, int objId, Direction dir, float dur, string anim)
    {
        MapObject? obj = target switch
        {
            MapObjectType.Player => _player,
            MapObjectType.Enemy or MapObjectType.NPC => null,
            _ => _map.GetMapObject(target, objId),
        };
        if (obj is not null)
        {
            yield return obj.Move(dir, dur, anim);
        }
    }

    public void SetSprite(MapObjectType target, int objId, string sprite, string tex)
    {
        if (target is MapObjectType.Player or MapObjectType.NPC or MapObjectType.Enemy)
        {
            return;
        }

        _map.GetMapObject(target, objId)?.SetSprite(sprite, tex);
    }

    /// <summary>Tints the player or a placed object; monsters and NPCs are not placed objects, so they keep their colour.</summary>
    public Routine ChangeColor(MapObjectType target, int objId, Color col, float dur)
    {
        var obj = target == MapObjectType.Player ? _player : _map.GetMapObject(target, objId);
        if (obj is not null)
        {
            yield return obj.ChangeColor(col, dur);
        }
    }

    public void AddEnemy(int enemyId, int spawnId, float interval, int objId)
    {
        if (_map.GetMapObject<SpawnObject>(spawnId) is { } spawn && _map.CurrentMap is { } map)
        {
            _enemy.AddEnemy(enemyId, map.MapId, spawn.Position, interval, objId);
        }
    }

    public void RemoveEnemy(int objId, bool isStopChase)
    {
        _enemy.Remove(objId);
        if (isStopChase)
        {
            _enemy.ForceStopChase();
        }
    }

    public void RemoveAllEnemy(bool isStopChase)
    {
        _enemy.RemoveAll();
        if (isStopChase)
        {
            _enemy.ForceStopChase();
        }
    }

    /// <summary>Places no NPC: scripts that name one change nothing on the stage.</summary>
    public void AddNPC(int npcId, int spawnId, int objId) => _ = (npcId, _map.GetMapObject<SpawnObject>(spawnId), objId);

    public void RemoveNPC(int npcId) => _npc.Remove(npcId);

    /// <summary>Moves the camera and the stage effect together, to the point or back to the player.</summary>
    public Routine MoveCamera(float x, float y, float dur, bool toPlayer)
    {
        Routine[] moves = toPlayer
            ? [_camera.MoveToTarget(dur), _effect.MoveReset(dur)]
            : [_camera.Move(new Vector2(x, y), dur), _effect.Move(new Vector3(x, y, 0), dur)];
        yield return _parallel.StartParallelCoroutine(moves);
    }

    public void StartCameraShake(float dur, float strength, int vibrato, float interval)
    {
        _prop?.SetCameraShake(true);
        _prop?.SetFooterInput(false, false);
        _camera.ShakeStart(dur, strength, vibrato, interval);
    }

    public Routine EndCameraShake(float dur)
    {
        yield return _camera.ShakeEnd(dur);
        _prop?.SetCameraShake(false);
        _prop?.SetFooterInput(true, false);
    }

    public void ChangePlayerChara(int charaId)
    {
        _prop?.Player.SetChara(charaId);
        _prop?.Player.SetSkin();
    }

    public void LoadCharaSkin() => _prop?.Player.SetSkin();

    public void TriggerPushableEvent(int pushableId, int areaId)
    {
        if (PushableService.I.GetPushableEvent(pushableId, areaId, _player.Orientation, _player.PlayerState) is { } row)
        {
            _onMountPushable.OnNext(row);
        }
    }
}
