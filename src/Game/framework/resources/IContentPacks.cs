namespace Vorlane;

/// <summary>The content packs as the resource loader sees them. The pack manager provides it once it has the packs.</summary>
public interface IContentPacks
{
    /// <summary>Whether <see cref="LoadType.AssetBundle"/> resources come from the downloaded packs rather than the application.</summary>
    bool IsInUse { get; }

    /// <summary>
    /// The downloaded packs, read by the path below the root "AssetBundle" (such as "AssetBundle/Sprites/Map/Map01"); null
    /// before their cache exists.
    /// </summary>
    IResourceSource? Downloaded { get; }

    /// <summary>The packs shipped with the application, read by the path below the root "Encrypt"; null before their cache exists.</summary>
    IResourceSource? Shipped { get; }
}
