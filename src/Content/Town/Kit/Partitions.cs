/*
 * Builds the low walls of all the given side rooms as one model. For each room, Round sets a
 * stretch of panelling on either side of the door along the corridor, a post at each jamb, and a
 * cross wall where the room does not reach the building's north wall. Panelling and Post are made
 * round their own origin, and Round places them.
 */
using static Quorvale.Content.Palette;
using static Quorvale.Content.Points;

namespace Quorvale.Content;

/// <summary>The panelled walls between side rooms and their corridor, low enough to look over.</summary>
public sealed class Partitions(Color wood, Color panel, Color rail)
{
    private const float Height = 0.9f;
    /// <summary>
    /// The pitch aimed at; the real one is stretched or squeezed to fit a whole number of panels.
    /// </summary>
    private const float PanelPitch = 1;
    private const float PostWidth = 0.3f;
    private const float PostHeight = 1.45f;

    public Model Round(Plot plot, IEnumerable<SideRoom> rooms)
    {
        var walls = new Model();
        foreach (var room in rooms)
        {
            var area = room.Area;
            // Half the door plus half a post, so that the post's inner face lies on the edge of
            // the doorway and the panelling starts at the post's middle.
            float x = room.Sign * SideRoom.CorridorEdge, jamb = (SideRoom.DoorWidth + PostWidth) / 2;
            // Runs on past the room by one thickness to cover the end of the cross wall, which
            // stands just north of the area.
            float end = area.North + SideRoom.PartitionThickness;
            foreach (var (from, to) in new[] { (area.South, room.DoorZ - jamb), (room.DoorZ + jamb, end) })
                walls.Place(Panelling(to - from), At(x, (from + to) / 2), East);
            walls.Group(posts => posts.MirroredInZ(post => post.Place(Post(), At(0, jamb))), At(x, room.DoorZ));

            // A room that ends within a shell's thickness of the floor's north edge needs no cross
            // wall.
            bool hasNeighbour = area.North < plot.Floor.North - Shell.Thickness;
            if (hasNeighbour)
                walls.Place(Panelling(area.Width - 0.1f), At(area.Centre.X, area.North + SideRoom.PartitionThickness / 2));
        }
        return walls;
    }

    // Only the side towards -z is ever seen.
    private Model Panelling(float length)
    {
        const float Front = -SideRoom.PartitionThickness / 2 - 0.01f;
        // A length of 2.6 gives 3 panels at a pitch of 0.867, each inset 0.627 wide after a margin
        // of 0.12 on both sides. At least one panel keeps a short length from dividing by zero.
        int panels = Math.Max(1, (int)MathF.Round(length / PanelPitch));
        float pitch = length / panels, left = -length / 2 + 0.12f, right = left + pitch - 0.24f;
        return new Model()
            .Block(new(length, Height, SideRoom.PartitionThickness), default, wood)
            .Block(new(length, 0.08f, SideRoom.PartitionThickness + 0.08f), At(0, 0, Height), rail)
            .Repeat(panels, new(pitch, 0, 0), inset => inset.Face(
                [At(left, Front, 0.2f), At(right, Front, 0.2f), At(right, Front, 0.76f), At(left, Front, 0.76f)], -Vector3.UnitZ,
                    panel));
    }

    private Model Post() => new Model()
        .Block(new(PostWidth, PostHeight, PostWidth), default, wood)
        .Taper(new(0.18f, 0.24f, 0.18f), top: new(0.26f), At(0, 0, PostHeight), Candle).Glowing(Glow.Always)
        .HipRoof(new(0.36f, 0.16f, 0.36f), At(0, 0, PostHeight + 0.24f), rail);
}
