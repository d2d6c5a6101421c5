using Vorlane.Engine.Sdl;

namespace Vorlane.Desktop;

/// <summary>
/// The game's start up to its first frame. None of it needs the window, which takes a good part of the start to open,
/// so it runs on another thread meanwhile: the font is read, the scenes are put up and the first steps run, in which the
/// title is built and the game root opens the database and reads the player. The frame loop goes on from there.
/// </summary>
public static class FirstSteps
{
    private const int Steps = 2;

    /// <summary>Starts the game on another thread; the caller opens the window, then waits for the task.</summary>
    /// <param name="fontFile">The font that texts use when they name none.</param>
    /// <param name="start">Opens the first scene.</param>
    public static Task Begin(string fontFile, Action start) => Task.Run(() =>
    {
        TrueTypeFont.LoadDefault(fontFile);
        start();
        for (var step = 0; step < Steps; step++)
        {
            try
            {
                App.Step();
            }
            catch (Exception exception)
            {
                Log.Error("The frame loop failed", exception);
            }
        }
    });

    /// <summary>
    /// Waits for the first steps, so that none runs on alone: after the window opened, before the frame loop; or when it
    /// failed to open, before the game ends.
    /// </summary>
    public static void Finish(Task firstSteps) => firstSteps.GetAwaiter().GetResult();
}
