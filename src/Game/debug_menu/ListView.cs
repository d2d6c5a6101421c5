namespace NQDebugMenu;

/// <summary>One open list of the debug menu: its title, the rows in a scrolling well, and the button that closes it.</summary>
public sealed class ListView : Component
{
    public const string PREFAB_ROOT_PATH = "NQDebugMenu/Prefabs";

    /// <summary>The scrolling well whose content holds the rows.</summary>
    public required ScrollView _scroll { get; init; }

    public required BaseButton _closeBtn { get; init; }

    public required Label _title { get; init; }

    public void SetTitle(string title) => _title.Text = title;

    public void Close() => Node.Destroy();

    /// <summary>A row that leads on: a tap closes this list first, then calls <paramref name="calback"/>.</summary>
    public Item AddMenu(string title, Action calback) => AddItem(title, () =>
    {
        Close();
        calback();
    });

    /// <summary>A plain row; a tap calls <paramref name="calback"/>, and without one the row only shows its title.</summary>
    public Item AddItem(string title, Action? calback = null)
    {
        var item = AddRow<Item>(nameof(Item));
        item.Init(title, calback);
        return item;
    }

    /// <summary>A row with a switch, which starts at <paramref name="isOn"/>; each change calls <paramref name="calback"/>.</summary>
    public ToggleItem AddItem(string title, Action<bool> calback, bool isOn)
    {
        var item = AddRow<ToggleItem>(nameof(ToggleItem));
        item.Init(title, calback, isOn);
        return item;
    }

    /// <summary>A row with a number field; its button calls <paramref name="callback"/> with the whole number typed.</summary>
    public InputFieldItem AddItem(string title, Action<int> callback)
    {
        var item = AddRow<InputFieldItem>(nameof(InputFieldItem));
        item.Init(title, callback);
        return item;
    }

    /// <summary>A row with a plus and a minus button, which call <paramref name="callback"/> with true and false.</summary>
    public ChangeValueItem AddChangeValueItem(string title, Action<bool> callback)
    {
        var item = AddRow<ChangeValueItem>(nameof(ChangeValueItem));
        item.Init(title, callback);
        return item;
    }

    /// <summary>The rows in order.</summary>
    public IEnumerable<Item> Items => _scroll.Content.Children.Select(static row => row.Get<Item>()).OfType<Item>();

    protected override void OnCreate() => _closeBtn.OnClick.Subscribe(this, static (_, list) => list.Close()).AddTo(this);

    private T AddRow<T>(string name) where T : Item
    {
        var path = PREFAB_ROOT_PATH + "/" + name;
        return GL.CreatePrefab<T>(path, _scroll.Content, LoadType.BuildIn) ?? throw new InvalidOperationException($"There is no template {path}.");
    }
}
