/*
 * Checks line casts, overlap queries and trigger events of the box physics, together with their
 * cost. The Box helper puts a collider on a named layer into the current scene, usually with a
 * Recorder that writes trigger calls into the shared _trace. Casts and queries answer directly,
 * while trigger events come only when the trigger phase runs, by a frame step or by
 * Physics.Triggers.Tick. The cost tests read the running total Physics.Grid.BoxesExamined before
 * and after the work.
 */
namespace Vorlane.Tests;

public sealed class PhysicsTests : IDisposable
{
    private static readonly Vector2 Right = new(1, 0);

    private readonly TestApp _app = new();
    private readonly List<string> _trace = [];
    private readonly LayerMask _walls;

    /// <summary>
    /// Runs for each test case, after the field initialisers have made the TestApp. The layers must
    /// be defined before Box or Mask looks them up by name; defining the same name and number again
    /// is accepted.
    /// </summary>
    public PhysicsTests()
    {
        Layers.Define("BlockingObject", 8);
        Layers.Define("PushableObject", 9);
        Layers.Define("Area", 10);
        _walls = Layers.Mask("BlockingObject");
    }

    public void Dispose() => _app.Dispose();

    [Theory]
    [InlineData(0.5f, 0.5f, 9.5f, 0.5f, "near", 3f, 0.5f)]
    [InlineData(8.5f, 0.5f, 0.5f, 0.5f, "far", 6f, 0.5f)]
    [InlineData(-5.5f, 0.5f, 3.2f, 0.5f, "near", 3f, 0.5f)]
    [InlineData(3.4f, 0.6f, 9.5f, 0.6f, "near", 3.4f, 0.6f)]
    [InlineData(0.5f, 2.5f, 4.5f, -1.5f, "near", 3f, 0f)]
    [InlineData(9.5f, 2.5f, 9.5f, -5.5f, "trap", 9.5f, 1f)]
    [InlineData(0.5f, 0.5f, 2.9f, 0.5f, null, 0f, 0f)]
    public void A_line_cast_gives_the_nearest_box_on_its_layers_and_where_it_meets_it(
        float fromX, float fromY, float toX, float toY, string? expected, float pointX, float pointY)
    {
        // Boxes are one unit wide around their centre, so this one spans 2..3 and "near" 3..4. The
        // crate lies in the path of several casts but is not on the walls' layer. A cast starting
        // inside "near" at 3.4 meets it right there, at distance 0, and the diagonal from (0.5,
        // 2.5) meets it exactly at its corner (3, 0).
        Box("crate", 2.5f, 0.5f, layer: "PushableObject");
        Box("near", 3.5f, 0.5f);
        Box("far", 5.5f, 0.5f);
        Box("trap", 9.5f, 0.5f, isTrigger: true);
        Box("beyond", 9.5f, -3.5f);

        var from = new Vector2(fromX, fromY);
        var to = new Vector2(toX, toY);
        var isHit = Physics.LineCast(from, to, _walls, out var hit);

        Assert.Equal(expected, hit.Node?.Name);
        Assert.Equal(expected is not null, isHit);
        // On a miss the expected point is only a filler and is not compared.
        if (isHit)
        {
            AssertNear(new Vector2(pointX, pointY), hit.Point);
            Assert.Equal(Vector2.Distance(from, hit.Point), hit.Distance, 1e-4f);
            Assert.Equal(hit.Distance / Vector2.Distance(from, to), hit.Fraction, 1e-4f);
        }
    }

