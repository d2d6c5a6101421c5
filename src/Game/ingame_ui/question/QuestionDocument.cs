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
        var doc = new DataDocument("puzzle", name);
        using (doc.Parse(json, out var root))
        {
            var kindText = doc.Text(root, "kind", "the document");
            if (!Enum.TryParse(kindText, ignoreCase: false, out QuestionType kind) || !Enum.IsDefined(kind) || kindText!.Any(char.IsDigit))
            {
                throw doc.Bad($"has the kind '{kindText}', which is none of {string.Join(", ", Enum.GetNames<QuestionType>())}");
            }

            var background = doc.Text(root, "background", "the document");
            var desc = Rect(doc, root, "desc", "the document");
            if (!root.TryGetProperty("controls", out var list) || list.ValueKind != JsonValueKind.Array)
            {
                throw doc.Bad("has no list of controls");
            }

            var controls = new List<QuestionControl>();
            foreach (var element in list.EnumerateArray())
            {
                var control = Control(doc, element, controls.Count);
                if (controls.Exists(other => other.Name == control.Name))
                {
                    throw doc.Bad($"has two controls named '{control.Name}'");
                }

                controls.Add(control);
            }

            CheckTypes(doc, kind, controls);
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

    private static void CheckTypes(DataDocument doc, QuestionType kind, List<QuestionControl> controls)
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
                throw doc.Bad($"holds the {other.Type} '{other.Name}', but a {kind} puzzle holds only controls of the type {type}");
            }

            return;
        }

        if (controls.Count(control => control.Type == QuestionControlType.Field) != 1
            || controls.Count(control => control.Type == QuestionControlType.Button) != 1
            || controls.Count != 2)
        {
            throw doc.Bad("is an Input puzzle, which holds one Field and one Button");
        }
    }

    private static QuestionControl Control(DataDocument doc, JsonElement element, int index)
    {
        var where = $"control {index}";
        if (element.ValueKind != JsonValueKind.Object)
        {
            throw doc.Bad($"has a {where} that is no object");
        }

        var controlName = doc.Text(element, "name", where);
        if (string.IsNullOrEmpty(controlName))
        {
            throw doc.Bad($"has a {where} without a name");
        }

        where = $"control '{controlName}'";
        var typeText = doc.Text(element, "type", where);
        if (!Enum.TryParse(typeText, ignoreCase: false, out QuestionControlType type) || !Enum.IsDefined(type) || typeText!.Any(char.IsDigit))
        {
            throw doc.Bad($"gives its {where} the type '{typeText}', which is none of {string.Join(", ", Enum.GetNames<QuestionControlType>())}");
        }

        var rect = Rect(doc, element, "rect", where) ?? throw doc.Bad($"does not place its {where}: it has no rect");
        var images = new List<string>();
        if (element.TryGetProperty("images", out var list))
        {
            if (list.ValueKind != JsonValueKind.Array)
            {
                throw doc.Bad($"gives its {where} images that are no list");
            }

            foreach (var image in list.EnumerateArray())
            {
                images.Add(image.ValueKind == JsonValueKind.String && image.GetString() is { Length: > 0 } path
                    ? path
                    : throw doc.Bad($"gives its {where} an image that is no path"));
            }
        }

        if (type == QuestionControlType.ImageButton && images.Count == 0)
        {
            throw doc.Bad($"gives its image button '{controlName}' no images");
        }

        return new QuestionControl(controlName, type, rect, doc.Text(element, "sprite", where), doc.Text(element, "on", where), images,
            doc.Text(element, "label", where));
    }

    private static (float, float, float, float)? Rect(DataDocument doc, JsonElement element, string property, string where) =>
        doc.Numbers(element, property, where, 4) switch
        {
            null => null,
            [_, _, < 0, _] or [_, _, _, < 0] => throw doc.Bad($"gives its {where} a {property} whose size is below nothing"),
            var rect => (rect[0], rect[1], rect[2], rect[3]),
        };
}
