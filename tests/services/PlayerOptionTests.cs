/*
 * Checks the player's stored options: sound volumes across boots, and the rules for a player name.
 * The constructor adds a length limit of 4 and one forbidden word to the master caches that the
 * name check reads.
 */
using NQ.Database;

namespace Vorlane.Tests;

public sealed class PlayerOptionTests : IDisposable
{
    private readonly TestApp _app = new(TestApp.ServedFrom(BuiltContent.Folder));

    public PlayerOptionTests()
    {
        NQGlobalUI.Create();
        _app.Run(GM.Init());
        GM.M.OutGame.Parameter.Cache.Add(new ParameterDTO { Id = 1, Keyword = "player_name_max_length", Number = 4 });
        GM.M.OutGame.NgWord.Cache.Add(new NgWordDTO { Id = 1, Word = "紫魔" });
    }

    public void Dispose() => _app.Dispose();

    [Fact]
    public void The_first_boot_gives_the_default_volumes_and_later_boots_keep_what_was_chosen()
    {
        _app.Run(GM.M.LoadMasterData(null));
        PlayerOptionService.I.Init();
        var defaults = (ParamService.GetParam("se_volume"), ParamService.GetParam("bgm_volume"));
        // One BGM setting drives both BGM and BGS, hence the same value twice.
        Assert.Equal((defaults.Item1, defaults.Item2, defaults.Item2), (GA.I.SE.Volume, GA.I.BGM.Volume, GA.I.BGS.Volume));
        Assert.True(PlayerOptionService.I.ControllerVisible);

        PlayerOptionService.I.SetAudioVolume(0.3f, 0.5f);
        // With the app version refreshed, the next Init keeps the chosen volumes and does not put
        // the defaults back.
        VersionService.I.RefreshAppVersion();
        _app.Run(GM.M.LoadMasterData(null));
        PlayerOptionService.I.Init();
        Assert.Equal((0.3f, 0.5f, 0.5f), (GA.I.SE.Volume, GA.I.BGM.Volume, GA.I.BGS.Volume));
    }

    /// <summary>
    /// Four characters fit the limit and five do not. A forbidden word is refused as a whole name,
    /// but passes as part of a longer one.
    /// </summary>
    [Theory]
    [InlineData("れんじ", true)]
    [InlineData("れんじだ", true)]
    [InlineData("れんじです", false)]
    [InlineData("", false)]
    [InlineData("紫魔", false)]
    [InlineData("紫魔X", true)]
    public void A_name_is_short_enough_and_no_forbidden_word(string name, bool valid)
    {
        Assert.Equal(valid, PlayerOptionService.I.SetPlayerName(name));
        // A refused name is not stored, so the name stays at "0".
        Assert.Equal(valid ? name : "0", PlayerOptionService.I.PlayerName);
    }
}
