using static Quorvale.Tests.Bodies;
using static Quorvale.Tests.Townsfolk;

namespace Quorvale.Tests;

/// <summary>A nun who stands by her family's pew while they pray, as the camera draws her.</summary>
public sealed class PewNunTests
{
    /// <summary>
    /// For six minutes in a grown town: a nun who stands still in the nave is drawn beside the guests who pray in the pews,
    /// not half inside the one at the pew's end. As she comes to her place she may brush one for a moment.
    /// </summary>
    [Theory]
    [InlineData(Grade.Plain)]
    [InlineData(Grade.Better)]
    [InlineData(Grade.Grand)]
    public void A_nun_standing_by_her_pew_is_drawn_clear_of_those_who_pray_in_it(Grade grade)
    {
        const float Minutes = 6, Arriving = 1;
        using var game = HeadlessGame.Start(GrownTown.At(grade));

        new Crowd(TownPlan.Churches.Area)
        {
            Counts = (one, other) => StandsBy(one, other) || StandsBy(other, one),
            Reach = DrawnApart,
            AsDrawn = true,
            Allowance = Arriving,
        }.Watch(game, Minutes);
    }

    /// <summary>
    /// For eight minutes in a grown town: whoever walks a side aisle of the nave, a nun on her way to the candles and back,
    /// or a family that leaves by it, goes by the nuns who stand at the ends of their pews drawn clear of them. A nun stood
    /// at her pew's end on the very line along which the aisle is walked, and everybody walked through her: in the grand
    /// town some 70 s of it.
    /// </summary>
    [Theory]
    [InlineData(Grade.Better)]
    [InlineData(Grade.Grand)]
    public void Those_who_walk_a_side_aisle_pass_the_nuns_at_their_pews_drawn_clear_of_them(Grade grade)
    {
        const float Minutes = 8, MostSeconds = 6;
        using var game = HeadlessGame.Start(GrownTown.At(grade));
        var census = new Census { Counts = (one, other) => PassesBy(one, other) || PassesBy(other, one) };
        census.Watch(game, Minutes);

        var inTheNave = census.Sources().Where(source => source.Place == "inside Churches").ToList();
        float seconds = inTheNave.Sum(source => source.Seconds);
        Assert.True(seconds < MostSeconds, $"{seconds:F1} s in all, at: " + string.Join(Environment.NewLine, inTheNave.Take(8)));
    }

    /// <summary>
    /// Looked at every second for four minutes, in a young town and in grown ones at each of the church's looks: a nun who
    /// stands by her family's pew while they pray is drawn clear of every guest who prays in the nave and of her own pew.
    /// On the east side the pew's end stood just before her, its back drawn over her skirt, and the hat of the guest at that
    /// end was drawn in it: a tenth of her picture was the pew's and another tenth his.
    /// </summary>
    [Theory]
    [InlineData(null, 5)]
    [InlineData(null, 34)]
    [InlineData(Grade.Plain, 0)]
    [InlineData(Grade.Better, 0)]
    [InlineData(Grade.Grand, 0)]
    public void A_nun_by_her_pew_is_drawn_apart_from_its_end_and_from_those_who_pray(Grade? grade, int tasksDone)
    {
        const float Seconds = 240, MostShared = 0.01f;
        const int LeastLooks = 40;
        using var game = HeadlessGame.Start(grade is { } look ? GrownTown.At(look) : GrownTown.AfterTasks(tasksDone));
        var churches = The<Churches>();
        List<string> drawnIn = [];
        int looks = 0;
        for (int second = 0; second < Seconds; second++)
        {
            game.Run(1);
            GrownTown.LookAt(TownPlan.Churches);
            Runtime.PrepareDraw();
            var praying = churches.churchesSeats.Where(pew => pew.FollowCharacter is not null)
                .SelectMany(pew => pew.FollowCharacter!.CList).Where(one => one.lastAnimationName == "Movements").ToList();
            foreach (var pew in churches.churchesSeats)
            {
                if (pew.FollowCharacter is not { } nun || !pew.CanGoToNext || Crowd.IsWalking(nun)
                    || !nun.CList.Exists(one => one.lastAnimationName == "Movements")) continue;
                looks++;
                var figure = nun.modelParent;
                var shared = praying.Select(one => (Share: Sight.SharedWith(figure, one.modelParent, Camera.Main!), What: $"the guest at {one.modelParent.Position.XZ():F2}"))
                    .Append((Share: Sight.SharedWith(figure, DrawnPew(churches, pew), Camera.Main!), What: "her pew"));
                drawnIn.AddRange(shared.Where(one => one.Share > MostShared)
                    .Select(one => $"The nun at {figure.Position.XZ():F2} is drawn {one.Share:P0} on {one.What}"));
            }
        }

        Assert.True(looks > LeastLooks, $"A nun stood by her praying family at only {looks} looks.");
        Assert.True(drawnIn.Count == 0, $"{drawnIn.Count} times: " + string.Join(Environment.NewLine, drawnIn.Distinct().Take(12)));
    }

    /// <summary>The pew as drawn: the bench that stands behind the line along which its sitters walk in.</summary>
    private static Node DrawnPew(Churches churches, ChurchesSeat pew)
    {
        var bench = pew.seat.Position - Vector3.UnitZ * ChurchesSite.BenchBehind;
        return churches.Node.GetAllInChildren<MeshRenderer>().Select(renderer => At(renderer.Node, bench))
            .First(node => node is { ActiveInScene: true, Name: not "NoPewYet" })!;

        static Node? At(Node? node, Vector3 spot)
        {
            while (node is not null && Vector3.Distance(node.Position, spot) > Skirts) node = node.Parent;
            return node;
        }
    }

    private static bool PassesBy(Character walker, Character nun) => Crowd.IsWalking(walker)
        && nun.Type is CharacterType.Nun or CharacterType.VIPNun && !Crowd.IsWalking(nun) && nun.lastAnimationName != "Movements";

    private static bool StandsBy(Character nun, Character guest) =>
        nun.Type is CharacterType.Nun or CharacterType.VIPNun && !Crowd.IsWalking(nun) && guest.lastAnimationName == "Movements";
}
