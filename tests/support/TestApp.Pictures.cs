namespace Vorlane.Tests;

public partial class TestApp
{
    /// <summary>
    /// Draws the present frame with no display, at the interface's own size, and saves it as a PNG file. A relative path
    /// lands under artifacts/pictures of the checkout, where a person can look at it.
    /// </summary>
    public new Image TakePicture(string path) =>
        base.TakePicture(Path.IsPathRooted(path) ? path : Repository.PathOf(Path.Join("artifacts", "pictures", path)));
}
