/*
 * Mutate looks at the document and hands it to MutateJson, MutateCsv or MutateBytes; MutateZip
 * unpacks an archive, damages one entry through Mutate or by renaming it, and packs it again. All
 * draw from one seeded Random, so a case can be repeated only by making the same calls, on the
 * same input, in the same order: one more draw anywhere changes every later case of that seed.
 * Each mutation sets Last, which callers must read before the next call. The caller's byte arrays
 * are copied, while the tree given to MutateJson is changed in place.
 */
using System.IO.Compression;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Vorlane.Tests;

/// <summary>
/// Damages documents as transfers, disks and careless editors damage them, from a seed: flipped bits, cut-off ends, lost
/// and repeated pieces, broken UTF-8, and, in JSON and CSV, fields deleted, repeated or reordered, values of the wrong
/// type, huge numbers and path-like names. A name that would lead out of a folder carries <see cref="Escape"/>, so that a
/// file written by following it can be found.
/// </summary>
public sealed class Mutator(int seed)
{
    /// <summary>The name that every path-like value ends in.</summary>
    public const string Escape = "vorlane-escape";

    /// <summary>
    /// Kept as text because several fit no number type: 1e400 is beyond a double, 2147483648 is one
    /// more than an int holds, and NaN is not JSON at all.
    /// </summary>
    private static readonly string[] Numbers = ["99999999999999999999999", "-1", "0", "1e400", "-9223372036854775809", "2147483648", "NaN", "0.5", "1e-400"];

    /// <summary>
    /// These serve as JSON values, CSV cells and prefixes of member and entry names. EscapeWatch
    /// looks for Escape anywhere in a name, so a prefixed name such as "vorlane-escapeid" is found
    /// too.
    /// </summary>
    private static readonly string[] Paths = ["../" + Escape, "../../" + Escape, "..\\..\\" + Escape, "/tmp/" + Escape, "a/../../" + Escape, "./" + Escape, ""];

    private readonly Random _random = new(seed);

    /// <summary>What the last mutation did, to name a failing case.</summary>
    public string Last { get; private set; } = "";

    /// <summary>One mutation of any kind, chosen by what the document reads as.</summary>
    public byte[] Mutate(byte[] document)
    {
        // One roll serves both tests. A JSON object is damaged as JSON on 0 to 4 and as bytes on 5
        // to 9; a CSV text fails the JSON parse, so it is damaged as CSV on 0 to 6 and as bytes on
        // 7 to 9.
        var roll = _random.Next(10);
        if (roll < 5 && TryJson(document) is { } json)
        {
            return Encoding.UTF8.GetBytes(MutateJson(json));
        }

        if (roll < 7 && IsCsv(document))
        {
            return Encoding.UTF8.GetBytes(MutateCsv(Encoding.UTF8.GetString(document)));
        }

        return MutateBytes(document);
    }

    /// <summary>
    /// A damage of a zip archive: one entry's content mutated, or its name made path-like, or the archive's bytes damaged.
    /// </summary>
    public byte[] MutateZip(byte[] archive)
    {
        // The entries are read into memory first, since the archive is written anew with one of
        // them changed.
        var entries = new List<(string Name, byte[] Bytes)>();
        try
        {
            using var zip = new ZipArchive(new MemoryStream(archive), ZipArchiveMode.Read);
            foreach (var entry in zip.Entries)
            {
                using var stream = entry.Open();
                using var bytes = new MemoryStream();
                stream.CopyTo(bytes);
                entries.Add((entry.FullName, bytes.ToArray()));
            }
        }
        catch (InvalidDataException)
        {
            // What does not open as a zip still gets a damage, so a caller may pass any bytes.
            return MutateBytes(archive);
        }

        // A third of the archives are damaged as bytes. Of the rest, a third get a renamed entry
        // and two thirds a changed content, which is 2/9 and 4/9 of all.
        if (entries.Count == 0 || _random.Next(3) == 0)
        {
            return MutateBytes(archive);
        }

        var at = _random.Next(entries.Count);
        var (name, content) = entries[at];
        if (_random.Next(3) == 0)
        {
            entries[at] = (Paths[_random.Next(Paths.Length)] + "/" + name, content);
            Last = $"the entry {name} renamed {entries[at].Name}";
        }
        else
        {
            entries[at] = (name, Mutate(content));
            // Mutate has just set Last to the damage of the content; the entry's name goes in
            // front of it.
            Last = $"the entry {name}: {Last}";
        }

        using var written = new MemoryStream();
        // Disposing the archive writes the zip's central directory, so this block must end before
        // the bytes are taken; without it the result would be no readable zip.
        using (var zip = new ZipArchive(written, ZipArchiveMode.Create, leaveOpen: true))
        {
            foreach (var (entryName, bytes) in entries)
            {
                using var stream = zip.CreateEntry(entryName).Open();
                stream.Write(bytes);
            }
        }

        return written.ToArray();
    }