    [Fact]
    public void A_line_cast_meets_what_a_scan_of_every_box_meets_corners_and_edges_included()
    {
        // Walls on cells and segments between cell centres run along edges and through corners, where a walk over the cells
        // is easiest to get wrong; boxes of half units add edges inside cells.
        var random = new Random(7);
        var boxes = new List<BoxCollider>();
        for (var i = 0; i < 120; i++)
        {
            // Two boxes in three are unit walls centred on cells 0.5 to 15.5. The rest sit on any
            // multiple of a half from 0 to 16, with sides of 0.5, 1, 1.5 or 2.
            var isWall = i % 3 != 0;
            var box = Box($"box {i}", Half(random, 0, 16, isWall), Half(random, 0, 16, isWall), recorded: false);
            // The size changes after the box has joined the scene, so the casts also depend on the
            // grid following a resize.
            box.Size = isWall ? Vector2.One : new Vector2(Half(random, 0.5f, 2, false), Half(random, 0.5f, 2, false));
            boxes.Add(box);
        }

        for (var i = 0; i < 3000; i++)
        {
            var isCentred = i % 4 != 0;
            var from = new Vector2(Half(random, -2, 18, isCentred), Half(random, -2, 18, isCentred));
            // Every fifth segment moves by -1, 0 or 1 on each axis, which brings in very short,
            // axis-parallel and zero-length casts.
            var to = i % 5 == 0
                ? from + new Vector2(random.Next(-1, 2), random.Next(-1, 2))
                : new Vector2(Half(random, -2, 18, isCentred), Half(random, -2, 18, isCentred));
            Physics.LineCast(from, to, _walls, out var hit);
            var scanned = Scanned(from, to);
            // Compares the boxes themselves, not just the distance. Where several are entered at
            // the same point the scan keeps the one made first, so the cast has to settle ties in
            // the same way.
            Assert.True(scanned == hit.Box, $"From {from} to {to}: {scanned?.Node.Name} but the cast met {hit.Node?.Name}.");
        }

        BoxCollider? Scanned(Vector2 from, Vector2 to)
        {
            BoxCollider? nearest = null;
            var nearestAt = double.PositiveInfinity;
            foreach (var box in boxes)
            {
                // The part of the segment inside the box so far, as fractions of its length; each
                // axis narrows it. From (0.5, 0.5) to (4.5, 0.5) against a box over 3..4 by 0..1,
                // the x axis gives 0.625 to 0.875 and the y axis leaves that as it is. Starting
                // enter at 0 makes a segment that begins inside a box meet it at once.
                var (enter, leave) = (0d, 1d);
                for (var axis = 0; axis < 2; axis++)
                {
                    var (start, way) = ((double)from[axis], (double)to[axis] - from[axis]);
                    var (min, max) = ((double)box.Bounds.Min[axis], (double)box.Bounds.Max[axis]);
                    if (way == 0)
                    {
                        // With no movement on this axis the division below would be by zero. The
                        // start is either between the edges, which count as inside, or the box
                        // cannot be met, and -1 makes sure that enter exceeds leave.
                        leave = start >= min && start <= max ? leave : -1;
                        continue;
                    }

                    enter = Math.Max(enter, Math.Min((min - start) / way, (max - start) / way));
                    leave = Math.Min(leave, Math.Max((min - start) / way, (max - start) / way));
                }

                // Equality lets a touch at a single point, such as a corner, count as a hit. The
                // strict comparison with nearestAt keeps the earlier box on a tie.
                if (enter <= leave && enter < nearestAt)
                {
                    (nearest, nearestAt) = (box, enter);
                }
            }

            return nearest;
        }
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(1, -1)]
    [InlineData(-1, 1)]
    [InlineData(-1, -1)]
    public void A_segment_through_a_corner_meets_each_box_of_that_corner_whichever_way_it_runs(int dx, int dy)
    {
        // Boxes far out make the walk cross every cell of the segment.
        Box("far", -9.5f, -9.5f, recorded: false);
        Box("far", 9.5f, 9.5f, recorded: false);
        var corner = new Vector2(2, 2);
        // For a direction of (1, 1) the segment runs from (0.5, 0.5) to (3.5, 3.5), through the
        // corner at its middle.
        var from = corner - new Vector2(dx, dy) * 1.5f;
        foreach (var side in (ReadOnlySpan<Vector2>)[new(0.5f, 0.5f), new(0.5f, -0.5f), new(-0.5f, 0.5f), new(-0.5f, -0.5f)])
        {
            var box = Box("box", corner.X + side.X, corner.Y + side.Y, recorded: false);
            var isHit = Physics.LineCast(from, corner + new Vector2(dx, dy) * 1.5f, _walls, out var hit);
            // Removed before the next turn, so each of the four boxes is tested without the
            // others.
            box.Node.Destroy();

            // The box that the segment comes out of holds it from one unit before the corner on.
            var isBehind = side == new Vector2(-dx, -dy) * 0.5f;
            Assert.True(isHit, $"The box beside {side} was missed.");
            // For direction (1, 1) the box behind spans 1..2 on both axes and is entered at (1,
            // 1); the other three are first touched at (2, 2).
            AssertNear(isBehind ? corner - new Vector2(dx, dy) : corner, hit.Point);
        }
    }

