using NQ.Database;
using TileMapGame.Config;

namespace TileMapGame;

/// <summary>
/// A row of switches, each bound to a story flag (phase 1 on, 0 off) that it writes the moment it is switched. The puzzle
/// has no answer of its own: the map's events read the flags later.
/// </summary>
public sealed class QuestionLampModel : QuestionModel
{
    public const int OFF_PHASE = 0;
    public const int ON_PHASE = 1;

    /// <summary>The switches' names, from <c>val04</c>.</summary>
    public string[] TglNames { get; private set; } = [];

    /// <summary>The flag of each switch, from <c>val05</c>.</summary>
    public int[] FlagIds { get; private set; } = [];

    public override void SetData(ScenarioDTO entity)
    {
        base.SetData(entity);
        TglNames = NQUtil.Comma2StrArray(entity.Val04);
        FlagIds = NQUtil.Comma2IntArray(entity.Val05);
    }

    /// <summary>Whether the flag stands at the on phase exactly; any other phase shows as off.</summary>
    public bool IsOn(int flagId) => FlagService.I.CheckFlag(flagId, ON_PHASE, FLAG_CND.EQUAL);

    /// <summary>Raises the flag to on, keeping a higher phase, or lowers it to off.</summary>
    public void SetFlag(int flagId, bool isOn)
    {
        if (isOn)
        {
            FlagService.I.NextPhase(flagId, ON_PHASE);
        }
        else
        {
            FlagService.I.PrevPhase(flagId, OFF_PHASE);
        }
    }
}
