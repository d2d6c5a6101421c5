/*
 * Tests the item list and the item detail from the menu: which held items are listed, what the
 * detail shows, which of its picture's areas take taps, and what the menu is told when the player
 * chooses to use something. The constructor puts the pictures in place, adds the items and one
 * detail, and then starts a new game. A test sets the held items before OpenMenu and OpenList,
 * then follows the taps. A use closes the menu and leaves either the item or its detail in the
 * menu's model, with the other one null.
 */
using NQ.Database;
using TileMapGame;
using TileMapGame.Config;
using static Vorlane.Tests.ProgressGame;

namespace Vorlane.Tests;

/// <summary>The item list and the item detail, opened from the menu of a booted game, with the items' real pictures.</summary>
public sealed class ToolListTests : IDisposable
{
    private const int KeyId = 10;
    private const int TorchId = 11;
    private const int BatteryId = 12;
    private const int LetterId = 2;
    private const int ShadowId = 3;

    /// <summary>
    /// Area numbers count from 1 while the buttons count from 0, so "2,5" stands for the buttons at
    /// 1 and 4. The picture differs from the torch's own, which lets the tests see when the detail
    /// is shown.
    /// </summary>
    private static readonly ToolDetailDTO TorchDetail = new() { Id = 1, ToolId = TorchId, TouchAreas = "2,5", TouchEventId = 2, ImgPath = ToolPictures.Battery };

    private readonly MenuFixture _fixture = new();

    public ToolListTests()
    {
        ToolPictures.Ship();
        AdmobNativeAd.MasterEnabled = static () => true;
        GM.M.InGame.Tool.Cache.AddRange([
            new ToolDTO { Id = 10, ToolId = KeyId, Name = "事務室の鍵", Desc = "真鍮の古い鍵。「事務室」と書かれた木の札が付いている。", ImgPath = ToolPictures.Key, MaxCount = 1, EventId = 10 },
            new ToolDTO { Id = 11, ToolId = TorchId, Name = "懐中電灯", Desc = "観測員の懐中電灯。振ると中で何か転がる。", ImgPath = ToolPictures.Torch, MaxCount = 3, EventId = 11 },
            new ToolDTO { Id = 12, ToolId = BatteryId, Name = "乾電池", ImgPath = ToolPictures.Battery, MaxCount = 5, EventId = 12 }]);
        GM.M.InGame.ToolDetail.Cache.Add(TorchDetail);
        // The letter comes from the game's own rows and is pointed at a picture that Ship has
        // copied. The shadow gets none, so its cell is expected without a sprite.
        GM.M.InGame.Tool.Cache.Find(tool => tool.ToolId == LetterId)!.ImgPath = ToolPictures.Page;
        NewGame();
    }

    public void Dispose() => _fixture.Dispose();

    private TestApp App => _fixture.App;

    [Fact]
    public void The_list_shows_the_held_items_newest_first_with_their_counts()
    {
        // The battery is not owned and 99 has no item row in this setup, so neither is listed,
        // although 99 was got last. The torch and the letter tie at 300 and keep the order given
        // here. The shadow has a count of 0 but is owned, so it stays, with an empty count.
        ToolService.I.ToolDatas = [
            Held(KeyId, got: 100, count: 1), Held(TorchId, got: 300, count: 3), Held(BatteryId, got: 200, count: 0, isOwn: false),
            Held(99, got: 400, count: 1), Held(LetterId, got: 300, count: 1), Held(ShadowId, got: 50, count: 0)];
        var (menu, panel) = OpenMenu();

        var list = OpenList(panel);

        Assert.Equal(["懐中電灯", "手紙", "事務室の鍵", "影"], list.Model!.Cells.Select(cell => cell.Name));
        Assert.Equal(
            [("懐中電灯", "×3", true), ("手紙", "×1", true), ("事務室の鍵", "×1", true), ("影", "", false)],
            Cells(list).Select(cell => (cell._btn.Text!.Text, cell._count.Text, cell._thumb.Sprite is not null)));
        Assert.False(list._emptyNote.IsActive);
        GlobalUiFixture.AssertTextsFit((Widget)list.Node.Find("Panel")!);
        App.TakePicture("ingame/tool-list.png");

        App.TapOn((Widget)Cells(list).First(cell => cell._count.Text == "×1" && cell._btn.Text!.Text == "事務室の鍵")._btn.Node);
        App.Step(20);
        var detail = MenuFixture.Open<ToolDetailPopup>();
        Assert.Equal(("事務室の鍵", "真鍮の古い鍵。「事務室」と書かれた木の札が付いている。", ToolDetailPopup.UseText),
            (detail._title!.Text, detail._description!.Text, detail._yesTxt!.Text));
        Assert.Equal(ToolSprite.Load(ToolPictures.Key), detail._img.Sprite);
        // The key has no detail row, so no area of its picture can be tapped.
        Assert.Empty(EnabledAreas(detail));
        GlobalUiFixture.AssertTextsFit((Widget)detail.Node.Find("Panel")!);
        App.TakePicture("ingame/tool-detail.png");

        App.TapOn((Widget)detail._yesBtn!.Node);
        App.StepUntil(() => !menu.IsShow);
        // Using an item without a viewed detail hands over the item itself.
        Assert.Equal((KeyId, null), (menu.UseTool?.ToolId, menu.UseToolDetail));
        App.StepUntil(() => list.IsDestroyed && detail.IsDestroyed);
    }

