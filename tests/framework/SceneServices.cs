namespace Vorlane.Tests;

/// <summary>
/// The application-wide parts that a scene's start and exit go through, put in place as the game's start puts them: the
/// scene switcher and the sound channels, with the out-game music and one other tune among the resources.
/// </summary>
public static class SceneServices
{
    public const string OtherMusic = GlobalConst.ResourceData.BgmPath + "bgm_pump_house";

    /// <summary>Answers the source that the music channel plays through.</summary>
    public static AudioSource Install()
    {
        var tune = AudioFixtures.Wav(1, 8000, 1, 16, AudioFixtures.Sine(220, 8000, 8000));
        GlobalUiFixture.ShipBuiltIn(GlobalConst.ResourceData.BGMCmn + ".wav", tune);
        GlobalUiFixture.ShipBuiltIn(OtherMusic + ".wav", tune);

        NQGlobalUI.Create();
        return GA.I.BGM.Node.Require<AudioSource>();
    }
}
