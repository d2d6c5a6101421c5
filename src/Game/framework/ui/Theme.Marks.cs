namespace Vorlane;

public static partial class Theme
{
    // Segments of the shackle's half ring: enough that its curve reads as round at the mark's size.
    private const int ShackleSegments = 12;

    /// <summary>
    /// A padlock drawn in dim slate, with a keyhole in the well's colour, in the middle of its parent: the mark of what is
    /// not open yet.
    /// </summary>
    public static Widget LockMark()
    {
        var size = ThemeSizes.LockMark;
        var mesh = new MeshGraphic { RaycastTarget = false };
        var half = size / 2;
        var bodyTop = half.Y * 0.1f;
        var outer = half.X * 0.72f;
        var inner = outer - size.X * 0.16f;
        var ringCentre = new Vector2(0, half.Y - outer);

        // The shackle: two legs down into the body, joined by a half ring on top.
        Quad(mesh, new Vector2(-outer, bodyTop), new Vector2(-inner, ringCentre.Y), ThemePalette.TextDim);
        Quad(mesh, new Vector2(inner, bodyTop), new Vector2(outer, ringCentre.Y), ThemePalette.TextDim);
        for (var i = 0; i < ShackleSegments; i++)
        {
            var from = MathF.PI * i / ShackleSegments;
            var to = MathF.PI * (i + 1) / ShackleSegments;
            var a = mesh.AddVertex(ringCentre + Polar(from, outer), ThemePalette.TextDim);
            var b = mesh.AddVertex(ringCentre + Polar(from, inner), ThemePalette.TextDim);
            var c = mesh.AddVertex(ringCentre + Polar(to, outer), ThemePalette.TextDim);
            var d = mesh.AddVertex(ringCentre + Polar(to, inner), ThemePalette.TextDim);
            mesh.AddTriangle(a, b, c);
            mesh.AddTriangle(b, c, d);
        }

        Quad(mesh, new Vector2(-half.X, -half.Y), new Vector2(half.X, bodyTop), ThemePalette.TextDim);

        // The keyhole: a round head over a narrow slot.
        var hole = size.X * 0.1f;
        var holeCentre = new Vector2(0, (bodyTop - half.Y) / 2 + hole);
        Quad(mesh, new Vector2(-hole / 2, holeCentre.Y - 2.5f * hole), new Vector2(hole / 2, holeCentre.Y), ThemePalette.Well);
        var centre = mesh.AddVertex(holeCentre, ThemePalette.Well);
        for (var i = 0; i < ShackleSegments; i++)
        {
            var from = mesh.AddVertex(holeCentre + Polar(2 * MathF.PI * i / ShackleSegments, hole), ThemePalette.Well);
            var to = mesh.AddVertex(holeCentre + Polar(2 * MathF.PI * (i + 1) / ShackleSegments, hole), ThemePalette.Well);
            mesh.AddTriangle(centre, from, to);
        }

        return new Widget("Lock").At(new Vector2(0.5f), size).With(mesh);
    }

    private static void Quad(MeshGraphic mesh, Vector2 min, Vector2 max, Color color)
    {
        var a = mesh.AddVertex(min, color);
        var b = mesh.AddVertex(new Vector2(max.X, min.Y), color);
        var c = mesh.AddVertex(new Vector2(min.X, max.Y), color);
        var d = mesh.AddVertex(max, color);
        mesh.AddTriangle(a, b, c);
        mesh.AddTriangle(b, c, d);
    }

    private static Vector2 Polar(float angle, float radius) => new(MathF.Cos(angle) * radius, MathF.Sin(angle) * radius);
}
