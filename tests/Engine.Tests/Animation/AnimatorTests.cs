/*
 * Steps an Animator through simulated time and checks its states, poses and clip events. The tests
 * share one figure setup, whose child "Arm" is the bone that the poses move; frames advance the
 * states, while Runtime.PrepareDraw puts the pose on the bone.
 */
namespace Quorvale.Engine.Tests;

public sealed class AnimatorTests : EngineTest
{
    /// <summary>
    /// "Bow" names the bone once by a string built at run time and once by a literal. The text is
    /// equal but the instances differ, so a lookup by reference would not bring both turns
    /// together.
    /// </summary>
    private readonly Animator animator = Scene.Create("figure").With(new Node("Arm")).Add(new Animator
    {
        Controller = new(
            new("Idle") { Transitions = [Transition.OnTrigger("Go", "Wave")] },
            new("Wave", Loops: false) { Pose = (pose, _) => pose.Move("Arm", y: 2), Transitions = [Transition.AtEnd("Idle")] },
            new("Walk", Seconds: 0.5f) { Events = [(0.25f, "Left"), (0.75f, "Right")] },
            new("Bow") { Pose = (pose, _) => pose.Turn(new string(['A', 'r', 'm']), x: 30).Turn("Arm", y: 60) }),
    });

    [Fact]
    public void A_trigger_is_taken_once_and_the_state_survives_hiding()
    {
        animator.SetTrigger("Go");
        // An unknown name must neither change the state nor use up the waiting trigger.
        animator.Play("No such state");
        RunSeconds(0.5f);
        // The two hidden seconds would outlast "Wave" if its time ran on while the figure is
        // inactive.
        animator.Node.SetActive(false);
        RunSeconds(2);
        animator.Node.SetActive(true);
        Assert.Equal("Wave", animator.State?.Name);

        // With the 0.5 seconds before hiding this makes 1.2, past the end of "Wave". Staying in
        // "Idle" also shows that the trigger was spent.
        RunSeconds(0.7f);
        Assert.Equal("Idle", animator.State?.Name);
    }

    [Fact]
    public void Poses_blend_in_a_fade_and_only_when_drawn()
    {
        animator.CrossFade("Wave", normalizedDuration: 0.5f);
        RunSeconds(0.25f);
        // Still at rest, since nothing has been drawn yet. Once it is, the fade is half done and
        // the arm stands at 1, half of the 2 that "Wave" moves it.
        AssertNear(Vector3.Zero, animator.Node.Child(0).LocalPosition);

        Runtime.PrepareDraw();
        AssertNear(Vector3.UnitY, animator.Node.Child(0).LocalPosition);
    }

    [Fact]
    public void A_bone_takes_the_turns_of_any_text_of_its_name_while_posed_and_rests_again_after()
    {
        var arm = animator.Node.Child(0);
        animator.Play("Bow");
        // The second frame shows that turns start from rest: if they piled up, it would read 60
        // and 120.
        for (int frame = 0; frame < 2; frame++)
        {
            RunFrames(1);
            Runtime.PrepareDraw();
            AssertNear(new(30, 60, 0), arm.LocalEuler);
        }

        animator.Play("Idle");
        RunFrames(1);
        Runtime.PrepareDraw();
        Assert.Equal(Quaternion.Identity, arm.LocalRotation);
    }

    [Fact]
    public void Clip_events_come_once_a_loop_from_the_offset_on()
    {
        var steps = animator.Node.Add<Footsteps>();
        animator.Play("Walk", normalizedTime: 0.5f);

        // One second is two loops of 0.5, from phase 0.5 to 2.5. Events fall at 0.75, 1.25, 1.75
        // and 2.25; the "Left" at 0.25 lies before the start and is not heard.
        RunSeconds(1);

        Assert.Equal(["Right", "Left", "Right", "Left"], steps.Heard);
    }

    private sealed class Footsteps : Component, IAnimationEventReceiver
    {
        public List<string> Heard { get; } = [];

        public void OnAnimationEvent(string name) => Heard.Add(name);
    }
}
