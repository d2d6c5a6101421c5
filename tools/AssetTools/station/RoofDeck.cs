namespace Vorlane.AssetTools;

/// <summary>The observation deck on the roof and the back passage below: the instruments, the signal lamp, the linen cart.</summary>
internal static class RoofDeck
{
    /// <summary>
    /// 16 × 32: the signal lamp on its post at the railing, a drum lamp with a shutter and a slot for coloured glass;
    /// dark, or shining red with its beam thrown into the fog.
    /// </summary>
    public static void SignalLamp(Canvas c, bool lit)
    {
        if (lit)
        {
            PuzzleArt.Glow(c, 8, 8, 8, Pal.Red2, 150);
        }

        Shapes.FootShadow(c, 3, 31, 10);
        c.Fill(7, 14, 2, 16, Pal.Slate3);
        c.VLine(7, 14, 16, Pal.Slate4);
        c.Fill(4, 28, 8, 3, Pal.Slate2);
        c.Fill(2, 4, 12, 10, Pal.Slate2);
        c.Oval(2, 2, 12, 5, Pal.Slate3);
        c.Oval(3, 9, 10, 7, Pal.Slate1);
        c.Oval(4, 10, 8, 5, lit ? Pal.Red2 : Pal.Slate0);
        if (lit)
        {
            c.Oval(6, 11, 4, 3, Pal.Amber4);
        }
        else
        {
            c.Line(5, 11, 8, 13, Pal.A(Pal.FogLight, 110));
        }

        // The filter slot and its handle, warm to touch.
        c.Fill(13, 6, 2, 5, Pal.Amber1);
        c.Dot(13, 6, Pal.Amber3);
        c.Outline(Pal.Ink);
    }

    /// <summary>16 × 32: the anemometer's mast, its three cups on their arms and the wind vane above.</summary>
    public static void Anemometer(Canvas c)
    {
        Shapes.FootShadow(c, 4, 31, 8);
        c.VLine(8, 6, 24, Pal.Slate4);
        c.VLine(9, 6, 24, Pal.Slate2);
        c.Fill(5, 29, 7, 2, Pal.Slate2);
        c.Line(8, 9, 2, 8, Pal.Slate4);
        c.Line(8, 9, 14, 8, Pal.Slate4);
        c.Line(8, 9, 8, 13, Pal.Slate4);
        c.Oval(0, 6, 4, 4, Pal.Slate5);
        c.Oval(12, 6, 4, 4, Pal.Slate5);
        c.Oval(6, 12, 4, 4, Pal.Slate5);
        c.Line(3, 2, 13, 2, Pal.Slate3);
        c.Polygon(Pal.Slate4, 12, 0, 15, 2, 12, 4);
        c.Line(8, 2, 8, 6, Pal.Slate3);
        c.Outline(Pal.Ink);
    }

    /// <summary>16 × 16: the copper rain gauge on the roof, its funnel rimed with frost.</summary>
    public static void RainGauge(Canvas c)
    {
        Shapes.FootShadow(c, 3, 15, 10);
        c.Fill(4, 5, 8, 10, Pal.Wood3);
        c.VLine(4, 5, 10, Pal.Amber1);
        c.VLine(11, 5, 10, Pal.Wood1);
        c.Oval(3, 3, 10, 4, Pal.Amber1);
        c.Oval(5, 4, 6, 2, Pal.Slate0);
        c.HLine(4, 3, 8, Pal.A(Pal.FogLight, 200));
        c.HLine(4, 10, 8, Pal.Wood1);
        c.Outline(Pal.Ink);
    }

    /// <summary>16 × 32: the instrument shelter, a louvred white box on four legs, its door shut on the thermometers.</summary>
    public static void Shelter(Canvas c)
    {
        Shapes.FootShadow(c, 1, 31, 14);
        c.Fill(2, 20, 2, 11, Pal.Fog);
        c.Fill(12, 20, 2, 11, Pal.Fog);
        c.Polygon(Pal.FogLight, 0, 5, 16, 5, 14, 1, 2, 1);
        c.Fill(1, 5, 14, 15, Pal.FogLight);
        for (var y = 7; y < 19; y += 2)
        {
            c.HLine(2, y, 12, Pal.Fog);
        }

        c.VLine(8, 5, 15, Pal.Fog);
        c.Dot(9, 12, Pal.Amber2);
        c.HLine(1, 20, 14, Pal.Slate4);
        c.Outline(Pal.Ink);
    }

    /// <summary>16 × 32: a vent stack on the roof, a cowl on a pipe, rusted, fog curling from it.</summary>
    public static void Vent(Canvas c)
    {
        Shapes.FootShadow(c, 3, 31, 10);
        c.Fill(5, 10, 6, 20, Pal.Slate3);
        c.VLine(5, 10, 20, Pal.Slate4);
        c.VLine(10, 10, 20, Pal.Slate1);
        c.Oval(2, 3, 12, 9, Pal.Slate2);
        c.Oval(4, 5, 8, 5, Pal.Ink);
        c.Speckle(5, 14, 6, 14, Pal.A(Pal.Red1, 150), 0.12, 61);
        c.Oval(9, 0, 6, 3, Pal.A(Pal.FogLight, 110));
        c.Outline(Pal.Ink);
    }

    /// <summary>16 × 20: a canvas linen cart on castors, heaped with sheets for the wash.</summary>
    public static void LinenCart(Canvas c)
    {
        Shapes.FootShadow(c, 1, 19, 14);
        c.Fill(1, 6, 14, 10, Pal.Slate4);
        c.Frame(1, 6, 14, 10, Pal.Slate2);
        c.HLine(1, 6, 14, Pal.Slate5);
        c.Oval(2, 1, 8, 7, Pal.FogLight);
        c.Oval(7, 2, 7, 6, Pal.Fog);
        c.Fill(3, 16, 2, 3, Pal.Slate1);
        c.Fill(11, 16, 2, 3, Pal.Slate1);
        c.Outline(Pal.Ink);
    }
}
