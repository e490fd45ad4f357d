using static Quorvale.Tests.Bodies;
using static Quorvale.Tests.Townsfolk;

namespace Quorvale.Tests;

/// <summary>People whom the rules put on one spot are shown side by side.</summary>
public sealed class ElbowRoomTests
{
    private const float HeadWidth = 0.66f;

    [Fact]
    public void A_family_on_one_spot_is_shown_apart_and_each_sits_exactly_in_their_place()
    {
        using var game = QuietTown();
        var lead = SendFamily();
        var family = lead.GetClistIncludeMyself();
        game.RunUntil(() => lead.lastAnimationName == "Movements", withinSeconds: 120);
        game.Run(1);
        Assert.Equal(Vector3.Zero, lead.modelParent.LocalPosition);

        var (start, goal) = (TownPlan.CanteenCourt.Centre, TownPlan.MarketStreet.Centre);
        var crowd = family.ConvertAll(_ => CharacterManager.Instance.CreateCharacter(start, CharacterType.Civilian))
            .ConvertAll(node => node.Require<Character>());
        crowd.ForEach(one => one.LineMove(goal, null));
        game.Run(2);

        Assert.Equal(crowd[0].Node.Position, crowd[1].Node.Position);
        Assert.True(Vector3.Distance(crowd[0].modelParent.Position, crowd[1].modelParent.Position) > HeadWidth);
    }

    /// <summary>
    /// A party whom the rules bring to one spot, as guests who reach a door before their nun and wait there for her, stand
    /// side by side as drawn, whichever way they came: drawn a step apart on the ground, up the picture, two noblemen waited
    /// at the library's door one inside the other.
    /// </summary>
    [Theory]
    [InlineData(2, 45)]
    [InlineData(2, 225)]
    [InlineData(2, 90)]
    [InlineData(3, 45)]
    [InlineData(3, 0)]
    [InlineData(4, 135)]
    public void A_party_that_waits_on_one_spot_is_drawn_side_by_side(int count, float heading)
    {
        const float Walk = 3, Waiting = 3;
        using var game = QuietTown();
        var goal = TownPlan.CanteenCourt.Centre;
        var ahead = new Vector3(MathF.Sin(float.DegreesToRadians(heading)), 0, MathF.Cos(float.DegreesToRadians(heading)));
        var party = Enumerable.Range(0, count)
            .Select(_ => CharacterManager.Instance.CreateCharacter(goal - ahead * Walk, CharacterType.Civilian).Require<Character>())
            .ToList();
        party.ForEach(one => one.LineMove(goal, null));
        game.RunUntil(() => party.TrueForAll(one => one.Node.Position == goal), withinSeconds: 5);
        game.Run(1);

        float nearest = float.MaxValue;
        for (int frame = 0; frame < Waiting * Clock.FramesPerSecond; frame++)
        {
            game.Step();
            for (int i = 0; i < count; i++)
                for (int j = i + 1; j < count; j++)
                    nearest = Math.Min(nearest, OnThePicture(party[i].modelParent.Position.XZ(), party[j].modelParent.Position.XZ()));
        }

        Assert.True(nearest >= ArmsLength, $"Two of the party were drawn {nearest:F2} m apart, one inside the other.");
    }

    /// <summary>
    /// A party that walks round a street corner together is drawn side by side all the way, though the corner leaves one of
    /// them no room to step aside: families turning from the north road into the upper street, by the walk behind the
    /// canteen, walked one inside the other.
    /// </summary>
    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    public void A_party_walking_round_a_corner_is_drawn_side_by_side(int count)
    {
        using var game = QuietTown();
        const float SpreadOut = 2;
        var (from, to) = (new Vector3(6.5f, 0, 27), Points.At(TownPlan.LiveHouse.Entrance));
        var party = Enumerable.Range(0, count)
            .Select(_ => CharacterManager.Instance.CreateCharacter(from, CharacterType.Civilian).Require<Character>()).ToList();
        party.ForEach(one => one.NavMove(to, null));

        float inside = 0, nearest = float.MaxValue;
        for (int frame = 0; party.Exists(one => Vector3.Distance(one.Node.Position, to) > 1); frame++)
        {
            Assert.True(frame < 30 * Clock.FramesPerSecond, "The party did not get there.");
            game.Step();
            float now = float.MaxValue;
            for (int i = 0; i < count; i++)
                for (int j = i + 1; j < count; j++)
                    now = Math.Min(now, OnThePicture(party[i].modelParent.Position.XZ(), party[j].modelParent.Position.XZ()));
            if (frame < SpreadOut * Clock.FramesPerSecond) continue;
            nearest = Math.Min(nearest, now);
            if (now < ArmsLength) inside += HeadlessGame.FrameSeconds;
        }

        Assert.True(inside <= Glimpse, $"Two of the party were drawn inside each other for {inside:F2} s, as near as {nearest:F2} m.");
    }

