/*
 * Opens the skin list of a booted game in which five monster skins and two character skins are
 * owned and one of each kind is worn. Taps on cells lead to the detail popup, whose yes button
 * stores the choice and calls the opener's callback. The tests then compare the services, the
 * list's model and the marks on the cells. Cells returns the views in reading order, so that they
 * can be matched with the expected ids by position.
 */
using Tamsel;
using static Vorlane.Tests.SkinRows;

namespace Vorlane.Tests;

/// <summary>The skin list and the skin detail of a booted game: the owned skins of each kind, and wearing one.</summary>
public sealed class SkinListTests : IDisposable
{
    private readonly MenuFixture _fixture = new();

    public SkinListTests()
    {
        SkinRows.Add();
        SkinRows.ShipPictures();
        // This order differs from the master's, which starts with Frost and Lantern, so the list
        // test can tell the order of winning from the order of the rows.
        foreach (var skin in (ReadOnlySpan<int>)[Ash, Frost, Lantern, Mire, Hollow])
        {
            EnemyService.I.UnlockSkin(skin);
        }

        CharaService.I.UnlockSkin(Uniform);
        CharaService.I.UnlockSkin(Raincoat);
        // The worn skins are set after the unlocks. Frost is second among the monsters, so its
        // mark is expected at the second cell.
        EnemyService.I.SetSelfEnemySkin(Frost);
        CharaService.I.SetSelfSkin(Raincoat);
    }

    public void Dispose() => _fixture.Dispose();

    private TestApp App => _fixture.App;

    [Fact]
    public void The_list_opens_on_the_monsters_in_the_order_they_were_won_four_to_a_row_and_counts_them_as_seen()
    {
        // The unlocks in the constructor raised this flag; opening the list is what clears it.
        Assert.True(PlayerInGameService.I.HasNewSkin);

        var list = Open();

        Assert.False(PlayerInGameService.I.HasNewSkin);
        Assert.Equal(SkinType.Enemy, list.SkinType);
        // Five skins at four to a row leave Hollow alone in the second.
        Assert.Equal([[Ash, Frost, Lantern, Mire], [Hollow]], list.Model!.Rows.Select(static row => row.Select(static skin => skin.SkinId)));
        var cells = Cells();
        Assert.Equal([Ash, Frost, Lantern, Mire, Hollow], cells.Select(static cell => cell.Data!.SkinId));
        Assert.Equal([false, true, false, false, false], cells.Select(static cell => cell._usedIcon.ActiveSelf));
        Assert.All(cells, static cell => Assert.False(cell._charaRarity.Root.ActiveSelf));
        // These are the rarities of the rows in the order shown: Ash 2, Frost 3, Lantern 1, Mire
        // 4, Hollow 5.
        Assert.Equal([2, 3, 1, 4, 5], cells.Select(static cell => cell._enemyRarity.Stars.Count(static star => star.ActiveSelf)));
        GlobalUiFixture.AssertTextsFit((Widget)list.Node.Find("Panel")!);
        App.TakePicture("skins/skin-list-enemy.png");

        App.TapOn(list._charaTabBtn.Widget);
        App.Step(2);

        Assert.Equal(SkinType.Chara, list.SkinType);
        // Uniform was unlocked first, yet Raincoat leads: character skins do not follow the order
        // of winning as the monsters do.
        Assert.Equal([Raincoat, Uniform], Cells().Select(static cell => cell.Data!.SkinId));
        Assert.Equal([true, false], Cells().Select(static cell => cell._usedIcon.ActiveSelf));
        Assert.Equal((list._selectTextColor, list._unselectTextColor), (list._charaTapTxt.Color, list._enemyTapTxt.Color));
        App.TakePicture("skins/skin-list-chara.png");
    }

    [Fact]
    public void Wearing_a_skin_asks_first_then_stores_it_tells_the_opener_and_moves_the_mark()
    {
        var list = Open();
        var changed = 0;
        list.OnChangeCharaSkin = () => changed++;
        App.TapOn(list._charaTabBtn.Widget);
        App.Step(2);

        Tap(Cell(Uniform)._btn);
        var detail = MenuFixture.Open<SkinDetailPopup>();
        Assert.Equal((UniformName, SkinListPopup.ChangeDesc, SkinListPopup.ChangeYes),
            (detail._title!.Text, detail._description!.Text, detail._yesTxt!.Text));
        Assert.Equal((true, false), (detail._charaRarity.Root.ActiveSelf, detail._enemyRarity.Root.ActiveSelf));
        Assert.Equal([true, true, true, false, false], detail._charaRarity.Stars.Select(static star => star.ActiveSelf));
        GlobalUiFixture.AssertTextsFit((Widget)detail.Node.Find("Panel")!);
        App.TakePicture("skins/skin-detail.png");

        Tap(detail._yesBtn!);
        Assert.Equal((Uniform, 1), (CharaService.I.GetSelfSkin()!.SkinId, changed));
        // Only the mark moves; Raincoat stays first although it is no longer worn.
        Assert.Equal([false, true], Cells().Select(static cell => cell._usedIcon.ActiveSelf));

        // The skin in use is asked about as well, and stored again.
        var before = list.Model;
        Tap(Cell(Uniform)._btn);
        Tap(MenuFixture.Open<SkinDetailPopup>()._yesBtn!);
        Assert.Equal((Uniform, 2), (CharaService.I.GetSelfSkin()!.SkinId, changed));
        // A new model shows that the list was rebuilt even though the same skin was chosen again.
        Assert.NotSame(before, list.Model);
    }

    [Fact]
    public void A_monster_skin_chosen_is_stored_and_told_with_its_id_and_closing_the_detail_changes_nothing()
    {
        var list = Open();
        var told = new List<int>();
        list.OnChangeEnemySkin = told.Add;

        Tap(Cell(Mire)._btn);
        Tap(MenuFixture.Open<SkinDetailPopup>()._closeBtn!);
        Assert.Equal(Frost, EnemyService.I.GetSelfEnemySkin()!.SkinId);

        Tap(Cell(Mire)._btn);
        Tap(MenuFixture.Open<SkinDetailPopup>()._yesBtn!);
        Assert.Equal(Mire, EnemyService.I.GetSelfEnemySkin()!.SkinId);
        // A single entry also proves that closing the first detail did not call the callback.
        Assert.Equal([Mire], told);
        Assert.True(Cell(Mire)._usedIcon.ActiveSelf);
    }

    private SkinListPopup Open()
    {
        var list = NQPopupManager.I.Create<SkinListPopup>(Popup.SkinList)!;
        list.Init();
        list.Show();
        App.Step(20);
        return list;
    }

    // The cells shown, row by row from the top and left to right.
    private static List<SkinListCellView> Cells()
    {
        // Positions are read right after this, so pending layout has to be applied first.
        Layout.Update();
        // Rounding puts cells of one row on the same height. Without it, tops of 399.9999 and
        // 400.0001 would count as two rows and the left-to-right order would be lost.
        return [.. Scenes.FindAll<SkinListCellView>().Where(static cell => cell.Node.IsActive)
            .OrderByDescending(static cell => MathF.Round(((Widget)cell.Node).WorldRect.Max.Y))
            .ThenBy(static cell => ((Widget)cell.Node).WorldRect.Min.X)];
    }

    private static SkinListCellView Cell(int skinId) => Cells().Single(cell => cell.Data!.SkinId == skinId);

    private void Tap(Component button)
    {
        App.TapOn((Widget)button.Node);
        App.Step(20);
    }
}