    [Fact]
    public void Tapping_an_area_that_the_detail_names_shows_the_detail_and_use_then_means_the_detail()
    {
        ToolService.I.ToolDatas = [Held(TorchId, got: 100, count: 1)];
        var (menu, panel) = OpenMenu();
        var list = OpenList(panel);
        App.TapOn((Widget)Cells(list).Single()._btn.Node);
        App.Step(20);
        var detail = MenuFixture.Open<ToolDetailPopup>();
        Assert.Equal([1, 4], EnabledAreas(detail));
        Assert.False(detail.IsCheckDetail);
        Assert.Equal(ToolSprite.Load(ToolPictures.Torch), detail._img.Sprite);

        // Index 4 is the area numbered 5, one of the two that the detail names.
        App.TapOn((Widget)detail._btns[4]!.Node);
        App.Step(20);
        // Once the detail is viewed, the areas it did not name take taps as well.
        Assert.Equal(AllAreas, EnabledAreas(detail));
        // The view is noted in the popup and also with the held item, which is how a later popup
        // can open already viewed.
        Assert.Equal((true, true), (detail.IsCheckDetail, ToolService.I.IsCheckDetail(TorchId)));
        Assert.Equal(ToolSprite.Load(ToolPictures.Battery), detail._img.Sprite);
        Assert.False(detail.IsDestroyed);
        // Viewing alone is not a use: the menu learns of the detail when the yes button is tapped.
        Assert.Null(menu.UseToolDetail);
        App.TakePicture("ingame/tool-detail-viewed.png");

        App.TapOn((Widget)detail._yesBtn!.Node);
        App.StepUntil(() => !menu.IsShow);
        Assert.Equal((null, TorchDetail), (menu.UseTool, menu.UseToolDetail));
        App.StepUntil(() => list.IsDestroyed && detail.IsDestroyed);
    }

    [Fact]
    public void A_detail_viewed_before_opens_viewed_and_any_of_its_areas_uses_it_once()
    {
        ToolService.I.ToolDatas = [Held(TorchId, got: 100, count: 1, isCheckDetail: true)];
        var (menu, panel) = OpenMenu();
        OpenList(panel);
        // Opened directly on the panel, so the popup must find the earlier view from the item's
        // id; the data passed in carries the torch's own picture.
        panel.ShowToolDetailPopup(new ToolListData(TorchId, "懐中電灯", ToolPictures.Torch, 1));
        App.Step(20);
        var detail = MenuFixture.Open<ToolDetailPopup>();
        Assert.Equal(AllAreas, EnabledAreas(detail));
        Assert.True(detail.IsCheckDetail);
        Assert.Equal(ToolSprite.Load(ToolPictures.Battery), detail._img.Sprite);

        var uses = 0;
        // The assignment replaces the handler already there, so the clicks reach this counter and
        // not the menu. Hide is added after it and closes the popup on the first use.
        detail.TouchEvent = () => uses++;
        detail.TouchEvent += () => detail.Hide();
        // No frame passes between the three clicks, so the second and third arrive while the popup
        // is still closing and must not count.
        detail._btns[8]!.Btn.Click();
        detail._btns[0]!.Btn.Click();
        detail._yesBtn!.Click();
        App.StepUntil(() => detail.IsDestroyed);
        Assert.Equal(1, uses);
    }

