namespace Vorlane.Engine;

/// <summary>Delivers this frame's pointer input to the interface element under the pointer, topmost first.</summary>
public static class EventSystem
{
    /// <summary>Called at the start of each frame, after the input has been taken.</summary>
    internal static void Dispatch()
    {
    }
}
