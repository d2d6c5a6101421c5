namespace Vorlane;

/// <summary>What every popup template shares, and the registration of the templates that come with the framework.</summary>
public static class PopupTemplates
{
    /// <summary>Registers the framework's popup templates under their resource paths.</summary>
    public static void Register()
    {
        Resources.Register(CommonPopupTemplate.Path, CommonPopupTemplate.Build);
        GamePopupTemplates.Register();
    }

    /// <summary>
    /// A popup's root over the whole popup layer, with its background and its panel, which must be named "Panel", and the
    /// animator of <see cref="PopupMotion"/>. Add the popup class after it.
    /// </summary>
    public static Widget Root(string name, Widget background, Widget panel) =>
        new Widget(name).Fill().With(new CanvasGroup(), PopupMotion.Animator()).Containing(background, panel);
}
