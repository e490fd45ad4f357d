using static Quorvale.Tests.Townsfolk;

namespace Quorvale.Tests;

/// <summary>The saved numbers of families in the reception, the churches and the canteen, against those really there.</summary>
public sealed class FamilyCountTests
{
    private const float Minutes = 10;

    /// <summary>
    /// A town too small for its visitors: families give up in the reception's lanes, nuns and their families sit on in the
    /// one pew while the canteen's line is full, and halfway through every unit of the three buildings is bought while
    /// they are inside. At every second each saved number is that of the families in the building, and a restart brings
    /// back as many as were counted.
    /// </summary>
    [Fact]
    public void The_saved_numbers_keep_to_the_families_inside_and_a_restart_brings_them_all_back()
    {
        using var game = HeadlessGame.Start(GrownTown.At(Grade.Plain));
        var (reception, churches, canteen) = (The<Reception>(), The<Churches>(), The<Canteen>());
        canteen.CookSeats.RemoveRange(1, canteen.CookSeats.Count - 1);
        canteen.TableSeats.RemoveRange(1, canteen.TableSeats.Count - 1);
        churches.churchesSeats.RemoveRange(1, churches.churchesSeats.Count - 1);
        reception.CreateTime = 4;
        int gaveUp = 0;
        void Note(Visitor who, bool served) => gaveUp += who == Visitor.Family && !served ? 1 : 0;
        Footfall.Visited += Note;

        var eating = new CanteenWatch(canteen);
        var drifts = new List<string>();
        try
        {
            for (int second = 1; second <= Minutes * 60; second++)
            {
                for (int frame = 0; frame < Clock.FramesPerSecond; frame++)
                {
                    game.Step();
                    eating.Look();
                }
                if (second == Minutes * 30) BuyEverything();

                var saved = (Saved(FamilyCount.ReceptionKey), Saved(FamilyCount.ChurchesKey), Saved(FamilyCount.CanteenKey));
                int inCanteen = Saved(FamilyCount.CanteenKey);
                if (saved.Item1 != InReception() || saved.Item2 != InChurches()
                    || inCanteen < eating.Families - eating.AtTheDoor || inCanteen > eating.Families)
                    drifts.Add($"at {second} s saved {saved}, there ({InReception()}, {InChurches()}, {eating.Families})");
            }
        }
        finally
        {
            Footfall.Visited -= Note;
        }
        Assert.True(drifts.Count == 0, string.Join(Environment.NewLine, drifts.Take(20)));
        Assert.True(gaveUp > 0 && canteen.TableSeats.Count > 1, $"{gaveUp} families gave up; {canteen.TableSeats.Count} tables.");

        int counted = Saved(FamilyCount.ReceptionKey) + Saved(FamilyCount.ChurchesKey) + Saved(FamilyCount.CanteenKey);
        game.Restart();
        StopArrivals();
        var back = new HashSet<Character>();
        game.RunUntil(() =>
        {
            back.UnionWith(All(CharacterType.Civilian).Where(one => one.FollowCharacter is null));
            return back.Count >= counted && The<Reception>().FamiliesStillToComeBack == 0;
        }, withinSeconds: 600);
        game.Run(2);
        back.UnionWith(All(CharacterType.Civilian).Where(one => one.FollowCharacter is null));
        Assert.Equal(counted, back.Count);
    }

    private static void BuyEverything()
    {
        var upgrades = UpgradeManager.instance;
        foreach (int id in new[] { BuildUnitId.Reception, BuildUnitId.Churches, BuildUnitId.Canteen })
        {
            var building = upgrades.BuildingDic[id];
            building.UpgradeBuilding();
            foreach (var unit in building.UnitDic.Values)
                while (unit.GetNowCost() is not null)
                {
                    if (!unit.IsUnlock) upgrades.DoUnlockUnit(unit.UnitId);
                    else if (unit.IsEvolve) upgrades.DoEvolveUnit(unit.UnitId);
                    else upgrades.DoUpgradeUnit(unit.UnitId);
                }
        }
    }

    // A family is in the reception from joining a lane until its nun has signed it in and takes it, or it gives up; one
    // still to come back after a restart is counted too.
    private static int InReception()
    {
        var inNunsCare = All(CharacterType.Nun).SelectMany(nun => nun.CList).ToHashSet();
        return The<Reception>().CivilianQueues.SelectMany(lane => lane.queueSeats)
            .Count(place => place.user?.Get<Character>() is { Type: CharacterType.Civilian, FollowCharacter: null } lead
                && !inNunsCare.Contains(lead))
            + The<Reception>().FamiliesStillToComeBack;
    }

    // A nun and her family are in the churches from joining the line until their pew lets them go.
    private static int InChurches()
    {
        var churches = The<Churches>();
        return churches.CivilianQueues.queueSeats.Count(place => place.user?.Get<Character>() is { Type: CharacterType.Nun })
            + churches.churchesSeats.Count(pew => pew.HaveOne && pew.FollowCharacter is { Type: CharacterType.Nun });
    }

    /// <summary>
    /// Follows each family from the canteen's line, through its table, out of the far door. One whose lead is by that door
    /// after its meal may be counted either side, as the door is a step wide.
    /// </summary>
    private sealed class CanteenWatch(Canteen canteen)
    {
        private const float DoorWidth = 1.5f;
        private readonly HashSet<Character> inside = [], seated = [], atDoor = [];

        public int Families => inside.Count;

        public int AtTheDoor => atDoor.Count;

        public void Look()
        {
            foreach (var place in canteen.CivilianQueues.queueSeats)
                if (place.user?.Get<Character>() is { Type: CharacterType.Civilian } lead && lead.FollowCharacter == lead)
                    inside.Add(lead);
            foreach (var chair in canteen.TableSeats.SelectMany(table => table.seatUseDatas))
                if (chair.m_Character is { } sitter && inside.Contains(sitter)) seated.Add(sitter);

            var inTown = CharacterManager.Instance.characters.ToHashSet();
            foreach (var lead in inside.ToList())
            {
                bool byTheDoor = Vector3.Distance(lead.Node.Position, canteen.OutPos2.Position) < DoorWidth;
                if (!inTown.Contains(lead) || (atDoor.Contains(lead) && !byTheDoor))
                {
                    inside.Remove(lead);
                    atDoor.Remove(lead);
                }
                else if (byTheDoor && seated.Contains(lead)) atDoor.Add(lead);
            }
        }
    }
}
