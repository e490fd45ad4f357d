/*
 * Pictures the dormitory one second into a game that starts after the guide, ends that game, and
 * only then runs the base class's shots.
 */
namespace Quorvale.Workbench;

/// <summary>The dormitory as a new player finds it, and with nuns asleep in it.</summary>
public sealed class DormitoryShots() : BuildingShots(TownPlan.Dormitory)
{
    public override void Shoot(Studio studio)
    {
        using (var game = HeadlessGame.AfterGuide())
        {
            game.Run(1);
            HideInterface();
            Take(studio, TownPlan.Dormitory, "new");
        }
        base.Shoot(studio);
    }

    protected override bool IsWorthAPicture() =>
        Scene.Find<Dormitory>()!.dormitorySeats.Count(bed => bed.bar.Node.Active) >= Dormitory.BedsPerBunk
        && !CharacterManager.Instance.characters.Exists(IsLyingDown);

    /// <summary>
    /// Only the first fifth of the Sleep animation counts, so a nun at 0.1 holds the picture back
    /// and one at 0.2 doesn't.
    /// </summary>
    private static bool IsLyingDown(Character nun) => nun.animator is { State.Name: "Sleep", NormalizedTime: < 0.2f };
}
