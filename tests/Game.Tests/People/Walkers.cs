namespace Quorvale.Tests;

/// <summary>People and places for tests, in the shipped town but out of everybody's way.</summary>
internal static class Walkers
{
    /// <summary>A point in the fields, outside every room and footprint zone.</summary>
    public static readonly Vector3 Field = new(500, 0, 500);

    public static HeadlessGame EmptyTown(GameSetup? setup = null)
    {
        var game = HeadlessGame.AfterGuide(setup);
        Townsfolk.StopArrivals();
        return game;
    }

    public static Character Person(CharacterType type = CharacterType.Civilian, Vector3? at = null) =>
        CharacterManager.Instance.CreateCharacter(at ?? Field, type).Require<Character>();

    public static Vector3 Entrance(int buildingId) => NunsPathManager.Instance.buildPath[buildingId].Node.Find("Point")!.Position;

    public static void AssertNear(Vector3 expected, Vector3 actual, float within = 0.01f) =>
        Assert.True(Vector3.Distance(expected, actual) <= within, $"{actual} is not at {expected}.");
}
