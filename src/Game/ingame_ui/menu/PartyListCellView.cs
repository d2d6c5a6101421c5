/*
 * Fills one card of the party list from its PartyCellData, loading the portrait by character id.
 */
using System.Globalization;

namespace TileMapGame;

/// <summary>A party member's card: portrait, name and job.</summary>
public sealed class PartyListCellView : MVVM2.ScrollList.ListCellView<PartyCellData>
{
    public required Label _name { get; init; }

    public required Label _job { get; init; }

    public required Picture _thumb { get; init; }

    public override void SetData(PartyCellData data, Action<PartyCellData>? onClick)
    {
        base.SetData(data, onClick);
        _name.Text = data.Name;
        _job.Text = data.Job;
        var path = string.Format(CultureInfo.InvariantCulture, GlobalConst.ResourceData.Sprite.CharaThumb, data.CharaId);
        _thumb.Sprite = GL.LoadSprite(path, GL.GetLoadType(path));
        // A picture without a sprite would draw as a plain block, so it turns clear; white brings
        // the portrait back on a later SetData.
        _thumb.Color = _thumb.Sprite is null ? Color.Clear : Color.White;
    }
}