    [Theory]
    [InlineData("2,5", new[] { 1, 4 })]
    [InlineData("9", new[] { 8 })]
    [InlineData("0,10,-1,3", new[] { 2 })]
    [InlineData("", new int[0])]
    [InlineData("two,5", new int[0])]
    public void Only_the_areas_that_a_detail_numbers_from_1_to_9_can_be_tapped(string touchAreas, int[] enabled)
    {
        // Read straight after Init, without showing the popup. Numbers outside 1 to 9 are skipped
        // one by one, so "0,10,-1,3" leaves index 2, but a part that is no number voids the whole
        // text: "two,5" enables nothing, not even 5.
        var popup = NQPopupManager.I.Create<ToolDetailPopup>(Popup.ToolDetail)!;
        popup.Init(ToolService.I.GetTool(TorchId)!, new ToolDetailDTO { ToolId = TorchId, TouchAreas = touchAreas, ImgPath = ToolPictures.Battery });

        Assert.Equal(enabled, EnabledAreas(popup));
        Assert.Equal(9, popup._btns.Count);
    }

    [Fact]
    public void An_empty_list_says_so_and_its_closing_returns_to_the_menu_with_the_advertisement_taking_taps()
    {
        // A held entry that is not owned makes the list empty while the held data is not.
        ToolService.I.ToolDatas = [Held(KeyId, got: 100, count: 0, isOwn: false)];
        var (menu, panel) = OpenMenu();

        var list = OpenList(panel);
        Assert.Equal((true, 0), (list._emptyNote.IsActive, list.Model!.Cells.Count));
        // The advertisement lies in the menu beneath the list, so it takes no taps until the list
        // has closed.
        Assert.False(panel._nativeAd._icon.RaycastTarget);
        App.TakePicture("ingame/tool-list-empty.png");

        App.TapOn((Widget)list._closeBtn!.Node);
        App.StepUntil(() => list.IsDestroyed);
        Assert.Equal((true, true, null), (menu.IsShow, panel._nativeAd._icon.RaycastTarget, menu.UseTool));
    }

    /// <summary>
    /// The list sorts by got, highest first.
    /// </summary>
    private static ToolData Held(int toolId, long got, int count, bool isOwn = true, bool isCheckDetail = false) =>
        new(new PlayerGameToolDTO { ToolId = toolId, GetTime = got, Count = count, IsOwn = isOwn, IsCheckDetail = isCheckDetail });

    /// <summary>
    /// Cells in the order the player reads them: y grows upwards, so the highest top edge comes
    /// first. The layout is updated before the positions are compared.
    /// </summary>
    private static IEnumerable<ToolListCellView> Cells(ToolListPopup list)
    {
        Layout.Update();
        return list.Node.GetBelow<ToolListCellView>().Where(cell => cell.Node.IsActive).OrderByDescending(cell => ((Widget)cell.Node).WorldRect.Max.Y);
    }

    private static int[] AllAreas => [.. Enumerable.Range(0, ToolDetailPopupTemplate.AreaCount)];

    /// <summary>
    /// Gives indices from 0, one less than the numbers in TouchAreas; a missing button is left out.
    /// </summary>
    private static int[] EnabledAreas(ToolDetailPopup popup) =>
        [.. Enumerable.Range(0, popup._btns.Count).Where(i => popup._btns[i] is { } button && button.Btn.Interactable)];

    /// <summary>
    /// Show runs over several frames, and the panel is taken after 30 of them, when it exists and
    /// can be tapped.
    /// </summary>
    private (MenuModel Menu, MenuPanelVM Panel) OpenMenu()
    {
        var (menu, model) = _fixture.Menu();
        App.Start(menu.Show());
        App.Step(30);
        return (model, menu.Panel!);
    }

    private ToolListPopup OpenList(MenuPanelVM panel)
    {
        App.TapOn((Widget)panel._toolListBtn.Node);
        App.Step(20);
        return MenuFixture.Open<ToolListPopup>();
    }
}
