namespace NQDebugMenu;

/// <summary>A row of a debug list: its title, and the button that the whole row is, when it acts on a tap.</summary>
public class Item : Component
{
    /// <summary>What the row stands for, such as the flag that it shows; 0 unless its page sets it.</summary>
    public int ItemId { get; set; }

    public required Label _title { get; init; }

    /// <summary>The row's button; rows whose controls take the taps have none.</summary>
    public BaseButton? _btn { get; init; }

    /// <summary>Shows the title; a tap calls <paramref name="callback"/> when one is given.</summary>
    public void Init(string title, Action? callback)
    {
        _title.Text = title;
        if (callback is not null && _btn is not null)
        {
            _btn.OnClick.Subscribe(callback, static (_, callback) => callback()).AddTo(this);
        }
    }

    public void SetTitle(string title, Color colour)
    {
        _title.Text = title;
        _title.Color = colour;
    }
}
