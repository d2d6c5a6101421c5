namespace Vorlane.AssetTools;

/// <summary>
/// The pictures of the skins in the shop, the skin lists and the lottery's result: the skin standing facing the viewer on
/// a dark card, 32 × 32 shown at four times. They are downloaded with the packs.
/// </summary>
internal static class SkinThumbs
{
    private const int Size = 32;

    public static void Make()
    {
        foreach (var (_, file, look) in (IEnumerable<(string, string, Person)>)[Wardrobe.Everyday, .. Wardrobe.Skins])
        {
            var card = Card(Pal.Teal0, Pal.Teal1);
            var figure = new Canvas(16, 24);
            Walker.Frame(figure, look, Facing.Down, 2);
            card.Draw(figure, 8, 5);
            Save($"Sprites/Skin/Chara/{file}_thumb", card);
        }

        foreach (var (skinId, _, look) in MonsterSkins.Owned)
        {
            var card = Card(Pal.Violet0, look.Vapour);
            var figure = new Canvas(MonsterWalker.Width, MonsterWalker.Height);
            MonsterWalker.Frame(figure, look, Facing.Down, 2);
            card.Draw(figure, 8, 0);
            Save($"Sprites/Skin/Enemy/{MonsterSkins.File(skinId)}_thumb", card);
        }
    }

    private static void Save(string path, Canvas card) => Sheet.SaveSingle(Output.Packs(path), Scenery.Enlarge(card), 1, linear: false);

    /// <summary>
    /// A dark card that darkens toward its corners, with a glow of the skin's own colour behind where the figure stands
    /// and a pale patch of floor under its feet.
    /// </summary>
    private static Canvas Card(uint glow, uint glowLight)
    {
        var c = new Canvas(Size, Size);
        for (var y = 0; y < Size; y++)
        {
            for (var x = 0; x < Size; x++)
            {
                var dx = (x - 15.5) / 16;
                var dy = (y - 14.5) / 16;
                var d = Math.Sqrt(dx * dx + dy * dy);
                var level = d + (Scenery.Bayer(x, y) - 0.5) * 0.3;
                c.Put(x, y, level switch { < 0.45 => glowLight, < 0.75 => glow, < 1.1 => Pal.Slate1, _ => Pal.Slate0 });
            }
        }

        // The glow is only a breath behind the figure, not a light of its own.
        c.Fill(0, 0, Size, Size, Pal.A(Pal.Slate1, 110));
        c.Oval(6, 26, 20, 6, Pal.A(Pal.Slate3, 160));
        c.Oval(9, 27, 14, 4, Pal.A(Pal.Slate4, 120));
        return c;
    }
}
