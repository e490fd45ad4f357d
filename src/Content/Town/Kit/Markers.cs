/*
 * Builds the town's floating markers as node trees with glowing, shadowless meshes. NextSeat lays
 * out a frame and a pointer and hands both to a NextSeatLook, which switches them as the state of
 * the unit on show changes. Task gives its two parts back through out parameters, so its caller
 * does the switching. Both get their pointer from Bobbing, whose timeline moves a child node by
 * its name.
 */
using static Quorvale.Content.Palette;

namespace Quorvale.Content;

/// <summary>The pointers that bob over the town.</summary>
public static class Markers
{
    /// <summary>
    /// Two of the frame's bars are longer by this width to fill the corners: at a depth of 2 they
    /// are 2.12 long and end at 1.06, flush with the outer edge of the crossing bars.
    /// </summary>
    private const float Line = 0.12f;
    private const float Lift = 0.09f;

    private static readonly Color Go = Color.Hex(0x6FE04A);

    /// <summary>Where the next seat will stand; it shows only while the seat can be bought.</summary>
    public static Node NextSeat(float width, float depth)
    {
        // Made before its parts, because the As calls below fill its two fields, which its Show
        // uses without a null check.
        var look = new NextSeatLook();
        var outline = new Model()
            .Flat(new Vector2(width, depth), new(0, Lift, 0), Go.WithAlpha(0.4f)).Glowing(Glow.Always)
            .MirroredInX(edge => edge.Box(new(Line, 0.05f, depth + Line), new(width / 2, Lift, 0), Go)).Glowing(Glow.Always)
            .MirroredInZ(edge => edge.Box(new(width, 0.05f, Line), new(0, Lift, depth / 2), Go)).Glowing(Glow.Always);
        return new Node("NextSeat").With(look).With(
            Shadowless(outline, "Outline").As(out look.outline),
            Bobbing(Go, height: 0.9f).As(out look.pointer));
    }

    /// <summary>The guide's pointer over a building, which can be clicked.</summary>
    public static Node Task(out Node highlight, out Node arrow)
    {
        // Starts hidden, so it shows only once somebody who holds the out parameter switches it
        // on.
        highlight = Shadowless(new Model().Tube(1, 0.15f, 0.08f, default, Go, sides: 14).Glowing(Glow.Always), "Highlight")
            .Hidden();
        arrow = Bobbing(Gold, height: 0, scale: 1.6f);
        return new Node("TaskMarker") { Layer = GameManager.BuildingLayer }
            .With(new BoxCollider { Size = new(2), Centre = new(0, 1, 0) })
            .With(arrow, highlight);
    }

    private static Node Bobbing(Color color, float height, float scale = 1)
    {
        (float, float)[] outline =
            [(0, 0), (0.6f, 0.65f), (0.25f, 0.65f), (0.25f, 1.2f), (-0.25f, 1.2f), (-0.25f, 0.65f), (-0.6f, 0.65f)];
        // The first extrusion is the border: widened from 0.6 to 0.78 and set 0.04 back, it shows
        // round the second. It is also lowered, because stretching alone adds nothing below the
        // tip at height 0.
        var arrow = new Model()
            .Group(flat => flat
                .Extrude(outline, 0.06f, new(0, -0.13f, 0.04f), Habit).Stretched(1.3f, 1.2f)
                .Extrude(outline, 0.06f, default, color), scale: scale)
            .Turned(CameraRig.Pitch, CameraRig.Yaw).Glowing(Glow.Always);
        var pointer = new Node("Pointer") { LocalPosition = new(0, height, 0) }.With(Shadowless(arrow, "Arrow"));
        // Only the child moves, so the pointer keeps its own height. "Arrow" has to match the name
        // given above. The lift is 0 at t = 0 and t = 1 and 0.35 at t = 0.5, so the loop closes
        // without a jump.
        return pointer.With(Timeline.Looping(1.1f, (pose, t) => pose.Move("Arrow", y: 0.35f * float.SinPi(t))));
    }

    private static Node Shadowless(Model model, string name) =>
        new Node(name).With(new MeshRenderer { Mesh = model.ToMesh(), CastsShadow = false });
}