    [Theory]
    [InlineData("disable")]
    [InlineData("deactivate")]
    [InlineData("deactivate its parent")]
    [InlineData("move it away")]
    [InlineData("move its parent")]
    [InlineData("change its layer")]
    [InlineData("destroy")]
    public void A_box_taken_out_is_passed_over_and_one_put_back_is_met_at_once(string how)
    {
        var parent = Scenes.Current.AddChild(new Node("parent"));
        var wall = new BoxCollider();
        var node = parent.AddChild(new Node("wall") { Position = new(3.5f, 0.5f), Layer = Layers.Of("BlockingObject") }.With(wall));
        _app.Step();

        // No frame runs between the change and the cast, so the cast has to see the change
        // immediately.
        Put(isIn: false);
        Assert.False(Physics.LineCast(new(0.5f, 0.5f), new(9.5f, 0.5f), _walls, out _));

        // Destruction cannot be undone, so that case ends with the miss.
        if (how != "destroy")
        {
            Put(isIn: true);
            Assert.True(Physics.LineCast(new(0.5f, 0.5f), new(9.5f, 0.5f), _walls, out var hit));
            Assert.Same(wall, hit.Box);
        }

        void Put(bool isIn)
        {
            switch (how)
            {
                case "disable":
                    wall.Enabled = isIn;
                    break;
                case "deactivate":
                    node.SetActive(isIn);
                    break;
                case "deactivate its parent":
                    parent.SetActive(isIn);
                    break;
                case "move it away":
                    node.Position = new(3.5f, isIn ? 0.5f : 5.5f);
                    break;
                case "move its parent":
                    // Only the parent moves: the wall's own position stays the same while its
                    // place in the world drops to y -4.5, off the line.
                    parent.Position = new(0, isIn ? 0 : -5);
                    break;
                case "change its layer":
                    node.Layer = Layers.Of(isIn ? "BlockingObject" : "PushableObject");
                    break;
                default:
                    node.Destroy();
                    break;
            }
        }
    }

    [Fact]
    public void A_cast_made_with_the_casters_own_box_switched_off_passes_it_over_and_raises_no_trigger_events()
    {
        var caster = Box("caster", 0.5f, 0.5f);
        Box("area", 0.5f, 0.5f, isTrigger: true, layer: "Area");
        var wall = Box("wall", 1.5f, 0.5f);
        _app.Step();
        _trace.Clear();

        // The cast starts in the middle of the caster's box and would otherwise meet that box
        // first, at distance 0.
        caster.Enabled = false;
        Assert.True(Physics.LineCast(caster.Node.Position, caster.Node.Position + Right, _walls, out var hit));
        caster.Enabled = true;
        _app.Step();

        Assert.Same(wall, hit.Box);
        // The box is back on before the trigger phase runs, so the phase finds the pair still
        // together and reports a stay, not a leave and a new entry.
        Assert.Equal(["area stays with caster", "caster stays with area"], _trace);
    }

