using TileMapGame;
using TileMapGame.Config;
using static Vorlane.Tests.RoadPlayer;

namespace Vorlane.Tests;

/// <summary>
/// The pump house played by input, as a first-time player would: from the section choice to the rescue of 晴樹 and the
/// choice that follows it. The three spare fuses are found in its own rooms (the boiler room under the hatch, the tank
/// gallery's cabinet and drain), the pump's power brings the 紫魔 in, the tank gallery's locker hides the player, and the
/// valve's flood is beaten across the ice to the lever.
/// </summary>
public sealed class PumpRoute(GameHost game, RoadPlayer player)
{
    public const int PumpRoom = 10070;
    public const int BoilerRoom = 10071;
    public const int TankGallery = 10072;
    public const int SpareFuse = 2;

    private const string Pictures = "road/pump";

    /// <summary>With the section choice open, goes to the pump house and plays it until the choice opens again after the rescue.</summary>
    public void Play()
    {
        Enter();
        Run();
    }

    /// <summary>From the pump room's door to the section choice that 晴樹's rescue opens, which is left open.</summary>
    public void Run()
    {
        FindTheFuses();
        PowerThePump();
        HideFromTheMonster();
        OpenTheControlRoom();
    }

    /// <summary>With the section choice open, goes to the pump house; its door out says why not yet.</summary>
    public void Enter()
    {
        player.ChooseSection("ポンプ小屋");
        Assert.Equal(PumpRoom, RoadPlayer.Play.PlayData.MapId);
        game.TakePicture($"{Pictures}/pump-room.png");
        player.Touch(Key.Down);
        Assert.Contains("晴樹を置いては行けない", player.WaitForReading());
        player.ReadUntilPlay();
        Assert.Equal(PumpRoom, RoadPlayer.Play.PlayData.MapId);
    }

    /// <summary>The three spare fuses, from the pump room's first look to the tank gallery's drain, and back in the pump room.</summary>
    public void FindTheFuses()
    {
        PumpRoomFirstLook();
        BoilerRoomFuse();
        TankGalleryFuses();
    }

    // The voice behind the control room's door, the dead valve, the crew's notebook, and the crate onto its chalk mark.
    private void PumpRoomFirstLook()
    {
        player.Walk(Key.Up, 9);
        player.Walk(Key.Right, 1);
        player.Touch(Key.Up);
        Assert.Contains("制御室に閉じこめられた", player.WaitForReading());
        player.ReadUntilPlay();

        player.Walk(Key.Left, 2);
        player.Touch(Key.Up);
        Assert.Contains("ポンプが止まっているらしい", player.WaitForReading());
        player.ReadUntilPlay();

        player.Walk(Key.Right, 2);
        player.Walk(Key.Down, 4);
        player.Walk(Key.Right, 9);
        player.Walk(Key.Down, 4);
        player.Touch(Key.Right);
        Assert.Contains("石炭庫に一つ", player.WaitForReading());
        game.TakePicture($"{Pictures}/notebook.png");
        player.ReadUntilPlay();

        player.Walk(Key.Left, 7);
        player.Walk(Key.Up, 1);
        game.TakePicture($"{Pictures}/crate.png");
        player.Walk(Key.Right, 3);
        player.ReadUntilPlay();
        Assert.True(FlagService.I.CheckFlag(1021, 1, "equal"));

        player.Walk(Key.Up, 2);
        player.Walk(Key.Right, 2);
        game.TakePicture($"{Pictures}/hatch-open.png");
        game.Press(Key.Right);
        player.ReadUntilPlay();
        Assert.Equal(BoilerRoom, RoadPlayer.Play.PlayData.MapId);
    }

