namespace Vorlane;

/// <summary>Which store a resource is read from. Stored and passed as its number; an unknown number reads as <see cref="BuildIn"/>.</summary>
public enum LoadType
{
    /// <summary>The downloaded content packs while they are in use, else the application's folder "AssetBundle".</summary>
    AssetBundle = 0,

    /// <summary>Shipped inside the application.</summary>
    BuildIn = 1,

    /// <summary>Content packs shipped with the application.</summary>
    Encrypt = 2,

    /// <summary>Developer maps in the application's folder "WorkSpace".</summary>
    WorkSpace = 3,
}
