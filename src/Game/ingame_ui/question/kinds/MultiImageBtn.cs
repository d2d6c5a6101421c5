namespace TileMapGame;

/// <summary>A button of a MultiImage puzzle, which shows one of its pictures at a time.</summary>
public sealed class MultiImageBtn : BaseButton
{
    /// <summary>The pictures, in image-number order.</summary>
    public required Sprite[] _images { get; init; }

    /// <summary>The button's own picture, which shows the current one.</summary>
    public required Picture _image { get; init; }

    /// <summary>Shows the picture of the number, kept within the pictures there are; a button without pictures keeps its own.</summary>
    public void SetImage(int imageNumber)
    {
        if (_images.Length == 0)
        {
            return;
        }

        _image.Sprite = _images[Math.Clamp(imageNumber, 0, _images.Length - 1)];
    }
}
