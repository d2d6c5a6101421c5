namespace NQ;

/// <summary>
/// A node of a drawn graph: a coloured background with a line of text, a lock mark that covers a node not reached yet,
/// and the two points on its top and bottom edges where the lines to the rows above and below meet it.
/// </summary>
public class GraphNodeView : Component
{
    public const string CurrentColorCode = "#ff0000";
    public const string DefaultColorCode = "#2A8FFF";

    public required Picture _nodeBg { get; init; }

    public required Label _nodeText { get; init; }

    public required Node _lockObj { get; init; }

    /// <summary>Where a line from the row above meets the node, placed from the node's middle.</summary>
    public required Widget _topRect { get; init; }

    /// <summary>Where a line to the row below leaves the node, placed from the node's middle.</summary>
    public required Widget _bottomRect { get; init; }

    /// <summary>The top point in the space the node is placed in.</summary>
    public Vector2 GetTopPos() => _topRect.Position + Node.Position;

    public Vector2 GetBottomPos() => _bottomRect.Position + Node.Position;

    public bool GetLockActive() => _lockObj.ActiveSelf;

    public void SetText(string text) => _nodeText.Text = text;

    public void SetLockActive(bool isActive) => _lockObj.SetActive(isActive);

    public void SetBgColor(bool isCurrent) => _nodeBg.Color = NQUtil.GetColorFromCode(isCurrent ? CurrentColorCode : DefaultColorCode);
}
