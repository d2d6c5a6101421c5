namespace Vorlane.AssetTools;

/// <summary>
/// The 紫魔 of the ガッボ mode while the bucket is stuck on its head: it stands tottering from one side to the other, and
/// on each side the bucket rings against something (three frames); and the moment the bucket comes off, its hood bare.
/// </summary>
internal static class GabboMonster
{
    /// <summary>The bare hood the bucket came off, in the bucket skin's paler cape.</summary>
    public static void Free(Canvas c)
    {
        var figure = new Canvas(MonsterWalker.Width, MonsterWalker.Height);
        MonsterWalker.Frame(figure, MonsterLook.Bucket with { Shape = MonsterShape.Cape }, Facing.Down, 0);
        c.Draw(figure, 0, 3);
        // Sparkles of soapy water flying off it.
        foreach (var (x, y) in (ReadOnlySpan<(int, int)>)[(2, 2), (13, 4), (1, 9), (14, 1)])
        {
            c.Dot(x, y, Pal.FogLight);
            c.Dot(x + 1, y + 1, Pal.A(Pal.Teal4, 200));
        }
    }

    public static void Stuck(Canvas c, int frame)
    {
        var figure = new Canvas(MonsterWalker.Width, MonsterWalker.Height);
        MonsterWalker.Frame(figure, MonsterLook.Bucket, Facing.Down, frame == 1 ? 2 : frame);
        var lean = frame - 1;
        c.Draw(figure, lean, 0);
        if (lean != 0)
        {
            // The clang: short strokes off the bucket's side.
            var x = lean < 0 ? 1 : 14;
            c.Line(x, 3, x - lean * 2, 2, Pal.FogLight);
            c.Line(x, 6, x - lean * 2, 7, Pal.FogLight);
            c.Dot(x - lean, 4, Pal.Amber3);
        }
    }
}
