using NQ.Database;
using TileMapGame;

namespace Vorlane.Tests;

/// <summary>The play built in the frame the in-game scene lays out: the pad's layer, the interface's, the stage, the countdown, the vibration and the conductor.</summary>
internal static class InGameFrame
{
    public static (StageController Stage, UIController UI, TimeController Timer, TileMapGameController Controller) Build()
    {
        var scene = Scenes.Current.AddChild(new Node("InGame"));
        var pad = scene.AddChild(new Widget("Pad").Fill().With(new UiCanvas { SortOrder = UiLayers.Pad }));
        var canvas = scene.AddChild(new Widget("Interface").Fill().With(new UiCanvas { SortOrder = UiLayers.Scene }));
        var stage = StageController.Build(scene, pad);
        var ui = UIController.Build(canvas);
        scene.AddChild(new Node(nameof(TimeController)).With(new TimeController(), out var timer));
        scene.AddChild(new Node(nameof(NQVibrateManager)).With(new NQVibrateManager()));
        return (stage, ui, timer, TileMapGameController.Build(scene, stage, ui, timer));
    }

    /// <summary>Starts the save's play with the curtain of the scene change already lifted.</summary>
    public static void Start(ServiceApp app, TileMapGameController controller, PlayerGameSaveDataDTO save)
    {
        app.Step();
        app.Run(NQGlobalUI.I.Interlude.Hide(force: true));
        app.Run(controller.StartNormalGame(save));
        app.Step();
    }
}