    [Fact]
    public void A_trigger_and_a_box_that_share_an_area_are_both_told_of_entering_staying_and_leaving()
    {
        Box("crate", 1.5f, 0.5f);
        Box("trap", 2.5f, 0.5f, isTrigger: true);
        var walker = Box("walker", 0.5f, 0.5f);

        // Sharing an edge is not touching, and two boxes that are not triggers raise nothing.
        _app.Step();
        // The walker now covers the crate completely and shares the edge x = 2 with the trap.
        walker.Node.Position = new(1.5f, 0.5f);
        _app.Step();
        Assert.Empty(_trace);

        // The walker spans 1.5..2.5 and the trap 2..3, so they share half a unit. The trigger's
        // side is told first.
        walker.Node.Position = new(2f, 0.5f);
        _app.Step();
        Assert.Equal(["trap enters walker", "walker enters trap"], _trace);

        _trace.Clear();
        _app.Step();
        Assert.Equal(["trap stays with walker", "walker stays with trap"], _trace);

        _trace.Clear();
        walker.Node.Position = new(3.5f, 0.5f);
        // Two frames, to show that leaving is reported once and not again in the second.
        _app.Step(2);
        Assert.Equal(["trap leaves walker", "walker leaves trap"], _trace);
    }

    [Fact]
    public void Spawning_or_teleporting_into_an_overlap_is_entered_in_the_next_trigger_phase_after_leaving_the_old_one()
    {
        Box("trap", 0.5f, 0.5f, isTrigger: true);
        Box("pit", 5.5f, 0.5f, isTrigger: true);
        _app.Step();

        var walker = Box("walker", 0.5f, 0.5f);
        // Joining the scene raises nothing by itself; the entry waits for the trigger phase.
        Assert.Empty(_trace);
        _app.Step();
        Assert.Equal(["trap enters walker", "walker enters trap"], _trace);

        _trace.Clear();
        walker.Node.Position = new(5.5f, 0.5f);
        _app.Step();
        // Both sides of the old pair hear of leaving before either side of the new pair hears of
        // entering.
        Assert.Equal(["trap leaves walker", "walker leaves trap", "pit enters walker", "walker enters pit"], _trace);
    }

    [Theory]
    [InlineData("destroy", false)]
    [InlineData("deactivate", false)]
    [InlineData("disable", true)]
    public void A_box_that_goes_away_is_left_and_only_an_active_object_hears_of_it(string how, bool isWalkerTold)
    {
        Box("trap", 0.5f, 0.5f, isTrigger: true);
        var walker = Box("walker", 0.5f, 0.5f);
        _app.Step();
        _trace.Clear();

        switch (how)
        {
            case "destroy":
                walker.Node.Destroy();
                break;
            case "deactivate":
                walker.Node.SetActive(false);
                break;
            default:
                walker.Enabled = false;
                break;
        }

        _app.Step(2);

        // Disabling the box leaves its node active, so the walker's Recorder still hears; a
        // destroyed or inactive node does not. The trap is told in all three cases.
        Assert.Equal(isWalkerTold ? ["trap leaves walker", "walker leaves trap"] : ["trap leaves walker"], _trace);
    }

    [Fact]
    public void A_steps_trigger_entry_arrives_before_its_arrival_check()
    {
        // Tiny boxes touch only once the mover stands on its target, so the entry comes from the step's last move.
        Box("trap", 1.5f, 0.5f, isTrigger: true, size: 0.001f, recorded: false);
        var mover = new Stepper { Trace = _trace };
        Scenes.Current.AddChild(new Node("mover") { Position = new(0.5f, 0.5f) }.With(new BoxCollider { Size = new(0.001f) }, mover));
        _app.Step();

        var step = mover.Run(mover.StepTo(new Vector2(1.5f, 0.5f)));
        _app.StepUntil(() => !step.IsRunning);

        // The last move and the entry share a frame number, so the trigger phase runs after the
        // routine within a frame. The routine notices its arrival only when it resumes one frame
        // later.
        Assert.Equal([$"enter trap@{mover.LastMove}", $"arrived on trap@{mover.LastMove + 1}"], _trace);
    }

