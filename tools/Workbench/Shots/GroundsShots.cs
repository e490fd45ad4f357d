/*
 * Takes all its pictures from one game in a half-filled town: the listed views by day, the four
 * corners of the camera's range at its largest size, then the same views by night. The day
 * pictures must come first, because nightfall changes the game they share.
 */
namespace Quorvale.Workbench;

/// <summary>The grounds at the sizes that players use, by day and night, and the farthest that the camera can look.</summary>
public sealed class GroundsShots : IShotSet
{
    private const int WidestWidth = 2100, WidestHeight = 900;

    /// <summary>
    /// Name goes into the picture's name, so it must stay unique; X and Z are the point on the
    /// ground to look at.
    /// </summary>
    private static readonly (string Name, float X, float Z, float Size)[] Views =
    [
        ("gate", 0, -16, 20), ("square", 6, 12, 10), ("town", 14, 18, 30), ("pond", -14, 40, 20), ("garden", 36, -8, 14),
        ("tunnel", 54, 52, 20), ("bridges", -8, -36, 20), ("barn", -42, 22, 14), ("north-gate", 10, 58, 20),
    ];

    public void Shoot(Studio studio)
    {
        using var game = HeadlessGame.Start(GrownTown.At(Grade.Better));
        game.Run(BuildingShots.SecondsToFill / 2);
        BuildingShots.HideInterface();
        TakeViews(studio, "");

        // The boundary packs four limits into one vector: X is west, Y east, Z south and W north.
        var (bounds, size) = (CameraManager.Instance.minBoundary, G.dc.gsd.cameraBoundary.maxSize);
        (string, float, float)[] corners =
        [
            ("south-west", bounds.X, bounds.Z), ("south-east", bounds.Y, bounds.Z),
            ("north-west", bounds.X, bounds.W), ("north-east", bounds.Y, bounds.W),
        ];
        foreach (var (name, x, z) in corners)
        {
            GrownTown.LookAt(new Vector3(x, 0, z), size);
            studio.Take($"grounds-{name}", WidestWidth, WidestHeight);
        }

        BuildingShots.LetNightFall(game);
        TakeViews(studio, "-night");
    }

    /// <summary>
    /// The suffix keeps the two rounds apart: "gate" gives "grounds-gate" by day and
    /// "grounds-gate-night" later.
    /// </summary>
    private static void TakeViews(Studio studio, string suffix)
    {
        foreach (var (name, x, z, size) in Views)
        {
            GrownTown.LookAt(new Vector3(x, 0, z), size);
            studio.Take($"grounds-{name}{suffix}");
        }
    }
}
