namespace Vorlane.Engine;

/// <summary>
/// What the user is doing. The host posts events as they come; the frame takes them all at its start, so that every step
/// of one frame sees the same input.
/// </summary>
public static class Input
{
    private static State Current => ProcessState.Get<State>();

    public static bool IsPointerDown => Current.IsPointerDown;

    /// <summary>The events that this frame took, in order.</summary>
    public static ReadOnlySpan<InputEvent> Events => Current.Taken.AsSpan(0, Current.TakenCount);

    /// <summary>Text typed in this frame.</summary>
    public static string Text => Current.Text;

    /// <summary>The input method's text still being composed, and the cursor in it.</summary>
    public static (string Text, int Cursor) Composition => (Current.Composition, Current.CompositionCursor);

    /// <summary>Wheel movement this frame; positive away from the user.</summary>
    public static float Wheel => Current.Wheel;

    /// <summary>
    /// Where an element that takes text asks the host for keyboard text and the input method's window, in surface pixels;
    /// null while no element wants text.
    /// </summary>
    public static Rect? TextInputArea { get; set; }

    public static bool IsHeld(Key key) => Current.Held[(int)key];

    /// <summary>Whether the key went down in this frame.</summary>
    public static bool WasPressed(Key key) => Current.Pressed[(int)key];

    /// <summary>Whether the key went down or the system repeated it in this frame.</summary>
    public static bool WasTyped(Key key) => Current.Pressed[(int)key] || Current.Repeated[(int)key];

    public static bool WasReleased(Key key) => Current.Released[(int)key];

    /// <summary>Queues an event for the next frame. Called by the host on the main thread.</summary>
    public static void Post(InputEvent input) => Current.Posted.Add(input);

    /// <summary>Forgets held keys and the pointer, as when the window loses the keyboard.</summary>
    public static void ReleaseAll()
    {
        var state = Current;
        for (var key = 0; key < state.Held.Length; key++)
        {
            if (state.Held[key])
            {
                state.Posted.Add(new InputEvent(InputEventKind.KeyUp, (Key)key));
            }
        }
    }

    /// <summary>Takes the events posted since the last frame.</summary>
    internal static void BeginFrame()
    {
        var state = Current;
        Array.Clear(state.Pressed);
        Array.Clear(state.Repeated);
        Array.Clear(state.Released);
        state.Wheel = 0;
        state.Text = "";
        if (state.Taken.Length < state.Posted.Count)
        {
            state.Taken = new InputEvent[state.Posted.Count * 2];
        }

        state.TakenCount = state.Posted.Count;
        state.Posted.CopyTo(state.Taken);
        state.Posted.Clear();
        for (var i = 0; i < state.TakenCount; i++)
        {
            Take(state, state.Taken[i]);
        }
    }

    private static void Take(State state, in InputEvent input)
    {
        var key = (int)input.Key;
        if (key == 0 && input.Kind is InputEventKind.KeyDown or InputEventKind.KeyUp or InputEventKind.KeyRepeat)
        {
            return;
        }

        switch (input.Kind)
        {
            case InputEventKind.KeyDown when !state.Held[key]:
                state.Held[key] = true;
                state.Pressed[key] = true;
                break;
            case InputEventKind.KeyDown or InputEventKind.KeyRepeat:
                state.Repeated[key] = true;
                break;
            case InputEventKind.KeyUp when state.Held[key]:
                state.Held[key] = false;
                state.Released[key] = true;
                break;
            case InputEventKind.PointerDown:
                state.IsPointerDown = true;
                state.PointerPixels = input.Position;
                break;
            case InputEventKind.PointerUp:
                state.IsPointerDown = false;
                state.PointerPixels = input.Position;
                break;
            case InputEventKind.PointerMove:
                state.PointerPixels = input.Position;
                break;
            case InputEventKind.Wheel:
                state.Wheel += input.Wheel;
                break;
            case InputEventKind.Text:
                state.Text += input.Text;
                state.Composition = "";
                break;
            case InputEventKind.Composition:
                state.Composition = input.Text ?? "";
                state.CompositionCursor = input.Cursor;
                break;
        }
    }

    private sealed class State
    {
        private static readonly int KeyCount = Enum.GetValues<Key>().Length;

        public readonly bool[] Held = new bool[KeyCount];
        public readonly bool[] Pressed = new bool[KeyCount];
        public readonly bool[] Repeated = new bool[KeyCount];
        public readonly bool[] Released = new bool[KeyCount];
        public readonly List<InputEvent> Posted = [];
        public InputEvent[] Taken = new InputEvent[16];
        public int TakenCount;
        public Vector2 PointerPixels = new(-1);
        public bool IsPointerDown;
        public float Wheel;
        public string Text = "";
        public string Composition = "";
        public int CompositionCursor;
    }
}
