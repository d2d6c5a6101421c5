/*
 * Walks the debug menu with no map running: the corner button's list, each page it leads to, and
 * what the player page does to the coin and boss battle services. xUnit builds a new instance for
 * each test, so every test runs on its own GameHost, worked through its own DebugMenuDriver. The
 * driver looks rows up in the list on top, so a test opens a page before it works its rows and
 * closes it before it opens the next.
 */
using NQDebugMenu;

namespace Vorlane.Tests;

/// <summary>The debug menu's corner button, its page list and every page, outside play.</summary>
public sealed class DebugMenuPageTests : IDisposable
{
    /// <summary>
    /// Kept in the order of the page list, since the whole list is compared in sequence; the index
    /// also numbers the pictures, so "プレイヤー" gives page-3.png.
    /// </summary>
    private static readonly string[] PageTitles = ["インゲーム", "フラグ一覧", "プレイヤー", "広告", "アプリ間データ共有", "シーン", "時刻設定"];

    private readonly GameHost _game = GameHost.Start();
    private readonly DebugMenuDriver _menu;

    public DebugMenuPageTests() => _menu = new DebugMenuDriver(_game);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_corner_button_lists_the_pages_and_each_opens_in_place_of_the_list()
    {
        _menu.OpenMenu();
        Assert.Equal([.. PageTitles, NQDebugMenuPresenter.ConsoleTitle], DebugMenuDriver.Rows);
        Picture("debug/pages.png");
        _menu.Close();

        foreach (var title in PageTitles)
        {
            _menu.OpenPage(title);
            Assert.Equal(title, DebugMenuDriver.OpenList!._title.Text);
            Picture($"debug/page-{Array.IndexOf(PageTitles, title) + 1}.png");
            _menu.Close();
            Assert.Null(DebugMenuDriver.OpenList);
        }

        _menu.OpenPage("時刻設定");
        _menu.Follow("手動設定");
        Picture("debug/page-manual-time.png");
        _menu.Close();

        _menu.OpenMenu();
        // The console's row is kept out of PageTitles because it opens no list: the menu goes away
        // and the console opens instead.
        _menu.Tap(NQDebugMenuPresenter.ConsoleTitle);
        Assert.Null(DebugMenuDriver.OpenList);
        Assert.True(DebugConsole.I.IsOpen);
    }

    [Fact]
    public void Outside_play_the_in_game_page_offers_only_the_collision_boxes_and_the_flag_list_is_empty()
    {
        _menu.OpenPage("インゲーム");
        Assert.Equal(["当たり判定可視化"], DebugMenuDriver.Rows);
        _menu.Close();

        _menu.OpenPage("フラグ一覧");
        Assert.Empty(DebugMenuDriver.Rows);
    }

    [Fact]
    public void The_player_page_adds_to_the_balance_it_shows_and_clears_a_boss_battle()
    {
        _menu.OpenPage("プレイヤー");
        _menu.Enter("コインを追加する", "500");
        _menu.Enter("ボス戦をクリアする", "1");

        Assert.Equal(500, CoinService.I.Coin.CurrentValue);
        Assert.Contains("コイン所持数: 500", DebugMenuDriver.Rows);
        Assert.True(BossBattleService.I.IsClear(1));
    }

    private void Picture(string name)
    {
        _game.TakePicture(name);
        GlobalUiFixture.AssertTextsFit((Widget)DebugMenuDriver.OpenList!.Node.Find("Panel")!);
    }
}
