/*
 * Tests the story graph popup: which nodes are open, the share shown as a percentage, the lines
 * between nodes, the field's size, where scrolling starts, and the part chooser. The constructor
 * puts the rows of StoryGraphRows into the game's memory and starts a new game; a test then raises
 * flags, opens the popup through Open and reads its view. Open takes either a save slot, which
 * shows that game's own part without a chooser, or the id of the record kept across games, which
 * shows the chooser and marks no node as reached.
 */
using System.Globalization;
using NQ;
using TileMapGame;
using static Vorlane.Tests.ProgressGame;
using static Vorlane.Tests.StoryGraphRows;

namespace Vorlane.Tests;

public sealed class StoryGraphPopupTests : IDisposable
{
    private readonly MenuFixture _fixture = new();

    public StoryGraphPopupTests()
    {
        // The rows replace the parts and chapters before the new game starts, so that the game
        // begins on them.
        Add();
        NewGame();
    }

    public void Dispose() => _fixture.Dispose();

    private TestApp App => _fixture.App;

    private static Color Red => NQUtil.GetColorFromCode("#ff0000");

    private static Color Blue => NQUtil.GetColorFromCode("#2A8FFF");

    [Fact]
    public void From_a_save_slot_the_graph_joins_each_node_to_its_parents_above_and_starts_at_the_last_node_reached()
    {
        // Flag 1 at phase 3 opens nodes 101, 102 and 104, which ask for its phases 1 to 3; flag 2
        // at phase 2 opens 103 and 105. The deepest row reached is therefore row 3, with two
        // nodes.
        FlagService.I.NextPhase(1, 3);
        FlagService.I.NextPhase(2, 2);
        var popup = Open(Saves.CurrentPlayingData!.SaveId);
        var view = popup._view;

        Assert.Equal([1, 2, 2, 1, 2, 1], view.NodeRows.Select(row => row.Count));
        Assert.Equal(new Vector2(1240, 2000), view._fieldRect.Size);
        // The positions step 300 per column and 200 down per row: node 104 is in column -1 and row
        // 3, node 108 in column 1 and row 5, two rows or 400 lower.
        Assert.Equal(new Vector2(-300, -900), Node(view, 104).Node.Position);
        Assert.Equal(new Vector2(300, -1300), Node(view, 108).Node.Position);

        // The join in the hall has a line to each branch; the parent that no row holds gets none.
        var half = new Vector2(0, 1000);
        // Lines measure y from half the field's height away from the nodes' zero, so half of 2000
        // is added before comparing. The bottom of node 104 shows it: 64 below its centre at -900
        // is -964, which becomes 36.
        var join = Node(view, 106).GetTopPos() + half;
        Assert.Equal([(join, Node(view, 104).GetBottomPos() + half), (join, Node(view, 105).GetBottomPos() + half)],
            LinesFrom(view, Node(view, 106)));
        Assert.Single(LinesFrom(view, Node(view, 108)));
        // One line for each parent that exists: one each for 102 to 105, two for 106, one each for
        // 107 and 108, and two for 109 make ten.
        Assert.Equal(10, view.Lines.Count);
        Assert.Equal(new Vector2(-300, 36), Node(view, 104).GetBottomPos() + half);

        Assert.Equal("101 102 103 104 105", string.Join(' ', Unlocked(view)));
        // Five of nine nodes are open, 55.6 percent, and the fraction is dropped.
        Assert.Equal("進捗率:55%", popup._percent.Text);
        Assert.Equal([104, 105], AllNodes(view).Where(node => node._nodeBg.Color == Red).Select(node => node.StoryMap.NodeId));
        // Nodes that are still locked keep the same blue as open ones outside the deepest row; the
        // lock alone tells them apart.
        Assert.All(AllNodes(view).Where(node => node.StoryMap.Row != 3), node => Assert.Equal(Blue, node._nodeBg.Color));

        // The later of the two nodes of the deepest row reached, at the right edge, two rows of five down.
        Assert.Equal(new Vector2(1, 0.6f), view.GetNormalizedPosition());
        AssertNear(new Vector2(1, 0.6f), popup._scrollRect.NormalizedPosition);
        Assert.False(popup._partDropdownVM.Node.ActiveSelf);
        AssertReadable(popup);
        App.TakePicture("story-graph-slot.png");

        App.TapOn((Widget)popup._closeBtn!.Node);
        App.StepUntil(() => popup.IsDestroyed);
    }

