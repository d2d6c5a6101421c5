/*
 * Builds the widget tree of a message panel and hands its working parts to a TextPanelView on the
 * root. The name, body, arrow and portrait are children of the framed panel, so moving it carries
 * them along. The tap button is the panel's sibling under the root, so its area does not depend on
 * the panel's size.
 */
namespace TileMapGame;

public static partial class InGameTheme
{
    /// <summary>
    /// A message panel over the lower screen, above the footer: the speaker's portrait standing on its upper left edge, the
    /// name in amber, the page typed below it, and the arrow at its lower right. The whole screen takes the tap.
    /// </summary>
    public static Widget MessagePanel(string name)
    {
        var root = PanelRoot(name);
        var panel = Frame("Panel");
        panel.AnchorMin = Vector2.Zero;
        panel.AnchorMax = new Vector2(1, 0);
        panel.Pivot = new Vector2(0.5f, 0);
        // The anchors span the parent's full width, so this width is a difference from it: -32
        // leaves 16 units free on each side.
        panel.Size = new Vector2(-2 * InGameSizes.Margin, InGameSizes.MessageHeight);
        // The pivot is on the lower edge, which therefore stands 104 + 16 = 120 units up, clear of
        // the footer bar.
        panel.Position = new Vector2(0, InGameSizes.FooterHeight + InGameSizes.Margin);

        var nameHeight = ThemeSizes.LineHeight(ThemeSizes.BodyText);
        var nameLabel = Text(ThemeSizes.BodyText, ThemePalette.AmberLight, TextAlign.Left);
        nameLabel.Wrap = false;

        // A typed name shows as it was typed.
        nameLabel.IsMarkup = false;
        var nameArea = new Widget("Name")
        {
            AnchorMin = new Vector2(0, 1),
            AnchorMax = new Vector2(1, 1),
            Pivot = new Vector2(0, 1),
            Size = new Vector2(-2 * ThemeSizes.Padding, nameHeight),
            Position = new Vector2(ThemeSizes.Padding, -ThemeSizes.Padding / 2),
        }.With(nameLabel);

        var body = Text(ThemeSizes.BodyText, ThemePalette.Text, TextAlign.TopLeft);
        body.LineSpacing = ThemeSizes.MessageLineSpacing;
        // The top inset is the name's offset plus its height, so the text starts where the name
        // row ends; change them together.
        var bodyArea = new Widget("Body").Fill(new Insets(
            ThemeSizes.Padding, ThemeSizes.Padding / 2 + nameHeight, ThemeSizes.Padding, ThemeSizes.Padding));
        bodyArea.Add(body);
        var typer = bodyArea.Add(new Typewriter());

        var portrait = new Picture { RaycastTarget = false, PreserveAspect = true };
        // The border counts on both sides: 96 + 2 × 6 = 108, and the portrait's inset of 6 brings
        // it back to 96.
        var frameSize = InGameSizes.Portrait + 2 * InGameSizes.PortraitFrame;
        var thumbArea = new Widget("Thumb")
        {
            AnchorMin = new Vector2(0, 1),
            AnchorMax = new Vector2(0, 1),
            Pivot = Vector2.Zero,
            Size = new Vector2(frameSize),
            Position = new Vector2(ThemeSizes.Padding, -ThemeSizes.Frame),
        }
            .With(new Picture { Sprite = Art.Well, Mode = PictureMode.Sliced, RaycastTarget = false })
            .Containing(new Widget("Portrait").Fill(new Insets(InGameSizes.PortraitFrame)).With(portrait));

        var arrow = NextArrow();
        panel.Containing(nameArea, bodyArea, arrow, thumbArea);
        root.Containing(panel, TapCatcher("NextBtn", out var next));
        root.Add(new TextPanelView
        {
            NextBtn = next,
            Typer = typer,
            NameArea = nameArea,
            NameLabel = nameLabel,
            ThumbArea = thumbArea,
            Thumb = portrait,
            ArrowIcon = arrow,
        });
        return root;
    }
}
