using NQ.Home;
using Tamsel;
using Tamsel.BonusMode;
using TileMapGame;
using static Vorlane.Tests.RoadPlayer;

namespace Vorlane.Tests;

/// <summary>
/// The whole main part in one run by input alone, as a player who opens every strongbox would: from an empty data folder
/// through the opening and the three sections, each saved into, quit and continued, down the ropeway with all three
/// rescued to the true ending, and on from home to the shaft's battle again in the bonus mode, unlocked with the 紫貨
/// earned on the way, and what is left of them spent on a first skin at the shop.
/// </summary>
public sealed class StationRoadTests : IDisposable
{
    private const string File = "ファイル1";
    private const string Pictures = "road/station";
    private const int WelcomeGift = 100;
    private const int Strongbox = 40;
    private const int ShaftBattle = 1;
    private const string ShaftTitle = "落ちてくる紫魔";
    private const int Price = 100;
    private const int Reward = 50;
    private const int Raincoat = 2;
    private const int RaincoatPrice = 150;

    private readonly GameHost _game = GameHost.Start();
    private readonly RoadPlayer _player;

    public StationRoadTests() => _player = new RoadPlayer(_game);

    public void Dispose() => _game.Dispose();

    private static int Balance => CoinService.I.Coin.CurrentValue;

    [Fact]
    public void Every_section_saved_and_continued_on_the_way_all_three_rescued_end_in_the_true_ending_and_pay_for_the_shaft_s_bonus_battle()
    {
        _player.PlayOpening();
        SaveInTheOpening();

        var quarters = new QuartersRoute(_game, _player);
        quarters.Choose();
        quarters.ReachTheWashroom();
        SaveQuitAndContinue("quarters");
        quarters.FindKaname();
        OpenTheDormitoryStrongboxAndLeave();

        var hall = new HallRoute(_game, _player);
        hall.Choose();
        hall.ReachTheArchive();
        SaveQuitAndContinue("hall");
        hall.FromTheArchive();

        var pump = new PumpRoute(_game, _player);
        pump.Enter();
        SaveQuitAndContinue("pump");
        pump.Run();
        Assert.Equal([2, 3, 4], PartyService.I.CurrentPartyCharaIds.Order());

        _player.ClimbToTheTopStation();
        _player.TakeTheCrank();
        Assert.Equal(Strongbox, _player.OpenTheStrongbox());
        SaveQuitAndContinue("top-station");
        Assert.Equal(WelcomeGift + 5 * Strongbox, Balance);

        var finale = new FinaleRoute(_game, _player);
        _player.Pictures = $"{Pictures}/finale";
        _player.OpenTheShaft();
        finale.RunDownTheShaft();
        finale.CatchTheGondola();
        Assert.Equal(FinaleRoute.TrueEnding, Play.PlayData.MapId);
        finale.WalkTheEpilogue();
        Assert.True(FlagService.I.CheckFlag(14032, 1, "equal"));
        Assert.Contains(EndingService.I.PlayerEndings, static ending => ending.EndingId == 2 && ending.IsClear);

        _game.LeavePlayForHome(GameClearPopupTemplate.HomeText);
        FightTheShaftAgainInTheBonusMode(finale);
        BuyTheRaincoat();
    }

    // The locker room's strongbox, a save beside it, and the way back to the far door once the file is continued.
    private void SaveInTheOpening()
    {
        _game.Tap(CommonPopupTemplate.CloseText);
        _game.WaitUntil(static () => IsPlaying, frames: 300);
        _player.Walk(Key.Right, 2);
        _game.Press(Key.Up);
        _player.ReadUntilPlay();
        _player.Walk(Key.Right, 4);
        Assert.Equal(Strongbox, _player.OpenTreasureBox(Key.Up));
        SaveQuitAndContinue("opening");
        _player.Walk(Key.Left, 4);
        _game.Press(Key.Down);
        _player.ReadUntilPlay();
        _player.Walk(Key.Left, 2);
        _game.Press(Key.Up);
        _player.ReadUntil(Popups.IsOpen<SectionSelectPopup>, "the section choice again");
    }

    // Saved where the player stands, home, and continued: the play goes on at the same spot of the same room.
    private void SaveQuitAndContinue(string where)
    {
        var (map, at, coins) = (Play.PlayData.MapId, Position, Balance);
        _player.SaveInto(File);
        _player.QuitToHome();
        _player.Continue(File);
        Assert.Equal((map, at, coins), (Play.PlayData.MapId, Position, Balance));
        _game.TakePicture($"{Pictures}/continued-{where}.png");
    }

    // From かなめ's bunk round to the strongbox in the dormitory's corner, and out through the corridor to the choice.
    private void OpenTheDormitoryStrongboxAndLeave()
    {
        _game.Tap(CommonPopupTemplate.CloseText);
        _game.WaitUntil(static () => IsPlaying, frames: 300);
        _player.Walk(Key.Left, 5);
        _player.Walk(Key.Down, 3);
        _player.Walk(Key.Right, 8);
        Assert.Equal(Strongbox, _player.OpenTreasureBox(Key.Right));
        _player.Walk(Key.Left, 8);
        _game.Press(Key.Down);
        _player.ReadUntilPlay();
        Assert.Equal(10050, Play.PlayData.MapId);
        _player.Walk(Key.Left, 1);
        _player.Walk(Key.Down, 7);
        _game.Press(Key.Down);
        _player.ReadUntil(Popups.IsOpen<SectionSelectPopup>, "the section choice after the quarters");
    }

    // The shaft's battle, won in the story, is unlocked for its price and fought again; its first clear pays its reward.
    private void FightTheShaftAgainInTheBonusMode(FinaleRoute finale)
    {
        var bonus = new BonusRoute(_game);
        bonus.Open();
        _game.TakePicture($"{Pictures}/bonus-list.png");
        bonus.Unlock(ShaftTitle);
        Assert.Equal(WelcomeGift + 5 * Strongbox - Price, Balance);

        bonus.Start(ShaftTitle, HeadlessPlayer.Shaft);
        _player.Pictures = $"{Pictures}/bonus";
        finale.RunDownTheBonusShaft();
        Assert.Equal($"「{ShaftTitle}」クリア!!\n初回クリア報酬の50紫貨を受け取りました", bonus.Clear($"{Pictures}/bonus-clear.png"));
        Assert.Equal(WelcomeGift + 5 * Strongbox - Price + Reward, Balance);
        Assert.Equal(1, BonusModeService.I.GetPlayerBonusBoss(ShaftBattle)!.ClearCount);
    }

    // What is left buys the shop's cheapest skin, the raincoat.
    private void BuyTheRaincoat()
    {
        _game.Tap(BonusModeSceneLayout.HomeText);
        _game.WaitUntil(GameHost.HomeReady, frames: 900);
        _game.Tap(HomeSceneLayout.ShopText);
        _game.WaitUntil(() => MenuFixture.IsOpen<ShopPopup>());
        _game.App.StepSeconds(0.5f);
        _game.Tap($"{RaincoatPrice}紫貨");
        _game.WaitUntil(() => _game.CanTap(ShopVM.BuyText));
        _game.Tap(ShopVM.BuyText);
        _game.WaitUntil(() => _game.ReadMessage() == ShopVM.SuccessText);
        _game.App.StepSeconds(0.5f);
        _game.TakePicture($"{Pictures}/raincoat-bought.png");
        Assert.Equal(WelcomeGift + 5 * Strongbox - Price + Reward - RaincoatPrice, Balance);
        Assert.True(CharaService.I.IsUnlock(Raincoat));
    }
}