    [Theory]
    [InlineData(2, "進捗率:66%", "801 802")]
    [InlineData(1, "進捗率:33%", "801")]
    public void A_node_opens_when_its_flag_reaches_its_phase_and_the_share_is_cut_not_rounded(int phase, string percent, string unlocked)
    {
        // The part is set before the save, so that slot 4 opens on the side part's three nodes.
        // Two of them open give 66.7 percent, shown as 66.
        Saves.CurrentPlayingData!.PartId = SidePart;
        Assert.True(Saves.Save(Play(4)));
        FlagService.I.NextPhase(SideFlag, phase);

        var popup = Open(4);

        Assert.Equal(percent, popup._percent.Text);
        Assert.Equal(unlocked, string.Join(' ', Unlocked(popup._view)));
        // Ids rise with the rows in this part, so the last open id is the deepest node, the one
        // expected in red.
        var deepest = int.Parse(unlocked.Split(' ')[^1], CultureInfo.InvariantCulture);
        Assert.Equal([deepest], AllNodes(popup._view).Where(node => node._nodeBg.Color == Red).Select(Id));
    }

    [Fact]
    public void From_home_the_record_of_every_game_marks_no_node_starts_at_the_top_and_the_chooser_shows_another_part()
    {
        // The record keeps the highest phase a game reached, even after the game lowered it again.
        FlagService.I.NextPhase(1, 3);
        FlagService.I.PrevPhase(1, 1);
        FlagService.I.NextPhase(SideFlag, 1);
        // The slot played last decides which part the chooser starts on, here the side part,
        // although the main part is offered first.
        Saves.GetPlayerSaveData(3)!.PartId = SidePart;
        PlayerInGameService.I.SetLastPlaySaveDataId(3);

        var popup = Open(SaveDataService.STORY_MAP_SAVE_DATA_ID);
        var dropdown = popup._partDropdownVM._dropdown;
        // The plain part is missing from the options because its row has the story graph switched
        // off.
        Assert.Equal([MainTitle, SideTitle], dropdown.Options);
        Assert.Equal(SideTitle, dropdown.Label!.Text);
        Assert.Equal("801", string.Join(' ', Unlocked(popup._view)));

        App.TapOn(dropdown.Widget);
        App.Step();
        App.TakePicture("story-graph-home-parts.png");
        App.TapOn(Option(MainTitle));
        App.Step();

        var view = popup._view;
        Assert.Equal((MainTitle, 9), (dropdown.Label!.Text, AllNodes(view).Count()));
        // Flag 1 still counts as phase 3 here, which opens three of the nine nodes and gives 33
        // percent; node 104 would stay locked if the lowered phase counted.
        Assert.Equal("101 102 104", string.Join(' ', Unlocked(view)));
        Assert.Equal("進捗率:33%", popup._percent.Text);
        Assert.DoesNotContain(AllNodes(view), node => node._nodeBg.Color == Red);
        AssertNear(new Vector2(0.5f, 1), popup._scrollRect.NormalizedPosition);
        AssertReadable(popup);
        App.TakePicture("story-graph-home.png");
    }

    [Theory]
    [InlineData("1", SideTitle, "進捗率:33%", 3)]
    [InlineData("1,8", "", "進捗率:0%", 0)]
    public void From_home_a_part_the_graph_does_not_offer_gives_way_to_the_first_one_offered(string hidden, string shown, string percent,
        int nodes)
    {
        // Hiding part 1 leaves the side part, with one of its three nodes open. Hiding 1 and 8
        // leaves no part at all, since the plain part is already off: the chooser is blank and
        // cannot be used.
        foreach (var partId in hidden.Split(',').Select(id => int.Parse(id, CultureInfo.InvariantCulture)))
        {
            GM.M.OutGame.Part.Cache.Single(part => part.PartId == partId).IsDisplayStoryGraph = 0;
        }

        FlagService.I.NextPhase(SideFlag, 1);
        PlayerInGameService.I.SetLastPlaySaveDataId(Saves.CurrentPlayingData!.SaveId);

        var popup = Open(SaveDataService.STORY_MAP_SAVE_DATA_ID);

        var dropdown = popup._partDropdownVM._dropdown;
        Assert.Equal((shown, shown != ""), (dropdown.Label!.Text, dropdown.Interactable));
        Assert.Equal((percent, nodes), (popup._percent.Text, AllNodes(popup._view).Count()));
        if (nodes == 0)
        {
            // Without nodes the field keeps a height of 800 and no width, and the share reads 0%.
            Assert.Equal(new Vector2(0, 800), popup._view._fieldRect.Size);
            Assert.Empty(popup._view.Lines);
        }
    }

