using static Quorvale.Tests.Bodies;
using static Quorvale.Tests.Townsfolk;
using static Quorvale.Tests.Walkers;

namespace Quorvale.Tests;

/// <summary>A nun who leads a family away from a desk, to the church and on, with the family walking in file behind her.</summary>
public sealed class LeadingOutTests
{
    /// <summary>A nun's habit is drawn nearly a metre wide: two of one party nearer than this on the picture are drawn in each other.</summary>
    private const float Habit = 1;

    /// <summary>
    /// For eight minutes in a town of the first tasks, and in one grown to the full whose player invites three families
    /// every twelve seconds: a nun and the family she leads walk drawn clear of each other, and its members clear of one
    /// another, from the desk to the church, into its line and up it. All set off at one pace at the spacing of the line they
    /// stood in, and kept it: her first follower walked in her habit and the rest inside each other, 240 s of it in the first
    /// town and 990 s in the grown one, most of it leaving the reception's desks and walking up the church's line.
    /// </summary>
    [Theory]
    [InlineData("first tasks", 60)]
    [InlineData("grown and inviting", 300)]
    public void A_nun_and_the_family_she_leads_walk_drawn_clear_of_one_another(string town, float mostSeconds)
    {
        const float Minutes = 8, InvitingEvery = 12;
        const int Invited = 3, FirstTasks = 35;
        bool inviting = town != "first tasks";
        using var game = HeadlessGame.Start(inviting ? GrownTown.At(Grade.Grand) : GrownTown.AfterTasks(FirstTasks));
        var census = new Census { Reach = Habit, Counts = (one, other) => BothWalk(one, other) && OfOneNunsParty(one, other) };
        for (int frame = 0; frame < Minutes * 60 * Clock.FramesPerSecond; frame++)
        {
            if (inviting && frame % (int)(InvitingEvery * Clock.FramesPerSecond) == 0) The<Reception>().AdsComeFamily(Invited);
            game.Step();
            census.Look();
        }

        float seconds = census.Contacts.Sum(contact => contact.Seconds);
        Assert.True(seconds < mostSeconds, $"{seconds:F1} s in all, most at: " + string.Join(Environment.NewLine, census.Sources().Take(10)));
    }

    /// <summary>
    /// On open ground, a nun sets off with her family of three close behind her at a line's spacing, straight along the
    /// camera's view, where a step is drawn shortest: within a few seconds each walks at least a body's width behind the one
    /// ahead as drawn, and stays so to the end. Nobody comes later than at her own pace.
    /// </summary>
    [Fact]
    public void A_family_that_sets_off_close_behind_its_nun_opens_out_into_a_file_from_the_front()
    {
        const float Spacing = 0.8f, Walk = 12, Opening = 4;
        using var game = EmptyTown();
        var way = Vector3.Normalize(new Vector3(1, 0, 1));
        var nun = Person(CharacterType.Nun);
        var family = Enumerable.Range(1, 3).Select(i => Person(at: Field - way * Spacing * i)).ToList();
        nun.CList.AddRange(family);
        var end = Field + way * Walk;
        Dictionary<Character, float> arrived = [];
        float seconds = 0;
        foreach (var one in nun.GetClistIncludeMyself())
            one.LineMove([end], () => arrived[one] = seconds);

        List<string> close = [];
        while (arrived.Count < 4 && seconds < 2 * Walk)
        {
            game.Step();
            seconds += HeadlessGame.FrameSeconds;
            var file = nun.GetClistIncludeMyself();
            if (seconds < Opening || arrived.ContainsKey(nun)) continue;
            foreach (var (ahead, behind) in file.Zip(file.Skip(1)))
                if (OnThePicture(ahead.Node.Position.XZ(), behind.Node.Position.XZ()) is var apart and < DrawnApart)
                    close.Add($"{seconds:F1} s: {apart:F2} apart as drawn");
        }

        Assert.True(close.Count == 0, string.Join(Environment.NewLine, close.Take(10)));
        Assert.All(nun.GetClistIncludeMyself().Index(), one => Assert.True(arrived.TryGetValue(one.Item, out float came)
            && came <= (Walk + Spacing * one.Index) / one.Item.speed + 0.1f, $"the {one.Index}th came at {came:F2} s"));
    }

    private static bool BothWalk(Character one, Character other) => Crowd.IsWalking(one) && Crowd.IsWalking(other);

    /// <summary>Whether the two are a nun and one she leads, or two she leads.</summary>
    private static bool OfOneNunsParty(Character one, Character other)
    {
        static bool Leads(Character nun, Character member) => nun.Type == CharacterType.Nun && nun.CList.Contains(member);
        return Leads(one, other) || Leads(other, one)
            || CharacterManager.Instance.characters.Exists(nun => Leads(nun, one) && Leads(nun, other));
    }
}
