using static Quorvale.Tests.Sight;
using static Quorvale.Tests.Townsfolk;

namespace Quorvale.Tests;

/// <summary>How the travellers who wait in the reception's lanes look from where the player watches them.</summary>
public sealed class ReceptionLaneViewTests
{
    /// <summary>
    /// In a single file only the one after her in the line stands before a traveller; hidden more than this, the two read as one.
    /// </summary>
    private const float MostHiddenInLine = 0.2f;

    /// <summary>
    /// The guide's first family stands in its lane while the guide asks for a nun, seen with the camera the guide has put
    /// there; each of the three shows.
    /// </summary>
    [Fact]
    public void The_guides_first_family_shows_one_by_one_in_its_lane()
    {
        using var game = HeadlessGame.Start();
        game.PlayGuide(until: prompt => prompt == "line-3");
        game.Run(5);

        var family = CharacterManager.Instance.characters.FindAll(one => one.Node.ActiveInScene && one.Type == CharacterType.Civilian);
        Assert.Equal(3, family.Count);
        AssertEachShows(InLanes(family), family.Count);
    }

    /// <summary>
    /// With no nun at the desks, travellers fill both lanes of a grown town. From the camera that shows the reception every
    /// one of them shows. Families come in all sizes, so they are sent until there are enough of them to fill the lanes.
    /// </summary>
    [Theory]
    [InlineData(Grade.Plain)]
    [InlineData(Grade.Grand)]
    public void A_full_lane_shows_every_traveller_in_it(Grade grade)
    {
        const int MostFamilies = 10;
        using var game = HeadlessGame.Start(GrownTown.At(grade).WithLevel(BuildUnitId.ReceptionNumsNumber, 0));
        StopArrivals();
        var lanes = The<Reception>().CivilianQueues;
        int places = lanes.Sum(lane => lane.maxCount);
        for (int i = 0; i < MostFamilies && All(CharacterType.Civilian).Count < places; i++)
        {
            SendFamily();
            game.Run(4);
        }
        game.Run(30);
        GrownTown.LookAt(TownPlan.Reception);

        AssertEachShows(InLanes(All(CharacterType.Civilian)), places);
    }

    /// <summary>Those who stand on a place of the lanes within their roped length.</summary>
    private static List<Character> InLanes(IEnumerable<Character> people)
    {
        var places = The<Reception>().CivilianQueues.SelectMany(lane => lane.Node.Children.Take(lane.maxCount))
            .Select(place => place.Position).ToList();
        return [.. people.Where(one => one.lastAnimationName is Character.Idle or Character.ShiverIdle
            && places.Any(place => Vector3.Distance(place, one.modelParent.Position) < 0.05f))];
    }

    private static void AssertEachShows(List<Character> standing, int expected)
    {
        var faults = Hidden(standing, Camera.Main!).Where(one => one.Hidden > MostHiddenInLine)
            .Select(one => $"traveller at {one.One.modelParent.Position.XZ():F2}: {one.Hidden:P0} hidden").ToList();
        Assert.True(standing.Count == expected, $"{standing.Count} of {expected} places in the lanes taken");
        Assert.True(faults.Count == 0, $"{faults.Count} of {standing.Count} travellers: " + string.Join(Environment.NewLine, faults));
    }
}
