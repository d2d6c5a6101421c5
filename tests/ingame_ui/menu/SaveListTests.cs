/*
 * Checks what the save list offers, how it describes a slot and what it reports back. The tests
 * write saves straight to the save service, then create the popup, initialise it with a mode and a
 * callback and show it; the list's data and its cards are compared separately. One test skips the
 * popup and builds a slot's data from a stored save.
 */
using TileMapGame;
using static Vorlane.Tests.ProgressGame;

namespace Vorlane.Tests;

public sealed class SaveListTests : IDisposable
{
    private readonly MenuFixture _fixture = new();

    public void Dispose() => _fixture.Dispose();

    private TestApp App => _fixture.App;

    [Theory]
    [InlineData(true, "1 2 3")]
    [InlineData(false, "1 3")]
    public void Saving_offers_the_used_slots_and_the_first_empty_one_and_loading_only_the_used(bool isSaveMode, string enabled)
    {
        // The name carries markup on purpose. It must be laid out as ten plain characters, where
        // reading the tags as markup would leave three.
        NewGame("<b>れんじ</b>");
        // Slots 1 and 3 are filled and 2 is left as a gap. Saving therefore enables 1, 2 and 3,
        // with 2 as the first empty slot, while loading enables 1 and 3.
        Assert.True(Saves.Save(Play(1)));

        // Saved before a second of play had passed: the slot holds a game all the same.
        Assert.True(Saves.Save(Play(3, mapId: 10020)));
        Assert.Equal(0, Saves.GetPlayerSaveData(3)!.TotalPlayTime);

        var popup = NQPopupManager.I.Create<SaveListPopup>(Popup.SaveList)!;
        popup.Init(isSaveMode, null);
        popup.Show();
        App.Step(20);

        Assert.Equal(enabled, string.Join(' ', popup.DataList.Where(data => data.Enable).Select(data => data.SaveId)));
        // The data covers all ten slots in order, whether or not they can be chosen, so position 1
        // is slot 2 and position 2 is slot 3.
        Assert.Equal(Enumerable.Range(1, 10), popup.DataList.Select(data => data.SaveId));
        var empty = popup.DataList[1];
        Assert.Equal(("ファイル2", "使用していません", "-/-/-", "-:-:-", false), (empty.FileName, empty.Place, empty.SaveTime, empty.PlayTime, empty.IsUsed));
        var used = popup.DataList[2];
        Assert.Equal(("書斎", "00:00:00", "ふつう", true), (used.Place, used.PlayTime, used.Level, used.IsUsed));

        var cards = popup.Node.GetBelow<SaveListItem>().ToList();
        var first = cards.Single(card => card._btn.Text!.Text == "ファイル1");
        Assert.Equal(("<b>れんじ</b>", "<b>れんじ</b>".Length), (first._playerNameText.Text, first._playerNameText.Layout.CharacterCount));
        Assert.Equal(isSaveMode ? "セーブ" : "ロード", popup._title!.Text);
        // The card's button must agree with the data: slot 2 can be pressed when saving and not
        // when loading.
        Assert.Equal(enabled.Contains('2'), cards.Single(card => card._btn.Text!.Text == "ファイル2")._btn.Btn.Interactable);
        GlobalUiFixture.AssertTextsFit((Widget)popup.Node.Find("Panel")!);
        App.TakePicture($"save-list-{(isSaveMode ? "save" : "load")}.png");
    }

    [Theory]
    [InlineData(2, "2倍速")]
    [InlineData(1, "")]
    public void A_chapter_that_plays_faster_says_so_on_its_slot(int speedRate, string expected)
    {
        // The rate is changed in the chapter table before the game starts and is saved. A rate of
        // 2 gives 2倍速, and the normal rate of 1 gives an empty text.
        GM.M.OutGame.Chapter.Cache.Single(chapter => chapter.ChapterId == 1).SpeedRate = speedRate;
        NewGame();
        Assert.True(Saves.Save(Play(1)));

        Assert.Equal(expected, SaveListItemData.From(Saves.GetPlayerSaveData(1)!).SpeedRate);
    }

    [Fact]
    public void No_on_the_confirmation_returns_to_the_list_and_closing_the_list_chooses_nothing()
    {
        NewGame();
        var chosen = new List<int>();
        var popup = NQPopupManager.I.Create<SaveListPopup>(Popup.SaveList)!;
        // The callback collects chosen slots, so a list still empty at the end shows that neither
        // No nor closing reported one.
        popup.Init(true, chosen.Add);
        popup.Show();
        App.Step(20);

        popup.ShowConfirmPopup(0);
        App.Step(20);
        var confirm = MenuFixture.Open<CommonPopup>();
        Assert.Equal("データ1にセーブしますか？", confirm._description!.Text);
        App.TakePicture("save-list-confirm.png");
        App.TapOn((Widget)confirm._noBtn!.Node);
        App.Step(20);

        // No destroys the confirmation alone; the save list under it stays open and can still be
        // closed by its own button.
        Assert.True(confirm.IsDestroyed);
        Assert.False(popup.IsDestroyed);
        App.TapOn((Widget)popup._closeBtn!.Node);
        App.Step(20);
        Assert.True(popup.IsDestroyed);
        Assert.Empty(chosen);
    }
}
