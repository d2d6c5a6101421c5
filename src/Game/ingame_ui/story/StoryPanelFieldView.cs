using NQ;
using NQ.Database;

namespace TileMapGame;

/// <summary>
/// The field of the story graph, the content of its scroll view: one part's nodes in rows from the top down, each joined
/// by a line to its parents in the row above, and the figures of how far the play has come. Nodes are placed from the
/// middle of the field's top edge, a column step to each side and a row step down; the field is as wide as the widest row
/// needs and leaves room above the first row and below the last.
/// </summary>
public sealed class StoryPanelFieldView : Component
{
    public const float CONTENT_WIDTH = 640;
    public const float MARGIN_NODE_POS_X = 300;
    public const float INIT_NODE_POS_Y = -500;
    public const float MARGIN_NODE_POS_Y = 200;

    private const string NoParent = "0";

    /// <summary>Where the scroll starts when no node is current, and along an axis in which the field does not scroll.</summary>
    private static readonly Vector2 TopCentre = new(0.5f, 1);

    private readonly List<List<StoryPanelNodeView>> _nodeList = [];
    private readonly List<Node> _lineObjList = [];
    private Widget? _currentNodeRect;
    private int _currentRow;
    private float _allNodeCount;
    private float _releaseNodeCount;

    /// <summary>The scroll content; the nodes and lines are made under it.</summary>
    public required Widget _fieldRect { get; init; }

    /// <summary>The nodes by row, the top row first, each row in the order of the master rows.</summary>
    public IReadOnlyList<IReadOnlyList<StoryPanelNodeView>> NodeRows => _nodeList;

    public IReadOnlyList<Node> Lines => _lineObjList;

    /// <summary>Builds the nodes and lines of one part, judged by the flags of the slot.</summary>
    public void Show(int saveId, int partId)
    {
        var rows = new List<StoryMapSecondDTO>();
        foreach (var dto in GM.M.InGame.StoryMapSecond.Datas)
        {
            if (dto.PartId == partId)
            {
                rows.Add(dto);
            }
        }

        AddNodes(saveId, rows);
    }

    /// <summary>Takes every node and line away, leaving the field empty, as before another part is shown.</summary>
    public void Hide()
    {
        foreach (var row in _nodeList)
        {
            foreach (var node in row)
            {
                node.Remove();
            }
        }

        foreach (var line in _lineObjList)
        {
            line.Destroy();
        }

        _nodeList.Clear();
        _lineObjList.Clear();
        _currentNodeRect = null;
        _currentRow = 0;
        _allNodeCount = 0;
        _releaseNodeCount = 0;
        SetFieldSize(0);
    }

    /// <summary>The unlocked share of the part's nodes in percent, cut to a whole number; 0 for a part without nodes.</summary>
    public int GetPercent() => _allNodeCount > 0 ? (int)(_releaseNodeCount / _allNodeCount * 100) : 0;

    /// <summary>
    /// The scroll position that puts the current node in view, as the scroll view counts it; the top centre when there is
    /// none. Along an axis in which the field is no larger than a screen, the position is that of the top centre.
    /// </summary>
    public Vector2 GetNormalizedPosition()
    {
        if (_currentNodeRect is null)
        {
            return TopCentre;
        }

        var position = _currentNodeRect.Position;
        var spanX = _fieldRect.Size.X - CONTENT_WIDTH;
        var spanY = _fieldRect.Size.Y + 2 * INIT_NODE_POS_Y;
        return new Vector2(
            spanX > 0 ? Math.Clamp(position.X / spanX + 0.5f, 0, 1) : TopCentre.X,
            spanY > 0 ? Math.Clamp((position.Y - INIT_NODE_POS_Y) / spanY + 1, 0, 1) : TopCentre.Y);
    }

