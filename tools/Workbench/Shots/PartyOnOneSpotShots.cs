/*
 * Takes one picture for each of three parties of civilians who walk to the same point, the centre
 * of the canteen court. Each party gets a game of its own, so nobody from an earlier picture is
 * left standing there.
 */
namespace Quorvale.Workbench;

/// <summary>Parties whom the rules bring to one spot on the open square before the canteen, waiting there.</summary>
public sealed class PartyOnOneSpotShots : IShotSet
{
    private const float Walk = 3, Size = 5;

    public void Shoot(Studio studio)
    {
        foreach (var (name, count, heading) in (ReadOnlySpan<(string, int, float)>)
            [("party-of-two-from-below", 2, 225), ("party-of-three-from-the-south", 3, 0), ("party-of-four-from-the-left", 4, 135)])
        {
            using var game = HeadlessGame.Start(GrownTown.At(Grade.Better));
            Scene.Find<Reception>()!.CreateTime = float.MaxValue;
            var spot = TownPlan.CanteenCourt.Centre;
            // Heading 0 points along +Z, while 225 gives about (-0.71, 0, -0.71), so that party
            // starts 2.12 further along both X and Z.
            var ahead = new Vector3(MathF.Sin(float.DegreesToRadians(heading)), 0, MathF.Cos(float.DegreesToRadians(heading)));
            for (int i = 0; i < count; i++)
                CharacterManager.Instance.CreateCharacter(spot - ahead * Walk, CharacterType.Civilian).Require<Character>()
                    .LineMove(spot, null);
            game.Run(4);
            BuildingShots.HideInterface();
            GrownTown.LookAt(spot, Size);
            studio.Take(name);
        }
    }
}