    [Fact]
    public void A_handler_that_throws_is_logged_and_the_others_and_the_frame_go_on()
    {
        var trap = Box("trap", 0.5f, 0.5f, isTrigger: true);
        trap.Node.Add(new Thrower());
        // The trap now has a Recorder on either side of the Thrower, and both report the entry.
        // The late step at the end of the trace shows that the same frame went on to its late
        // updates after the exception.
        trap.Node.Add(new Recorder(_trace) { Late = true });
        Box("walker", 0.5f, 0.5f);

        _app.Step();

        Assert.Equal(["trap enters walker", "trap enters walker", "walker enters trap", "trap's late step"], _trace);
        _app.ExpectError(nameof(Thrower));
    }

    [Fact]
    public void Casts_overlap_queries_and_the_trigger_phase_allocate_nothing()
    {
        for (var x = 0; x < 10; x++)
        {
            Box($"wall {x}", x + 0.5f, 1.5f);
        }

        // Not recorded, because building the Recorder's strings would allocate; the StayCounter
        // takes its place.
        var walker = Box("walker", 0.5f, 0.5f, recorded: false);
        var counter = new StayCounter();
        Box("area", 0.5f, 0.5f, isTrigger: true, layer: "Area", recorded: false).Node.Add(counter);
        // Smaller than the number of boxes the query below covers, five walls alone, so a full
        // buffer is part of what is measured.
        var found = new BoxCollider[4];
        _app.Step();

        // A first run outside the measurement, so that one-time allocations do not count.
        Work();
        Assert.Equal(0, Allocations.Fewest(() =>
        {
            Work();
            Physics.Triggers.Tick();
        }));
        // One stay from the first Work and two from each measured run. This proves that the
        // trigger phase had a touching pair to report while it was measured.
        Assert.True(counter.Stays >= 3);

        void Work()
        {
            for (var i = 0; i < 100; i++)
            {
                walker.Enabled = false;
                Physics.LineCast(new(0.5f, 0.5f), new(9.5f, 2.5f), _walls, out _);
                Physics.LineCast(new(0.5f, 0.5f), new(0.5f, 3.5f), LayerMask.All, out _);
                walker.Enabled = true;
                Physics.OverlapBox(new Rect(0, 0, 5, 2), LayerMask.All, found);
            }

            // A small move on each run makes the trigger phase handle a box that has changed
            // place, not only resting ones.
            walker.Node.Position += Right * 0.1f;
            Physics.Triggers.Tick();
        }
    }

    [Fact]
    public void A_line_casts_cost_does_not_grow_with_boxes_elsewhere_or_beyond_its_hit()
    {
        // Two rows border the cast's path along y = 0.5 without touching it, so its neighbourhood
        // is not empty.
        for (var x = 0; x < 10; x++)
        {
            Box($"upper {x}", x + 0.5f, 1.5f, recorded: false);
            Box($"lower {x}", x + 0.5f, -0.5f, recorded: false);
        }

        Box("end", 10.5f, 0.5f, recorded: false);
        // Some distant boxes are already there for the first count, so that the two counts differ
        // in their number and not in their presence.
        AddBoxesElsewhere(10);
        var few = Examined();

        AddBoxesElsewhere(9_990);
        // These lie on the cast's line but behind "end", which it meets at x 10, so they must not
        // be looked at.
        for (var x = 11; x < 40; x++)
        {
            Box($"beyond {x}", x + 0.5f, 0.5f, recorded: false);
        }

        Assert.Equal(few, Examined());

        long Examined()
        {
            var before = Physics.Grid.BoxesExamined;
            Assert.True(Physics.LineCast(new(0.5f, 0.5f), new(60.5f, 0.5f), _walls, out var hit));
            Assert.Equal("end", hit.Node?.Name);
            return Physics.Grid.BoxesExamined - before;
        }
    }

