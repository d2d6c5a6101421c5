using NQDebugMenu;

namespace Vorlane.Tests;

/// <summary>Works the debug menu as a developer does: the corner button, a page of the page list, and the rows of the list on top.</summary>
public sealed class DebugMenuDriver(GameHost game)
{
    /// <summary>The list on top, which is the one that takes taps.</summary>
    public static ListView? OpenList => Scenes.FindAll<ListView>().LastOrDefault();

    public static IReadOnlyList<string> Rows => OpenList?.Items.Select(static item => item._title.Text).ToList() ?? [];

    /// <summary>Opens the page list with the corner button.</summary>
    public ListView OpenMenu()
    {
        game.Tap(NQDebugMenuLayout.ButtonText);
        game.App.Step();
        return OpenList ?? throw new Xunit.Sdk.XunitException("The corner button opened no list.");
    }

    /// <summary>Opens a page from the page list.</summary>
    public ListView OpenPage(string title)
    {
        OpenMenu();
        return Follow(title);
    }

    /// <summary>Taps a row that leads to another list, and answers that list.</summary>
    public ListView Follow(string title)
    {
        Tap(title);
        var list = OpenList ?? throw new Xunit.Sdk.XunitException($"'{title}' opened no list.");
        Assert.Single(Scenes.FindAll<ListView>());
        return list;
    }

    public void Tap(string title) => TapOn(Button(Row<Item>(title)._btn!));

    /// <summary>Types the number into the row's field and taps its button.</summary>
    public void Enter(string title, string number)
    {
        var row = Row<InputFieldItem>(title);
        TapOn(row._input.Widget);
        row._input.Text = "";
        game.Type(number);
        TapOn(Button(row._btn!));
    }

    public void Step(string title, bool plus)
    {
        var row = Row<ChangeValueItem>(title);
        TapOn(Button(plus ? row._plus : row._minus));
    }

    public void Switch(string title) => TapOn(Row<ToggleItem>(title)._toggle.Widget);

    public void Close() => TapOn(Button(OpenList!._closeBtn));

    /// <summary>The list's title and every row's title fit their places at a readable size, scrolled into view or not.</summary>
    public static void AssertRowsFit()
    {
        Layout.Update();
        var list = OpenList!;
        foreach (var label in list.Items.Select(static item => item._title).Append(list._title))
        {
            var (needs, has) = (label.Layout.Size, label.Widget.Rect.Size);
            Assert.True(needs.X <= has.X + 0.5f && needs.Y <= has.Y + 0.5f, $"'{label.Text}' needs {needs} but has {has}");
            Assert.True(label.FontSize >= 24, $"'{label.Text}' is set at {label.FontSize}");
        }
    }

    public static T Row<T>(string title) where T : Item =>
        OpenList?.Items.OfType<T>().FirstOrDefault(item => item._title.Text == title)
        ?? throw new Xunit.Sdk.XunitException($"No {typeof(T).Name} '{title}' in [{string.Join(", ", Rows)}].");

    private static Widget Button(BaseButton button) => (Widget)button.Node;

    /// <summary>Scrolls the list until the part can be reached, as a drag would, and taps it.</summary>
    private void TapOn(Widget part)
    {
        Layout.Update();
        var scroll = OpenList!._scroll;
        for (var step = 10; step >= 0 && !EventSystem.IsReachable(part); step--)
        {
            scroll.NormalizedPosition = new Vector2(0, step / 10f);
            Layout.Update();
        }

        game.App.TapOn(part);
        game.App.Step();
    }
}
