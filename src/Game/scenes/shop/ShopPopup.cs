namespace Tamsel;

/// <summary>
/// The skin shop, opened from home and from the in-game menu: the skins on sale for 紫貨, each sold once its chapters are
/// cleared, with the owned ones kept at the end.
/// </summary>
public sealed class ShopPopup : BasePopup
{
    private ShopModel? _model;

    public required ShopVM _shop { get; init; }

    /// <summary>The shop shown; none before <see cref="Init"/>.</summary>
    public ShopModel? Model => _model;

    public override void Init()
    {
        base.Init();
        _model = new ShopModel();
        _shop.Run(_shop.Init(_model));
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        _model?.Dispose();
    }
}
