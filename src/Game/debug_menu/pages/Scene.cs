namespace NQDebugMenu;

/// <summary>Jumps to the start-up or the home scene.</summary>
public sealed class Scene() : Menu("シーン")
{
    public override void Show()
    {
        var list = CreateList();
        list.AddItem("Bootシーンに遷移する", () => Go(SceneName.Boot));
        list.AddItem("Homeシーンに遷移する", () => Go(SceneName.Home));
    }

    private void Go(SceneName scene) => Run(GS.I.Go(scene, isForce: false, fade: true));
}
