namespace Quorvale.Tests;

/// <summary>Whoever sits in the town faces what they came for.</summary>
public sealed class SeatedTests
{
    /// <summary>The widest angle between where a sitter looks and what they watch, which still reads as watching it.</summary>
    private const float WidestAngle = 60;

    private const float Minutes = 4, SecondsBetweenLooks = 2;

    /// <summary>
    /// The audience of the music hall, in its rows and boxes, faces the stage; the congregation faces the altar by the
    /// north wall; and every diner faces their own table.
    /// </summary>
    [Fact]
    public void The_audience_faces_the_stage_the_pews_the_altar_and_the_diners_their_table()
    {
        using var game = HeadlessGame.Start(GrownTown.At(Grade.Grand));
        Dictionary<BuildingType, Func<Vector2, Vector2>> watched = new()
        {
            [BuildingType.LiveHouse] = _ => LiveHousePlan.Stage.Centre.XZ(),
            [BuildingType.Churches] = spot => new(spot.X, TownPlan.Churches.Floor.North),
            [BuildingType.Canteen] = spot => CanteenPlan.TableSpots.Append(CanteenPlan.VipTable)
                .Select(table => new Vector2(table.X, table.Z)).MinBy(table => Vector2.Distance(table, spot)),
        };
        Dictionary<BuildingType, int> seen = [];
        List<string> turnedAway = [];

        for (float seconds = 0; seconds < Minutes * 60; seconds += SecondsBetweenLooks)
        {
            game.Run(SecondsBetweenLooks);
            foreach (var sitter in CharacterManager.Instance.characters.Where(IsSeatedVisitor))
            {
                var plot = TownPlan.Plots.FirstOrDefault(plot => plot.Area.Contains(sitter.Node.Position));
                if (plot is null || !watched.TryGetValue(plot.Building, out var target)) continue;

                var spot = (sitter.Node.Position - plot.Area.Centre).XZ();
                float angle = AngleBetween(sitter.Node.Forward.XZ(), target(spot) - spot);
                seen[plot.Building] = seen.GetValueOrDefault(plot.Building) + 1;
                if (angle > WidestAngle) turnedAway.Add($"{sitter.Type} {sitter.lastAnimationName} at {plot.Building} {spot}: {angle:F0}°");
            }
        }

        Assert.Equal(watched.Keys.Order(), seen.Keys.Order());
        Assert.True(turnedAway.Count == 0, string.Join(Environment.NewLine, turnedAway.Distinct().Take(20)));
    }

    private static bool IsSeatedVisitor(Character one) => one.Node.ActiveInScene
        && one.Type is CharacterType.Civilian or CharacterType.VIP or CharacterType.patient
        && one.lastAnimationName is "Sit" or "Seat" or "SitRead" or "Movements";

    private static float AngleBetween(Vector2 one, Vector2 other) =>
        MathF.Acos(Math.Clamp(Vector2.Dot(Vector2.Normalize(one), Vector2.Normalize(other)), -1, 1)) * 180 / MathF.PI;
}
