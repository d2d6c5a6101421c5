/*
 * Drives the item menu through its real buttons during a play: footer, menu, item list, item
 * detail, then the button that uses the item. OpenList and OpenDetail each return a popup that has
 * finished fading in, and the tests act on it from there. An item's event, or the message that
 * refuses it, is expected only after the menu has closed. The flag counts tell the item's own
 * event from that of its viewed detail.
 */
using NQ.Database;
using TileMapGame;
using TileMapGame.Config;
using static Vorlane.Tests.PlayConductor;

namespace Vorlane.Tests;

/// <summary>Items chosen in the menu's item list during play, and used where the player stands once the menu has closed.</summary>
public sealed class ToolMenuTests : IDisposable
{
    private const int TorchId = 2;

    private readonly PlayConductor _play = new();

    public ToolMenuTests()
    {
        // The field initializer has already built _play when this body runs, so the tables are
        // changed after its construction.
        ToolPictures.Ship();
        GM.M.InGame.Tool.Cache[0].ImgPath = ToolPictures.Key;
        GM.M.InGame.Tool.Cache.Add(new ToolDTO { Id = 2, ToolId = TorchId, Name = "懐中電灯", Desc = "振ると中で何か転がる。", ImgPath = ToolPictures.Torch, MaxCount = 1, EventId = 3 });
        // Area 5 answers to _btns[4] in the popup, as areas count from 1 and buttons from 0. Its
        // event, 2, differs from the torch's own event, 3, which lets the test see which of the
        // two ran.
        GM.M.InGame.ToolDetail.Cache.Add(new ToolDetailDTO { Id = 1, ToolId = TorchId, TouchAreas = "5", TouchEventId = 2, ImgPath = ToolPictures.Battery });
    }

    public void Dispose() => _play.Dispose();

    private MenuModel Menu => _play.Model.Menu;

    [Fact]
    public void An_item_used_on_its_area_runs_its_event_once_the_menu_has_closed_and_play_then_resumes()
    {
        _play.Place(4.5f, 1.5f, Direction.Down);
        var list = OpenList();
        // Only active cells count as entries, so inactive ones are filtered out before the
        // comparison.
        Assert.Equal([("鍵", "×1")], list.Node.GetBelow<ToolListCellView>().Where(cell => cell.Node.IsActive).Select(cell => (cell._btn.Text!.Text, cell._count.Text)));
        _play.App.TakePicture("ingame/tool-list-in-play.png");

        var detail = OpenDetail(list, "鍵");
        TapWhenReachable(detail._yesBtn!.Node);
        var stateWhenRun = ((bool IsMenuOpen, bool IsListOpen, bool IsDetailOpen)?)null;
        _play.App.StepUntil(() =>
        {
            // The snapshot is taken on the first frame that sees the event run, and ??= keeps it
            // from then on. Had the menu still been open at that moment, the true would remain
            // here even after the menu closed.
            stateWhenRun ??= Runs(ToolFlag) == 1 ? (Menu.IsShow, !list.IsDestroyed, !detail.IsDestroyed) : null;
            return !_play.UI.IsFooterOpen;
        });

        Assert.Equal((false, false, false), stateWhenRun);
        Assert.Equal((1, State.Play, 0), (Runs(ToolFlag), _play.State, _play.Model.Status.Holds));
    }

    [Fact]
    public void An_item_used_elsewhere_says_it_cannot_be_used_here()
    {
        _play.Place(2.5f, 2.5f, Direction.Down);
        TapWhenReachable(OpenDetail(OpenList(), "鍵")._yesBtn!.Node);

        _play.WaitForPage();
        // The menu is already gone when the message shows, yet play is still paused for the
        // message.
        Assert.Equal((CantUseMessage, State.Pause, false), (_play.Message.Desc.CurrentValue, _play.State, Menu.IsShow));
        _play.Tap();
        _play.WaitForPlay();
        Assert.Equal(0, Runs(ToolFlag));
    }

    [Fact]
    public void A_viewed_detail_is_used_in_place_of_its_item_and_the_item_opens_viewed_afterwards()
    {
        // The torch is got a moment after the key, so it heads the list.
        _play.App.StepSeconds(1.5f);
        ToolService.I.AddTool(TorchId);
        var list = OpenList();
        Assert.Equal(["懐中電灯", "鍵"], list.Model!.Cells.Select(cell => cell.Name));

        var detail = OpenDetail(list, "懐中電灯");
        TapWhenReachable(detail._btns[4]!.Node);
        _play.App.Step();
        // Viewing the detail leaves the popup open, so the same button that would have used the
        // torch now uses the detail.
        Assert.Equal((true, false), (detail.IsCheckDetail, detail.IsDestroyed));
        _play.App.TakePicture("ingame/tool-detail-in-play.png");
        TapWhenReachable(detail._yesBtn!.Node);
        _play.App.StepUntil(() => !_play.UI.IsFooterOpen);
        Assert.Equal((1, 0, State.Play), (Runs(ToolDetailFlag), Runs(ToolFlag), _play.State));

        // This is a newly opened popup, so the viewed state has outlasted the one in which the
        // area was tapped.
        var again = OpenDetail(OpenList(), "懐中電灯");
        Assert.True(again.IsCheckDetail);
        Assert.Equal(ToolSprite.Load(ToolPictures.Battery), again._img.Sprite);
    }

    private ToolListPopup OpenList()
    {
        _play.App.TapOn((Widget)_play.UI.Footer._menuBtn!.Node);
        // The panel may not exist yet just after the tap, so the pattern checks for null before
        // its node is read.
        _play.App.StepUntil(() => _play.UI._menu!.Panel is { } panel && panel.Node.ActiveSelf && _play.UI.IsFooterOpen);
        TapWhenReachable(_play.UI._menu!.Panel!._toolListBtn.Node);
        _play.App.StepUntil(() => MenuFixture.IsOpen<ToolListPopup>());
        var list = MenuFixture.Open<ToolListPopup>();
        WaitUntilShown(list);
        return list;
    }

    private ToolDetailPopup OpenDetail(ToolListPopup list, string name)
    {
        // Exactly one active cell must bear the name, or Single throws.
        TapWhenReachable(list.Node.GetBelow<ToolListCellView>().Single(cell => cell.Node.IsActive && cell._btn.Text!.Text == name)._btn.Node);
        _play.App.StepUntil(() => MenuFixture.IsOpen<ToolDetailPopup>());
        var detail = MenuFixture.Open<ToolDetailPopup>();
        WaitUntilShown(detail);
        return detail;
    }

    // A popup takes taps from the moment it is made; a picture shows it only once it has faded in.
    private void WaitUntilShown(BasePopup popup) => _play.App.StepUntil(() => popup.Node.Require<CanvasGroup>().Alpha >= 1);

    /// <summary>
    /// Steps until the event system reports the widget reachable, so the tap is not spent on one
    /// that cannot take it yet.
    /// </summary>
    private void TapWhenReachable(Node node)
    {
        var widget = (Widget)node;
        _play.App.StepUntil(() => EventSystem.IsReachable(widget));
        _play.App.TapOn(widget);
    }
}
