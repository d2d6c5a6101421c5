namespace NQ;

/// <summary>
/// A line of a drawn graph: a thin line in the colour of quiet text, whose points are given from the middle of the field it
/// is made in.
/// </summary>
public static class GraphLineTemplate
{
    public const string Path = GlobalConst.ResourceData.GraphPath + "/GraphLine";

    public static Node Build() =>
        new Widget("GraphLine").At(new Vector2(0.5f), Vector2.Zero)
            .With(new GraphLineView { Color = ThemePalette.TextDim, RaycastTarget = false, _weight = ThemeSizes.Frame });
}
