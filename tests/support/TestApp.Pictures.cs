using Vorlane.Engine.Sdl;

namespace Vorlane.Tests;

public partial class TestApp
{
    private SoftwareDevice? _device;

    /// <summary>
    /// Draws the present frame with no display, at the interface's own size, and saves it as a PNG file. A relative path
    /// lands under artifacts/pictures of the checkout, where a person can look at it.
    /// </summary>
    public Image TakePicture(string path)
    {
        _device ??= new SoftwareDevice((int)Screen.ReferenceSize.X, (int)Screen.ReferenceSize.Y);
        Graphics.Render(_device);
        var picture = _device.Capture();
        PngFile.Save(picture, Path.IsPathRooted(path) ? path : Repository.PathOf(Path.Join("artifacts", "pictures", path)));
        return picture;
    }
}
