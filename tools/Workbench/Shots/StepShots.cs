namespace Quorvale.Workbench;

/// <summary>
/// People caught halfway through a step up or down, in a grand town: a noble coming down from her carriage's bench, a
/// patient getting onto a handcart's stretcher or into her bed, a guest sitting down in the music hall, and a nun lying
/// back in her bunk.
/// </summary>
public sealed class StepShots : IShotSet
{
    private const float Size = 7;
    private const float LongEnough = 600;

    public void Shoot(Studio studio)
    {
        using var game = HeadlessGame.Start(GrownTown.At(Grade.Grand));
        Take(studio, game, "steps-carriage", CharacterType.VIP, TownPlan.CarriageRoad, highest: Vehicles.BenchHeight / 2);
        Take(studio, game, "steps-bed", CharacterType.patient, TownPlan.MedicalRoom.Area, highest: MedicalRoomPlan.MattressHeight);
        Take(studio, game, "steps-stretcher", CharacterType.patient, TownPlan.PatientField, highest: 0.75f);
        Take(studio, game, "steps-hall", CharacterType.Civilian, TownPlan.LiveHouse.Area, highest: 0.28f);
        TakeLyingBack(studio, game);
    }

    /// <summary>Waits for a nun halfway between standing on her berth and lying in it, and looks at her.</summary>
    private static void TakeLyingBack(Studio studio, HeadlessGame game)
    {
        Character? caught = null;
        game.RunUntil(() => (caught = CharacterManager.Instance.characters.Find(nun =>
            TownPlan.Dormitory.Area.Contains(nun.Node.Position)
            && nun.animator is { State.Name: "Sleep", NormalizedTime: > 0.03f and < 0.06f })) is not null, LongEnough);
        BuildingShots.HideInterface();
        GrownTown.LookAt(caught!.Node.Position with { Y = 0 }, Size / 2);
        studio.Take("steps-bunk", wide: true);
    }

    /// <summary>Waits for somebody of the kind who is off the ground but below the seat, and afoot, and looks at her.</summary>
    private static void Take(Studio studio, HeadlessGame game, string name, CharacterType type, Area where, float highest)
    {
        Character? caught = null;
        game.RunUntil(() => (caught = CharacterManager.Instance.characters.Find(one => one.Type == type
            && one.Node.GetInParents<Car>() is null && where.Contains(one.Node.Position)
            && one.Node.Position.Y is > 0.05f and var y && y < highest - 0.05f)) is not null, LongEnough);
        BuildingShots.HideInterface();
        GrownTown.LookAt(caught!.Node.Position with { Y = 0 }, Size);
        studio.Take(name, wide: true);
    }
}
