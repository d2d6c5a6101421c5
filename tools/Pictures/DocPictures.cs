namespace Vorlane.Pictures;

/// <summary>
/// The pictures of the running game that the docs show, taken at full size on one road through the game from an empty
/// data folder. The clock, the seed and the user id are fixed, so the same game and content give the same bytes.
/// </summary>
public static class DocPictures
{
    // Shown on the title; a new data folder would make a random one.
    private const string UserId = "4f2a9c07e1b35d68a0c4e7b91f2d3a56";

    /// <summary>
    /// Plays to each screen of the tour in turn and saves its picture as <c>&lt;name&gt;.png</c> in the folder, stopping
    /// after <paramref name="last"/> when it is given. Answers the files written.
    /// </summary>
    /// <param name="content">A build of the shipped content, with app/ and server/.</param>
    /// <exception cref="InvalidOperationException">The game logged an error, or did not go as the tour plays it.</exception>
    public static IReadOnlyList<string> Take(string folder, string content, string? last = null)
    {
        var written = new List<string>();
        using var game = new HeadlessGame(new HeadlessApp(HeadlessApp.ServedFrom(content)));
        NQUserIDManager.UserID = UserId;
        game.StartTitle();
        var tour = new PictureTour(game, name =>
        {
            var file = Path.Join(folder, name + ".png");
            game.App.TakePicture(file);
            written.Add(file);
            ThrowOnErrors(game.App);
            return name != last;
        });
        try
        {
            tour.Run();
            ThrowOnErrors(game.App);
        }
        catch (Exception failure) when (failure is InvalidOperationException or TimeoutException)
        {
            var stuck = Repository.PathOf("artifacts/pictures/tour-stuck.png");
            game.App.TakePicture(stuck);
            throw new InvalidOperationException($"{failure.Message}\nThe screen it stopped at is {stuck}.", failure);
        }

        return written;
    }

    private static void ThrowOnErrors(HeadlessApp app)
    {
        var errors = app.Logged.Where(static entry => entry.Level == LogLevel.Error).Select(static entry => entry.Message).ToList();
        if (errors.Count > 0)
        {
            throw new InvalidOperationException($"The game logged errors:\n{string.Join('\n', errors)}");
        }
    }
}