    private void AddNodes(int saveId, List<StoryMapSecondDTO> rows)
    {
        _allNodeCount = 0;
        _releaseNodeCount = 0;
        foreach (var dto in rows)
        {
            while (_nodeList.Count < dto.Row)
            {
                _nodeList.Add([]);
            }
        }

        var width = 0f;
        foreach (var dto in rows)
        {
            if (dto.Row < 1)
            {
                Log.Warn($"The story graph's node {dto.NodeId} stands in row {dto.Row}; rows count from 1, so it is left out.");
                continue;
            }

            if (GL.CreatePrefab<StoryPanelNodeView>(GraphNodeTemplate.Path, _fieldRect, LoadType.BuildIn) is not { } node)
            {
                Log.Error($"The story graph has no node to show: there is no template at {GraphNodeTemplate.Path}.");
                return;
            }

            var row = _nodeList[dto.Row - 1];
            row.Add(node);
            node.Init(saveId, dto);
            _allNodeCount++;
            width = MathF.Max(width, CONTENT_WIDTH + 2 * WidestColumn(row) * MARGIN_NODE_POS_X);
            if (!node.GetLockActive())
            {
                _releaseNodeCount++;
                _currentRow = Math.Max(_currentRow, dto.Row);
            }
        }

        SetFieldSize(width);
        foreach (var row in _nodeList)
        {
            SetNodesPosition(row);
            foreach (var node in row)
            {
                if (node.SetCurrentNodeColor(saveId, _currentRow))
                {
                    _currentNodeRect = (Widget)node.Node;
                }
            }
        }
    }

    // Room for every row, and as much again above the first and below the last as the first row stands from the top.
    private void SetFieldSize(float width) =>
        _fieldRect.Size = new Vector2(width, MARGIN_NODE_POS_Y * (_nodeList.Count - 1) - 2 * INIT_NODE_POS_Y);

    private void SetNodesPosition(List<StoryPanelNodeView> nodes)
    {
        foreach (var node in nodes)
        {
            var dto = node.StoryMap;
            node.Node.Position = new Vector2(MARGIN_NODE_POS_X * dto.Column, INIT_NODE_POS_Y - MARGIN_NODE_POS_Y * (dto.Row - 1));
            AddLine(node);
        }
    }

    /// <summary>
    /// Joins a node to each parent it names that stands in the row directly above. A parent found nowhere there, and any
    /// parent named by a node of the top row, gets no line.
    /// </summary>
    private void AddLine(StoryPanelNodeView childNode)
    {
        var child = childNode.StoryMap;
        if (child.ParentIds == NoParent || child.Row < 2)
        {
            return;
        }

        int[] parentIds;
        try
        {
            parentIds = NQUtil.Comma2IntArray(child.ParentIds);
        }
        catch (FormatException)
        {
            Log.Warn($"The story graph's node {child.NodeId} names its parents as '{child.ParentIds}', which is no list of node ids.");
            return;
        }

        var above = _nodeList[child.Row - 2];
        foreach (var parentId in parentIds)
        {
            if (above.Find(node => node.StoryMap.NodeId == parentId) is not { } parent)
            {
                continue;
            }

            if (GL.CreatePrefab<GraphLineView>(GraphLineTemplate.Path, _fieldRect, LoadType.BuildIn) is not { } line)
            {
                Log.Error($"The story graph has no line to draw: there is no template at {GraphLineTemplate.Path}.");
                return;
            }

            // The nodes stand from the field's top edge and the lines from its middle.
            var toMiddle = new Vector2(0, _fieldRect.Size.Y / 2);
            _lineObjList.Add(line.Node);
            line.SetStartPosition(childNode.GetTopPos() + toMiddle);
            line.SetEndPosition(parent.GetBottomPos() + toMiddle);
        }
    }

    private static float WidestColumn(List<StoryPanelNodeView> row)
    {
        var widest = 0f;
        foreach (var node in row)
        {
            widest = MathF.Max(widest, MathF.Abs(node.StoryMap.Column));
        }

        return widest;
    }
}
