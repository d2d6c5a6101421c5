namespace Tamsel;

/// <summary>The skins of one kind that the player owns, four to a row, with the one in use marked.</summary>
public sealed class SkinListModel : MVVM2.GridList.ListModel<SkinListData>
{
    private readonly SkinType _type;

    public SkinListModel(SkinType type, Action<SkinListData>? onSelect)
    {
        _type = type;
        Init(onSelect);
    }

    public SkinType Type => _type;

    protected override int _rowSize => 4;

    protected override List<SkinListData> CreateList() => _type switch
    {
        SkinType.Chara => CreateCharaList(),
        SkinType.Enemy => CreateEnemyList(),
        _ => [],
    };

    // In the order the monster-skin service owns them: the order of their first unlock.
    private static List<SkinListData> CreateEnemyList()
    {
        var used = EnemyService.I.GetSelfEnemySkin();
        return [.. EnemyService.I.GetUnlockSkins().Select(skin => new SkinListData(skin) { IsUsed = skin.SkinId == used?.SkinId })];
    }

    private static List<SkinListData> CreateCharaList()
    {
        var used = CharaService.I.GetSelfSkin();
        return [.. CharaService.I.GetUnlockSkins().Select(skin => new SkinListData(skin) { IsUsed = skin.SkinId == used?.SkinId })];
    }
}
