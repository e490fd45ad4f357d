/*
 * Steps a grand town frame by frame until GuestsWait finds a party at the library's door without
 * its nun, then pictures the door.
 */
namespace Quorvale.Workbench;

/// <summary>The library's door in a grand town, as a party's guests who came before their nun wait there for her.</summary>
public sealed class LibraryDoorShots : IShotSet
{
    private const float Size = 6, NearTheDoor = 2, NunStillComing = 1.5f, MostMinutes = 8;

    public void Shoot(Studio studio)
    {
        using var game = HeadlessGame.Start(GrownTown.At(Grade.Grand));
        var door = Points.At(TownPlan.Library.Entrance);
        // Gives up after eight minutes of game time and takes the picture regardless.
        for (int frame = 0; frame < MostMinutes * 60 * Clock.FramesPerSecond && !GuestsWait(); frame++) game.Step();
        game.Run(0.5f);
        BuildingShots.HideInterface();
        GrownTown.LookAt(door, Size);
        studio.Take("library-door-guests-waiting");

        // Asking for more than one guest also rules out an empty list, for which TrueForAll would
        // be true.
        bool GuestsWait() => CharacterManager.Instance.characters.Exists(nun => nun.Type == CharacterType.VIPNun
            && nun.CList.Count > 1 && Vector3.Distance(nun.Node.Position, door) > NunStillComing
            && nun.CList.TrueForAll(guest => Vector3.Distance(guest.Node.Position, door) < NearTheDoor
                && guest.lastAnimationName == Character.Idle));
    }
}
