using NQ.Database;

namespace Vorlane;

/// <summary>The game model: the four database models for the whole run, and the flags of start-up and boot.</summary>
public sealed partial class GMModel : Singleton<GMModel>
{
    /// <summary>The start-up of this run is done: the key store is copied, the player tables are open and cached, the user id exists.</summary>
    public bool IsInitialize { get; private set; }

    /// <summary>A boot has completed once: master data is loaded and every service is initialised. Never cleared.</summary>
    public bool IsBoot { get; set; }

    /// <summary>The maintenance flag of the last server-time answer that arrived.</summary>
    public bool IsMaintenance { get; private set; }

    /// <summary>Downloadable content packs are in use.</summary>
    public bool UseAssetBundle { get; set; }

    public PlayerModel Player { get; } = new();

    public VersionModel Version { get; } = new();

    public OutgameModel OutGame { get; } = new();

    public IngameModel InGame { get; } = new();

    public bool IsCompleteAppReady() => IsInitialize && IsBoot;
}
