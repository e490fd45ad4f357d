/*
 * Pictures both buildings at level 1 in a game just after the guide, then starts a town of each
 * grade and fills one suite and one reading room for close-ups. TakeBusy does the filling by
 * creating guests on the spot, so no visitor has to arrive first.
 */
namespace Quorvale.Workbench;

/// <summary>
/// The rooms of the VIP dormitory and the library: most of them still shut, and close up with every activity taken.
/// </summary>
public sealed class GuestRoomShots : IShotSet
{
    private const int Pixels = 900;
    private const float CloseUp = 5;

    public void Shoot(Studio studio)
    {
        Plot[] plots = [TownPlan.VIPDormitory, TownPlan.Library];
        // The fold sets level 1 for one plot after another on the same setup, so both buildings
        // stand in one game.
        using (HeadlessGame.AfterGuide(plots.Aggregate(new GameSetup(), (save, plot) => save.WithLevel(plot.Id, 1))))
        {
            BuildingShots.HideInterface();
            foreach (var plot in plots) BuildingShots.Take(studio, plot, "new");
        }

        foreach (var grade in Grades.All)
        {
            using var game = HeadlessGame.Start(GrownTown.At(grade));
            BuildingShots.HideInterface();
            TakeBusy(studio, game, Scene.Find<VIPDormitory>()!.lstDormitory[(int)grade], $"suite-{(int)grade + 1}");
            TakeBusy(studio, game, Scene.Find<Library>()!.lstRoom[2 * (int)grade], $"reading-room-{(int)grade + 1}");
        }
    }

    /// <summary>
    /// Creates one guest for each of the room's activities, so the pairing by Zip leaves no guest
    /// idle and no activity free. ToList makes all the guests exist before the first activity
    /// starts.
    /// </summary>
    private static void TakeBusy(Studio studio, HeadlessGame game, VIPRoomSeat room, string name)
    {
        var guests = room.doActions
            .Select(_ => CharacterManager.Instance.CreateCharacter(room.seat.Position, CharacterType.VIP, -1))
            .Select(guest => guest.Require<Character>())
            .ToList();
        foreach (var (guest, activity) in guests.Zip(room.doActions)) room.DoRandomAction(guest, activity);
        game.Run(5);

        GrownTown.LookAt(room.seat.Position + new Vector3(0.5f, 0, 0.5f), CloseUp);
        studio.Take(name, Pixels, Pixels);
    }
}
