/*
 * Drives carriages over open field and checks their turning, arrival and giving way. Each test
 * places a copy of the car manager's prefab, orders a move and steps the game until the outcome
 * can be read from the car's node, its stopMove flag or the arrival callback.
 */
using static Quorvale.Tests.Walkers;

namespace Quorvale.Tests;

public sealed class VehicleTests : IDisposable
{
    private readonly HeadlessGame game = EmptyTown();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_carriage_rounds_a_corner_without_a_jerk_and_ends_on_its_last_point(bool forwards)
    {
        // A backing carriage starts turned away from its way, so it ends facing -X though it
        // travels towards +X.
        var car = Carriage(At(0, 0), yaw: forwards ? 0 : 180);
        int arrivals = 0;

        car.Move([At(0, 10), At(10, 10)], () => arrivals++, forwards);
        for (int frame = 0; frame < 600; frame++)
        {
            var heading = car.Node.Forward;
            game.Step();
            // The heading may turn at most 5 degrees in any one frame, which a snap round the
            // right-angled corner would break.
            Assert.InRange(Utility.GetAngle(heading, car.Node.Forward), 0, 5);
        }

        // The frames run on past the arrival, so a callback that fired again would show here.
        Assert.Equal(1, arrivals);
        AssertNear(At(10, 10), car.Node.Position);
        AssertNear(forwards ? Vector3.UnitX : -Vector3.UnitX, car.Node.Forward);
    }

    [Fact]
    public void A_drive_shorter_than_half_a_body_arrives_too_and_the_guides_go_with_the_vehicle()
    {
        var car = Carriage(At(0, 0));
        bool hasArrived = false;

        car.Move([At(0, 0.2f), At(0, 1)], () => hasArrived = true);
        game.RunUntil(() => hasArrived);
        car.Node.Destroy();
        game.Step(2);

        Assert.DoesNotContain([car.carTure.front, car.carTure.middle, car.carTure.back], guide => guide.IsAlive());
    }

    [Fact]
    public void A_carriage_waits_for_a_guest_ahead_but_not_for_one_behind()
    {
        var car = Carriage(At(0, 0));
        // If this guest behind counted as an obstacle, the carriage would not get as far as the
        // range below asks.
        Person(CharacterType.VIP, At(0, -0.5f)).OpenCollider(true);
        var ahead = Person(CharacterType.VIP, At(0, 8));
        ahead.OpenCollider(true);

        car.Move(At(0, 20), null);
        game.Run(5);
        // It halts 2 to 4 short of the guest at 8.
        Assert.InRange(car.Node.Position.Z - Field.Z, 4, 6);

        ahead.Node.Position = At(9, 8);
        // The way is free at once, but the carriage notices only after a short delay.
        Assert.InRange(game.RunUntil(() => !car.stopMove), 0.07f, 0.22f);
    }

    [Fact]
    public void Of_two_carriages_nose_to_nose_the_later_one_waits()
    {
        // They face each other 12 apart on one line; the earlier is both created and sent off
        // first.
        var (earlier, later) = (Carriage(At(0, 0)), Carriage(At(0, 12), yaw: 180));
        earlier.Move(At(0, 30), null);
        later.Move(At(0, -30), null);

        game.RunUntil(() => later.stopMove);

        Assert.False(earlier.stopMove);
    }

    private static Vector3 At(float x, float z) => Field + new Vector3(x, 0, z);

    private static Car Carriage(Vector3 at, float yaw = 0)
    {
        var car = CarManager.Instance.carPrefab.Copy();
        (car.Position, car.Rotation) = (at, Rotations.Yaw(yaw));
        return car.Require<Car>();
    }
}
