using static Quorvale.Tests.Townsfolk;

namespace Quorvale.Tests;

public sealed class ReceptionTests
{
    [Fact]
    public void A_level_bought_during_a_check_in_raises_that_very_pay_out()
    {
        using var game = HeadlessGame.AfterGuide(new GameSetup().WithLevel(BuildUnitId.ReceptionNumsNumber, 1));
        StopArrivals();
        var before = Income(BuildUnitId.ReceptionIncome);
        var promised = UpgradeManager.instance.GetIncome(BuildUnitId.ReceptionIncome, IsNext: true);
        StateProbes.Grant(ResourcesType.Money, 1000);
        game.Open(BuildUnitId.ReceptionIncome);
        SendFamily();
        game.RunUntil(() => The<Reception>().receptionSeats.Exists(desk => desk.IsWork), withinSeconds: 60);

        game.Click("UpgradeButton");
        var takings = WatchTakings();
        game.RunUntil(() => takings.Count > 0);

        Assert.Equal([promised], takings);
        Assert.True(promised > before);
    }

    [Fact]
    public void A_family_that_no_nun_serves_gives_up_after_a_minute()
    {
        using var game = HeadlessGame.AfterGuide();
        StopArrivals();
        var family = SendFamily().GetClistIncludeMyself();
        game.RunUntil(() => Saved(FamilyCount.ReceptionKey) == 1);

        float waited = game.RunUntil(() => Saved(FamilyCount.ReceptionKey) == 0, withinSeconds: 70);

        Assert.Equal(60, waited, tolerance: 0.1f);
        Assert.All(family, member => Assert.Equal(EmojiType.Symbols, member.emojiType));
        Assert.All(The<Reception>().CivilianQueues, lane => Assert.True(lane.Null()));
        game.RunUntil(() => family.TrueForAll(member => !member.IsAlive()));
    }

    [Fact]
    public void The_families_of_three_buildings_come_back_to_the_reception_after_a_restart()
    {
        using var game = HeadlessGame.AfterGuide(
            new GameSetup().With(FamilyCount.ReceptionKey, 2).With(FamilyCount.CanteenKey, 1).With(FamilyCount.ChurchesKey, 3));
        game.Run(3);

        // One comes to each lane's desk; the others wait to come, and are still counted in town.
        Assert.Equal(2, All(CharacterType.Civilian).Count(one => one.CList.Count > 0));
        Assert.Equal((6, 0, 0), (Saved(FamilyCount.ReceptionKey), Saved(FamilyCount.CanteenKey), Saved(FamilyCount.ChurchesKey)));
        game.Restart();
        game.Run(3);
        Assert.Equal((6, 0, 0), (Saved(FamilyCount.ReceptionKey), Saved(FamilyCount.CanteenKey), Saved(FamilyCount.ChurchesKey)));
    }

    [Fact]
    public void Families_back_after_a_restart_stand_in_line_from_the_moment_they_appear()
    {
        using var game = HeadlessGame.AfterGuide(
            new GameSetup().With(FamilyCount.ReceptionKey, 3).With(FamilyCount.CanteenKey, 3).With(FamilyCount.ChurchesKey, 3));
        StopArrivals();
        var lanes = The<Reception>().CivilianQueues;

        for (int frame = 0; frame < 5 * Clock.FramesPerSecond; frame++, game.Step())
        {
            var waiting = All(CharacterType.Civilian).ConvertAll(person => person.Node.Position);
            var closest = waiting.SelectMany((one, i) => waiting.Skip(i + 1).Select(other => Vector3.Distance(one, other)));
            Assert.True(closest.DefaultIfEmpty(float.MaxValue).Min() > 0.5f, $"Two people stand inside each other after {frame} frames.");
        }
        // With no nun to sign them in, one family waits at each desk; the others wait to come instead of crowding the lanes.
        Assert.Equal(2, lanes.Sum(lane => lane.queueSeats.Count(place => place.user?.Get<Character>()?.CList.Count > 0)));
        Assert.All(lanes.SelectMany(lane => lane.queueSeats.Where(place => place.user is not null)),
            place => Assert.True(TownPlan.Reception.Area.Contains(place.seat.Position), $"Somebody waits at {place.seat.Position.XZ():F2}."));
    }

