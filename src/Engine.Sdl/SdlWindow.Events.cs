using SDL;
using static SDL.SDL3;

namespace Vorlane.Engine.Sdl;

public sealed unsafe partial class SdlWindow
{
    /// <summary>Handles every event that is waiting.</summary>
    public void HandleEvents()
    {
        SDL_Event e;
        while (SDL_PollEvent(&e))
        {
            Handle(&e);
        }
    }

    /// <summary>Sleeps until an event comes or the time is up, then handles every event that is waiting.</summary>
    public void WaitForEvents(TimeSpan timeout)
    {
        var milliseconds = (int)Math.Min(timeout.TotalMilliseconds, int.MaxValue);
        if (milliseconds < 1)
        {
            // Too short for the event queue's clock; a plain sleep, which does not spin.
            SDL_DelayNS((ulong)Math.Max(0, timeout.Ticks) * 100);
            return;
        }

        SDL_Event e;
        if (SDL_WaitEventTimeout(&e, milliseconds))
        {
            Handle(&e);
            HandleEvents();
        }
    }

    /// <summary>Asks the loop to end as a closed window does. Any thread may ask.</summary>
    public static void RequestQuit()
    {
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        SDL_PushEvent(&quit);
    }

    private void Handle(SDL_Event* e)
    {
        switch (e->Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                IsClosing = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                SetMinimised(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                SetMinimised(false);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED or SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED
                or SDL_EventType.SDL_EVENT_RENDER_TARGETS_RESET:
                Device.Invalidate();
                break;
            case SDL_EventType.SDL_EVENT_RENDER_DEVICE_RESET:
                Device.ReloadTextures();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                // Keys let go elsewhere would otherwise stay held.
                Input.ReleaseAll();
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP:
                PostKey(e->key);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP
                when e->button.Button == SDLButton.SDL_BUTTON_LEFT:
                var kind = e->button.down ? InputEventKind.PointerDown : InputEventKind.PointerUp;
                Input.Post(new InputEvent(kind, Position: ToPixels(e->button.x, e->button.y)));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                Input.Post(new InputEvent(InputEventKind.PointerMove, Position: ToPixels(e->motion.x, e->motion.y)));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                var away = e->wheel.direction == SDL_MouseWheelDirection.SDL_MOUSEWHEEL_FLIPPED ? -e->wheel.y : e->wheel.y;
                Input.Post(new InputEvent(InputEventKind.Wheel, Wheel: away));
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                Input.Post(new InputEvent(InputEventKind.Text, Text: e->text.GetText()));
                break;
            case SDL_EventType.SDL_EVENT_TEXT_EDITING:
                PostComposition(e->edit.GetText() ?? "", e->edit.start);
                break;
        }
    }

    private void SetMinimised(bool isMinimised)
    {
        if (IsMinimised != isMinimised)
        {
            IsMinimised = isMinimised;
            App.SetPaused(isMinimised);
        }
    }

    private static void PostKey(in SDL_KeyboardEvent key)
    {
        var name = KeyMap.From(key.scancode);
        if (name == Key.None)
        {
            return;
        }

        var kind = !key.down ? InputEventKind.KeyUp : key.repeat ? InputEventKind.KeyRepeat : InputEventKind.KeyDown;
        Input.Post(new InputEvent(kind, name));
    }

    // SDL counts the cursor in characters, the engine in UTF-16 units; -1 means the end.
    private static void PostComposition(string text, int cursor)
    {
        var index = 0;
        for (var passed = 0; index < text.Length && (cursor < 0 || passed < cursor); passed++)
        {
            index += char.IsHighSurrogate(text[index]) && index + 1 < text.Length ? 2 : 1;
        }

        Input.Post(new InputEvent(InputEventKind.Composition, Text: text, Cursor: index));
    }

    // Events place the mouse in window coordinates, which a high-density display packs with more pixels.
    private Vector2 ToPixels(float x, float y) => new Vector2(x, y) * SDL_GetWindowPixelDensity(_window);
}
