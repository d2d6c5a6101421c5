namespace Vorlane.Engine;

/// <summary>
/// Looks at the world: an upright orthographic view centred on its object's world position, drawn into the interface's
/// letterboxed rectangle beneath the interface. Cameras draw in ascending <see cref="Depth"/>. The object's rotation and
/// scale are not looked at.
/// </summary>
public sealed class Camera2D : Component
{
    private int _depth;

    /// <summary>Every camera in a scene, active or not, in drawing order: by depth, then by age.</summary>
    public static IReadOnlyList<Camera2D> All => Registry.Sorted;

    /// <summary>World units across the interface's width; the height follows from the interface's shape.</summary>
    public float ViewWidth
    {
        get;
        set => field = value > 0 ? value : throw new ArgumentOutOfRangeException(nameof(value), value, "A view has a width.");
    } = 10;

    /// <summary>The view's width and height in world units.</summary>
    public Vector2 ViewSize
    {
        get
        {
            var reference = Screen.ReferenceSize;
            return new Vector2(ViewWidth, ViewWidth * reference.Y / reference.X);
        }
    }

    public int Depth
    {
        get => _depth;
        set
        {
            _depth = value;
            Registry.Sort();
        }
    }

    /// <summary>The object layers that it draws, one bit for each <see cref="Node.Layer"/>.</summary>
    public uint CullingMask { get; set; } = uint.MaxValue;

    /// <summary>What it paints the view with before the world, or null to draw over what lies beneath, as an added camera does.</summary>
    public Color? Background { get; set; } = Color.Black;

    /// <summary>Multiplied over everything that it drew; white changes nothing.</summary>
    public Color ColorFilter { get; set; } = Color.White;

    /// <summary>Surface pixels in one world unit.</summary>
    public float PixelsPerUnit => Screen.Scale * Screen.ReferenceSize.X / ViewWidth;

    /// <summary>
    /// From world units to surface pixels. The view's centre is rounded to a whole pixel, so that the world moves by whole
    /// pixels and sprites stay sharp; the conversions and the view use the rounded centre too.
    /// </summary>
    public Matrix3x2 WorldToPixels
    {
        get
        {
            var scale = PixelsPerUnit;
            var centre = Screen.Viewport.Center;
            var position = Node.WorldPosition;
            var x = MathF.Floor(centre.X - position.X * scale + 0.5f);
            var y = MathF.Floor(centre.Y + position.Y * scale + 0.5f);
            return new Matrix3x2(scale, 0, 0, -scale, x, y);
        }
    }

    /// <summary>The world rectangle that fills the view.</summary>
    public Rect ViewRect
    {
        get
        {
            var toPixels = WorldToPixels;
            var centre = Screen.Viewport.Center;
            var middle = new Vector2(centre.X - toPixels.M31, toPixels.M32 - centre.Y) / toPixels.M11;
            return Rect.Around(middle, ViewSize);
        }
    }

    private static Cameras Registry => ProcessState.Get<Cameras>();

    /// <summary>Whether it draws what lies on that object layer.</summary>
    public bool Sees(int layer) => (CullingMask & 1u << layer) != 0;

    /// <summary>The interface point, in interface units, where a world point appears.</summary>
    public Vector2 WorldToUi(Vector2 world) => Screen.PixelsToUi(Vector2.Transform(world, WorldToPixels));

    /// <summary>This picture's view, or null when the surface has no size to draw into.</summary>
    internal WorldView? View()
    {
        var toPixels = WorldToPixels;
        if (!(toPixels.M11 > 0))
        {
            return null;
        }

        var margin = new Vector2(1 / toPixels.M11);
        var view = ViewRect;
        return new WorldView(new Rect(view.Min - margin, view.Max + margin), toPixels);
    }

    protected override void OnCreate() => Registry.Add(this);

    protected override void OnDestroy() => Registry.Remove(this);

    private sealed class Cameras
    {
        private readonly List<Camera2D> _byAge = [];

        public List<Camera2D> Sorted { get; } = [];

        public void Add(Camera2D camera)
        {
            _byAge.Add(camera);
            Sort();
        }

        public void Remove(Camera2D camera)
        {
            _byAge.Remove(camera);
            Sorted.Remove(camera);
        }

        // A stable insertion sort of the cameras by age keeps those of one depth in the order they came.
        public void Sort()
        {
            Sorted.Clear();
            foreach (var camera in _byAge)
            {
                var i = Sorted.Count;
                while (i > 0 && Sorted[i - 1]._depth > camera._depth)
                {
                    i--;
                }

                Sorted.Insert(i, camera);
            }
        }
    }
}