    /// <summary>A damage that knows nothing of the format.</summary>
    public byte[] MutateBytes(byte[] document)
    {
        var bytes = new List<byte>(document);
        // A position within the document, or 0 for an empty one. Each case below accepts an empty
        // list: the counts come to 0, and an insertion goes to the start.
        var at = bytes.Count == 0 ? 0 : _random.Next(bytes.Count);
        switch (_random.Next(6))
        {
            case 0:
                var flips = 1 + _random.Next(8);
                for (var i = 0; i < flips && bytes.Count > 0; i++)
                {
                    var where = _random.Next(bytes.Count);
                    bytes[where] ^= (byte)(1 << _random.Next(8));
                }

                Last = $"{flips} bits flipped";
                break;
            // As at lies before the end, at least one byte goes from a document that has any: 10
            // bytes cut at 7 lose 3.
            case 1:
                bytes.RemoveRange(at, bytes.Count - at);
                Last = $"cut off at {at}";
                break;
            case 2:
                var gone = Math.Min(bytes.Count - at, 1 + _random.Next(64));
                bytes.RemoveRange(at, gone);
                Last = $"{gone} bytes lost at {at}";
                break;
            case 3:
                // Held to what is left after at: in 100 bytes with at = 90, no more than 10 are
                // repeated. The copy goes in directly before the piece it repeats.
                var length = Math.Min(bytes.Count - at, 1 + _random.Next(256));
                bytes.InsertRange(at, bytes.GetRange(at, length));
                Last = $"{length} bytes repeated at {at}";
                break;
            case 4:
                byte[][] broken = [[0xFF], [0xC3, 0x28], [0xED, 0xA0, 0x80], [0xE3, 0x81], [0xF4, 0x90, 0x80, 0x80], [0x00]];
                var piece = broken[_random.Next(broken.Length)];
                bytes.InsertRange(at, piece);
                Last = $"broken UTF-8 {Convert.ToHexString(piece)} at {at}";
                break;
            default:
                bytes.Clear();
                Last = "emptied";
                break;
        }

        return [.. bytes];
    }

    /// <summary>A damage of a JSON text that may keep it JSON: a node deleted, repeated, reordered, retyped or renamed.</summary>
    public string MutateJson(JsonNode root)
    {
        // The root comes first and is always there, so the draw below has at least one node to
        // choose from.
        var nodes = new List<JsonNode>();
        Collect(root, nodes);
        var target = nodes[_random.Next(nodes.Count)];
        var parent = target.Parent;
        // Stands in the tree for text that a node cannot hold, such as NaN or a member given
        // twice, and is swapped for that text once the tree is written. It must consist of
        // characters that the writer does not escape, or the swap would miss it.
        const string Twin = "\"vorlane-twin-placeholder\"";
        string? twin = null;
        // The root has no parent to be removed from or reordered in, so it can only be replaced,
        // and the new value is then the whole document.
        switch (parent is null ? 1 : _random.Next(5))
        {
            case 0:
                Remove(parent!, target);
                Last = $"{target.GetPath()} deleted";
                break;
            case 1:
                var value = Retyped();
                if (parent is null)
                {
                    Last = $"made {value}";
                    return value;
                }

                Replace(parent, target, JsonNode.Parse(Twin)!);
                twin = value;
                Last = $"{target.GetPath()} made {value}";
                break;
            case 2 when parent is JsonObject:
                // A repeated member name is no JsonObject's; it is written as text.
                var name = target.GetPropertyName();
                // The text takes the place of the value alone, after the name already written:
                // {"a":1} becomes {"a":1, "a":1}.
                twin = $"{target.ToJsonString()}, \"{name}\": {target.ToJsonString()}";
                Replace(parent!, target, JsonNode.Parse(Twin)!);
                Last = $"{target.GetPath()} given twice";
                break;
            // An array can hold the repeat itself, but a node has only one parent, so a clone goes
            // in: [1,2] with 2 chosen becomes [1,2,2].
            case 2:
                ((JsonArray)parent!).Insert(target.GetElementIndex(), target.DeepClone());
                Last = $"{target.GetPath()} repeated";
                break;
            case 3:
                Reorder(parent!);
                Last = $"{parent!.GetPath()} reordered";
                break;
            default:
                if (parent is JsonObject members)
                {
                    var old = target.GetPropertyName();
                    // Removing the member first frees the node from its parent; assigning a node
                    // that still has one throws. The renamed member ends up last in the object.
                    members.Remove(old);
                    members[Paths[_random.Next(Paths.Length)] + old] = target;
                    Last = $"{target.GetPath()} renamed";
                }
                else
                {
                    Replace(parent!, target, JsonValue.Create(Paths[_random.Next(Paths.Length)])!);
                    Last = $"{target.GetPath()} made a path";
                }

                break;
        }

        var text = root.ToJsonString();
        return twin is null ? text : text.Replace(Twin, twin, StringComparison.Ordinal);
    }

