/*
 * Collects, for each text id, the set of panels that show it, by walking the content once. Of owns
 * the dictionary and its local functions fill it: Panel turns a panel type and its values into
 * uses, and Use is the one place that writes an entry. Choice receives Use as a delegate, so
 * answers land in the same dictionary. Map scripts and map objects come first and parameters last,
 * but the order does not affect the result.
 */
namespace Vorlane.ContentTool;

/// <summary>
/// Which panels show each text: the panels that scripts and items open, the answers and results of their choices, a
/// locked door's text, and the texts that the parameters name for the message panel.
/// </summary>
public static class TextUses
{
    private static readonly string[] MessageParameters = ["ingame_cant_use_tool_text_id", "ingame_cant_open_box_text_id"];

    public static Dictionary<int, HashSet<TextPanel>> Of(MasterContent content, ContentIndex index)
    {
        var uses = new Dictionary<int, HashSet<TextPanel>>();
        void Use(int? textId, TextPanel panel)
        {
            // Null, zero and negative ids are dropped here, so callers pass cells unchecked. The
            // set keeps a panel once however often the text appears in it.
            if (textId is > 0 and var id)
            {
                if (!uses.TryGetValue(id, out var panels))
                {
                    uses[id] = panels = [];
                }

                panels.Add(panel);
            }
        }

        void Panel(string? type, int? textId, int? selectId)
        {
            // A type outside these cases, null included, records nothing.
            switch (type)
            {
                case "Msg" or "Flavor":
                    Use(textId, TextPanel.Message);
                    break;
                case "Story":
                    Use(textId, TextPanel.Story);
                    break;
                case "Select":
                    Use(textId, TextPanel.Message);
                    // A missing select id becomes 0, which Choice turns away, so only the
                    // question's text is recorded.
                    Choice(index, selectId ?? 0, Use);
                    break;
            }
        }

        foreach (var map in content.Maps.Maps)
        {
            foreach (var row in MapScripts.Of(map).Values.SelectMany(rows => rows).Where(row => row.Keyword == "Panel"))
            {
                Panel(row.Cell("val01"), row.Int("val02"), row.Int("val03"));
            }

            if (map.Table("map_object") is { } objects)
            {
                // Rows with too few or too many cells are passed over, since their values may
                // stand under the wrong column.
                foreach (var row in objects.Rows.Where(objects.IsWhole))
                {
                    switch (objects.Cell(row, "obj_type"))
                    {
                        case "Item":
                            Panel(objects.Cell(row, "val01"), ContentIndex.Int(objects.Cell(row, "val02")), ContentIndex.Int(objects.Cell(row, "val03")));
                            break;
                        case "Exit":
                            Use(ContentIndex.Int(objects.Cell(row, "val04")), TextPanel.Message);
                            break;
                    }
                }
            }
        }

        foreach (var keyword in MessageParameters)
        {
            Use(index.Parameter(keyword)?.Value, TextPanel.Message);
        }

        return uses;
    }

    // A choice's answers stand on its buttons, and the result of each is told in the message panel.
    private static void Choice(ContentIndex index, int selectId, Action<int?, TextPanel> use)
    {
        if (selectId <= 0 || index.Master("select_answer") is not { } answers)
        {
            return;
        }

        // For select id 3, a row with select_id 3, text_id 40 and result_text_id 41 records 40 for
        // Choice and 41 for Message.
        foreach (var row in answers.Rows.Where(row => answers.IsWhole(row) && ContentIndex.Int(answers.Cell(row, "select_id")) == selectId))
        {
            use(ContentIndex.Int(answers.Cell(row, "text_id")), TextPanel.Choice);
            use(ContentIndex.Int(answers.Cell(row, "result_text_id")), TextPanel.Message);
        }
    }
}
