using TileMapGame.Config;

namespace TileMapGame;

/// <summary>
/// The player's actor on the map: the grid step that the pad drives, touching and scanning what is ahead, sliding over
/// slippery floor, stepping on traps and meeting monsters, with one event stream per kind of interaction.
/// </summary>
public sealed partial class PlayerCharaObject : MoveObject, ITriggerHandler
{
    private const float SlideSeconds = 0.3f;
    private static readonly Vector2 OwnCellProbe = new(0.2f, 0.2f);

    private readonly Subject<ExitEventData> _onExitEnter = new();
    private readonly Subject<TrapEventData> _onTrapEnter = new();
    private readonly Subject<ItemEventData> _onTouchItem = new();
    private readonly Subject<ItemEventData> _onTouchTreasureBox = new();
    private readonly Subject<ScanEventData> _onTouchScan = new();
    private readonly Subject<Unit> _onCancelScan = new();
    private readonly Subject<EnemyObject> _onHitEnemy = new();
    private readonly Subject<HideableEventData> _onHideableEnter = new();
    private readonly BoxCollider[] _overlaps = new BoxCollider[8];
    private BoxCollider? _enteredColider;
    private BoxCollider? _buryColider;
    private PlayerObjectModel? _prop;

    /// <summary>The skin and death views, on the view child.</summary>
    public required CharaView _charaView { get; init; }

    public Observable<ExitEventData> OnExitEnter => _onExitEnter;

    /// <summary>Traps stepped on that go off; a trap that stays quiet is not published.</summary>
    public Observable<TrapEventData> OnTrapEnter => _onTrapEnter;

    public Observable<ItemEventData> OnTouchItem => _onTouchItem;

    public Observable<ItemEventData> OnTouchTreasureBox => _onTouchTreasureBox;

    public Observable<ScanEventData> OnTouchScan => _onTouchScan;

    public Observable<Unit> OnCancelScan => _onCancelScan;

    public Observable<EnemyObject> OnHitEnemy => _onHitEnemy;

    public Observable<HideableEventData> OnHideableEnter => _onHideableEnter;

    public Node Transform => Node;

    public PlayerState PlayerState => _prop?.PlayerState ?? PlayerState.None;

    public int Step => _prop?.Step.CurrentValue ?? 0;

    public override Direction Orientation => base.Orientation;

    public PlayerObjectModel? Model => _prop;

    /// <summary>Binds to the player model: its speed, the play state that switches input, and the skin.</summary>
    public void Init(PlayerObjectModel prop)
    {
        _prop = prop;

        // A speed of 0 (a missing tuning row) would hold the player still for good.
        if (prop.Speed > 0)
        {
            ChangeSpeed(prop.Speed);
        }

        prop.Status.State.Subscribe(prop, static (state, model) => model.SetInput(state == State.Play, false)).AddTo(this);
        prop.SkinPrefabName.Subscribe(this, static (name, player) => player.ChangeSkin(name)).AddTo(this);
    }

    void ITriggerHandler.OnTriggerEnter(BoxCollider other)
    {
        if (other.Node.Get<EnemyObject>() is { } enemy)
        {
            _onHitEnemy.OnNext(enemy);
        }
        else if (other.Node.Get<FindableArea>() is null)
        {
            // A searcher's sight sweeping over the player is no floor: it must not take the place of the trap or
            // slippery floor that the step is ending on.
            _enteredColider = other;
        }
    }

    /// <summary>The step the pad asks for this frame; true when a step started.</summary>
    public override bool Move(Direction dir)
    {
        if (_prop is null || !_prop.IsInput.CurrentValue)
        {
            _prop?.SetInputDir(Direction.None);
            return false;
        }

        _prop.SetInputDir(dir);
        if (dir == Direction.None || IsMoving)
        {
            return false;
        }

        _orientation = dir;
        CancelScan();

        // Standing inside a blocking object (put there by a script) must not hold the player in it.
        var here = Position;
        ExistBlockingObject(here, here + new Vector3(OwnCellProbe, 0), out var bury);
        _buryColider = bury.Box;
        var buryWasOn = _buryColider is { Enabled: true };
        if (buryWasOn)
        {
            _buryColider!.Enabled = false;
        }

        _pushObj = null;
        var canGo = !ExistBlockingObject(dir, out var hit) || TryPush(hit, dir);
        if (buryWasOn)
        {
            _buryColider!.Enabled = true;
        }

        if (!canGo)
        {
            OnFailedMove(hit);
            return false;
        }

        var end = Node.Position + MapGrid.Step(dir);
        OnStartMove(dir);
        StartMovement(SmoothMovement(new Vector3(end, 0)));
        return true;
    }

