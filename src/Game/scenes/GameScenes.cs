using NQ.Boot;
using NQ.Home;
using NQAssetBundle;
using Tamsel;
using Tamsel.BonusMode;

namespace Vorlane;

/// <summary>The game's scenes under their names, and the start of the run, which opens the title screen.</summary>
public static class GameScenes
{
    public static void Register()
    {
        Scenes.Register(nameof(SceneName.Boot), BootSceneLayout.Build);
        Scenes.Register(nameof(SceneName.Home), HomeSceneLayout.Build);
        Scenes.Register(nameof(SceneName.InGame), InGameSceneLayout.Build);
        Scenes.Register(nameof(SceneName.Option), OptionSceneLayout.Build);
        BonusModeSceneLayout.Register();
        NewGameTemplates.Register();
    }

    /// <summary>Puts up what lasts the whole run and opens the title screen behind the closed fade.</summary>
    public static void Start()
    {
        Prepare();
        GS.I.LoadScene(SceneName.Boot, isForce: true);
    }

    /// <summary>
    /// Puts up what lasts the whole run (the global interface, the game root with the install attribution, the content-pack
    /// manager and, in a Debug build, the developer's console and the debug menu) and registers the scenes, without opening
    /// one.
    /// </summary>
    public static void Prepare()
    {
        NQGlobalUI.Create();
        if (GM.Existing is null)
        {
            // Attribution rides on the root so that it connects once at start and again at every return to the foreground.
            Scenes.Kept.AddChild(new Node(nameof(GM)).With(new GM(), new TenjinController()));
        }

        if (NQAssetBundleManager.Existing is null)
        {
            Scenes.Kept.AddChild(NQAssetBundleManager.Build());
        }

        Register();
#if DEBUG
        NQDebugMenu.DebugConsole.Install();
        NQDebugMenu.NQDebugMenuPresenter.Place();
#endif
    }
}
