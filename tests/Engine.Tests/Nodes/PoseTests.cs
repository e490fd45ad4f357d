/*
 * Checks how nodes convert between local and world poses, and how rectangles derive their position
 * and size from anchors. The nodes are never added to a scene, and no frame is run, so each result
 * must be right as soon as it is read.
 */
namespace Quorvale.Engine.Tests;

public sealed class PoseTests : EngineTest
{
    [Fact]
    public void Yaw_90_faces_plus_x_and_angles_read_back()
    {
        var node = new Node { Euler = new(0, 90, 0) };
        AssertNear(Vector3.UnitX, node.Forward);

        node.Euler = new(50, -45, 10);
        // Angles read back from 0 up to 360, so -45 returns as 315.
        AssertNear(new(50, 315, 10), node.Euler);

        // The direction need not have unit length. A positive pitch looks down.
        node.Forward = new(0, -1, 1);
        AssertNear(new(45, 0, 0), node.Euler);
    }

    [Fact]
    public void Reparenting_keeps_the_world_pose_and_survives_a_scale_of_zero()
    {
        var parent = new Node { LocalPosition = new(5, 0, 0), LocalEuler = new(0, 90, 0), LocalScale = new(2) };
        var child = new Node { LocalPosition = new(1, 2, 3) };

        child.SetParent(parent);
        AssertNear(new(1, 2, 3), child.Position);
        AssertNear(Vector3.UnitZ, child.Forward);
        // The parent's scale of 2 is made up for by a local scale of 0.5.
        AssertNear(Vector3.One, child.WorldScale);

        var flat = new Node { LocalScale = Vector3.Zero };
        // No local scale can keep a world size under a parent of scale zero, so the child retains
        // its 0.5, which shows once the parent grows back to 1.
        child.SetParent(flat);
        flat.LocalScale = Vector3.One;
        AssertNear(new(0.5f), child.WorldScale);
    }

    [Fact]
    public void Rectangles_follow_their_anchors_when_the_parent_is_resized()
    {
        var corner = new Node();
        corner.Rect.AnchorMin = corner.Rect.AnchorMax = corner.Rect.Pivot = Vector2.One;
        corner.Rect.AnchoredPosition = new(-10, -20);
        var filler = new Node();
        (filler.Rect.AnchorMin, filler.Rect.AnchorMax, filler.Rect.SizeDelta) = (Vector2.Zero, Vector2.One, new(-40));
        var parent = new Node().With(corner, filler);

        parent.Rect.SizeDelta = new(400, 200);

        // The parent's upper right corner lies (200, 100) from its middle, and the offset (-10,
        // -20) leads to (190, 80). The filler spans the parent less 40 each way: 360 by 160.
        AssertNear(new(190, 80, 0), corner.LocalPosition);
        Assert.Equal(new(360, 160), filler.Rect.Size);
        corner.LocalPosition = Vector3.Zero;
        // Moving the node to the parent's middle works back into the offset from the anchor.
        Assert.Equal(new(-200, -100), corner.Rect.AnchoredPosition);
    }
}
