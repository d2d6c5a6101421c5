using System.Text.Json;
using TileMapGame.Config;

namespace TileMapGame;

/// <summary>The kinds of control a puzzle's template can hold.</summary>
public enum QuestionControlType
{
    /// <summary>A button with a text or a picture; the Normal kind's answers and the Input kind's answer button.</summary>
    Button,

    /// <summary>A switch with its off picture and the on picture over it.</summary>
    Toggle,

    /// <summary>A button that shows one of its pictures at a time (<see cref="MultiImageBtn"/>).</summary>
    ImageButton,

    /// <summary>A one-line text field.</summary>
    Field,
}

/// <summary>One control of a puzzle's template, placed in the puzzle's frame.</summary>
/// <param name="Rect">Left, bottom, width and height in the frame, in interface units.</param>
/// <param name="Sprite">The picture of a button or image button, or the off picture of a toggle.</param>
/// <param name="On">The picture a toggle shows over its off picture while it is on.</param>
/// <param name="Images">An image button's pictures, in image-number order.</param>
/// <param name="Label">A button's text, or a field's placeholder.</param>
public sealed record QuestionControl(
    string Name,
    QuestionControlType Type,
    (float X, float Y, float Width, float Height) Rect,
    string? Sprite,
    string? On,
    IReadOnlyList<string> Images,
    string? Label);