    // Down the ladder: the boiler's log, the steam across the gap in the pipes, the coal cart shoved into the bunker.
    private void BoilerRoomFuse()
    {
        game.TakePicture($"{Pictures}/boiler-room.png");
        player.Walk(Key.Down, 1);
        player.Touch(Key.Down);
        Assert.Contains("三つの槽の水位", player.WaitForReading());
        player.ReadUntilPlay();

        player.Walk(Key.Right, 2);
        player.Walk(Key.Down, 2);
        player.Walk(Key.Right, 6);
        game.TakePicture($"{Pictures}/boiler-steam.png");
        CrossSteam(Key.Down, 2, Direction.Left);
        player.Walk(Key.Left, 7);
        game.TakePicture($"{Pictures}/boiler-cart.png");
        player.Walk(Key.Down, 1);
        CrossSteam(Key.Down, 2, Direction.Right);
        player.Walk(Key.Left, 1);
        player.Touch(Key.Left);
        Assert.Contains("予備のヒューズだ", player.WaitForReading());
        player.ReadUntilPlay();
        Assert.Equal(1, Held(SpareFuse));
        game.TakePicture($"{Pictures}/boiler-bunker.png");

        // The crew's strongbox in the bunker's corner pays 紫貨 for a rewarded card.
        player.Walk(Key.Right, 3);
        var coins = CoinService.I.Coin.CurrentValue;
        player.Touch(Key.Down);
        game.WaitUntil(() => game.CanTap(WordService.GetWord("popup_reward_shika_yes")), frames: 300);
        game.App.StepSeconds(0.5f);
        game.TakePicture($"{Pictures}/strongbox.png");
        game.Tap(WordService.GetWord("popup_reward_shika_yes"));
        game.App.StepSeconds(4);
        player.ReadUntilPlay();
        Assert.True(CoinService.I.Coin.CurrentValue > coins);

        // Back through the steam and up the ladder.
        player.Walk(Key.Left, 2);
        CrossSteam(Key.Up, 2, Direction.Right);
        player.Walk(Key.Up, 1);
        player.Walk(Key.Right, 7);
        CrossSteam(Key.Up, 2, Direction.Left);
        player.Walk(Key.Left, 6);
        player.Walk(Key.Up, 2);
        player.Walk(Key.Left, 2);
        player.Walk(Key.Up, 1);
        game.Press(Key.Up);
        player.ReadUntilPlay();
        Assert.Equal(PumpRoom, RoadPlayer.Play.PlayData.MapId);
    }

    // The tank gallery: the three gauges, the cabinet's wheels set to them, and the drain searched.
    private void TankGalleryFuses()
    {
        player.Walk(Key.Left, 9);
        player.Walk(Key.Up, 4);
        player.Walk(Key.Left, 2);
        game.Press(Key.Up);
        player.ReadUntilPlay();
        Assert.Equal(TankGallery, RoadPlayer.Play.PlayData.MapId);
        game.TakePicture($"{Pictures}/tank-gallery.png");

        player.Walk(Key.Up, 5);
        player.Touch(Key.Up);
        Assert.Contains("いっぱい", player.WaitForReading());
        player.ReadUntilPlay();
        player.Walk(Key.Right, 4);
        player.Touch(Key.Up);
        Assert.Contains("底のほう", player.WaitForReading());
        player.ReadUntilPlay();
        player.Walk(Key.Right, 4);
        player.Touch(Key.Up);
        Assert.Contains("半分", player.WaitForReading());
        player.ReadUntilPlay();

        player.Walk(Key.Right, 3);
        player.Walk(Key.Up, 2);
        player.Touch(Key.Up);
        var cabinet = player.ReadUntilPuzzle();
        game.TakePicture($"{Pictures}/cabinet.png");
        player.TapControl(cabinet, "wheel1", times: 3);
        player.TapControl(cabinet, "wheel2", times: 1);
        game.TakePicture($"{Pictures}/cabinet-set.png");
        player.TapControl(cabinet, "wheel3", times: 2);
        Assert.Contains("錠が外れて", player.WaitForReading());
        player.ReadUntilPlay();
        Assert.Equal(2, Held(SpareFuse));

        player.Walk(Key.Down, 4);
        player.Search(Key.Right, seconds: 2.5f);
        Assert.Contains("予備のヒューズだ", player.WaitForReading());
        player.ReadUntilPlay();
        Assert.Equal(3, Held(SpareFuse));

        // A fuse is of use at the pump's fuse box alone.
        player.Use(player.OpenItem("予備のヒューズ"));
        Assert.Equal("ここでは使えないようだ。", player.WaitForReading());
        player.ReadUntilPlay();

        player.Walk(Key.Down, 1);
        player.Walk(Key.Left, 11);
        player.Walk(Key.Down, 2);
        game.Press(Key.Down);
        player.ReadUntilPlay();
        Assert.Equal(PumpRoom, RoadPlayer.Play.PlayData.MapId);
    }

