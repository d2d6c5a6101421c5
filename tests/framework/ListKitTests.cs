/*
 * Puts the demo screen's recycling lists into a TestApp and checks which cells they make, reuse
 * and pick. Shown builds the screen, steps a frame and updates the layout, so cells have their
 * views and rectangles before a test reads them. TapOn then taps the centre of a node, and the
 * result is read from the demo's PickedItems and Status. Plain serves the cell heights that the
 * demo does not use, by putting a view-model on a bare list. Cells counts over the whole current
 * scene, so it is exact only with one logbook in it.
 */
using static Vorlane.Tests.ListDemo;

namespace Vorlane.Tests;

public sealed class ListKitTests : IDisposable
{
    private readonly TestApp _app = new();

    public void Dispose() => _app.Dispose();

    [Fact]
    public void A_logbook_of_a_thousand_days_makes_only_the_cells_in_sight()
    {
        var demo = Shown(entries: 1000, tools: 0);
        var list = demo.LogbookView._scroller;

        Assert.Equal(1000, list.CellCount);
        // The demo gives the logbook a window of six rows, so six cells fill it and a seventh may
        // show in part, however many entries there are.
        Assert.InRange(Cells(), 6, 7);
        Assert.Equal("第1日　霧。計器に異常なし。", Text(list.ViewAt(0)!));

        // The vertical position runs from 1 at the start of the list to 0 at its end, so zero
        // brings the thousandth day, index 999, into sight.
        list.NormalizedPosition = Vector2.Zero;
        _app.Step();

        Assert.InRange(Cells(), 6, 7);
        Assert.Equal("第1000日　霧。計器に異常なし。", Text(list.ViewAt(999)!));
        Assert.Null(list.ViewAt(0));
    }

    [Fact]
    public void A_tap_on_a_cell_that_was_recycled_picks_the_entry_it_shows_now()
    {
        var demo = Shown(entries: 1000, tools: 0);
        var list = demo.LogbookView._scroller;
        var first = list.ViewAt(0)!;
        list.NormalizedPosition = new Vector2(0, 0.5f);
        _app.Step();

        // ViewAt gives null for an index out of sight, so this finds where the widget that first
        // showed day 1 is now. Single fails if it was dropped instead of reused, or if it stands
        // for two entries.
        var recycled = Enumerable.Range(0, 1000).Single(index => list.ViewAt(index) == first);
        TapOn(first);

        Assert.NotEqual(0, recycled);
        // Indexes count from 0 and days from 1, so a widget that now shows index 500 must pick
        // 第501日.
        Assert.Equal([$"第{recycled + 1}日"], demo.PickedItems);
        Assert.Equal(Picked($"第{recycled + 1}日"), demo.Status);
    }

    [Fact]
    public void Loading_again_rebuilds_the_entries_and_shows_the_list_from_its_start()
    {
        var demo = Shown(entries: 1000, tools: 0);
        var list = demo.LogbookView._scroller;
        list.NormalizedPosition = new Vector2(0, 0.3f);
        _app.Step();

        demo.Logbook.Count = 3;
        demo.Logbook.Weather = "雪";
        // CreateList reads Count and Weather, so setting them shows nothing until Load. No frame
        // is stepped before the checks: the new cells and the return to the start must be there
        // when Load returns.
        demo.Logbook.Load();

        Assert.Equal((3, 1f), (list.CellCount, list.NormalizedPosition.Y));
        Assert.Equal("第1日　雪。計器に異常なし。", Text(list.ViewAt(0)!));
        Assert.Null(list.ViewAt(3));
    }

    [Fact]
    public void A_cell_without_a_callback_ignores_taps()
    {
        var demo = Shown(entries: 10, tools: 0, selectable: false);

        TapOn(demo.LogbookView._scroller.ViewAt(0)!);

        Assert.Empty(demo.PickedItems);
        Assert.Equal(Nothing, demo.Status);
    }

    [Theory]
    [InlineData(7, new[] { 3, 3, 1 })]
    [InlineData(6, new[] { 3, 3 })]
    [InlineData(0, new int[0])]
    public void The_shelf_cuts_its_tools_into_rows_of_three_and_hides_the_slots_a_short_row_lacks(int tools, int[] rows)
    {
        var demo = Shown(entries: tools, tools: tools);
        var grid = demo.ShelfView._scroller;

        Assert.Equal(rows, demo.Shelf.Rows.Select(row => row.Count));
        Assert.Equal((rows.Length, tools), (grid.CellCount, demo.LogbookView._scroller.CellCount));
        // Seven tools leave only item 6 for the third row, so one slot of that row is active and
        // the other two are not.
        Assert.Equal(rows, Enumerable.Range(0, rows.Length).Select(row => Slots(grid.ViewAt(row)!).Count(slot => slot.ActiveSelf)));
        for (var row = 0; row < rows.Length; row++)
        {
            // Rows are filled from the left: slot 2 of row 1 shows tool 1 * 3 + 2 = 5.
            Assert.All(Slots(grid.ViewAt(row)!).Take(rows[row]), (slot, i) => Assert.Equal(ToolName(row * 3 + i), Text(slot)));
        }
    }

