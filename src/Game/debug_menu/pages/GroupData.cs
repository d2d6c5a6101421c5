/*
 * Gives each shared flag a switch that starts from the stored value and writes through the group
 * data service as soon as it is flipped.
 */
namespace NQDebugMenu;

/// <summary>The flags shared with the maker's other games: this game's endings, and the sibling game's achievement.</summary>
public sealed class GroupData() : Menu("アプリ間データ共有")
{
    /// <summary>
    /// The ids are the keys handed to the service, so renumbering one would point its row at
    /// another flag.
    /// </summary>
    private static readonly (int Id, string Title)[] Endings =
    [
        (1, "新trueED閲覧時フラグ"),
        (2, "trueED閲覧時フラグ"),
        (3, "normalED閲覧時フラグ"),
        (4, "かなめ編ED閲覧時フラグ(vorlane4_4)"),
        (5, "柚葉編ED閲覧時フラグ(vorlane4_5)"),
        (6, "ガッボ編ED閲覧時フラグ(vorlane4_6)"),
        (7, "晴樹編ED閲覧時フラグ(vorlane4_7)"),
    ];

    public override void Show()
    {
        var list = CreateList();
        var service = GroupDataService.I;
        foreach (var (id, title) in Endings)
        {
            // The stored value is text, and just "1" counts as on.
            list.AddItem(title, isOn => GroupDataService.I.SetEDFlag(id, isOn), service.GetEDFlag(id) == "1");
        }

        list.AddItem("紫魔OL紫逃げ達成状態の切り替え", static isOn => GroupDataService.I.SetVorlane0Vorige(isOn), service.IsVorlane0Vorige());
    }
}
