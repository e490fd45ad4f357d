using static Quorvale.Tests.Bodies;
using static Quorvale.Tests.Townsfolk;

namespace Quorvale.Tests;

/// <summary>The gate of the reception, where new nuns come in and every family is led out, and the aisle up to it.</summary>
public sealed class ReceptionGateTests
{
    /// <summary>
    /// New nuns come in at the gate one after another while families are led out through it: after a handful are hired at
    /// once in a young town with families at the desks, and after a busy town is started again and every nun comes on duty
    /// anew. Each appeared a second after the last on the spot where that one might still stand, or in the middle of a
    /// family going out, and they were drawn stacked in the gateway. Each comes into sight clear of everybody there, and
    /// walks in without being drawn inside anybody not of her party for more than a brush as two pass.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void New_nuns_come_in_at_the_gate_clear_of_everybody(bool restarted)
    {
        const float Seconds = 45, Passing = 0.5f;
        const int Hired = 6;
        using var game = HeadlessGame.Start(restarted
            ? GrownTown.At(Grade.Better).WithLevel(BuildUnitId.ReceptionNumsNumber, int.MaxValue)
            : GrownTown.AfterTasks(12));
        if (restarted)
        {
            game.Run(BusyMinutes * 60);
            game.Restart();
        }
        else
        {
            game.Run(60);
            The<Reception>().AdsComeFamily(4);
            game.Run(10);
            int before = The<Reception>().MaxNunNumber;
            for (int i = 0; i < Hired; i++) UpgradeManager.instance.DoUpgradeUnit(BuildUnitId.ReceptionNumsNumber);
            Assert.True(The<Reception>().MaxNunNumber >= before + Hired, $"{The<Reception>().MaxNunNumber} nuns after hiring");
        }

        HashSet<Character> seen = [];
        List<string> intoSomebody = [];
        var crowd = new Crowd(Gateway)
        {
            Counts = (one, other) => !OfOneParty(one, other),
            Reach = ArmsLength,
            AsDrawn = true,
            Brush = Passing,
            BeforeEachFrame = _ =>
            {
                var shown = InSight();
                foreach (var nun in shown.Where(one => one.Type == CharacterType.Nun && seen.Add(one)))
                    if (shown.Find(other => other != nun && OnThePicture(Feet(nun), Feet(other)) < ArmsLength) is { } other)
                        intoSomebody.Add($"a nun came into sight at {Feet(nun):F2} inside {other.Type} at {Feet(other):F2}");
            },
        };
        seen.UnionWith(InSight());
        crowd.Watch(game, Seconds / 60);
        Assert.True(intoSomebody.Count == 0, string.Join(Environment.NewLine, intoSomebody));
    }

    private static List<Character> InSight() => CharacterManager.Instance.characters.FindAll(one =>
        one.Node.ActiveInScene && one.modelParent.ActiveInScene && Gateway.Contains(one.modelParent.Position));

    private static Vector2 Feet(Character one) => one.modelParent.Position.XZ();

    /// <summary>
    /// A busy town started again on its save, with the families it had in town coming back to both lanes: the two desks sign
    /// them in at the same pace, and each time two nuns led their families out together, across the carpet from either
    /// side and up the aisle side by side, one heap of seven for seconds on end. A family led out keeps clear, on the
    /// picture, of every other being led out, but for a moment as one falls in behind another.
    /// </summary>
    [Theory]
    [InlineData(Grade.Better)]
    [InlineData(Grade.Grand)]
    public void After_a_restart_the_families_led_out_go_up_the_aisle_one_after_another(Grade grade)
    {
        const float Minutes = 1, FallingIn = 0.4f, Moments = 1;
        using var game = HeadlessGame.Start(GrownTown.At(grade).WithLevel(BuildUnitId.ReceptionNumsNumber, int.MaxValue));
        game.Run(BusyMinutes * 60);
        game.Restart();

        new Crowd(TownPlan.Reception.Area)
        {
            Counts = (one, other) => LedOut(one) && LedOut(other) && !OfOneParty(one, other),
            Reach = DrawnApart,
            AsDrawn = true,
            Brush = FallingIn,
            Allowance = Moments,
        }.Watch(game, Minutes);
    }

    /// <summary>
    /// A grown town started again on its save: the nuns come on duty one after another at the gate while the families
    /// that came back are signed in at both desks and led out up the aisle through the arch, one every few seconds. Each
    /// nun was let in a few seconds after the last whoever walked by the gate, and walked down the aisle into the families
    /// coming up it, drawn in one of them after another from the arch to the carpet. A nun coming on duty, on her way in
    /// down the aisle, is drawn clear of everybody on the way out, but for a brush.
    /// </summary>
    [Theory]
    [InlineData(Grade.Better)]
    [InlineData(Grade.Grand)]
    public void After_a_restart_the_nuns_coming_on_duty_do_not_walk_down_into_the_families_going_out(Grade grade)
    {
        const float Minutes = 1, Passing = 0.5f, Moments = 1.5f, Stepping = 0.005f;
        using var game = HeadlessGame.Start(GrownTown.At(grade).WithLevel(BuildUnitId.ReceptionNumsNumber, int.MaxValue));
        game.Run(BusyMinutes * 60);
        game.Restart(TimeSpan.FromMinutes(14));

        Dictionary<Character, float> before = [], down = [];
        HashSet<Character> backFromTown = [];
        bool IsWalkingDown(Character one) => one.Type == CharacterType.Nun && one.CList.Count == 0 && !backFromTown.Contains(one)
            && down.GetValueOrDefault(one) < -Stepping && Aisle.Contains(one.modelParent.Position);
        new Crowd(TownPlan.Reception.Area)
        {
            Counts = (one, other) => !OfOneParty(one, other)
                && ((IsWalkingDown(one) && IsGoingOut(other)) || (IsWalkingDown(other) && IsGoingOut(one))),
            Reach = DrawnApart,
            AsDrawn = true,
            Brush = Passing,
            Allowance = Moments,
            BeforeEachFrame = _ =>
            {
                foreach (var nun in All(CharacterType.Nun))
                {
                    if (nun.CList.Count > 0) backFromTown.Add(nun);
                    float z = nun.modelParent.Position.Z;
                    down[nun] = before.TryGetValue(nun, out float last) ? z - last : 0;
                    before[nun] = z;
                }
            },
        }.Watch(game, Minutes);
    }

    private static bool IsGoingOut(Character one) => LedOut(one) && Crowd.IsWalking(one);

    /// <summary>The aisle from the arch down to the head of the carpet, between the desks.</summary>
    private static readonly Area Aisle = new Area(-1.6f, -1, 1.6f, 7).Moved(TownPlan.Reception.Area.Centre);

    /// <summary>By then a grown town has families in every building and the lanes busy.</summary>
    private const float BusyMinutes = 4;

    /// <summary>The gateway and the aisle up to it, inside and out.</summary>
    private static readonly Area Gateway = new Area(-2, 2, 2, 9.5f).Moved(TownPlan.Reception.Area.Centre);

    private static Character Lead(Character one) =>
        All(CharacterType.Nun).Find(nun => nun.CList.Contains(one)) ?? one.FollowCharacter ?? one;

    private static bool OfOneParty(Character one, Character other) => Lead(one) == Lead(other);

    private static bool LedOut(Character one) => one.Type == CharacterType.Nun ? one.CList.Count > 0
        : All(CharacterType.Nun).Exists(nun => nun.CList.Contains(one));
}