    [Fact]
    public void The_trigger_phase_looks_only_at_the_boxes_that_moved()
    {
        AddBoxesElsewhere(10_000, isTrigger: true);
        Box("trap", 0.5f, 0.5f, isTrigger: true, recorded: false);
        var walker = Box("walker", 0.5f, 0.5f, recorded: false);
        _app.Step();

        // Read after the first frame, which has to deal with all the newly added boxes. The walker
        // and the trap overlap in the idle frame too, yet a pair at rest costs no examination.
        var idle = Physics.Grid.BoxesExamined;
        _app.Step();
        Assert.Equal(idle, Physics.Grid.BoxesExamined);

        walker.Node.Position += Right * 0.5f;
        _app.Step();
        // The lower bound shows that the move was really looked at; the upper one that the 10,000
        // others were not.
        Assert.InRange(Physics.Grid.BoxesExamined - idle, 1, 4);
    }

    [Fact]
    public void An_overlap_query_finds_the_boxes_that_share_an_area_with_it()
    {
        var eye = Box("eye", 0.5f, -3f, isTrigger: true, layer: "Area", size: 1);
        // The eye now spans 0..1 by -5.5..-0.5. "beside" only shares its edge at x 1, and "past"
        // begins half a unit beyond its end, so both stay out.
        eye.Size = new Vector2(1, 5);
        Box("wall", 0.5f, -2.5f);
        Box("trap", 0.5f, -1.5f, isTrigger: true, layer: "Area");
        Box("crate", 0.5f, -4.5f, layer: "PushableObject");
        var beside = Box("beside", 1.5f, -1.5f);
        Box("past", 0.5f, -6.5f);

        var found = new BoxCollider[8];
        var count = Physics.OverlapBox(eye.Bounds, LayerMask.All, found);
        // The names are sorted because the query's own order is not part of the check. The eye
        // finds itself, as its own layer is in the mask.
        Assert.Equal(["crate", "eye", "trap", "wall"], found[..count].Select(box => box.Node.Name).Order());

        Assert.Equal(1, Physics.OverlapBox(eye.Bounds, _walls, found));
        Assert.Equal("wall", found[0].Node.Name);
        // Four boxes match but the span holds two: the query stops at the space it is given and
        // returns the number written.
        Assert.Equal(2, Physics.OverlapBox(eye.Bounds, LayerMask.All, found.AsSpan(0, 2)));
        Assert.False(eye.Touches(beside));
    }

    [Fact]
    public void A_layer_is_named_once_and_a_misspelt_name_fails()
    {
        Layers.Define("BlockingObject", 8);
        // Each layer number is a bit position, so 8 and 10 give 256 + 1024 = 1280.
        Assert.Equal(new LayerMask((1u << 8) | (1u << 10)), Layers.Mask("BlockingObject", "Area"));
        Assert.False(LayerMask.All.Without(2).Contains(2));

        Assert.Throws<ArgumentException>(() => Layers.Mask("BlockinObject"));
        // Number 8 already belongs to another name; below, "Area" already has number 10. Both
        // directions of the pairing are kept unique.
        Assert.Throws<InvalidOperationException>(() => Layers.Define("Other", 8));
        Assert.Throws<InvalidOperationException>(() => Layers.Define("Area", 11));
    }