    /// <summary>A damage of a CSV text: a row or column lost or repeated, rows reordered, or a cell made something else.</summary>
    public string MutateCsv(string csv)
    {
        // A text that ends in a line break has an empty last row, which can be chosen like the
        // others: "a,b\n1,2\n" gives three rows.
        var rows = csv.Split('\n').ToList();
        var row = _random.Next(rows.Count);
        switch (_random.Next(4))
        {
            case 0:
                rows.RemoveAt(row);
                Last = $"row {row} deleted";
                break;
            case 1:
                rows.Insert(row, rows[row]);
                Last = $"row {row} repeated";
                break;
            case 2:
                // The first row sets the number of columns; a row with fewer cells than the chosen
                // column stays as it is.
                var column = _random.Next(rows[0].Split(',').Length);
                rows = [.. rows.Select(line => string.Join(',', line.Split(',').Where((_, i) => i != column)))];
                Last = $"column {column} deleted";
                break;
            default:
                var cells = rows[row].Split(',');
                var cell = _random.Next(cells.Length);
                cells[cell] = _random.Next(2) == 0 ? Numbers[_random.Next(Numbers.Length)] : Paths[_random.Next(Paths.Length)];
                rows[row] = string.Join(',', cells);
                Last = $"row {row} cell {cell} made {cells[cell]}";
                break;
        }

        return string.Join('\n', rows);
    }

    /// <summary>
    /// Answers JSON text, not a node. Paths are serialized, which quotes them and escapes their
    /// backslashes, while numbers go in bare, so NaN leaves a text that no strict JSON reader
    /// takes.
    /// </summary>
    private string Retyped() => _random.Next(6) switch
    {
        0 => "null",
        1 => "true",
        2 => "[]",
        3 => "{}",
        4 => JsonSerializer.Serialize(Paths[_random.Next(Paths.Length)]),
        _ => Numbers[_random.Next(Numbers.Length)],
    };

    private void Reorder(JsonNode parent)
    {
        if (parent is JsonArray array)
        {
            // The list keeps the items while Clear frees them from the array; only then can they
            // be added again. The random order may turn out to be the old one.
            var items = array.ToList();
            array.Clear();
            foreach (var item in items.OrderBy(_ => _random.Next()))
            {
                array.Add(item);
            }

            return;
        }

        var members = ((JsonObject)parent).ToList();
        ((JsonObject)parent).Clear();
        foreach (var (name, value) in members.OrderBy(_ => _random.Next()))
        {
            ((JsonObject)parent)[name] = value;
        }
    }

    /// <summary>
    /// Lists a node before its children. JSON nulls have no node and are left out, so they are
    /// never chosen as a target, though they move along when their parent is reordered.
    /// </summary>
    private static void Collect(JsonNode? node, List<JsonNode> nodes)
    {
        if (node is null)
        {
            return;
        }

        nodes.Add(node);
        if (node is JsonObject members)
        {
            foreach (var (_, value) in members)
            {
                Collect(value, nodes);
            }
        }
        else if (node is JsonArray items)
        {
            foreach (var item in items)
            {
                Collect(item, nodes);
            }
        }
    }

    /// <summary>
    /// The name or index is asked of the target itself, which works only while it still hangs in
    /// the tree.
    /// </summary>
    private static void Remove(JsonNode parent, JsonNode target)
    {
        if (parent is JsonObject members)
        {
            members.Remove(target.GetPropertyName());
        }
        else
        {
            ((JsonArray)parent).RemoveAt(target.GetElementIndex());
        }
    }

    /// <summary>
    /// The new node takes the target's name or index and must have no parent yet; the target is
    /// detached afterwards.
    /// </summary>
    private static void Replace(JsonNode parent, JsonNode target, JsonNode with)
    {
        if (parent is JsonObject members)
        {
            members[target.GetPropertyName()] = with;
        }
        else
        {
            ((JsonArray)parent)[target.GetElementIndex()] = with;
        }
    }

    /// <summary>
    /// Null means "not to be damaged as JSON": text that does not parse, and also the bare literal
    /// null, for which Parse answers null.
    /// </summary>
    private static JsonNode? TryJson(byte[] document)
    {
        try
        {
            return JsonNode.Parse(document);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>
    /// A rough test: some comma, and no brace at the very start. It keeps JSON objects out when the
    /// roll is 5 or 6, but a JSON array with a comma passes and is then damaged by rows and cells.
    /// </summary>
    private static bool IsCsv(byte[] document) => document.Length > 0 && Array.IndexOf(document, (byte)',') >= 0 && document[0] != '{';
}