    [Fact]
    public void A_short_last_row_used_again_for_a_full_one_shows_every_slot()
    {
        var demo = Shown(entries: 0, tools: 7);
        var grid = demo.ShelfView._scroller;
        var shortRow = grid.ViewAt(2)!;

        demo.Shelf.Count = 9;
        demo.Shelf.Load();

        // The slots prove something only if the view that had hidden two of them is in use again.
        // Any of the three rows may have taken it, so its place is left open.
        Assert.Contains(shortRow, Enumerable.Range(0, 3).Select(grid.ViewAt));
        Assert.All(Enumerable.Range(0, 3), row => Assert.All(Slots(grid.ViewAt(row)!), slot => Assert.True(slot.ActiveSelf)));
        Assert.Equal(ToolName(8), Text(Slots(grid.ViewAt(2)!)[2]));
    }

    [Fact]
    public void A_tap_on_a_tool_picks_it_and_the_empty_place_of_a_hidden_slot_picks_nothing()
    {
        var demo = Shown(entries: 0, tools: 7);
        var lastRow = Slots(demo.ShelfView._scroller.ViewAt(2)!);

        TapOn(lastRow[0]);
        // From the tile the way up leads to its slot and then to the row, whose second child is
        // the next slot. That slot keeps its place although its tile is hidden, so the tap lands
        // on the bare row.
        TapOn(lastRow[0].Parent!.Parent!.Children[1]);

        Assert.Equal([ToolName(6)], demo.PickedItems);
    }

    [Fact]
    public void A_grid_that_sets_four_to_a_row_cuts_its_items_so()
    {
        var model = new FourAcross(9);

        // Nine items at four to a row make 4, 4 and 1, and the last row holds the item at index 8.
        Assert.Equal([4, 4, 1], model.Rows.Select(row => row.Count));
        Assert.Equal([8], model.Rows[2]);
    }

    [Fact]
    public void Cells_are_a_hundred_units_tall_unless_the_list_answers_otherwise()
    {
        var demo = Shown(entries: 0, tools: 0);
        var plain = Plain(list => new LogbookVM { _scroller = list, _cell = LogRows() });
        var varied = Plain(list => new TallerEachDay { _scroller = list, _cell = LogRows() });
        _app.Run(plain.Init(new LogbookModel(3, null)));
        _app.Run(varied.Init(new LogbookModel(3, null)));
        Layout.Update();

        Assert.Equal([100f, 100f, 100f], Heights(plain._scroller));
        Assert.Equal([40f, 80f, 120f], Heights(varied._scroller));
        Assert.Empty(demo.PickedItems);
    }

    [Fact]
    public void The_logbook_and_the_shelf_show_on_the_theme()
    {
        var demo = Shown(entries: 1000, tools: 7);

        // Row 1, slot 1 is tool 1 * 3 + 1 = 4, the fifth name on the shelf, ランプ.
        TapOn(Slots(demo.ShelfView._scroller.ViewAt(1)!)[1]);

        Assert.Equal(Picked("ランプ"), demo.Status);
        _app.TakePicture("lists/logbook-and-shelf.png");
    }

    private static int Cells() => Scenes.Current.GetBelow<LogCell>().Count();

    private static string Text(Node cell) => cell.GetBelow<Label>().First().Text;

    private static List<Widget> Slots(Widget row) => row.GetBelow<ToolCell>().Select(cell => (Widget)cell.Node).ToList();

    /// <summary>
    /// The three cells must all be in sight, since ViewAt gives null otherwise. Three of 100 take
    /// 300 units and 40 + 80 + 120 take 240, so both lists fit into the 400 units that Plain gives
    /// them.
    /// </summary>
    private static IEnumerable<float> Heights(RecyclingList list) =>
        Enumerable.Range(0, 3).Select(index => list.ViewAt(index)!.WorldRect.Height);

    // A bare list, taller than its cells, with the view-model on it.
    private static T Plain<T>(Func<RecyclingList, T> make) where T : Component
    {
        var content = new Widget("Content");
        var list = new RecyclingList { Content = content };
        var vm = make(list);
        WidgetPointer.Layer(UiLayers.Scene, new Widget("List") { Size = new Vector2(400, 400) }.With(list, vm).Containing(content));
        return vm;
    }

    private DemoScreen Shown(int entries, int tools, bool selectable = true)
    {
        var demo = Build(entries, tools, selectable);
        _app.Step();
        Layout.Update();
        return demo;
    }

    private void TapOn(Node node)
    {
        Layout.Update();
        _app.Tap(((Widget)node).WorldRect.Center);
    }

    private sealed class FourAcross : MVVM2.GridList.ListModel<int>
    {
        private readonly int _count;

        public FourAcross(int count)
        {
            // The count is stored before Init, so that CreateList finds it whenever the rows are
            // built; the test reads Rows without calling Load.
            _count = count;
            Init(null);
        }

        protected override int _rowSize => 4;

        protected override List<int> CreateList() => Enumerable.Range(0, _count).ToList();
    }

    private sealed class TallerEachDay : MVVM2.ScrollList.ListVM<TallerEachDay, LogbookModel, LogDay, LogCell>
    {
        protected override float GetCellViewSize(RecyclingList scroller, int dataIndex) => 40 * (dataIndex + 1);
    }
}
