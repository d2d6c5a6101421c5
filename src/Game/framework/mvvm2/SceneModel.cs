namespace MVVM2;

/// <summary>The model of one scene, made anew each time the scene starts. It names the scene and the music it plays.</summary>
public class SceneModel : Model
{
    /// <summary>The scene the model belongs to; each scene's model answers its own.</summary>
    public virtual SceneName Name => SceneName.None;

    /// <summary>The resource path of the scene's music: the out-game music unless the scene chooses another, or "" for none.</summary>
    public virtual string BGM => GlobalConst.ResourceData.BGMCmn;
}
