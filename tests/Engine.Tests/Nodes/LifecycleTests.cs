/*
 * Pins down when the engine calls a component's hooks and in which order. Witness components write
 * their node's name and the hook into the shared list calls, and AssertCalls compares the whole
 * list and then empties it, so each assertion covers exactly what happened since the one before.
 * Tests that don't care about the setup clear the list themselves. Actions on a Witness let a test
 * interfere from inside a hook.
 */
namespace Quorvale.Engine.Tests;

public sealed class LifecycleTests : EngineTest
{
    private readonly List<string> calls = [];

    [Fact]
    public void Hooks_run_in_order_and_start_only_once()
    {
        var parent = Scene.Create("parent");
        parent.With(Witnessed("a"));
        // Creation and enabling happen during the call that adds the node to a live scene; the
        // start waits for the next frame.
        AssertCalls("a create", "a enable");

        RunFrames(1);
        AssertCalls("a start", "a frame");

        parent.SetActive(false);
        RunFrames(1);
        parent.SetActive(true);
        RunFrames(1);
        AssertCalls("a disable", "a enable", "a frame");

        parent.Destroy();
        // Destroy only marks the node. It lives through one more frame, step included, and then is
        // disabled and destroyed together with its children; the second frame adds no calls.
        Assert.True(parent.IsAlive());
        RunFrames(2);
        AssertCalls("a frame", "a disable", "a destroy");
        Assert.False(parent.Child(0).IsAlive());
    }

    [Fact]
    public void A_node_hidden_at_birth_and_shown_by_another_ones_step_starts_before_its_own_first_step()
    {
        var pooled = Witnessed("pooled");
        // This witness writes to a list of its own, so its calls stay out of the comparison. It
        // shows the pooled node again on each step, which must not enable it twice.
        Scene.Add(new Node("user").With(new Witness([]) { Stepped = () => pooled.SetActive(true) }));
        Scene.Add(pooled).SetActive(false);
        calls.Clear();

        RunFrames(2);

        // Two frames bring only one step: the frame in which the node is shown enables it but
        // gives it no step of its own.
        AssertCalls("pooled enable", "pooled start", "pooled frame");
    }

    [Fact]
    public void A_destruction_hook_can_leave_neither_a_dead_node_in_the_scene_nor_a_live_one_in_the_ruins()
    {
        Node safe = Scene.Create("safe"), doomed = Scene.Create("doomed"), child = doomed.AddChild("child"), late = new();
        // The child tries to escape to a living parent while it is being destroyed, and doomed
        // takes in a fresh node during its own destruction. The first must not stay in the scene,
        // and the second must die with its new parent.
        child.Add(new Witness(calls) { Destroyed = () => safe.With(child) });
        doomed.Add(new Witness(calls) { Destroyed = () => doomed.With(late) });

        doomed.Destroy();
        RunFrames(1);

        Assert.Empty(safe.Children);
        Assert.False(late.IsAlive());
    }

    [Fact]
    public void A_scene_is_whole_before_its_first_hook_and_a_load_spares_what_persists()
    {
        Witness? seenByFirst = null;
        Scene.Register("first", () =>
        [
            new Node("early").With(new Witness(calls) { Created = () => seenByFirst = Scene.Find("late")?.Get<Witness>() }),
            Witnessed("late"),
        ]);
        Scene.Register("second", () => []);

        Runtime.Start("first");
        // The early node's creation hook already finds the late node, although that one's own hook
        // has not run yet. Starts follow only after both nodes are created and enabled.
        AssertCalls("early create", "early enable", "late create", "late enable", "early start", "late start");

        seenByFirst!.Node.Persists = true;
        Scene.Load("second");
        // Load takes effect in the next frame, so the old scene can still be found here.
        // Afterwards only the node marked as persistent is left, as the second scene is empty.
        Assert.NotNull(Scene.Find("early"));
        RunFrames(1);
        Assert.Equal([seenByFirst.Node], Scene.Roots);
    }

    [Fact]
    public void An_exception_in_one_hook_is_logged_and_the_others_still_run()
    {
        Scene.Add(new Node("bad").With(new Witness(calls) { Created = () => throw new InvalidOperationException("oops") })
            .With(Witnessed("good")));

        Assert.Contains("good enable", calls);
        // Taking the error is also what lets the test pass its disposal check.
        Assert.Contains("oops", Assert.Single(TakeErrors()));
    }

    [Fact]
    public void Focus_goes_out_on_changes_only_and_is_lost_before_quitting()
    {
        Scene.Add(Witnessed("a"));
        calls.Clear();

        // Logs nothing, as the runtime already counts as focused. Quit then reports the loss of
        // focus before its own hook.
        Runtime.SetFocus(true);
        Runtime.Quit();

        AssertCalls("a focus False", "a quit", "a disable", "a destroy");
    }

    [Fact]
    public void Messages_wait_for_the_next_frame()
    {
        Scene.Add(Witnessed("a"));
        // A message to a name that no node bears is dropped without an error, which the base class
        // would report, and doesn't hold up the one after it.
        Messages.Post("nobody", nameof(Witness.Note), "lost");
        Messages.Post("a", nameof(Witness.Note), "hello");
        Assert.DoesNotContain("a hello", calls);

        RunFrames(1);

        Assert.Contains("a hello", calls);
    }

    private Node Witnessed(string name) => new Node(name).With(new Witness(calls));

    private void AssertCalls(params string[] expected)
    {
        Assert.Equal(expected, calls);
        calls.Clear();
    }

    /// <summary>
    /// Each hook notes its call before it runs the test's action, so the call is on record even
    /// when the action throws.
    /// </summary>
    private sealed class Witness(List<string> calls) : Component
    {
        public Action? Created { get; init; }
        public Action? Stepped { get; init; }
        public Action? Destroyed { get; init; }

        public void Note(string what) => calls.Add($"{Node.Name} {what}");

        protected override void OnCreate()
        {
            Note("create");
            Created?.Invoke();
        }

        protected override void OnFrame()
        {
            Note("frame");
            Stepped?.Invoke();
        }

        protected override void OnDestroy()
        {
            Note("destroy");
            Destroyed?.Invoke();
        }

        protected override void OnEnable() => Note("enable");
        protected override void OnStart() => Note("start");
        protected override void OnDisable() => Note("disable");
        protected override void OnFocusChanged(bool hasFocus) => Note($"focus {hasFocus}");
        protected override void OnQuit() => Note("quit");
    }
}