    public override Routine SmoothMovement(Vector3 end)
    {
        IsMoving = true;
        var target = new Vector2(end.X, end.Y);

        // Arrival is tested before each move, so that the touches of the last move have been delivered.
        while (!IsMinestDiff(Node.Position, target))
        {
            MoveAlong(target);
            yield return null;
        }

        var isSlid = false;
        if (_enteredColider?.Node.Get<SlipObject>() is { } slip)
        {
            var slide = Slip(slip);
            while (slide.MoveNext())
            {
                yield return slide.Current;
            }

            isSlid = Node.Position != target;
            target = Node.Position;
            if (isSlid)
            {
                // A trap at the end of a slide is the box under the player, checked below; checked here too, it would go off twice.
                _enteredColider = null;
            }
        }

        OnCompleteMove();
        IsMoving = false;
        if (isSlid)
        {
            TrapCheck(BoxUnder()?.Node.Get<TrapObject>());
        }

        if (_isPush)
        {
            Node.Position = target;
            PlayWalkStop();
            FinishPush();
        }
        else if (_prop is { Status.IsPlaying: true } prop)
        {
            // The next step starts in the frame this one arrives, so a held direction walks without a pause.
            if (Move(prop.InputDir))
            {
                yield break;
            }

            Node.Position = target;
            if (prop.InputDir == Direction.None)
            {
                PlayWalkStop();
            }
        }
        else
        {
            Node.Position = target;
            PlayWalkStop();
        }
    }

    /// <summary>The object of that class whose box the player stands in, however many steps ago it was entered.</summary>
    public T? GetOverlapObject<T>() where T : MapObject
    {
        var probe = Rect.Around(Node.WorldPosition, new Vector2(0.2f));
        var count = Physics.OverlapBox(probe, LayerMask.All, _overlaps);
        T? found = null;
        for (var i = 0; i < count; i++)
        {
            if (found is null && _overlaps[i] != _bc2D && _overlaps[i].Node.Get<T>() is { } match)
            {
                found = match;
            }

            _overlaps[i] = null!;
        }

        return found;
    }

    /// <summary>
    /// Puts the player on the cell at the point, ending any step or slide under way; a direction other than None or Auto
    /// turns the player.
    /// </summary>
    public void SetPosition(Vector3 pos, Direction dir)
    {
        StopMovement();
        EndPush();
        _enteredColider = null;
        var cell = MapGrid.CellCentre(new Vector2(pos.X, pos.Y));
        base.SetPosition(new Vector3(cell, 0));
        _prop?.SetInputDir(Direction.None);
        if (dir is not (Direction.None or Direction.Auto))
        {
            _orientation = dir;
        }

        PlayWalkStop();
    }

    /// <summary>Shows or hides the player's look; the player itself stays in play.</summary>
    public override void SetVisible(bool visible) => _charaView.Node.SetActive(visible);

    /// <summary>Turns the player and shows the character standing.</summary>
    public void SetDir(Direction dir)
    {
        if (dir == Direction.None)
        {
            return;
        }

        _orientation = dir;
        _charaView.SetDir(_prop?.CharaId ?? 0, dir);
    }

    public void SetInput(bool enable, bool force) => _prop?.SetInput(enable, force);

    public void Equip(Equipment eq)
    {
        _prop?.Equip(eq);
        PlayWalkStop();
    }

    public override void PlayOnce(string stateName, Direction dir)
    {
        ChooseView(stateName);
        base.PlayOnce(stateName, dir);
    }

    public override Routine Play(string stateName, Direction dir)
    {
        ChooseView(stateName);
        return base.Play(stateName, dir);
    }

    protected override void OnStartMove(Direction dir)
    {
        _prop?.AddStep();
        _enteredColider = null;
        PlayWalkAnim(dir);
    }

    protected override void OnCompleteMove()
    {
        if (_enteredColider is { } entered && _bc2D is not null && _bc2D.Touches(entered))
        {
            TrapCheck(entered.Node.Get<TrapObject>());
        }
    }

    protected override void OnFailedMove(RaycastHit hit)
    {
        PlayWalkStop();
        if (Ahead(hit, Orientation)?.Get<ExitObject>() is { } exit)
        {
            RaiseExit(exit);
        }
    }

    protected override void OnDestroy()
    {
        _onExitEnter.Dispose();
        _onTrapEnter.Dispose();
        _onTouchItem.Dispose();
        _onTouchTreasureBox.Dispose();
        _onTouchScan.Dispose();
        _onCancelScan.Dispose();
        _onHitEnemy.Dispose();
        _onHideableEnter.Dispose();
    }

    private void ChangeSkin(string prefabName)
    {
        _charaView.SetSkin(prefabName);
        ChooseView(MAP_OBJ_ANIM.STOP);
        PlayWalkStop();
    }

    // The view that plays a state: the death view for a death, the skin for everything else.
    private void ChooseView(string stateName)
    {
        var type = _prop is { IsEquip: true } prop ? prop.GetAnimTypeByEquip()
            : stateName.Contains("Dead", StringComparison.Ordinal) ? PlayerAnimType.Dead : PlayerAnimType.None;
        var view = _charaView.GetAnim(type);
        _anim = view?.Get<SimpleAnimation>();
        _viewSr = view?.Get<SpriteRenderer>();
    }
}
