namespace TileMapGame;

/// <summary>The full-screen movie panel: whether the movie loops, and whether it has reached its end since it was shown.</summary>
public sealed class VideoPanelModel : MVVM2.Model
{
    public bool IsNextLoop { get; set; }

    public bool IsReachLoopPoint { get; set; }

    public string VideoPath => GlobalConst.ResourceData.MoviePath;

    public string GetMoviePath(string name) => VideoPath + name;
}
