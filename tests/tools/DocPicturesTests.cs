using Vorlane.Pictures;

namespace Vorlane.Tests;

/// <summary>The command that takes the docs' pictures still plays the game to its screens; the first of them is checked.</summary>
public sealed class DocPicturesTests
{
    [Fact]
    public void The_title_picture_is_taken_at_the_screen_s_size_and_shows_more_than_a_blank_screen()
    {
        using var folder = new TempFolder();

        var written = DocPictures.Take(folder.Path, BuiltContent.Folder, last: PictureTour.Names[0]);

        Assert.Equal([folder["title.png"]], written);
        var picture = Png.Decode(File.ReadAllBytes(written[0]));
        Assert.Equal((640, 1136), (picture.Width, picture.Height));
        var colours = new HashSet<uint>();
        for (var y = 0; y < picture.Height; y += 4)
        {
            for (var x = 0; x < picture.Width; x += 4)
            {
                colours.Add(picture[x, y]);
            }
        }

        Assert.True(colours.Count > 100, $"The title shows only {colours.Count} colours.");
    }
}