    [Fact]
    public void A_family_that_was_never_counted_in_is_not_counted_out()
    {
        using var game = HeadlessGame.AfterGuide();
        The<Reception>().SaveNowCivilianNumber(false);
        The<Churches>().SaveNowCivilianNumber(false);
        The<Canteen>().SaveNowCivilianNumber(false);

        Assert.Equal((0, 0, 0), (Saved(FamilyCount.ReceptionKey), Saved(FamilyCount.CanteenKey), Saved(FamilyCount.ChurchesKey)));
    }

    [Fact]
    public void The_button_brings_a_family_and_counts_down_until_it_can_again()
    {
        using var game = QuietTown();
        var screen = GameManager.Instance.mainUI;
        float cooldown = G.dc.gsd.civilianCD.cd;

        screen.civilianButton.OnClick.Invoke();
        game.Run(5.5f);

        Assert.InRange(All(CharacterType.Civilian).Count, 2, 3);
        Assert.Equal($"00:00:{(int)cooldown - 6:d2}", screen.civi_time.Text);
        Assert.Equal(cooldown - 5.5f, game.RunUntil(() => screen.civilianButton.Interactable, cooldown), tolerance: 0.1f);
    }

    [Fact]
    public void Families_are_shared_out_among_the_nuns_who_wait_for_them()
    {
        using var game = HeadlessGame.AfterGuide();
        StopArrivals();
        var reception = The<Reception>();
        reception.receptionSeats.Clear();
        for (int i = 0; i < 2; i++) reception.NunQueues[1].Enqueue(Scene.Create("Nun"), _ => { });

        reception.AdsComeFamily(3);
        game.RunUntil(() => Saved(FamilyCount.ReceptionKey) == 3);

        Assert.Equal((1, 2), (Leads(reception.CivilianQueues[0]), Leads(reception.CivilianQueues[1])));
    }

    /// <summary>
    /// No nun stands idle at one desk while a family waits at the other with no nun to sign it in. In a grand town, with
    /// nuns to spare at both desks, a family went where the most were to spare and waited there behind another family.
    /// </summary>
    [Theory]
    [InlineData(Grade.Plain, 1)]
    [InlineData(Grade.Better, 1)]
    [InlineData(Grade.Grand, 1)]
    [InlineData(Grade.Grand, 2)]
    [InlineData(Grade.Grand, 3)]
    [InlineData(Grade.Grand, 4)]
    [InlineData(Grade.Grand, 5)]
    [InlineData(Grade.Grand, 6)]
    public void No_nun_waits_at_one_desk_for_a_family_that_waits_at_the_other(Grade grade, int seed)
    {
        const float MinutesWatched = 15, MostSecondsAtCrossPurposes = 15;
        using var game = HeadlessGame.Start(GrownTown.At(grade) with { Seed = seed });
        var desks = The<Reception>().receptionSeats;

        float atCrossPurposes = 0;
        for (int frame = 0; frame < MinutesWatched * 60 * Clock.FramesPerSecond; frame++)
        {
            game.Step();
            if (desks.Exists(desk => Spare(desk) > 0) && desks.Exists(desk => Spare(desk) < 0))
                atCrossPurposes += HeadlessGame.FrameSeconds;
        }

        Assert.Equal(2, desks.Count);
        Assert.True(atCrossPurposes < MostSecondsAtCrossPurposes, $"Nuns and families waited apart for {atCrossPurposes:F1} s.");
    }

