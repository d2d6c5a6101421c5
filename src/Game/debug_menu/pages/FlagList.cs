/*
 * Lists the flags by ascending id, one row each, tagged with the flag's id. A press changes the
 * flag through its service, then reads the phase back and retitles the tagged row, so the list
 * need not be rebuilt.
 */
using System.Globalization;

namespace NQDebugMenu;

/// <summary>The flags of the game being played, each with its phase, stepped up and down; a changed flag shows in green.</summary>
public sealed class FlagList() : Menu("フラグ一覧")
{
    private static readonly Color Changed = new(0, 1, 0, 1);

    public override void Show()
    {
        var list = CreateList();
        if (FlagService.I.FlagDatas is not { } flags)
        {
            return;
        }

        foreach (var flag in flags.OrderBy(static flag => flag.FlagId))
        {
            var flagId = flag.FlagId;
            var row = list.AddChangeValueItem(TitleOf(flagId, flag.CurrentPhase), isPlus => Step(list, flagId, isPlus));
            // Step finds the row by this id; without it the phase would change but the title would
            // not.
            row.ItemId = flagId;
        }
    }

    private static void Step(ListView list, int flagId, bool isPlus)
    {
        if (isPlus)
        {
            FlagService.I.PlusPhase(flagId);
        }
        else
        {
            FlagService.I.MinusPhase(flagId);
        }

        // Read back rather than counted here, so the row shows what the service holds: flag 12
        // going from 2 to 3 reads "12: 3". A flag no longer found shows 0.
        var phase = FlagService.I.FlagDatas?.Find(flag => flag.FlagId == flagId)?.CurrentPhase ?? 0;
        foreach (var item in list.Items)
        {
            if (item.ItemId == flagId)
            {
                item.SetTitle(TitleOf(flagId, phase), Changed);
            }
        }
    }

    private static string TitleOf(int flagId, int phase) => string.Format(CultureInfo.InvariantCulture, "{0}: {1}", flagId, phase);
}
