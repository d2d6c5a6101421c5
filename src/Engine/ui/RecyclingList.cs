namespace Vorlane.Engine;

/// <summary>
/// A vertical scroll view whose cells come from a source, one per index, from the top. Only the cells in sight exist: a
/// cell that scrolls out is switched off and handed back by <see cref="Reuse"/> for another index, so a list of thousands
/// costs what a screenful does.
/// </summary>
public sealed class RecyclingList : ScrollView
{
    private readonly List<(int Index, Widget View)> _shown = [];
    private readonly List<Widget> _spare = [];
    private float[] _tops = [0];
    private int _count;
    private float _shownHeight = -1;
    private bool _isCreated;

    public RecyclingList() => Vertical = true;

    /// <summary>What the list shows. Giving it one reloads the list.</summary>
    public IRecyclingListSource? Source
    {
        get;
        set
        {
            field = value;
            Reload();
        }
    }

    public int CellCount => _count;

    /// <summary>Asks the source again for everything and shows the list from its start.</summary>
    public void Reload()
    {
        if (!_isCreated)
        {
            // A list that is not live yet loads when it is created.
            return;
        }

        for (var i = _shown.Count - 1; i >= 0; i--)
        {
            PutAway(_shown[i].View);
        }

        _shown.Clear();
        _count = Source?.CellCount ?? 0;
        if (_tops.Length < _count + 1)
        {
            _tops = new float[_count + 1];
        }

        for (var i = 0; i < _count; i++)
        {
            _tops[i + 1] = _tops[i] + MathF.Max(0, Source!.CellSize(i));
        }

        StopGliding();
        Content.Size = new Vector2(0, _tops[_count]);
        Content.Position = Vector2.Zero;
        ShowCellsInSight();
    }

    /// <summary>A view made from the template: one that scrolled out of sight when there is one, else a new one.</summary>
    public Widget Reuse(Template template)
    {
        for (var i = 0; i < _spare.Count; i++)
        {
            var spare = _spare[i];
            if (spare.Get<RecycledCell>()?.Template == template)
            {
                _spare.RemoveAt(i);
                spare.SetActive(true);
                return spare;
            }
        }

        var made = template.Instantiate(Content) as Widget
            ?? throw new InvalidOperationException("A list's cell template must make an interface element.");
        made.Add(new RecycledCell(template));
        return made;
    }

    /// <summary>The view that shows the index, while it is in sight.</summary>
    public Widget? ViewAt(int index)
    {
        foreach (var (shown, view) in _shown)
        {
            if (shown == index)
            {
                return view;
            }
        }

        return null;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Horizontal = false;
        Content.AnchorMin = new Vector2(0, 1);
        Content.AnchorMax = Vector2.One;
        Content.Pivot = new Vector2(0.5f, 1);
        _isCreated = true;
        Reload();
    }

    protected override void OnContentMoved() => ShowCellsInSight();

    protected override void OnLateUpdate()
    {
        base.OnLateUpdate();
        if (Widget.Rect.Height != _shownHeight)
        {
            ShowCellsInSight();
        }
    }

    private void ShowCellsInSight()
    {
        Layout.Update();
        var view = Widget.Rect;
        _shownHeight = view.Height;
        var scrolled = ContentInView().Max.Y - view.Max.Y;
        var first = FirstEndingBelow(scrolled);
        var last = first - 1;
        while (last + 1 < _count && _tops[last + 1] < scrolled + view.Height)
        {
            last++;
        }

        for (var i = _shown.Count - 1; i >= 0; i--)
        {
            if (_shown[i].Index < first || _shown[i].Index > last)
            {
                PutAway(_shown[i].View);
                _shown.RemoveAt(i);
            }
        }

        // What is still shown is a run of indices inside the new one; the rest goes before or after it.
        var lowest = _shown.Count > 0 ? _shown[0].Index : int.MaxValue;
        var highest = _shown.Count > 0 ? _shown[^1].Index : int.MinValue;
        for (var i = first; i <= last; i++)
        {
            if (i >= lowest && i <= highest)
            {
                continue;
            }

            var cell = Show(i);
            if (i < lowest)
            {
                _shown.Insert(i - first, (i, cell));
            }
            else
            {
                _shown.Add((i, cell));
            }
        }
    }

    // The first cell whose bottom lies below the view's top, found by halving.
    private int FirstEndingBelow(float scrolled)
    {
        var low = 0;
        var high = _count;
        while (low < high)
        {
            var middle = (low + high) / 2;
            if (_tops[middle + 1] > scrolled)
            {
                high = middle;
            }
            else
            {
                low = middle + 1;
            }
        }

        return low;
    }

    private Widget Show(int index)
    {
        var view = Source!.CellView(this, index);
        if (view.Parent != Content)
        {
            Content.AddChild(view);
        }

        view.IgnoreLayout = true;
        view.AnchorMin = new Vector2(0, 1);
        view.AnchorMax = Vector2.One;
        view.Pivot = new Vector2(0.5f, 1);
        view.Size = new Vector2(0, _tops[index + 1] - _tops[index]);
        view.Position = new Vector2(0, -_tops[index]);
        view.SetActive(true);
        return view;
    }

    private void PutAway(Widget view)
    {
        if (view.Get<RecycledCell>() is null)
        {
            view.Destroy();
            return;
        }

        view.SetActive(false);
        _spare.Add(view);
    }
}
