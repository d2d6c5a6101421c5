/*
 * Runs the effect rule over the game's content in a fixture folder and compares the errors it
 * returns as text. The content as shipped must give none. The other tests first change or add one
 * effect file in that folder and then expect a single error that opens with the file's path and
 * line. The content is loaded afresh on each check, so a file must be written before the faults
 * are asked for.
 */
using Vorlane.ContentTool;

namespace Vorlane.Tests;

public sealed class EffectCheckTests : IDisposable
{
    private const string Locker = "buildin/Prefabs/Effect/InLocker.json";

    private readonly MapFixture _content = new();

    public void Dispose() => _content.Dispose();

    private IReadOnlyList<string> Faults() =>
    [
        .. ContentCheck.Run(MasterContent.Load(_content.Folder, ContentTool.MasterSchema.Game), [new EffectRule()]).Errors
            .Select(error => error.ToString()),
    ];

    [Fact]
    public void The_shipped_effects_show_only_sprites_that_are_there() => Assert.Empty(Faults());

    [Theory]
    [InlineData("\"sprite\": \"door\"", "\"sprite\": \"door_shut\"", "the layer 'Door' shows the sprite 'door_shut', which Sprites/Effect/Hideable/locker does not hold")]
    [InlineData("Sprites/Effect/Hideable/hand", "Sprites/Effect/Hideable/claw", "the layer 'Hand' shows Sprites/Effect/Hideable/claw, which packs/ does not hold")]
    [InlineData("\"view\": \"Hideable\"", "\"view\": \"Locker\"", "has the view 'Locker'")]
    public void An_effect_that_names_what_is_not_there_is_reported(string from, string to, string fault)
    {
        // A replacement that finds nothing leaves the file unchanged, so a row that no longer
        // matches the shipped text fails below on an empty list.
        File.WriteAllText(_content[Locker], File.ReadAllText(_content[Locker]).Replace(from, to, StringComparison.Ordinal));

        var found = Assert.Single(Faults());
        Assert.StartsWith(Locker + ":1: ", found, StringComparison.Ordinal);
        Assert.Contains(fault, found, StringComparison.Ordinal);
    }

    [Fact]
    public void A_state_that_animates_a_sprite_no_sheet_holds_is_reported()
    {
        // The sheet is one the shipped locker uses and the layer names no sprite itself, which
        // leaves the key 'eye_open' as the only fault.
        _content.Write("packs/Prefabs/Effect/Blink.json", """
            {"view": "Simple", "layers": [{"name": "Eye", "sheet": "Sprites/Effect/Hideable/hand"}],
             "states": [{"name": "Default", "tracks": [{"path": "Eye", "property": "sprite", "keys": [{"t": 0, "v": "eye_open"}]}]}]}
            """);

        Assert.Equal(
            ["packs/Prefabs/Effect/Blink.json:1: a state shows the sprite 'eye_open', which none of the effect's sheets holds"],
            Faults());
    }
}
