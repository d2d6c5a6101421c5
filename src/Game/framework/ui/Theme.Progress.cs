namespace Vorlane;

public static partial class Theme
{
    /// <summary>A well that fills with teal from the left as a task goes on; the fill's amount is the part done.</summary>
    public static Widget Progress(out Picture fill)
    {
        fill = new Picture
        {
            Mode = PictureMode.Filled,
            FillMethod = FillMethod.Horizontal,
            FillAmount = 0,
            Color = ThemePalette.Teal,
            RaycastTarget = false,
        };
        return new Widget("Progress") { Size = new Vector2(0, ThemeSizes.ProgressHeight) }
            .With(new Picture { Sprite = Art.Well, Mode = PictureMode.Sliced, RaycastTarget = false })
            .Containing(new Widget("Fill").Fill(ThemeSizes.Frame).With(fill));
    }
}
