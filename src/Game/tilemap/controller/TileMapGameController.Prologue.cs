using CommandGame;
using NQAssetBundle;

namespace TileMapGame;

public sealed partial class TileMapGameController
{
    private const string PrologueMovie = "Prologue";
    private const string PrologueBGM = "Sounds/BGM/bgm_outgame";
    private const float PrologueBGMFade = 0.3f;

    /// <summary>
    /// Shows the prologue while the first content download runs, then runs the script. Once the packs have been
    /// downloaded, or where none are used, it does nothing and the script does not run.
    /// </summary>
    public Routine PlayPrologue(int cmdId)
    {
        if (!GM.M.UseAssetBundle || PlayerService.I.IsFirstAssetBundleDLComplete)
        {
            yield break;
        }

        if (!VersionService.I.CheckAssetBundleUpdate())
        {
            NQAssetBundleManager.LoadAssetBundle();
            yield return _ui.Effect.FadeOutBlack(SceneFade, 0);
            yield return CommandManager.I.Exce(cmdId);
            yield break;
        }

        GA.I.BGM.FadeIn(PrologueBGM, PrologueBGMFade, true, 1, LoadType.BuildIn);
        var download = NQAssetBundleDownloadManager.I;
        yield return download.Prepar();
        yield return download.ShowConfirmDownloadPopup();
        yield return _ui.VideoPanel.Show(PrologueMovie);
        var failed = false;
        yield return download.Download(false, () =>
        {
            failed = true;
            SaveDataService.I.Unload();
        });
        download.RemoveProgressBar();
        if (failed)
        {
            // The download manager's error panel takes the game back to the start.
            yield break;
        }

        yield return Wait.Until(() => Prop.VideoPanel.IsReachLoopPoint);
        yield return _ui.VideoPanel.Hide();
        GA.I.BGM.FadeOut(PrologueBGMFade);
        yield return _ui.Effect.FadeOutBlack(SceneFade, 0);
        yield return CommandManager.I.Exce(cmdId);
    }
}
