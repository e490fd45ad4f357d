namespace Quorvale.Tests;

/// <summary>Who is drawn inside whom all over the town, early in a game and late.</summary>
public sealed class CensusTests
{
    /// <summary>
    /// For ten minutes in a town of the first tasks and in one grown to the full, whoever walks past somebody seated, at
    /// work or in bed, who keeps her place, goes by drawn clear of her, in every building. A walker may still brush past
    /// one for a moment where a row of seats leaves her no room, as on her way to her own seat beside a neighbour:
    /// before walkers stepped aside in time and as drawn, the grown town had more than twice as much of it.
    /// </summary>
    [Theory]
    [InlineData("first tasks", 20)]
    [InlineData("grown", 80)]
    public void Walkers_are_drawn_clear_of_those_who_keep_their_places_all_over_the_town(string town, float mostSeconds)
    {
        const float Minutes = 10;
        using var game = StartTown(town);
        var census = new Census { Counts = (one, other) => PassesBy(one, other) || PassesBy(other, one) };
        census.Watch(game, Minutes);

        float seconds = census.Contacts.Sum(contact => contact.Seconds);
        Assert.True(seconds < mostSeconds,
            $"{seconds:F1} s in all, most at: " + string.Join(Environment.NewLine, census.Sources().Take(10)));
    }

    /// <summary>
    /// For eight minutes in a town of the first tasks and in one grown to the full, those who walk the streets and courts
    /// between the buildings, families and parties most of all, are drawn clear of one another. Before a walker beside a
    /// street's corner saw it coming and her neighbour stepped aside for her, families turning from the north road into the
    /// upper street walked one inside the other: the grown town had more than twice as much of it, the first one twenty times.
    /// </summary>
    [Theory]
    [InlineData("first tasks", 2)]
    [InlineData("grown", 20)]
    public void Those_who_walk_the_streets_are_drawn_clear_of_one_another(string town, float mostSeconds)
    {
        const float Minutes = 8;
        using var game = StartTown(town);
        var census = new Census();
        census.Watch(game, Minutes);

        var onTheStreets = census.Contacts.Where(contact => contact.Place.StartsWith("on ", StringComparison.Ordinal)).ToList();
        float seconds = onTheStreets.Sum(contact => contact.Seconds);
        Assert.True(seconds < mostSeconds, $"{seconds:F1} s in all, most at: "
            + string.Join(Environment.NewLine, census.Sources().Where(source => source.Place.StartsWith("on ", StringComparison.Ordinal)).Take(10)));
    }

    /// <summary>
    /// For eight minutes in a town grown to the full, the nun who brings nobles to the canteen waits through their meal
    /// drawn clear of them as they sit at their table, and comes near them on the picture only for the moment she serves.
    /// She waited a step aside from where she served, and the camera drew her inside the guest at the end of the table:
    /// 226 s in all.
    /// </summary>
    [Fact]
    public void A_nobles_nun_waits_drawn_clear_of_her_seated_guests()
    {
        const float Minutes = 8, MostSeconds = 30;
        using var game = HeadlessGame.Start(GrownTown.At(Grade.Grand));
        static bool IsBySeated(Character nun, Character guest) => nun.Type == CharacterType.VIPNun
            && guest.Type == CharacterType.VIP && !guest.Node.Require<Sidestep>().IsOnFoot;
        var census = new Census { Reach = Bodies.DrawnApart, Counts = (one, other) => IsBySeated(one, other) || IsBySeated(other, one) };
        census.Watch(game, Minutes);

        float seconds = census.Contacts.Sum(contact => contact.Seconds);
        Assert.True(seconds < MostSeconds, $"{seconds:F1} s in all, at: " + string.Join(Environment.NewLine, census.Sources()));
        Assert.All(census.Contacts, contact => Assert.InRange(contact.Seconds, 0, 2));
    }

    /// <summary>A town of the first tasks, or one grown to the full.</summary>
    private static HeadlessGame StartTown(string town)
    {
        const int FirstTasks = 35;
        return HeadlessGame.Start(town == "grown" ? GrownTown.At(Grade.Grand) : GrownTown.AfterTasks(FirstTasks));
    }

    private static bool PassesBy(Character walker, Character other) =>
        Crowd.IsWalking(walker) && !other.Node.Require<Sidestep>().IsOnFoot;
}
