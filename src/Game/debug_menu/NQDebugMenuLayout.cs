namespace NQDebugMenu;

/// <summary>
/// The debug menu's tree: the presenter and its pages on one object, the layer with the corner button and the place of
/// the lists over everything else, and the drawing of the collision boxes in the world.
/// </summary>
public static class NQDebugMenuLayout
{
    public const string ButtonText = "DBG";

    private const float ButtonTextSize = 24;
    private const float ButtonTextInset = 4;
    private const float Margin = 2;

    // Small enough to keep clear of the advertisement mark at the left of a banner along the top.
    private static readonly Vector2 ButtonSize = new(76, 44);

    public static Node Build()
    {
        var button = Theme.SecondaryButton(out _, out var label, ButtonText).With(new BaseButton(), out var tap)
            .At(new Vector2(0, 1), ButtonSize, new Vector2(Margin, -Margin));
        label.FontSize = ButtonTextSize;
        label.Widget.Fill(Insets.Symmetric(ButtonTextInset, 0));
        var lists = new Widget("Lists").Fill();
        var layer = new Widget("Layer").With(new UiCanvas { SortOrder = UiLayers.Debug }).Containing(button, lists);

        var flags = new FlagList();
        var manualTime = new ManualTimeMenu();
        Menu[] pages = [new InGame { _flagList = flags }, flags, new Player(), new Ad(), new GroupData(), new Scene(), new Time { _manualTimeMenu = manualTime }];
        return new Node(nameof(NQDebugMenu))
            .With(pages)
            .With(manualTime, new NQDebugMenuPresenter { _root = lists, _btn = tap, _menus = pages })
            .Containing(layer, new Node("Colliders").With(new ColliderView()));
    }
}
