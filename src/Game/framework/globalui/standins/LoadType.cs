namespace Vorlane;

/// <summary>
/// Stand-in for the resource loader's sources until the loader is merged; only the built-in store is read here.
/// </summary>
internal enum LoadType
{
    AssetBundle = 0,
    BuildIn = 1,
    Encrypt = 2,
    WorkSpace = 3,
}
