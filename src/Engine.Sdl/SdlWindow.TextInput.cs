using SDL;
using static SDL.SDL3;

namespace Vorlane.Engine.Sdl;

public sealed unsafe partial class SdlWindow
{
    private Rect? _textInputArea;

    /// <summary>
    /// Starts or stops keyboard text as an element asks, and tells the input method where the text goes, so that its
    /// window opens beside it. Called once a loop.
    /// </summary>
    public void UpdateTextInput()
    {
        var wanted = Input.TextInputArea;
        if (wanted == _textInputArea)
        {
            return;
        }

        if (wanted is not { } area)
        {
            SDL_StopTextInput(_window);
            _textInputArea = null;

            // Whatever was still being composed is abandoned with the field.
            Input.Post(new InputEvent(InputEventKind.Composition, Text: ""));
            return;
        }

        var density = SDL_GetWindowPixelDensity(_window);
        var rect = new SDL_Rect
        {
            x = (int)(area.Min.X / density),
            y = (int)(area.Min.Y / density),
            w = (int)MathF.Ceiling(area.Width / density),
            h = (int)MathF.Ceiling(area.Height / density),
        };
        SDL_SetTextInputArea(_window, &rect, 0);
        if (_textInputArea is null)
        {
            SDL_StartTextInput(_window);
        }

        _textInputArea = wanted;
    }
}
