using System.Reflection;
using System.Text;

namespace Vorlane.AssetTools;

/// <summary>
/// Writes the palette as a content file, palette.json, so that the content check can hold every picture to the colours
/// they are drawn from without reading the tools.
/// </summary>
internal static class PaletteFile
{
    public static void Make()
    {
        var colours = typeof(Pal).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(field => field.IsLiteral && field.FieldType == typeof(uint))
            .Select(field => (Name: field.Name, Colour: (uint)field.GetRawConstantValue()!))
            .Where(entry => (entry.Colour & 0xFF) == 0xFF);
        var json = new StringBuilder("{\n  \"colours\": {\n");
        json.AppendJoin(",\n", colours.Select(entry => $"    \"{entry.Name}\": \"#{entry.Colour >> 8:X6}\""));
        json.Append("\n  }\n}\n");
        Output.Write(Path.Combine(Output.Root, "palette.json"), Encoding.UTF8.GetBytes(json.ToString()));
    }
}
