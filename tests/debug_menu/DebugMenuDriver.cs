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

    public void Tap(string title)
    {
        game.App.TapOn(Button(Row<Item>(title)._btn!));
        game.App.Step();
    }

    /// <summary>Types the number into the row's field and taps its button.</summary>
    public void Enter(string title, string number)
    {
        var row = Row<InputFieldItem>(title);
        game.App.TapOn(row._input.Widget);
        game.Type(number);
        game.App.TapOn(Button(row._btn!));
        game.App.Step();
    }

    public void Step(string title, bool plus)
    {
        var row = Row<ChangeValueItem>(title);
        game.App.TapOn(Button(plus ? row._plus : row._minus));
        game.App.Step();
    }

    public void Switch(string title)
    {
        game.App.TapOn(Row<ToggleItem>(title)._toggle.Widget);
        game.App.Step();
    }

    public void Close()
    {
        game.App.TapOn(Button(OpenList!._closeBtn));
        game.App.Step();
    }

    public static T Row<T>(string title) where T : Item =>
        OpenList?.Items.OfType<T>().FirstOrDefault(item => item._title.Text == title)
        ?? throw new Xunit.Sdk.XunitException($"No {typeof(T).Name} '{title}' in [{string.Join(", ", Rows)}].");

    private static Widget Button(BaseButton button) => (Widget)button.Node;
}
