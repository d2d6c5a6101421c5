namespace Vorlane;

// Stand-in until the resource loader's own declaration arrives; remove this folder then.

/// <summary>Where a resource is read from.</summary>
public enum LoadType
{
    AssetBundle = 0,
    BuildIn = 1,
    Encrypt = 2,
    WorkSpace = 3,
}
