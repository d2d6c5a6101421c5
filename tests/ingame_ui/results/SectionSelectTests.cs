/*
 * Tests the popup in which the player picks the next section of the story, in a booted game whose
 * first three sections are renamed and which gets a fourth. The constructor adds the popup's words
 * and the sections first, then starts a new game and clears section 2, so a test begins with
 * section 1 current and section 2 cleared. One test taps through the choice and its confirmation;
 * the other reads the popup straight after Init, without showing it.
 */
using NQ.Database;
using TileMapGame;
using static Vorlane.Tests.ProgressGame;

namespace Vorlane.Tests;

public sealed class SectionSelectTests : IDisposable
{
    private static readonly (string Key, string Text)[] Words =
    [
        ("popup_section_select_title", "どこへ向かう？"), ("popup_section_select_warning_title", "まだ誰かが残っている"),
        ("popup_section_select_warning_desc", "このまま索道で降りると、残された仲間は戻らないかもしれない。"),
        ("popup_confirm_section_select_desc", "{0}へ向かいますか？"), ("popup_confirm_section_select_warning_yes", "向かう"),
        ("popup_confirm_section_select_warning_no", "やめる"),
    ];

    private readonly MenuFixture _fixture = new();

    public SectionSelectTests()
    {
        foreach (var (key, text) in Words)
        {
            // The cache grows with each added word, so its count gives every word here a different
            // Id.
            GM.M.OutGame.Word.Cache.Add(new WordDTO { Id = 1500 + GM.M.OutGame.Word.Cache.Count, Keyword = key, Text = text });
        }

        WordService.I.Init();
        var sections = GM.M.OutGame.Section.Cache;
        (string Name, float X, float Y)[] places = [("ひとり残されて", 0, -230), ("宿舎", -110, 40), ("索道", 0, 170)];
        for (var i = 0; i < places.Length; i++)
        {
            (sections[i].Name, sections[i].PosX, sections[i].PosY) = places[i];
        }

        // Unlocks on section 2, which is cleared below, so this is the section that can be chosen.
        // Its SectionId 5 differs from its index 3 in the button list, so a mix-up of the two
        // would fail the test.
        sections.Add(new SectionDTO { Id = 5, ChapterId = 1, SectionId = 5, Name = "計器室", PosX = 110, PosY = 60, UnlockCndSectionId = "2" });
        NewGame();
        SectionService.I.ClearSection(2);
    }

    public void Dispose() => _fixture.Dispose();

    private TestApp App => _fixture.App;

    [Fact]
    public void The_map_marks_the_current_and_cleared_sections_and_only_an_open_new_one_can_be_chosen_after_a_yes()
    {
        var chosen = new List<int>();
        var popup = NQPopupManager.I.Create<SectionSelectPopup>(Popup.SectionSelect)!;
        popup.Init(section => chosen.Add(section.SectionId));
        popup.Show();
        App.Step(30);

        // Section 3 waits for section 1 and is the main story's last, so the cloud stays over the way down.
        var states = popup.Buttons.Select(button => (button.Text!.Text, button._currentIcon.ActiveSelf, button._clearIcon.ActiveSelf, button.Btn.Interactable));
        Assert.Equal([("ひとり残されて", true, false, false), ("宿舎", false, true, false), ("索道", false, false, false), ("計器室", false, false, true)], states);
        Assert.True(popup._cloud.ActiveSelf);
        GlobalUiFixture.AssertTextsFit((Widget)popup.Node.Find("Panel")!);
        App.TakePicture("section-select.png");

        var open = (Widget)popup.Buttons[3].Node;
        App.TapOn(open);
        App.Step(30);
        var confirm = MenuFixture.Open<CommonPopup>();
        Assert.Equal("計器室へ向かいますか？", confirm._description!.Text);
        // A no closes the confirmation alone. The callback must stay silent too: the check of
        // chosen at the end expects a single 5.
        App.TapOn((Widget)confirm._noBtn!.Node);
        App.StepUntil(() => confirm.IsDestroyed);
        Assert.False(popup.IsDestroyed);

        App.TapOn(open);
        App.Step(30);
        App.TapOn((Widget)MenuFixture.Open<CommonPopup>()._yesBtn!.Node);
        App.StepUntil(() => popup.IsDestroyed);
        Assert.Equal([5], chosen);
    }

    [Fact]
    public void Once_the_last_section_is_open_the_cloud_is_gone()
    {
        // The clear that section 3 was waiting for; its button, at index 2, can then be chosen.
        SectionService.I.ClearSection(1);
        var popup = NQPopupManager.I.Create<SectionSelectPopup>(Popup.SectionSelect)!;
        popup.Init(null);

        Assert.False(popup._cloud.ActiveSelf);
        Assert.True(popup.Buttons[2].Btn.Interactable);
    }
}
