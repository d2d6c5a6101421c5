using TileMapGame.Config;

namespace TileMapGame;

/// <summary>Touching and scanning the cell ahead: exits, items, treasure boxes, hiding places and scan spots.</summary>
public sealed partial class PlayerCharaObject
{
    /// <summary>Touches what is one tile ahead: an exit first, then an item, then a hiding place.</summary>
    public void TouchObject()
    {
        if (_prop is null || !_prop.IsInput.CurrentValue)
        {
            return;
        }

        PlayWalkStop();
        if (!ExistBlockingObject(Orientation, out var hit) || Ahead(hit, Orientation) is not { } ahead)
        {
            return;
        }

        if (ahead.Get<ExitObject>() is { } exit)
        {
            RaiseExit(exit);
        }
        else if (ahead.Get<ItemObject>() is { } item)
        {
            TouchItem(item, _prop);
        }
        else if (ahead.Get<HideableObject>() is { } hideable
            && HideableService.I.CreateHideableEventData(hideable, Orientation, PlayerState) is { CanHideDir: true } hide)
        {
            _onHideableEnter.OnNext(hide);
        }
    }

    /// <summary>Starts a scan of the spot ahead, when the pad is pressed without a direction.</summary>
    public void ScanObject(Direction dir)
    {
        if (dir != Direction.None || _prop is null || !_prop.IsInput.CurrentValue)
        {
            return;
        }

        if (!ExistBlockingObject(Orientation, out var hit) || Ahead(hit, Orientation)?.Get<ScanObject>() is not { } scan)
        {
            return;
        }

        if (ScanService.I.CreateScanEventData(scan, Orientation, PlayerState) is not { } data || !_prop.CanScan())
        {
            return;
        }

        _onTouchScan.OnNext(data);
    }

    /// <summary>Ends a running scan; called at every pad release and at the start of every step.</summary>
    public void CancelScan()
    {
        if (_prop is { IsScaning: true })
        {
            _prop.CancelScan();
            _onCancelScan.OnNext(Unit.Default);
        }
    }

    /// <summary>
    /// What stands in the cell ahead. A door, a notice or a hook is often set into a wall, whose box the cast may meet
    /// first; the object of the cell then counts, not the wall around it.
    /// </summary>
    private Node? Ahead(RaycastHit hit, Direction dir)
    {
        if (hit.Node is not { } node || node.Get<MapObject>() is not null)
        {
            return hit.Node;
        }

        var step = MapGrid.Step(dir);
        var centre = new Vector2(Node.Position.X + step.X, Node.Position.Y + step.Y);
        var found = Physics.OverlapBox(new Rect(centre.X - 0.25f, centre.Y - 0.25f, 0.5f, 0.5f), blockingLayer, _overlaps);
        for (var i = 0; i < found; i++)
        {
            if (_overlaps[i].Node.Get<MapObject>() is not null)
            {
                return _overlaps[i].Node;
            }
        }

        return node;
    }

    private void RaiseExit(ExitObject exit)
    {
        if (ExitService.I.CreateExitEventData(exit, Orientation, PlayerState) is { } data)
        {
            _onExitEnter.OnNext(data);
        }
    }

    private void TouchItem(ItemObject item, PlayerObjectModel prop)
    {
        if (prop.Enemy.IsState(EnemyState.Appear) && !item.IsEnemyTouch)
        {
            return;
        }

        if (ItemService.I.CreateItemEventData(item, Orientation, PlayerState) is not { } data)
        {
            return;
        }

        if (item.Type == ItemType.TreasureBox)
        {
            _onTouchTreasureBox.OnNext(data);
        }
        else
        {
            _onTouchItem.OnNext(data);
        }
    }
}
