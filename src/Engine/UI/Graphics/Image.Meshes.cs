/*
 * Builds the triangles for the layout that BuildMesh picks: one quad for a whole or cut-off
 * picture, up to nine for a sliced sprite, a fan for a radial fill. Outside slicing, a share from
 * 0 to 1 gives both the point in PictureBox and the texture coordinate, so a partial fill crops
 * the picture and does not squash it. Slices are laid out from Box instead, with the bleed added
 * outside it.
 */
namespace Quorvale.Engine;

public partial class Image
{
    private const int SectorsInACircle = 8;

    /// <summary>Where the whole unsliced picture goes, its bleed included.</summary>
    private Box2 PictureBox
    {
        get
        {
            var box = Box;
            if (Sprite is not { } sprite) return box;

            var scale = box.Size / sprite.Size;
            if (PreserveAspect) scale = new Vector2(MathF.Min(scale.X, scale.Y));
            return Box2.Around(box.Centre, sprite.SizeWithBleed * scale);
        }
    }

    private Box2 FilledShare => new(Vector2.Zero, FillMethod == FillMethod.Vertical ? new(1, FillAmount) : new(FillAmount, 1));

    // Both axes shrink together when one lacks room, so that round corners stay round.
    private float BorderScale(Sprite sprite)
    {
        // A border total of 40 in a width of 20 gives 0.5. The multiplier must not be negative, or
        // Math.Clamp throws on an upper limit below 0.
        var room = Box.Size / Vector2.Max(sprite.Border.Total, Vector2.One);
        return Math.Clamp(MathF.Min(room.X, room.Y), 0, 1 / PixelsPerUnitMultiplier);
    }

    private void AddPart(UiMesh mesh, Box2 share) =>
        mesh.AddQuad(PictureBox.PointAt(share.Min), PictureBox.PointAt(share.Max), Color, share.Min, share.Max);

    private void AddSlices(UiMesh mesh, Sprite sprite)
    {
        float scale = BorderScale(sprite);
        var box = new Box2(Box.PointAt(FilledShare.Min), Box.PointAt(FilledShare.Max));
        var border = sprite.Border * scale;
        // A part filled shorter than its ends shrinks them on both axes, as the whole does, so that a bar's short fill is
        // a small bar with round ends, not a squashed oval that reads as a dot.
        var room = Vector2.Min(Vector2.One, box.Size / Vector2.Max(border.Total, Vector2.One));
        var squeeze = new Vector2(MathF.Min(room.X, room.Y));
        var outer = box.Grown(sprite.Bleed * scale);

        ReadOnlySpan<Vector2> lines =
        [
            outer.Min,
            box.Min + new Vector2(border.Left, border.Bottom) * squeeze,
            box.Max - new Vector2(border.Right, border.Top) * squeeze,
            outer.Max,
        ];
        ReadOnlySpan<Vector2> uvs = [Vector2.Zero, sprite.InnerUv.Min, sprite.InnerUv.Max, Vector2.One];
        bool fillsMiddle = FillCenter && !sprite.IsHollow;
        for (int x = 0; x < 3; x++)
        {
            for (int y = 0; y < 3; y++)
            {
                Vector2 min = new(lines[x].X, lines[y].Y), max = new(lines[x + 1].X, lines[y + 1].Y);
                // A side with neither border nor bleed leaves an empty strip, which adds no quad.
                if (max.X <= min.X || max.Y <= min.Y || (x == 1 && y == 1 && !fillsMiddle)) continue;
                mesh.AddQuad(min, max, Color, new(uvs[x].X, uvs[y].Y), new(uvs[x + 1].X, uvs[y + 1].Y));
            }
        }
    }

    private void AddSector(UiMesh mesh)
    {
        var centre = VertexAt(new Vector2(0.5f));
        // A fill of 0.3 gives 2.4, so three triangles, the last cut short from 0.25 to 0.3.
        // Eighths end at corners and side middles, so each outer edge stays on one side of the
        // square.
        for (int sector = 0; sector < FillAmount * SectorsInACircle; sector++)
        {
            float from = (float)sector / SectorsInACircle, to = MathF.Min(from + 1f / SectorsInACircle, FillAmount);
            mesh.AddTriangle(centre, RimVertex(from), RimVertex(to));
        }
    }

    private UiVertex RimVertex(float turns)
    {
        var (sine, cosine) = MathF.SinCos(turns * MathF.Tau);
        // Dividing by the larger part pushes the circle's point out to the square: an eighth turn
        // gives (1, 1), the top right corner.
        var onSquare = new Vector2(sine, cosine) / MathF.Max(MathF.Abs(sine), MathF.Abs(cosine));
        return VertexAt((onSquare + Vector2.One) / 2);
    }

    private UiVertex VertexAt(Vector2 share) => new(PictureBox.PointAt(share), Color, share);
}
