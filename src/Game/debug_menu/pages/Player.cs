/*
 * Offers rows that change the player's stored values through their services, and two that run a
 * routine: one goes to the boot scene, the other opens the section choice of the running play.
 */
using System.Globalization;
using TileMapGame;

namespace NQDebugMenu;

/// <summary>The player's values: the first download, the 紫貨 balance, boss battles cleared, and the section choice of the main part.</summary>
public sealed class Player() : Menu("プレイヤー")
{
    public override void Show()
    {
        var list = CreateList();
        list.AddItem("初回AssetBundleダウンロード完了済みにする", () =>
        {
            // Recorded before the boot scene is entered, so the boot starts with the download
            // already marked complete.
            PlayerService.I.CompleteFirstAssetBundleDL();
            Run(GS.I.Go(SceneName.Boot, isForce: false, fade: true));
        });
        // Kept so that the row below can retitle it with the balance read back after adding coins.
        var balance = list.AddItem(BalanceText());
        list.AddItem("コインを追加する", coins =>
        {
            CoinService.I.AddCoin(coins);
            balance.SetTitle(BalanceText(), balance._title.Color);
        });
        list.AddItem("ボス戦をクリアする", static bossBattleId => BossBattleService.I.SetClear(bossBattleId));
        list.AddItem("れんじ編の移動先を選択する", () =>
        {
            // Checked at the press, not when the page is built, so the row is listed even without
            // a game and then does nothing.
            if (SaveDataService.I.CurrentPlayingData is not null && TileMapGameController.Existing is { } play)
            {
                Run(play.SelectSection());
            }
        });
    }

    private static string BalanceText() => string.Format(CultureInfo.InvariantCulture, "コイン所持数: {0}", CoinService.I.Coin.CurrentValue);
}