    /// <summary>The fuses into the box start the pump, and its noise brings the 紫魔 in at the pump room's door.</summary>
    public void PowerThePump()
    {
        player.Walk(Key.Right, 4);
        player.Face(Key.Up);
        player.Use(player.OpenItem("予備のヒューズ"));
        var box = player.ReadUntilPuzzle();
        player.TapControl(box, "socket1");
        player.TapControl(box, "socket2");
        game.TakePicture($"{Pictures}/fuse-box.png");
        player.TapControl(box, "socket3");
        Assert.Contains("ポンプが低くうなり始める", player.WaitForReading());

        // The camera goes to the door the monster comes in by while the player reads.
        for (var page = 0; !Reading().Contains("紫色の灯りが", StringComparison.Ordinal); page++)
        {
            Assert.True(page < 10, "the monster was never seen coming in");
            game.App.StepSeconds(1.5f);
            if (!Reading().Contains("紫色の灯りが", StringComparison.Ordinal))
            {
                game.Press(Key.Space);
            }
        }

        game.App.StepSeconds(2);
        game.TakePicture($"{Pictures}/chase-door.png");
        player.ReadUntilPlay();
        Assert.Equal((true, 0), (FlagService.I.CheckFlag(1074, 1, "equal"), Held(SpareFuse)));
        Assert.True(RoadPlayer.Play.Stage.Enemy.EnemyList.IsActiveEnemy);
        game.TakePicture($"{Pictures}/chase.png");
    }

    /// <summary>Out of the pump room before the monster reaches the fuse box, and into the tank gallery's locker before it follows.</summary>
    public void HideFromTheMonster()
    {
        player.Walk(Key.Left, 4);
        game.Press(Key.Up);
        game.WaitUntil(() => RoadPlayer.Play.PlayData.MapId == TankGallery && IsPlaying, frames: 300);
        Assert.Equal(EnemyState.Coming, RoadPlayer.Play.Model!.Enemy.State.CurrentValue);
        player.Walk(Key.Right, 1);
        player.Touch(Key.Up);
        game.WaitUntil(() => Scenes.FindAll<HideableEffectView>().Any(static view => view.Node.IsActive), frames: 120);
        game.App.StepSeconds(1);
        game.TakePicture($"{Pictures}/locker.png");
        player.ReadUntilPlay();
        Assert.False(RoadPlayer.Play.Stage.Enemy.EnemyList.IsActiveEnemy);
        Assert.Equal(EnemyState.None, RoadPlayer.Play.Model!.Enemy.State.CurrentValue);

        player.Walk(Key.Left, 1);
        game.Press(Key.Down);
        player.ReadUntilPlay();
        Assert.Equal(PumpRoom, RoadPlayer.Play.PlayData.MapId);
    }

    /// <summary>The valve lets the water in on its countdown; straight across the ice to the lever, which opens the control room.</summary>
    public void OpenTheControlRoom()
    {
        player.Walk(Key.Right, 1);
        player.Touch(Key.Up);
        player.ReadUntilPlay();
        Assert.True(UIController.I.Clock.Node.IsActive);
        game.TakePicture($"{Pictures}/flood.png");
        player.Walk(Key.Down, 4);
        player.Walk(Key.Right, 10);
        player.Walk(Key.Up, 1);
        game.Press(Key.Up);
        game.WaitUntil(() => !RoadPlayer.Play.Stage.Player.IsMoving && Position.Y > 9, frames: 120);
        Assert.Equal(new Vector3(12.5f, 9.5f, 0), Position);
        player.Walk(Key.Up, 1);
        player.Walk(Key.Right, 1);
        player.Touch(Key.Up);
        Assert.Contains("制御室の扉が、重い音を立てて開く", player.WaitForReading());
        player.ReadUntilSectionChoice($"{Pictures}/rescue");
        Assert.Contains(4, PartyService.I.CurrentPartyCharaIds);
        Assert.True(SectionService.I.IsClear(4));
    }

    // Waits, as a player watches, until a puff has just gone by the crossing the way the steam blows, so that the next is
    // a whole interval away, then takes the steps across its row.
    private void CrossSteam(Key key, int cells, Direction blows)
    {
        var row = Position.Y + MapGrid.Step(Convert(key)).Y;
        var column = Position.X;
        var away = MapGrid.Step(blows).X;
        game.WaitUntil(() => Puffs(row).Any(puff => (puff.Position.X - column) * away is > 0.8f and < 3f), frames: 900);
        player.Walk(key, cells);
    }

    private static IEnumerable<BulletEnemyObject> Puffs(float row) =>
        Scenes.FindAll<BulletEnemyObject>().Where(puff => !puff.IsDestroyed && MathF.Abs(puff.Position.Y - row) < 0.5f);

    private static Direction Convert(Key key) => key switch
    {
        Key.Up => Direction.Up,
        Key.Down => Direction.Down,
        Key.Left => Direction.Left,
        _ => Direction.Right,
    };
}
