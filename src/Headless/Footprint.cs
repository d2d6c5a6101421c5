using TileMapGame;

namespace Vorlane.Headless;

/// <summary>
/// What a player can tell apart between two moments of the game: the scene, the popups over it, the error panel, the
/// buttons in reach, the map, where the player stands and what is being read. Two equal footprints mean that nothing the
/// player did showed.
/// </summary>
public readonly record struct Footprint(string Scene, int Popups, bool Error, string Buttons, int MapId, Vector3 Position, string Reading)
{
    public static Footprint Now()
    {
        var play = TileMapGameController.Existing is { Model: not null } playing ? playing : null;
        var ui = NQGlobalUI.Existing;
        return new Footprint(
            Scenes.CurrentName,
            ui?.Popup.PopupCount ?? 0,
            ui?.Error.IsShowing ?? false,
            string.Join('|', HeadlessGame.ReachableButtons().Select(static button => button.Label?.Text ?? button.Node.Name)),
            play?.PlayData?.MapId ?? 0,
            play?.PlayData?.Position ?? default,
            play is null ? "" : HeadlessPlayer.Reading());
    }

    public override string ToString() =>
        $"scene {Scene}, {Popups} popups{(Error ? ", the error panel" : "")}, buttons [{Buttons}], map {MapId} at ({Position.X}, {Position.Y}), reading \"{Reading}\"";
}
