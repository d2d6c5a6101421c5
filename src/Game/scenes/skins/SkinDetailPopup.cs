using NQ.Database;

namespace Tamsel;

/// <summary>
/// A skin's name, picture and rarity stars. The skin list asks here whether to wear the skin, and the shop whether to buy
/// it; shown as it is made, it only shows the skin.
/// </summary>
public sealed class SkinDetailPopup : BasePopup
{
    public required Picture _skinImg { get; init; }

    public required StarRow _charaRarity { get; init; }

    public required StarRow _enemyRarity { get; init; }

    public void Init(EnemySkinDTO dto) => Init(SkinType.Enemy, dto.Name, dto.FilePath, dto.Rarity);

    public void Init(CharaSkinDTO dto) => Init(SkinType.Chara, dto.Name, dto.FilePath, dto.Rarity);

    /// <summary>The question and the yes button's text; each shows only when it is not empty.</summary>
    public void SetText(string desc, string yes)
    {
        if (_description is not null)
        {
            _description.Text = desc;
            _description.Node.SetActive(!string.IsNullOrEmpty(desc));
        }

        _yesTxt?.Text = yes;
        _yesBtn?.Node.SetActive(!string.IsNullOrEmpty(yes));
    }

    public void SetRarity(int rarity, SkinType type) => SkinSprite.ShowRarity(rarity, type, _charaRarity, _enemyRarity);

    private void Init(SkinType type, string name, string filePath, int rarity)
    {
        Init();
        _title?.Text = name;
        SetText("", "");
        SkinSprite.Show(_skinImg, SkinSprite.Thumb(type, filePath));
        SetRarity(rarity, type);
    }
}