    /// <summary>Nodes as "row/column/parents" of one part, every node open.</summary>
    [Theory]
    [InlineData("1/0/0", 640, 1000, 0, 0.5f, 1)]
    [InlineData("1/0/0 2/0/1 3/0/2", 640, 1400, 2, 0.5f, 0)]
    [InlineData("1/0/0 1/1/3 2/-2/1 2/2/1,7 6/0/1", 1840, 2000, 2, 0.5f, 0)]
    [InlineData("1/0/0 2/-0.5/1 2/0.5/1 3/-0.5/2", 940, 1400, 3, 0, 0)]
    public void A_field_is_as_large_as_its_rows_and_scrolls_to_the_default_along_an_axis_it_fills(string nodes, float width, float height,
        int lines, float x, float y)
    {
        var rows = nodes.Split(' ').Select(static node => node.Split('/')).ToList();
        for (var i = 0; i < rows.Count; i++)
        {
            var row = int.Parse(rows[i][0], CultureInfo.InvariantCulture);
            var column = float.Parse(rows[i][1], CultureInfo.InvariantCulture);
            // Ids follow the order in the text from 1, which is what the parents' numbers refer
            // to. The class name is needed because this class has a Node method of its own that
            // hides the imported one.
            GM.M.InGame.StoryMapSecond.Cache.Add(StoryGraphRows.Node(i + 1, row, column, rows[i][2], flagId: 0, partId: PlainPart));
        }

        GM.M.OutGame.Part.Cache.Single(part => part.PartId == PlainPart).IsDisplayStoryGraph = 1;
        Saves.CurrentPlayingData!.PartId = PlainPart;
        Assert.True(Saves.Save(Play(5)));

        var view = Open(5)._view;

        // The expected sizes fit 640 plus 300 for each column between the outermost ones, and 800
        // plus 200 for each row up to the deepest. Columns -2 to 2 and row 6 give 1840 by 2000,
        // with the empty rows 3 to 5 counted in.
        Assert.Equal(new Vector2(width, height), view._fieldRect.Size);
        // In the third case just the two nodes of row 2 get a line, to node 1. A parent in a lower
        // row, a missing parent 7 and a parent five rows up give none.
        Assert.Equal(lines, view.Lines.Count);
        // An axis with a single row or column has no span to place a node on, so it falls back to
        // 0.5 across and 1, the top, down. In the last case the deepest node is in the leftmost
        // column, hence 0.
        Assert.Equal(new Vector2(x, y), view.GetNormalizedPosition());
    }

    private StoryGraphPopup Open(int saveId)
    {
        var popup = NQPopupManager.I.Create<StoryGraphPopup>(Popup.StoryGraph)!;
        popup.Init(saveId);
        popup.Show();
        App.StepSeconds(0.5f);
        return popup;
    }

    private static StoryPanelNodeView Node(StoryPanelFieldView view, int nodeId) =>
        AllNodes(view).Single(node => node.StoryMap.NodeId == nodeId);

    private static IEnumerable<StoryPanelNodeView> AllNodes(StoryPanelFieldView view) => view.NodeRows.SelectMany(static row => row);

    /// <summary>
    /// Ids come in row order, so the tests can compare them as one joined string.
    /// </summary>
    private static IEnumerable<int> Unlocked(StoryPanelFieldView view) =>
        AllNodes(view).Where(static node => !node.GetLockActive()).Select(Id);

    private static int Id(StoryPanelNodeView node) => node.StoryMap.NodeId;

    /// <summary>The lines that start at the child's top, as their two ends.</summary>
    private static List<(Vector2 Start, Vector2 End)> LinesFrom(StoryPanelFieldView view, StoryPanelNodeView child)
    {
        // Shifted by half the field's height to match the lines' coordinates. The match is exact,
        // so a line that is slightly off counts as missing.
        var top = child.GetTopPos() + new Vector2(0, view._fieldRect.Size.Y / 2);
        return [.. view.Lines.Select(static line => line.Require<GraphLineView>()).Where(line => line.Start == top)
            .Select(static line => (line.Start, line.End))];
    }

    private static Widget Option(string title) =>
        Scenes.FindAll<Button>()
            .Single(button => button.Widget.Name == "Option" && button.Label?.Text == title && !button.IsDestroyed).Widget;

    private static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.001f, $"Expected {expected}, got {actual}");

    // Every open node in sight reads whole, and so do the share and the chooser above the field, side by side.
    private static void AssertReadable(StoryGraphPopup popup)
    {
        // Sizes and rectangles are read below, so the layout has to be up to date first.
        Layout.Update();
        var chooser = popup._partDropdownVM._dropdown;
        foreach (var label in new[] { popup._percent, chooser.Label! }.Where(static label => label.Node.IsActive))
        {
            Assert.True(label.Layout.Size.X <= label.Widget.Rect.Width && label.FontSize >= 24, $"'{label.Text}' does not fit");
        }

        // A popup opened from a save slot hides the chooser, which leaves nothing to compare the
        // share with.
        if (chooser.Node.IsActive)
        {
            Assert.True(popup._percent.Widget.WorldRect.Max.X <= chooser.Widget.WorldRect.Min.X);
        }

        var viewport = popup._scrollRect.Widget.WorldRect;
        foreach (var node in AllNodes(popup._view).Where(node => !node.GetLockActive()))
        {
            var widget = (Widget)node.Node;
            // A node that the viewport cuts off is passed over; both of its corners must lie
            // inside.
            if (viewport.Contains(widget.WorldRect.Min) && viewport.Contains(widget.WorldRect.Max))
            {
                GlobalUiFixture.AssertTextsFit(widget);
            }
        }
    }
}
