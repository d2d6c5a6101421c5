namespace Vorlane;

/// <summary>The device that the game runs on.</summary>
public interface IDevice
{
    /// <summary>The operating system and its version, as the system describes itself.</summary>
    string OsName { get; }

    /// <summary>The kind of device, as its maker names it.</summary>
    string Model { get; }

    /// <summary>Ends the game, as closing it would.</summary>
    void Quit();
}
