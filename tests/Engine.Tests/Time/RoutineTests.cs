/*
 * Checks when routines, scheduled calls and fixed steps are run. Through yields the given waits
 * and raises reached before each one, so that number tells how far a routine has come, nested ones
 * included. The owner's Counter does the same for fixed steps.
 */
namespace Quorvale.Engine.Tests;

public sealed class RoutineTests : EngineTest
{
    private readonly Counter owner = Scene.Create("owner").Add<Counter>();
    private int reached;

    [Fact]
    public void A_routine_runs_at_once_to_its_first_wait_and_follows_the_time_scale()
    {
        Clock.TimeScale = 2;
        owner.StartRoutine(Through(Wait.Seconds(1), Wait.RealSeconds(1), Wait.Until(() => true), Wait.Frame));
        Assert.Equal(1, reached);

        RunFrames(29);
        Assert.Equal(1, reached);
        RunFrames(1);
        // At double speed a scaled second is over after 30 frames, while the real second that
        // follows takes 60. The condition that already holds then passes within the same frame,
        // which takes the count from 2 to 4.
        Assert.Equal(2, reached);
        RunFrames(60);
        Assert.Equal(4, reached);
    }

    [Fact]
    public void Deactivation_ends_routines_for_good_but_not_scheduled_calls()
    {
        bool called = false;
        owner.StartRoutine(Through(Wait.Frame, Wait.Frame));
        owner.Schedule(0.1f, () => called = true);

        owner.Node.SetActive(false);
        owner.StartRoutine(Through(Wait.Frame));
        RunSeconds(0.2f);
        owner.Node.SetActive(true);
        RunSeconds(0.2f);

        // Only the first wait before the deactivation was reached. The routine started on the
        // hidden node never runs and logs the one error taken below.
        Assert.Equal(1, reached);
        Assert.True(called);
        Assert.Single(TakeErrors());
    }

    [Fact]
    public void Nested_steps_hand_back_at_once_and_stop_with_their_caller()
    {
        owner.StartRoutine(Through(Wait.For(Through(Wait.Frame)), Wait.For(Through(Wait.Frame, Wait.Frame))), "outer");
        RunFrames(1);
        // Two counts come at the start, from the outer routine and its first nested one. After one
        // frame that one ends, the outer resumes at once for the third, and the second nested
        // routine gives the fourth. Stopping the outer keeps it from a fifth.
        Assert.Equal(4, reached);

        owner.StopRoutine("outer");
        RunFrames(3);
        Assert.Equal(4, reached);
    }

    [Fact]
    public void Fixed_steps_come_50_a_second_and_catch_up_a_third_of_a_second_at_most()
    {
        RunSeconds(10);
        Assert.Equal(500, owner.FixedSteps);

        Runtime.Frame(realSeconds: 30);
        // Of the 30 seconds a third of one is made up for: 50 / 3 gives 16 whole steps. The
        // unscaled delta still reports the full time.
        Assert.Equal(516, owner.FixedSteps);
        Assert.Equal(30, Clock.UnscaledDeltaTime);
    }

    private IEnumerator<Wait> Through(params Wait[] waits)
    {
        foreach (var wait in waits)
        {
            reached++;
            yield return wait;
        }
    }

    private sealed class Counter : Component
    {
        public int FixedSteps { get; private set; }

        protected override void OnFixedStep() => FixedSteps++;
    }
}
