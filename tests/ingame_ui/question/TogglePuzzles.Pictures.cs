/*
 * Draws the toggle puzzles' pictures in code, encodes them as PNG and ships them under the names
 * that the templates and scenario rows refer to. ShipPictures starts it all: Board, Switch and
 * Bulb each fill a fresh image, with Disc painting the round parts, and Ship stores the result.
 * Later strokes cover earlier ones, so the drawing order matters. The templates show this art at
 * four units to a pixel, which ties the sizes and positions here to their rectangles.
 */
namespace Vorlane.Tests;

/// <summary>The fixture puzzles' pictures: a fuse panel with bulbs, and a switchboard whose lamps show the pattern matched.</summary>
public sealed partial class TogglePuzzles
{
    private const uint Panel = 0x1C262EFF;
    private const uint Rim = 0x4E616BFF;
    private const uint Socket = 0x2E3A42FF;
    private const uint Wire = 0x3A4A54FF;
    private const uint Amber = 0xF2B544FF;
    private const uint Glow = 0x8A5A1EFF;
    private const uint Steel = 0x8C9AA3FF;

    // The lamps of the board stand above the switches, in the frame's picture of 140 by 180 pixels.
    private static readonly int[] LampColumns = [35, 70, 105];
    private const int LampRow = 60;

    private static void ShipPictures()
    {
        // Without wires Board returns before it reads the lamps, so "000" has no effect here.
        Ship("fixture_fuse", Board(lit: "000", wires: false));
        Ship("fixture_board", Board(lit: "000", wires: true));
        // The lit lamps repeat the combinations 101, 011 and 111 in the order the scenario row
        // lists them; a change to either must be made in both.
        Ship("fixture_board_a", Board(lit: "101", wires: true));
        Ship("fixture_board_b", Board(lit: "011", wires: true));
        Ship("fixture_board_c", Board(lit: "111", wires: true));
        Ship("fixture_switch_off", Switch(isOn: false));
        Ship("fixture_switch_on", Switch(isOn: true));
        Ship("fixture_lamp_off", Bulb(isOn: false));
        Ship("fixture_lamp_on", Bulb(isOn: true));
    }

    private static void Ship(string name, Image picture) =>
        PlayField.Ship("AssetBundle", TileMapGame.Config.ResourceData.Question + name + ".png", Png.Encode(picture));

    /// <summary>
    /// With wires on, lit needs one character for each entry of LampColumns.
    /// </summary>
    private static Image Board(string lit, bool wires)
    {
        var image = new Image(140, 180);
        for (var y = 0; y < image.Height; y++)
        {
            for (var x = 0; x < image.Width; x++)
            {
                image[x, y] = x < 3 || y < 3 || x >= image.Width - 3 || y >= image.Height - 3 ? Rim : Panel;
            }
        }

        if (!wires)
        {
            return image;
        }

        for (var i = 0; i < LampColumns.Length; i++)
        {
            var column = LampColumns[i];
            // The wire starts at row 72, inside the lamp's outer disc, which is painted afterwards
            // and hides the joint. It stops above row 98, where the switch begins: (720 - 200 -
            // 128) / 4 = 98.
            for (var y = LampRow + 12; y < 98; y++)
            {
                image[column, y] = image[column - 1, y] = Wire;
            }

            // The wide disc goes first, so the smaller one leaves a ring three pixels thick around
            // the lamp; the other way round it would cover the core.
            Disc(image, column, LampRow, 13, lit[i] == '1' ? Glow : Rim);
            Disc(image, column, LampRow, 10, lit[i] == '1' ? Amber : Socket);
        }

        return image;
    }

    // A plate with a lever, down while off and up in amber while on; the on picture is whole, since it shows alone.
    private static Image Switch(bool isOn)
    {
        var image = new Image(24, 32);
        for (var y = 0; y < image.Height; y++)
        {
            for (var x = 0; x < image.Width; x++)
            {
                image[x, y] = x < 2 || y < 2 || x >= 22 || y >= 30 ? Rim : x is >= 10 and < 14 && y is >= 6 and < 26 ? 0x10161AFF : Socket;
            }
        }

        // The knob spans six rows around this centre: 5 to 10 when on, 20 to 25 when off.
        var knob = isOn ? 8 : 23;
        for (var y = knob - 3; y < knob + 3; y++)
        {
            for (var x = 7; x < 17; x++)
            {
                image[x, y] = isOn ? Amber : Steel;
            }
        }

        return image;
    }

    private static Image Bulb(bool isOn)
    {
        var image = new Image(24, 24);
        if (isOn)
        {
            // The halo just fits the 24 by 24 picture, covering columns 1 to 23 and rows 0 to 22.
            Disc(image, 12, 11, 11, Glow);
        }

        Disc(image, 12, 11, 8, isOn ? Amber : Steel);
        // The base is painted last so that it covers the lower edge of the bulb and its halo.
        for (var y = 19; y < 24; y++)
        {
            for (var x = 9; x < 15; x++)
            {
                image[x, y] = Rim;
            }
        }

        return image;
    }

    /// <summary>
    /// Paints every pixel whose distance from the centre is at most the radius, so a disc is 2 *
    /// radius + 1 pixels across. Nothing is clipped: the caller must keep the whole disc inside the
    /// image.
    /// </summary>
    private static void Disc(Image image, int cx, int cy, int radius, uint colour)
    {
        for (var y = cy - radius; y <= cy + radius; y++)
        {
            for (var x = cx - radius; x <= cx + radius; x++)
            {
                if ((x - cx) * (x - cx) + (y - cy) * (y - cy) <= radius * radius)
                {
                    image[x, y] = colour;
                }
            }
        }
    }
}
