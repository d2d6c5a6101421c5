using System.Globalization;
using TileMapGame;

namespace Vorlane.Tests;

/// <summary>
/// The game under a system culture with another calendar (Thai, Buddhist years) or a decimal comma (German): saves,
/// masters and the clock read as they do anywhere else.
/// </summary>
public sealed class CultureTests : IDisposable
{
    private readonly CultureInfo _culture = CultureInfo.CurrentCulture;
    private readonly CultureInfo _uiCulture = CultureInfo.CurrentUICulture;

    public void Dispose() => UseCulture(_culture, _uiCulture);

    [Theory]
    [InlineData("th-TH")]
    [InlineData("de-DE")]
    public void Under_another_culture_a_save_masters_and_the_clock_read_as_they_do_anywhere(string name)
    {
        using var game = GameHost.Start();
        game.GoHome();
        var invariantMasters = Masters();
        var invariantClock = NQTimeUtil.GetNow() - game.App.Clock.GetUtcNow().ToUnixTimeSeconds();

        UseCulture(CultureInfo.GetCultureInfo(name), CultureInfo.GetCultureInfo(name));
        game.Restart();
        game.GoHome();
        Assert.Equal(invariantMasters, Masters());
        Assert.Equal(invariantClock, NQTimeUtil.GetNow() - game.App.Clock.GetUtcNow().ToUnixTimeSeconds(), tolerance: 2);

        SaveDataService.I.Load(SaveDataService.TMP_SAVE_DATA_ID);
        var play = new PlayData { SaveId = 1, MapId = 10010, Position = new Vector3(2.5f, 7.25f, 0), Equipment = 0, Step = 12, CharaId = 1 };
        Assert.True(SaveDataService.I.Save(play));
        var saved = SaveDataService.I.GetPlayerSaveData(1)!.PlayDate;

        game.Restart();
        game.GoHome();
        var slot = SaveDataService.I.GetPlayerSaveData(1)!;
        Assert.Equal((2.5f, 7.25f, 12, saved), (slot.PlayerPosX, slot.PlayerPosY, slot.StepCount, slot.PlayDate));

        // The list of saves dates the file by the Gregorian calendar, as the clock has it.
        game.Tap(NQ.Home.HomeSceneLayout.ContinueText);
        game.App.StepSeconds(1);
        game.TakePicture($"endurance/load-list-{name}.png");
        Assert.Contains(Scenes.FindAll<Label>(), label => label.Node.IsActive && label.Text == "2027/01/15");
    }

    // Numbers with fractions from the masters, in the order the masters hold them.
    private static List<(int, float, float)> Masters() =>
        GM.M.OutGame.Chapter.Cache.Select(static chapter => (chapter.ChapterId, chapter.StartPosX, chapter.StartPosY)).ToList();

    private static void UseCulture(CultureInfo culture, CultureInfo uiCulture)
    {
        CultureInfo.CurrentCulture = CultureInfo.DefaultThreadCurrentCulture = culture;
        CultureInfo.CurrentUICulture = CultureInfo.DefaultThreadCurrentUICulture = uiCulture;
    }
}
