/*
 * Cross-checks the tables that refer to skins against the ids of enemy_skin and chara_skin. Check
 * gathers both id sets first and stops if either is missing, since the later steps depend on them.
 * It then checks the monsters itself and hands the shared index and the kinds lookup to one helper
 * each for default skins, shop, gifts and lottery. The helpers only add to the report, so their
 * order decides nothing but the order of the faults. A missing enemy, shop or compensate table
 * skips just its own step.
 */
namespace Vorlane.ContentTool;

/// <summary>
/// The skins hold together: a monster's skin is a skin or 0 (the one the player chooses); the default skins, the shop's
/// rows and the gifts name skins of their kind; the shop sells each skin once, for 紫貨, after chapters that exist; and
/// the lottery has weights to draw by.
/// </summary>
public sealed class SkinRule : IContentRule
{
    public void Check(MasterContent content, CheckReport report)
    {
        var index = new ContentIndex(content);
        if (index.Ids("enemy_skin", "skin_id") is not { } enemySkins || index.Ids("chara_skin", "skin_id") is not { } charaSkins)
        {
            return;
        }

        // The keys are the exact item_type texts of the shop, matched by case; Gifts maps its own
        // type names onto the same two entries.
        var kinds = new Dictionary<string, (HashSet<int> Ids, string Table)>(StringComparer.Ordinal)
        {
            ["Chara"] = (charaSkins, "chara_skin"),
            ["Enemy"] = (enemySkins, "enemy_skin"),
        };
        if (index.Master("enemy") is { } enemies)
        {
            foreach (var row in enemies.Rows.Where(enemies.IsWhole))
            {
                // An id that does not read is passed over here, and 0 is allowed as the player's
                // choice.
                if (ContentIndex.Int(enemies.Cell(row, "skin_id")) is { } skin and not 0 && !enemySkins.Contains(skin))
                {
                    report.Add(enemies.Path, row.Line, $"skin_id {skin} has no row in enemy_skin; the monster would not come");
                }
            }
        }

        Default(index, "enemy_default_skin_id", kinds["Enemy"], report);
        Default(index, "player_default_skin_id", kinds["Chara"], report);
        Shop(index, kinds, report);
        Gifts(index, kinds, report);
        Lottery(index, report);
    }

    private static void Default(ContentIndex index, string keyword, (HashSet<int> Ids, string Table) kind, CheckReport report)
    {
        // A parameter that the index does not give is no fault here.
        if (index.Parameter(keyword) is { } skin && !kind.Ids.Contains(skin.Value))
        {
            report.Add(index.Master("parameter")!.Path, skin.Line, $"{keyword} {skin.Value} has no row in {kind.Table}");
        }
    }

    private static void Shop(ContentIndex index, Dictionary<string, (HashSet<int> Ids, string Table)> kinds, CheckReport report)
    {
        if (index.Master("shop") is not { } shop)
        {
            return;
        }

        // Without chapter ids the set is empty, so every chapter other than 0 named in
        // unlock_parts is reported.
        var chapters = index.Ids("chapter", "chapter_id") ?? [];
        var sold = new HashSet<(string, int)>();
        foreach (var row in shop.Rows.Where(shop.IsWhole))
        {
            var type = shop.Cell(row, "item_type") ?? "";
            // An item_id that does not read counts as 0 and is then reported unless a skin has the
            // id 0.
            var item = ContentIndex.Int(shop.Cell(row, "item_id")) ?? 0;
            if (!kinds.TryGetValue(type, out var kind))
            {
                report.Add(shop.Path, row.Line, $"item_type '{type}' is neither Chara nor Enemy; the shop would not list it");
            }
            else if (!kind.Ids.Contains(item))
            {
                report.Add(shop.Path, row.Line, $"item_id {item} has no row in {kind.Table}; the shop would not list it");
            }
            else if (!sold.Add((type, item)))
            {
                // The key pairs type with id because a Chara and an Enemy skin may share a number.
                // Add is reached only for known skins, so a row with a bad item gets one fault,
                // not two.
                report.Add(shop.Path, row.Line, $"{type} {item} is sold by an earlier row too; the shop would list it twice at the first row's price");
            }

            // The var pattern matches null too, so a row without an unlock_type is also reported.
            if (shop.Cell(row, "unlock_type") is var unlock && unlock != "Coin")
            {
                report.Add(shop.Path, row.Line, $"unlock_type '{unlock}' is not Coin, the one way the shop sells; the shop would not list it");
            }

            foreach (var part in (shop.Cell(row, "unlock_parts") ?? "").Split(','))
            {
                // In "0,3,99" the 0 is skipped, 3 passes if that chapter exists, and 99 is
                // reported if it does not.
                if (ContentIndex.Int(part) is { } chapter and not 0 && !chapters.Contains(chapter))
                {
                    report.Add(shop.Path, row.Line, $"unlock_parts names chapter {chapter}, which has no row in chapter; the skin would never be sold");
                }
            }
        }
    }

    private static void Gifts(ContentIndex index, Dictionary<string, (HashSet<int> Ids, string Table)> kinds, CheckReport report)
    {
        if (index.Master("compensate") is not { } gifts)
        {
            return;
        }

        foreach (var row in gifts.Rows.Where(gifts.IsWhole))
        {
            // Other gift types give null, so their param is not taken for a skin id.
            var kind = gifts.Cell(row, "type") switch
            {
                "CharaSkin" => kinds["Chara"],
                "EnemySkin" => kinds["Enemy"],
                _ => default((HashSet<int> Ids, string Table)?),
            };
            if (kind is { } given && ContentIndex.Int(gifts.Cell(row, "param")) is { } skin && !given.Ids.Contains(skin))
            {
                report.Add(gifts.Path, row.Line, $"param {skin} has no row in {given.Table}; the gift would give nothing");
            }
        }
    }

    // A draw picks by weight among every monster skin, so the weights must not be negative and must add up to something.
    private static void Lottery(ContentIndex index, CheckReport report)
    {
        var skins = index.Master("enemy_skin")!;
        // A long holds the sum of many int weights without overflow.
        var sum = 0L;
        foreach (var row in skins.Rows.Where(skins.IsWhole))
        {
            var rate = ContentIndex.Int(skins.Cell(row, "gacha_rate")) ?? 0;
            if (rate < 0)
            {
                report.Add(skins.Path, row.Line, $"gacha_rate {rate} is below 0; the lottery's draw would go wrong");
            }

            // Negative weights add 0, so they cannot cancel positive ones: -5 and 5 give 5, not 0.
            sum += Math.Max(rate, 0);
        }

        // This also holds when the table has no whole rows.
        if (sum == 0)
        {
            report.Add(skins.Path, 1, "no gacha_rate is above 0; the lottery would have nothing to draw by");
        }
    }
}
