/*
 * Checks ray hits and trigger events against boxes that are turned, scaled or filtered by layer.
 * Box adds a collider on a given layer, and Listener records the events it hears. The trigger
 * tests write a bar after each pose, so the list shows which move caused which event.
 */
namespace Quorvale.Engine.Tests;

public sealed class PhysicsTests : EngineTest
{
    [Fact]
    public void A_ray_from_the_screen_finds_the_nearest_solid_box_of_its_layers()
    {
        var camera = Scene.Add(new Node { LocalEuler = new(50, 45, 0) }).Add(new Camera { Size = 20 });
        camera.Node.Position = camera.Node.Forward * -100;
        var spot = new Vector3(3, 0, -4);
        // The wanted box is surrounded by decoys: this one lies behind it, the trigger and the box
        // on layer 0 lie nearer to the camera, and the last is scaled to nothing.
        Box(spot + camera.Node.Forward * 5, layer: 10);
        var wanted = Box(spot, layer: 10);
        Box(spot - camera.Node.Forward * 5, layer: 10).IsTrigger = true;
        Box(spot - camera.Node.Forward * 10, layer: 0);
        Box(spot + camera.Node.Right * 8, layer: 10).Node.LocalScale = Vector3.Zero;

        var hit = Physics.FirstHit(camera.ScreenToRay(camera.WorldToScreen(spot).XY()), layerMask: 1 << 10);

        Assert.Same(wanted, hit?.Collider);
    }

    [Fact]
    public void A_trigger_hears_enter_and_exit_and_not_a_turned_box_that_only_comes_near()
    {
        var lane = Box(Vector3.Zero, layer: 21);
        lane.Size = new(1, 1, 20);
        // The turn lays the lane along the diagonal x = z. At (4, -4) the walker is within the
        // lane's axis-aligned bounds, which reach about 7.4 each way, but some 5.7 from its centre
        // line, so a test of bounds alone would report a false enter.
        lane.Node.Euler = new(0, 45, 0);
        var walker = new Node { LocalPosition = new(4, 0, -4) }.With(new BoxCollider { IsTrigger = true }).Add<Listener>();
        Scene.Add(walker.Node);

        foreach (float z in new[] { -4, 4, 4.2f, -4 })
        {
            walker.Node.Position = new(4, 0, z);
            RunFrames(3);
            walker.Heard.Add("|");
        }

        // The step from z = 4 to 4.2 keeps the two in touch, so it brings neither a second enter
        // nor an exit.
        Assert.Equal(["|", "enter", "|", "|", "exit", "|"], walker.Heard);
    }

    [Fact]
    public void A_trigger_hears_a_box_whose_parent_turns_it_towards_and_past_it()
    {
        var turntable = Scene.Add(new Node().With(new Node { Layer = 21 }.With(new BoxCollider { Size = new(1, 1, 20) })));
        var walker = new Node { LocalPosition = new(4, 0, 4) }.With(new BoxCollider { IsTrigger = true }).Add<Listener>();
        Scene.Add(walker.Node);

        // Only the parent turns; the collider's own local pose never changes. At 45 degrees the
        // lane runs through the walker, at 40 its centre line passes about 0.5 away and they still
        // touch, and at -45 it lies along the other diagonal.
        foreach (float yaw in new[] { 0, 45, 40, -45 })
        {
            turntable.LocalEuler = new(0, yaw, 0);
            RunFrames(3);
            walker.Heard.Add("|");
        }

        Assert.Equal(["|", "enter", "|", "|", "exit", "|"], walker.Heard);
    }

    private static BoxCollider Box(Vector3 at, int layer) =>
        Scene.Add(new Node { LocalPosition = at, Layer = layer }).Add<BoxCollider>();

    private sealed class Listener : Component, ITriggerListener
    {
        public List<string> Heard { get; } = [];

        public void OnTriggerEnter(BoxCollider other) => Heard.Add("enter");

        public void OnTriggerExit(BoxCollider other) => Heard.Add("exit");
    }
}
