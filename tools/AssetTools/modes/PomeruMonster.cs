namespace Vorlane.AssetTools;

/// <summary>
/// The 紫魔 of the ポメル mode when it is not chasing: sitting by the cold stove in its knitted cap, shivering, and once
/// the fire is lit, warm, its lamp bright and a little heart of light floating up. Two frames each.
/// </summary>
internal static class PomeruMonster
{
    public static void Sitting(Canvas c, bool warm, int frame)
    {
        if (warm)
        {
            Shapes.Glow(c, 8, 14, 8, 70);
        }

        var figure = new Canvas(MonsterWalker.Width, MonsterWalker.Height);
        MonsterWalker.Frame(figure, MonsterLook.KnitCap, Facing.Down, 2);
        // Sitting, it sinks into its own vapour: the figure stands two pixels lower, and shivering it shakes from side
        // to side.
        var shake = warm ? 0 : frame == 0 ? -1 : 1;
        c.Draw(figure, shake, 2);
        if (warm)
        {
            Heart(c, 12, 3 - frame);
        }
        else
        {
            // Little lines of shivering at its sides, and a drip of cold from the hem.
            c.VLine(1, 12 + frame, 3, Pal.A(Pal.FogLight, 170));
            c.VLine(14, 13 - frame, 3, Pal.A(Pal.FogLight, 170));
            c.Dot(3, 10, Pal.A(Pal.Teal4, 200));
        }
    }

    private static void Heart(Canvas c, int x, int y)
    {
        c.Dot(x, y, Pal.Red2);
        c.Dot(x + 2, y, Pal.Red2);
        c.HLine(x, y + 1, 3, Pal.Red2);
        c.Dot(x + 1, y + 2, Pal.Red2);
        c.Dot(x, y, Pal.Amber4);
    }
}
