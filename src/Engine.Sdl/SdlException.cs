using SDL;

namespace Vorlane.Engine.Sdl;

/// <summary>An SDL call failed; the message ends with SDL's own reason.</summary>
public sealed class SdlException(string message) : Exception(message)
{
    /// <summary>Throws with SDL's reason unless the call succeeded.</summary>
    internal static void ThrowIfFailed(bool succeeded, string what)
    {
        if (!succeeded)
        {
            throw Failed(what);
        }
    }

    internal static SdlException Failed(string what) => new($"{what}: {SDL3.SDL_GetError()}");
}
