/*
 * Builds the heap of furniture that lies in a ruin, picked by the type of the building. Of
 * arranges the pieces round their own origin, and Heap moves them to their spot and adds what the
 * heaps share: a leaning banner in the style's accent colour, a lantern and its light. Ruin.Tokens
 * places the result beside the signboard.
 */
using static Quorvale.Content.Palette;
using static Quorvale.Content.Points;

namespace Quorvale.Content;

/// <summary>What is left in a ruin of the house it was, which tells the player what it will be again.</summary>
public static class Relics
{
    /// <summary>Where they lie: in front of the sign.</summary>
    public static readonly Area Place = new(-4.8f, -3.4f, 1, 0);

    /// <summary>
    /// Types without a heap get an empty model, not null, so that a caller can place the result
    /// without a check.
    /// </summary>
    public static Model Of(BuildingType building) => building switch
    {
        BuildingType.LiveHouse => Heap(LiveHouseHall.Style, new Model()
            .Place(TheatreProps.Harp(Gold), scale: 1.4f).Turned(yaw: CameraRig.Yaw, roll: 10)
            .Place(TheatreProps.Drum, At(0.9f, -1.1f), scale: 1.4f)),
        BuildingType.MedicalRoom => Heap(MedicalRoomWard.Style, new Model()
            .Place(SickBeds.Spare(0), At(0.3f, -0.6f))
            .Place(MedicalRoomWard.Emblem(0.85f, Teal), At(-1, 0.8f, 0.8f)).Turned(pitch: 25, yaw: CameraRig.Yaw)),
        BuildingType.VIPDormitory => Heap(GuestHall.Style, new Model()
            .Place(SuiteFurniture.FourPoster(Grade.Better)).Turned(yaw: 12, roll: 7)),
        BuildingType.Library => Heap(LibraryHall.Style, new Model()
            .Place(Bookcase.Of(1.9f, shelves: 3, Grade.Better, seed: 1), scale: 1.25f).Turned(pitch: 18, yaw: 60, roll: 6)
            .Place(Curios.Stack(3), At(0.3f, -1.4f), scale: 2)),
        _ => new Model(),
    };

    /// <summary>
    /// Places in Of count from (-3.3, -1.4): the drum at (0.9, -1.1) ends up at (-2.4, -2.5). Pole
    /// and banner are one group so that they lean together. The light repeats the lantern's spot,
    /// so the two have to be moved together.
    /// </summary>
    private static Model Heap(ShellStyle style, Model furniture) => new Model()
        .Place(furniture, At(-3.3f, -1.4f))
        .Group(at: At(0.2f, -3.4f), build: standard => standard
            .Block(new(0.16f, 3.2f, 0.16f), default, Walnut)
            .Place(Furnishings.Banner(style.Accent, length: 2.1f, width: 1.1f), At(0, -0.14f, 3)))
        .Turned(yaw: CameraRig.Yaw, roll: -9)
        .Place(Furnishings.Lantern, At(-1.5f, -2.6f), scale: 1.3f)
        .Light(At(-1.5f, -2.6f, 0.4f), Lamplight.WithAlpha(0.75f), range: 4, halo: 0.7f);
}