    /// <summary>The nun of the right desk sees her family off towards the aisle, past the head of the lane.</summary>
    [Fact]
    public void A_nun_leaving_the_right_desk_goes_round_the_next_family_and_not_through_them()
    {
        using var game = HeadlessGame.Start(GrownTown.At(Grade.Plain));
        var desk = The<Reception>().receptionSeats.Single(seat => seat.CivilianQueues.GetFirstPos().Position.X > 0);
        for (int checkIn = 0; checkIn < 3; checkIn++)
        {
            game.RunUntil(() => desk.IsWork && desk.CivilianQueues.GetSeatUseNumber() > 2, withinSeconds: 300);
            var nun = desk.Num!;
            game.RunUntil(() => !desk.IsWork);

            for (int frame = 0; frame < 3 * Clock.FramesPerSecond; frame++)
            {
                game.Step();
                foreach (var other in CharacterManager.Instance.characters.Where(other => other != nun && !nun.CList.Contains(other)))
                    Assert.True(Figures(nun, other) >= HeadWidth, $"The nun walks through {other.Type} at {other.Node.Position}.");
            }
        }
    }

    /// <summary>
    /// Those who sit, read or have just eaten keep their places, and whoever stands or walks beside them is shown clear of
    /// them, where the floor leaves room. The medical room's carers work at arm's length of their patients and stay out of it.
    /// </summary>
    [Fact]
    public void Nobody_on_foot_is_drawn_inside_somebody_at_work_or_at_rest_in_a_busy_town()
    {
        const float Minutes = 10, Overlapping = 0.5f, MostSeconds = 20;
        using var game = HeadlessGame.Start(GrownTown.At(Grade.Grand));
        Dictionary<string, float> where = [];

        for (int frame = 0; frame < Minutes * 60 * Clock.FramesPerSecond; frame += 5)
        {
            game.Step(5);
            var people = CharacterManager.Instance.characters.Where(one => one.Node.ActiveInScene).ToList();
            foreach (var still in people.Where(one => !one.Node.Require<Sidestep>().IsOnFoot
                && !TownPlan.MedicalRoom.Area.Contains(one.Node.Position)))
                foreach (var other in people.Where(one => one.Node.Require<Sidestep>().IsOnFoot && Figures(still, one) < Overlapping))
                {
                    string key = $"{still.lastAnimationName} at {TownPlan.Plots.FirstOrDefault(plot => plot.Area.Contains(still.Node.Position))?.Building}";
                    where[key] = where.GetValueOrDefault(key) + 5 * HeadlessGame.FrameSeconds;
                }
        }

        Assert.True(where.Values.Sum() < MostSeconds, string.Join(", ", where.Select(pair => $"{pair.Key}: {pair.Value:F1} s")));
    }

    /// <summary>
    /// Doctor, nurse and patient stand at arm's length round a bed, and whoever walks to or from it goes round the others,
    /// who keep still there: only a patient who rides a handcart or lies in bed may come closer. Pairs who set out for a bed
    /// and pairs who walk back from one pass each other in the aisle in some starts of the town and not in others.
    /// </summary>
    [Theory]
    [InlineData(Grade.Better, 1)]
    [InlineData(Grade.Better, 2)]
    [InlineData(Grade.Better, 3)]
    [InlineData(Grade.Better, 4)]
    [InlineData(Grade.Grand, 1)]
    [InlineData(Grade.Grand, 2)]
    [InlineData(Grade.Grand, 3)]
    [InlineData(Grade.Grand, 4)]
    [InlineData(Grade.Grand, 5)]
    [InlineData(Grade.Grand, 6)]
    [InlineData(Grade.Grand, 7)]
    [InlineData(Grade.Grand, 8)]
    [InlineData(Grade.Grand, 9)]
    [InlineData(Grade.Grand, 10)]
    public void Nobody_at_the_medical_room_is_drawn_inside_anybody_else(Grade grade, int seed)
    {
        const float Minutes = 10, MostSeconds = 1;
        using var game = HeadlessGame.Start(GrownTown.At(grade) with { Seed = seed });
        new Crowd(TownPlan.MedicalRoom.Area.Grown(12))
        {
            Counts = (one, other) => IsUpright(one) && IsUpright(other),
            Allowance = MostSeconds,
        }.Watch(game, Minutes);
    }

    /// <summary>A carer, or a patient who neither rides a handcart nor lies in bed, nor is under the doctor's hands there.</summary>
    private static bool IsUpright(Character one) => one.Type is CharacterType.patient or CharacterType.Doctor or CharacterType.Nurse
        && one.lastAnimationName is not ("Sleep" or "BedLie") && !one.lastAnimationName.EndsWith("_Feedback", StringComparison.Ordinal);

    private static float Figures(Character one, Character other) =>
        Vector2.Distance(one.modelParent.Position.XZ(), other.modelParent.Position.XZ());
}
