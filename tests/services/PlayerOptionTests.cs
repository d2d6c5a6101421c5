using NQ.Database;

namespace Vorlane.Tests;

public sealed class PlayerOptionTests : IDisposable
{
    private readonly TestApp _app = new(TestApp.ServedFrom(BuiltContent.Folder));

    public PlayerOptionTests()
    {
        NQGlobalUI.Create();
        _app.Run(GM.Init());
        GM.M.OutGame.Parameter.Cache.AddRange([
            new ParameterDTO { Id = 1, Keyword = "se_volume", Number = 0.7f },
            new ParameterDTO { Id = 2, Keyword = "bgm_volume", Number = 0.4f },
            new ParameterDTO { Id = 3, Keyword = "player_name_max_length", Number = 4 }]);
        GM.M.OutGame.NgWord.Cache.Add(new NgWordDTO { Id = 1, Word = "紫魔" });
    }

    public void Dispose() => _app.Dispose();

    [Fact]
    public void Until_the_first_download_every_boot_gives_the_default_volumes()
    {
        PlayerOptionService.I.SetAudioVolume(0.3f, 0.6f);
        PlayerOptionService.I.Init();
        Assert.Equal((0.7f, 0.4f, 0.4f), (GA.I.SE.Volume, GA.I.BGM.Volume, GA.I.BGS.Volume));

        PlayerService.I.CompleteFirstAssetBundleDL();
        PlayerOptionService.I.SetAudioVolume(0.3f, 0.6f);
        PlayerOptionService.I.Init();
        Assert.Equal((0.3f, 0.6f, 0.6f), (GA.I.SE.Volume, GA.I.BGM.Volume, GA.I.BGS.Volume));
        Assert.True(PlayerOptionService.I.ControllerVisible);
    }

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
        Assert.Equal(valid ? name : "0", PlayerOptionService.I.PlayerName);
    }
}