    /// <summary>
    /// With nuns waiting at both desks and one desk signing a family in, two families come to the lanes at once: the first
    /// goes to the free desk, and the second to the one at work, which is free again first, and not to wait at the free
    /// desk behind the first while the other stands idle.
    /// </summary>
    [Fact]
    public void Two_families_that_come_at_once_are_not_sent_one_behind_the_other()
    {
        const float SecondsToGather = 30;
        using var game = HeadlessGame.Start(GrownTown.At(Grade.Grand));
        StopArrivals();
        var reception = The<Reception>();
        game.Run(SecondsToGather);
        Assert.All(reception.NunQueues, nuns => Assert.True(nuns.IsArrive(), "a desk has no nun waiting"));
        Character Arrives(int at)
        {
            var family = CharacterManager.Instance.CreateCivilian(reception.ReadPos[at].Position).Require<Character>();
            reception.CivilianInBuilding(family, at);
            return family;
        }
        int Desk(Character family) => reception.CivilianQueues.FindIndex(lane => lane.queueSeats.Exists(place => place.user == family.Node));

        var signedIn = Arrives(0);
        game.RunUntil(() => reception.receptionSeats[Desk(signedIn)].IsWork, withinSeconds: 30);
        var (first, second) = (Arrives(1), Arrives(1));

        Assert.Equal((1 - Desk(signedIn), Desk(signedIn)), (Desk(first), Desk(second)));
    }

    /// <summary>Nuns waiting at a desk less the families waiting there, leaving out a check-in under way.</summary>
    private static int Spare(ReceptionSeat desk)
    {
        var (nun, family) = desk.IsWork ? (desk.Num?.Node, desk.Character?.Node) : (null, null);
        int nuns = desk.NunQueues.queueSeats.Count(place => place is { user: { } user, seatState: SeatState.Using } && user != nun);
        int families = desk.CivilianQueues.queueSeats.Count(place =>
            place is { user: { } user, seatState: SeatState.Using } && user != family && user.Get<Character>()?.CList.Count > 0);
        return nuns - families;
    }

    private static int Leads(CQueue lane) => lane.queueSeats.Count(place => place.user?.Get<Character>()?.CList.Count > 0);

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_lone_nun_and_a_lone_family_meet_at_the_same_desk_whoever_comes_first(bool nunFirst)
    {
        using var game = HeadlessGame.AfterGuide();
        StopArrivals();
        var reception = The<Reception>();
        reception.receptionSeats.Clear();
        var nun = CharacterManager.Instance.CreateNuns(CharacterType.Nun);
        var family = CharacterManager.Instance.CreateCivilian(reception.ReadPos[0].Position).Require<Character>();

        if (nunFirst)
        {
            reception.NunQueues[1].Enqueue(nun.Node, _ => { });
            reception.CivilianInBuilding(family, 0);
        }
        else
        {
            reception.CivilianInBuilding(family, 1);
            reception.NunIntoBuilding(nun);
        }

        int desk = nunFirst ? 1 : reception.CivilianQueues.FindIndex(line => !line.Null());
        Assert.Equal((family.Node, nun.Node), (reception.CivilianQueues[desk].GetQueueLast(), reception.NunQueues[desk].GetQueueLast()));
    }

    /// <summary>
    /// Out on the road, the signpost that points travellers in carries its own lamp from the second level on. A lamp that
    /// stood on a post of its own an arm's length off was drawn right against the signpost's arms, two posts squeezed side
    /// by side; any lamp by the signpost hangs from it, or stands well apart with a pool of its own.
    /// </summary>
    [Theory]
    [InlineData(Grade.Plain)]
    [InlineData(Grade.Better)]
    [InlineData(Grade.Grand)]
    public void No_lamp_post_stands_squeezed_against_the_signpost(Grade grade)
    {
        const float OnThePost = 0.8f, WellApart = 2.5f;
        using var game = HeadlessGame.Start(GrownTown.At(grade));
        var post = Points.At(ReceptionSite.Signpost) + TownPlan.Reception.Area.Centre;

        var lamps = (from renderer in Scene.FindAll<MeshRenderer>()
                     where renderer.Node.ActiveInScene && renderer.Mesh is not null
                     from light in renderer.Mesh!.Lights.ToArray()
                     let at = Vector3.Transform(light.Position, renderer.Node.LocalToWorld)
                     let off = Vector2.Distance(at.XZ(), post.XZ())
                     where off > OnThePost && off < WellApart
                     select $"a lamp at {at.XZ():F2}, {off:F2} m from the signpost").ToList();

        Assert.True(lamps.Count == 0, string.Join(Environment.NewLine, lamps));
    }
}
