/*
 * Photographs three walkers at three stages of turning one corner, with a new game for each
 * picture. Stepping stops once the first walker is far enough along, or after twenty seconds'
 * worth of frames, and then the picture is taken wherever they are.
 */
namespace Quorvale.Workbench;

/// <summary>A family of three walking together round the corner of the north road into the upper street, by the canteen's back.</summary>
public sealed class StreetCornerShots : IShotSet
{
    private static readonly Vector3 From = new(6.5f, 0, 27), Corner = new(8.2f, 0, 37.2f);
    private const float Size = 5;

    public void Shoot(Studio studio)
    {
        foreach (var (name, past) in (ReadOnlySpan<(string, float)>)[("street-corner-coming-up", -1.2f), ("street-corner-turning", 0), ("street-corner-gone-round", 1.2f)])
        {
            using var game = HeadlessGame.Start(GrownTown.At(Grade.Better));
            Scene.Find<Reception>()!.CreateTime = float.MaxValue;
            var family = Enumerable.Range(0, 3)
                .Select(_ => CharacterManager.Instance.CreateCharacter(From, CharacterType.Civilian).Require<Character>()).ToList();
            family.ForEach(one => one.NavMove(Points.At(TownPlan.LiveHouse.Entrance), null));
            var first = family[0];
            for (int frame = 0; frame < 20 * Clock.FramesPerSecond; frame++)
            {
                game.Step();
                // Measures the bent path with zero at the corner, by Z before it and by X after: Z
                // 35 gives -2.2, X 9.5 gives 1.3.
                float along = first.Node.Position.Z < Corner.Z - 0.1f ? first.Node.Position.Z - Corner.Z : first.Node.Position.X - Corner.X;
                if (along >= past) break;
            }
            BuildingShots.HideInterface();
            GrownTown.LookAt(Corner, Size);
            studio.Take(name);
        }
    }
}
