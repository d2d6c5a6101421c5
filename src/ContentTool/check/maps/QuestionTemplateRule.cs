/*
 * Reads the puzzle templates of both stores, then holds each question row against the template it
 * names. Check must finish reading first, because Row looks its template up in the dictionary
 * filled on the way. Read reports faults of a template once, against the template's file; Row
 * reports faults of a question against the line of that question.
 */
using System.Globalization;
using TileMapGame;
using TileMapGame.Config;

namespace Vorlane.ContentTool;

/// <summary>
/// Every puzzle template under Prefabs/Question/ reads, and the pictures it shows lie in the store the game loads each
/// from. Every <c>Question</c> row names a template of the packs, where the puzzle looks for it, of the row's own kind and
/// holding every control the row names, each image button with a picture for every image, and the pictures the row makes
/// the puzzle show: a CombinationToggle's backgrounds and a ToolPut's tools.
/// </summary>
public sealed class QuestionTemplateRule : IContentRule
{
    private const string Folder = "Prefabs/Question";

    public void Check(MasterContent content, CheckReport report)
    {
        // A null value marks a template that is there but does not parse. Row can thus tell it
        // from a missing name and does not report it a second time for each question that uses it.
        var packed = new Dictionary<string, QuestionDocument?>(StringComparer.Ordinal);
        foreach (var store in new[] { MapContent.BuildInFolder, PackContent.PacksFolder })
        {
            var full = Path.Join(content.Folder, store, Folder);
            if (!Directory.Exists(full))
            {
                continue;
            }

            foreach (var file in Directory.EnumerateFiles(full, "*.json").Order(StringComparer.Ordinal))
            {
                var name = Path.GetFileNameWithoutExtension(file);
                var document = Read(content.Folder, $"{store}/{Folder}/{name}.json", name, File.ReadAllBytes(file), report);
                // Built-in templates are read and their pictures checked, but not kept here, so a
                // question naming one that only they hold is reported.
                if (store == PackContent.PacksFolder)
                {
                    packed[name] = document;
                }
            }
        }

        foreach (var question in QuestionRow.All(content))
        {
            // A row without a kind is left to QuestionRowRule, which reports it.
            if (question.Kind is { } kind)
            {
                Row(content.Folder, question, kind, packed, report);
            }
        }
    }

    private static QuestionDocument? Read(string contentFolder, string file, string name, byte[] json, CheckReport report)
    {
        QuestionDocument document;
        try
        {
            document = QuestionDocument.Parse(name, json);
        }
        catch (FormatException e)
        {
            report.Add(file, 1, e.Message);
            return null;
        }

        foreach (var picture in document.Pictures().Distinct(StringComparer.Ordinal))
        {
            // The load type decides the one store searched; a picture lying only in the other
            // store counts as missing.
            var store = GL.GetLoadType(picture) == LoadType.BuildIn ? MapContent.BuildInFolder : PackContent.PacksFolder;
            if (!File.Exists(Path.Join(contentFolder, store, picture + ".png")))
            {
                report.Add(file, 1, $"shows {picture}, which {store}/ does not hold");
            }
        }

        return document;
    }

    private static void Row(string contentFolder, QuestionRow question, QuestionType kind, Dictionary<string, QuestionDocument?> packed,
        CheckReport report)
    {
        void Add(string what) => report.Add(question.File.Path, question.Row.Line, what);
        void Picture(string column, string path)
        {
            if (!File.Exists(Path.Join(contentFolder, PackContent.PacksFolder, path + ".png")))
            {
                Add($"{column} names {path}, which {PackContent.PacksFolder}/ does not hold");
            }
        }

        var name = question.Text(3);
        if (!packed.TryGetValue(name, out var document))
        {
            Add($"val03 '{name}' names {Folder}/{name}, which {PackContent.PacksFolder}/ does not hold");
        }
        else if (document is not null && document.Kind != kind)
        {
            // Controls are compared only once the kinds agree, so a wrong template gives one
            // finding and not one for each control.
            Add($"val03 '{name}' is a {document.Kind} puzzle, not the {kind} puzzle that val01 asks for");
        }
        else if (document is not null)
        {
            var images = kind == QuestionType.MultiImage ? question.Integers(7)?.SingleOrDefault() : null;
            foreach (var control in question.ControlNames.Distinct(StringComparer.Ordinal))
            {
                if (document.Controls.FirstOrDefault(each => each.Name == control) is not { } found)
                {
                    Add($"val04 names the control '{control}', which the puzzle {name} does not hold");
                }
                else if (found.Images.Count < images)
                {
                    // The count is null for kinds other than MultiImage, and a comparison with
                    // null is false, so only MultiImage buttons are measured. With 3 images in
                    // val07, a button with 2 is reported and one with 4 passes.
                    Add($"val04 names the image button '{control}', which has {found.Images.Count} of the {images} images of val07");
                }
            }
        }

        // These pictures depend on the row alone, so they are checked even when its template is
        // missing or of another kind.
        if (kind == QuestionType.CombinationToggle)
        {
            foreach (var image in question.Texts(7).Distinct(StringComparer.Ordinal))
            {
                Picture($"val07 '{image}'", ResourceData.Question + image);
            }
        }
        else if (kind == QuestionType.ToolPut)
        {
            // A null list gives no pictures to look for, and a tool listed twice is looked up
            // once.
            foreach (var tool in (question.Integers(6) ?? []).Distinct())
            {
                Picture($"val06 {tool}", string.Format(CultureInfo.InvariantCulture, ResourceData.QuestionToolPutSprite, tool));
            }
        }
    }
}
