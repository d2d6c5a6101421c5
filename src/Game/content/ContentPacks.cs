namespace NQAssetBundle;

/// <summary>The packs as the resource loader reads them: the facade's two caches, and whether the game uses packs.</summary>
public sealed class ContentPacks : IContentPacks
{
    public bool IsInUse => GM.M.UseAssetBundle;

    public IResourceSource? Downloaded => NQAssetBundleResource.Remote;

    public IResourceSource? Shipped => NQAssetBundleResource.Local;
}