/// <summary>
/// A puzzle's template, read from "Prefabs/Question/NAME" in the content packs:
/// <code>
/// { "kind": "Lamp",
///   "background": "Sprites/Question/fuse_board",
///   "desc": [20, 620, 520, 110],
///   "controls": [ { "name": "lamp1", "type": "Toggle", "rect": [60, 300, 96, 96],
///                   "sprite": "Sprites/Question/lamp_off", "on": "Sprites/Question/lamp_on" } ] }
/// </code>
/// The kind is a <see cref="QuestionType"/> name and chooses the view-model that the template carries, and with it the
/// types of control it may hold: buttons for Normal; one field and one button for Input; toggles for Lamp,
/// CombinationToggle and ToolPut; image buttons for MultiImage. The frame is <see cref="QuestionSizes.Frame"/>; rects
/// are left, bottom, width and height in it. The background fills the frame (the picture that a CombinationToggle
/// changes); the desc is where the description text goes. Pictures are resource paths of whole pictures. Scripts name
/// the controls by their names, which are unique within a template.
/// </summary>
public sealed record QuestionDocument(QuestionType Kind, string? Background, (float X, float Y, float Width, float Height)? Desc,
    IReadOnlyList<QuestionControl> Controls)
{
    /// <exception cref="FormatException">The document is malformed.</exception>
    public static QuestionDocument Parse(string name, ReadOnlySpan<byte> json)
    {
        JsonDocument document;
        try
        {
            document = JsonDocument.Parse(json.ToArray());
        }
        catch (JsonException e)
        {
            throw new FormatException($"The puzzle {name} is not JSON: {e.Message}", e);
        }

        using (document)
        {
            var root = document.RootElement;
            if (root.ValueKind != JsonValueKind.Object)
            {
                throw Bad(name, "is not a JSON object");
            }

            var kindText = Text(root, "kind", name, "the document");
            if (!Enum.TryParse(kindText, ignoreCase: false, out QuestionType kind) || !Enum.IsDefined(kind) || kindText!.Any(char.IsDigit))
            {
                throw Bad(name, $"has the kind '{kindText}', which is none of {string.Join(", ", Enum.GetNames<QuestionType>())}");
            }

            var background = Text(root, "background", name, "the document");
            var desc = Rect(root, "desc", name, "the document");
            if (!root.TryGetProperty("controls", out var list) || list.ValueKind != JsonValueKind.Array)
            {
                throw Bad(name, "has no list of controls");
            }

            var controls = new List<QuestionControl>();
            foreach (var element in list.EnumerateArray())
            {
                var control = Control(element, name, controls.Count);
                if (controls.Exists(other => other.Name == control.Name))
                {
                    throw Bad(name, $"has two controls named '{control.Name}'");
                }

                controls.Add(control);
            }

            CheckTypes(name, kind, controls);
            return new QuestionDocument(kind, background, desc, controls);
        }
    }

    /// <summary>Every picture the template shows, in document order.</summary>
    public IEnumerable<string> Pictures()
    {
        if (Background is { } background)
        {
            yield return background;
        }

        foreach (var control in Controls)
        {
            if (control.Sprite is { } sprite)
            {
                yield return sprite;
            }

            if (control.On is { } on)
            {
                yield return on;
            }

            foreach (var image in control.Images)
            {
                yield return image;
            }
        }
    }

    private static void CheckTypes(string name, QuestionType kind, List<QuestionControl> controls)
    {
        var wanted = kind switch
        {
            QuestionType.Normal => QuestionControlType.Button,
            QuestionType.MultiImage => QuestionControlType.ImageButton,
            QuestionType.Input => (QuestionControlType?)null,
            _ => QuestionControlType.Toggle,
        };
        if (wanted is { } type)
        {
            if (controls.Find(control => control.Type != type) is { } other)
            {
                throw Bad(name, $"holds the {other.Type} '{other.Name}', but a {kind} puzzle holds only controls of the type {type}");
            }

            return;
        }

        if (controls.Count(control => control.Type == QuestionControlType.Field) != 1
            || controls.Count(control => control.Type == QuestionControlType.Button) != 1
            || controls.Count != 2)
        {
            throw Bad(name, "is an Input puzzle, which holds one Field and one Button");
        }
    }

    private static QuestionControl Control(JsonElement element, string name, int index)
    {
        var where = $"control {index}";
        if (element.ValueKind != JsonValueKind.Object)
        {
            throw Bad(name, $"has a {where} that is no object");
        }

        var controlName = Text(element, "name", name, where);
        if (string.IsNullOrEmpty(controlName))
        {
            throw Bad(name, $"has a {where} without a name");
        }

        where = $"control '{controlName}'";
        var typeText = Text(element, "type", name, where);
        if (!Enum.TryParse(typeText, ignoreCase: false, out QuestionControlType type) || !Enum.IsDefined(type) || typeText!.Any(char.IsDigit))
        {
            throw Bad(name, $"gives its {where} the type '{typeText}', which is none of {string.Join(", ", Enum.GetNames<QuestionControlType>())}");
        }

        var rect = Rect(element, "rect", name, where) ?? throw Bad(name, $"does not place its {where}: it has no rect");
        var images = new List<string>();
        if (element.TryGetProperty("images", out var list))
        {
            if (list.ValueKind != JsonValueKind.Array)
            {
                throw Bad(name, $"gives its {where} images that are no list");
            }

            foreach (var image in list.EnumerateArray())
            {
                images.Add(image.ValueKind == JsonValueKind.String && image.GetString() is { Length: > 0 } path
                    ? path
                    : throw Bad(name, $"gives its {where} an image that is no path"));
            }
        }

        if (type == QuestionControlType.ImageButton && images.Count == 0)
        {
            throw Bad(name, $"gives its image button '{controlName}' no images");
        }

        return new QuestionControl(controlName, type, rect, Text(element, "sprite", name, where), Text(element, "on", name, where), images,
            Text(element, "label", name, where));
    }

    private static (float, float, float, float)? Rect(JsonElement element, string property, string name, string where)
    {
        if (!element.TryGetProperty(property, out var value))
        {
            return null;
        }

        var numbers = new float[4];
        var count = 0;
        if (value.ValueKind == JsonValueKind.Array && value.GetArrayLength() == 4)
        {
            foreach (var item in value.EnumerateArray())
            {
                if (item.ValueKind == JsonValueKind.Number && item.TryGetSingle(out numbers[count]) && float.IsFinite(numbers[count]))
                {
                    count++;
                }
            }
        }

        if (count != 4 || numbers[2] < 0 || numbers[3] < 0)
        {
            throw Bad(name, $"gives {where} a {property} that is not left, bottom, width and height");
        }

        return (numbers[0], numbers[1], numbers[2], numbers[3]);
    }

    private static string? Text(JsonElement element, string property, string name, string where)
    {
        if (!element.TryGetProperty(property, out var value) || value.ValueKind == JsonValueKind.Null)
        {
            return null;
        }

        return value.ValueKind == JsonValueKind.String
            ? value.GetString()
            : throw Bad(name, $"gives {where} a {property} that is no text");
    }

    private static FormatException Bad(string name, string what) => new($"The puzzle {name} {what}.");
}