    private static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 1e-4f, $"Expected {expected}, got {actual}.");

    /// <summary>A random multiple of a half from min to max, or a cell centre.</summary>
    private static float Half(Random random, float min, float max, bool isCentre) =>
        isCentre ? random.Next((int)min, (int)max) + 0.5f : min + random.Next((int)((max - min) * 2) + 1) * 0.5f;

    /// <summary>
    /// Lays unit boxes in rows of 100 starting at (100.5, 100.5), far from what the tests cast at;
    /// number 250 stands at (150.5, 102.5). Neighbours share edges only, so triggers laid in one
    /// call raise no events among themselves. A second call starts again at the first cell.
    /// </summary>
    private static void AddBoxesElsewhere(int count, bool isTrigger = false)
    {
        var elsewhere = Scenes.Current.AddChild(new Node("elsewhere"));
        for (var i = 0; i < count; i++)
        {
            var at = new Vector2(100.5f + (i % 100), 100.5f + (i / 100));
            var node = new Node { Position = at, Layer = Layers.Of("BlockingObject") };
            elsewhere.AddChild(node.With(new BoxCollider { IsTrigger = isTrigger }));
        }
    }

    /// <summary>
    /// Takes the centre of the box, and builds the node completely, collider and Recorder included,
    /// before it joins the scene. Pass recorded as false where the trace or the allocations must
    /// stay free of this box.
    /// </summary>
    private BoxCollider Box(
        string name, float x, float y, bool isTrigger = false, string layer = "BlockingObject", float size = 1, bool recorded = true)
    {
        var box = new BoxCollider { Size = new Vector2(size), IsTrigger = isTrigger };
        var node = new Node(name) { Position = new(x, y), Layer = Layers.Of(layer) }.With(box);
        if (recorded)
        {
            node.Add(new Recorder(_trace));
        }

        Scenes.Current.AddChild(node);
        return box;
    }

    /// <summary>
    /// Names the listener first and the other box second, so one contact heard on both sides gives
    /// two different lines.
    /// </summary>
    private sealed class Recorder(List<string> trace) : Component, ITriggerHandler
    {
        public bool Late { get; init; }

        public void OnTriggerEnter(BoxCollider other) => trace.Add($"{Node.Name} enters {other.Node.Name}");

        public void OnTriggerStay(BoxCollider other) => trace.Add($"{Node.Name} stays with {other.Node.Name}");

        public void OnTriggerExit(BoxCollider other) => trace.Add($"{Node.Name} leaves {other.Node.Name}");

        protected override void OnLateUpdate()
        {
            if (Late)
            {
                trace.Add($"{Node.Name}'s late step");
            }
        }
    }

    /// <summary>
    /// Implements only the entry call; the interface's default bodies cover the rest.
    /// </summary>
    private sealed class Thrower : Component, ITriggerHandler
    {
        public void OnTriggerEnter(BoxCollider other) => throw new InvalidOperationException(nameof(Thrower));
    }

    private sealed class StayCounter : Component, ITriggerHandler
    {
        public int Stays { get; private set; }

        public void OnTriggerStay(BoxCollider other) => Stays++;
    }

    /// <summary>Steps as the game's movers do: test for arrival, else move and wait for the next frame.</summary>
    private sealed class Stepper : Component, ITriggerHandler
    {
        /// <summary>
        /// The trigger entered since the current step began; StepTo clears it at the start, so an
        /// earlier contact is not reported on arrival.
        /// </summary>
        private BoxCollider? _entered;

        public required List<string> Trace { get; init; }

        public long LastMove { get; private set; }

        public void OnTriggerEnter(BoxCollider other)
        {
            _entered = other;
            Trace.Add($"enter {other.Node.Name}@{Frame.Count}");
        }

        public Routine StepTo(Vector2 end)
        {
            _entered = null;
            // The exact comparison relies on MoveTowards landing on the end itself once it is
            // within reach. The test comes before the move, so arrival is noticed one frame after
            // the last move.
            while (Node.Position != end)
            {
                Node.Position = Motion.MoveTowards(Node.Position, end, 3.5f * Frame.DeltaTime);
                LastMove = Frame.Count;
                yield return null;
            }

            Trace.Add($"arrived on {_entered?.Node.Name ?? "nothing"}@{Frame.Count}");
        }
    }
}
