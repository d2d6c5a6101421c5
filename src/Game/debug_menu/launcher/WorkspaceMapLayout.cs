using NQAssetBundle;

namespace NQDebugMenu;

/// <summary>The launcher scene: the night backdrop, the place of the download's progress bar, and the launcher itself.</summary>
public static class WorkspaceMapLayout
{
    public static Node Build(MapLaunch launch)
    {
        var screen = new Widget("Screen").Fill();
        return new Widget(WorkspaceMap.LauncherScene)
            .With(new UiCanvas { SortOrder = UiLayers.Scene }, new NQAssetBundleDownloadManager { _root = screen })
            .With(new WorkspaceMap
            {
                _mapId = launch.MapId,
                _partId = launch.PartId,
                _chapterId = launch.ChapterId,
                _initPosX = launch.At?.X,
                _initPosY = launch.At?.Y,
            })
            .Containing(SceneArt.Backdrop(dimmed: true), screen);
    }
}
