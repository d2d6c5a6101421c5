using NQ.Database;

namespace Tamsel;

/// <summary>One owned skin as the skin list shows it: its kind, picture, name and rarity, and whether it is the one in use.</summary>
public sealed record SkinListData(SkinType Type, int SkinId, string Path, string Name, int Rarity)
{
    public SkinListData(EnemySkinDTO skin)
        : this(SkinType.Enemy, skin.SkinId, skin.FilePath, skin.Name, skin.Rarity)
    {
    }

    public SkinListData(CharaSkinDTO skin)
        : this(SkinType.Chara, skin.SkinId, skin.FilePath, skin.Name, skin.Rarity)
    {
    }

    public bool IsUsed { get; init; }
}
