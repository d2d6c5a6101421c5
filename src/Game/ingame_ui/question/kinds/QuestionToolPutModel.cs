using System.Globalization;
using NQ.Database;
using TileMapGame.Config;

namespace TileMapGame;

/// <summary>
/// A puzzle of slots that the player fills with tools from the inventory. Each slot is a story flag whose phase says
/// which tool lies in it: 0 for none, k for the k-th of the placeable tools. Putting a tool in takes one from the
/// inventory and taking it out gives it back, at once; the puzzle is solved by the put that makes every slot hold its
/// correct tool.
/// <code>
/// val02 description text id          val06 placeable tool ids, "5,6"
/// val04 slot names, "slotA,slotB"     val07 correct tool of each slot, "6,5"
/// val05 flag of each slot, "11,12"    val08 tool put by default, then the command run when solved, "5,30"
/// </code>
/// </summary>
public sealed class QuestionToolPutModel : QuestionModel
{
    /// <summary>The phase of an empty slot.</summary>
    public const int NOT_PUT_PHASE = 0;

    // The tools taken out of slots in this puzzle, the last on top: the next one put is the one taken out last.
    private readonly Stack<int> _takeToolIdStack = new();

    public IReadOnlyList<string> TglNames { get; private set; } = [];

    public IReadOnlyList<int> FlagIds { get; private set; } = [];

    public IReadOnlyList<int> ToolIds { get; private set; } = [];

    public IReadOnlyList<int> CorrectToolIds { get; private set; } = [];

    public int DefaultPutToolId { get; private set; }

    public int CorrectCmdId { get; private set; }

    public string Desc { get; private set; } = "";

    /// <exception cref="FormatException">A number column is not a whole number, or val08 holds fewer than two.</exception>
    public override void SetData(ScenarioDTO entity)
    {
        base.SetData(entity);
        Desc = PanelText.Get(int.Parse(entity.Val02, NumberStyles.Integer, CultureInfo.InvariantCulture))?.Desc ?? "";
        TglNames = NQUtil.Comma2StrArray(entity.Val04);
        FlagIds = NQUtil.Comma2IntArray(entity.Val05);
        ToolIds = NQUtil.Comma2IntArray(entity.Val06);
        CorrectToolIds = NQUtil.Comma2IntArray(entity.Val07);
        var defaults = NQUtil.Comma2IntArray(entity.Val08);
        if (defaults.Length < 2)
        {
            throw new FormatException($"val08 '{entity.Val08}' is not the tool put by default and the command run when solved.");
        }

        (DefaultPutToolId, CorrectCmdId) = (defaults[0], defaults[1]);
        _takeToolIdStack.Clear();
    }

    /// <summary>
    /// Whether every slot has its flag and its correct tool. The popup's own check is left as it is, so that a row that
    /// fails this one still opens, showing no slot, and is left by the close button.
    /// </summary>
    public new bool ValidateValues() => TglNames.Count == FlagIds.Count && FlagIds.Count == CorrectToolIds.Count;

    /// <summary>The tool lying in the slot of that flag; 0 when it is empty.</summary>
    public int GetPlacedToolId(int flagId)
    {
        for (var i = 0; i < ToolIds.Count; i++)
        {
            if (FlagService.I.CheckFlag(flagId, i + 1, FLAG_CND.EQUAL))
            {
                return ToolIds[i];
            }
        }

        return 0;
    }

    /// <summary>The tool that a put places: the one taken out last, else the default.</summary>
    public int GetNextPutToolId() => _takeToolIdStack.TryPeek(out var toolId) ? toolId : DefaultPutToolId;

    /// <summary>The phase of a slot that holds the tool; 0 for a tool that no slot takes.</summary>
    public int GetPutPhase(int toolId)
    {
        for (var i = 0; i < ToolIds.Count; i++)
        {
            if (ToolIds[i] == toolId)
            {
                return i + 1;
            }
        }

        return NOT_PUT_PHASE;
    }

    /// <summary>Whether the player holds the tool that a put would place.</summary>
    public bool CanPut()
    {
        var toolId = GetNextPutToolId();
        return toolId != 0 && ToolService.I.ToolDatas?.Find(tool => tool.IsOwn && tool.ToolId == toolId) is { Count: > 0 };
    }

    /// <summary>Puts the next tool into the slot of that flag, and solves the puzzle when every slot is then right.</summary>
    /// <returns>The tool put; 0, with nothing changed, when no slot takes it or the player holds none.</returns>
    public int PutTool(int flagId)
    {
        var toolId = GetNextPutToolId();
        var phase = GetPutPhase(toolId);
        if (phase == NOT_PUT_PHASE || !ToolService.I.RemoveTool(toolId))
        {
            return 0;
        }

        _takeToolIdStack.TryPop(out _);
        FlagService.I.NextPhase(flagId, phase);
        if (IsCorrect())
        {
            SetCmdId(CorrectCmdId);
            Complete();
        }

        return toolId;
    }

    /// <summary>Takes the tool out of the slot of that flag and back into the inventory; it is the next one put.</summary>
    public void TakeTool(int flagId)
    {
        var toolId = GetPlacedToolId(flagId);
        if (toolId == 0)
        {
            return;
        }

        _takeToolIdStack.Push(toolId);
        ToolService.I.AddTool(toolId);
        FlagService.I.PrevPhase(flagId, NOT_PUT_PHASE);
    }

    /// <summary>Whether every slot holds its correct tool.</summary>
    public bool IsCorrect()
    {
        if (!ValidateValues())
        {
            return false;
        }

        for (var i = 0; i < FlagIds.Count; i++)
        {
            if (GetPlacedToolId(FlagIds[i]) != CorrectToolIds[i])
            {
                return false;
            }
        }

        return true;
    }
}
