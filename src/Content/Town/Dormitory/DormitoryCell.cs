/*
 * Models the inside of a dormitory cell in two states: Open furnishes it by grade, while Shut
 * fills it with lumber and bars its door. Both start from the same Joists, lay boards over them
 * and place smaller models by coordinates from the cell's middle. The index must be a valid one in
 * DormitoryPlan's Cells, since it finds the cell's position as well as varying colours and angles.
 * The bunk is not built here, though the rug under it is.
 */
using static Quorvale.Content.DormitoryPlan;
using static Quorvale.Content.Palette;
using static Quorvale.Content.Points;

namespace Quorvale.Content;

/// <summary>A cell apart from its bunks, modelled round its middle: lived in, or still a lumber room.</summary>
public static class DormitoryCell
{
    /// <summary>
    /// Coverings are kept at heights of their own, as two surfaces at the same height would flicker
    /// through each other.
    /// </summary>
    private const float Floor = Shell.RugHeight, Rug = Floor + 0.03f;
    private const float FrontZ = -1.72f;

    private static readonly Color Dust = Color.Hex(0x9C7A5E), DustSheet = Color.Hex(0xEFE4D2);

    /// <summary>
    /// The three floors are all built before Pick chooses one, because they are ordinary arguments.
    /// The nightstand goes to z 1.7 in a cell whose middle has a positive z, and to the front row
    /// at x 1.1 where it is negative; a middle at exactly 0 would get none.
    /// </summary>
    public static Model Open(Grade grade, int index) => Joists()
        .Place(grade.Pick(
            Floorings.Boards(CellSize, Birch, Birch.Shaded(0.94f)),
            Floorings.Boards(CellSize, Birch.Shaded(1.05f), Color.Lerp(Birch, Oak, 0.4f), width: 0.4f),
            Floorings.Parquet(CellSize, 1.1f, Birch.Shaded(1.05f), Color.Lerp(Birch, Oak, 0.55f))), At(0, 0, Floor))
        .Place(RagRug(index), At(0, -1.05f, Rug))
        .Place(Washstand(grade), At(-2.3f, FrontZ - 0.1f))
        .Place(Chest(grade), At(2.1f, FrontZ - 0.1f))
        .Place(Slippers(Patchwork.Scrap(index, 0)), At(-0.2f, 0, Floor), yaw: 20)
        .When(Cells[index].Centre.Z > 0, wall => wall.Place(Nightstand(grade, index), At(0, 1.7f)))
        .When(Cells[index].Centre.Z < 0, wall => wall.Place(Nightstand(grade, index), At(1.1f, FrontZ - 0.15f)))
        .Place(Furnishings.Rug(Bunk.Width, Bunk.Length, Teal, Plaster), ToBunk + At(0, 0, 0.012f));

    /// <summary>
    /// Odd cells have their lumber turned half round, and the planks' own angle goes -14, -5, 4
    /// with the index, so that neighbours do not look alike. The barricade stays outside the group,
    /// because the door does not turn with the lumber; DoorZ less the middle's z gives the door's
    /// place in the cell's own coordinates.
    /// </summary>
    public static Model Shut(int index) => Joists()
        .Place(Floorings.Boards(CellSize, Dust, Dust.Shaded(0.93f)), At(0, 0, Floor))
        .Group(yaw: index % 2 * 180, build: lumber => lumber
            .Place(SheetedBed(), At(-1.75f, 0.7f), yaw: 5)
            .Place(Furnishings.Crate, At(1.95f, 1.4f), yaw: 8)
            .Place(Furnishings.Crate, At(1.1f, 1.55f), yaw: -12, scale: 0.75f)
            .Place(Patchwork.Pile(2, index), At(1.95f, 1.4f, 0.72f), yaw: 20)
            .Place(Planks(), At(1.3f, -1.3f), yaw: index * 9 - 14)
            .Place(index == 2 ? Furnishings.Barrel : CanteenStores.Sack, At(-2.1f, -1.5f))
            .Place(CanteenStores.Sack, At(-1.35f, -1.65f), scale: 0.8f))
        .Place(Barricade(), At(0, DoorZ(Cells[index]) - Cells[index].Centre.Z - 0.16f));

    /// <summary>What shows between the floorboards.</summary>
    private static Model Joists() => new Model().Flat(CellSize, At(0, 0, Floor - 0.005f), Oak.Shaded(0.75f));

    /// <summary>
    /// A width of 2.6 in stripes of 0.2 makes 13. They run Plaster, full, darker, full, and since 0
    /// and 12 both divide by four, both ends are Plaster.
    /// </summary>
    private static Model RagRug(int index) => new Model().Tiles(new Vector2(2.6f, 1.1f), new Vector2(0.2f, 1.1f), default,
        (stripe, _) => stripe % 4 == 0 ? Plaster : Patchwork.Scrap(index * 2, 0).Shaded(stripe % 2 == 0 ? 0.8f : 1));

    /// <summary>
    /// The book and candle rest at 0.62, the body's 0.55 plus the top's 0.07. The light shares the
    /// candle's x and has to move with it.
    /// </summary>
    private static Model Nightstand(Grade grade, int index) => new Model()
        .Block(new(0.6f, 0.55f, 0.5f), default, grade.Pick(Oak, Walnut, Linen))
        .Block(new(0.7f, 0.07f, 0.58f), At(0, 0, 0.55f), grade.Pick(Birch, Oak, Gold))
        .Block(new(0.26f, 0.08f, 0.34f), At(-0.14f, 0, 0.62f), Patchwork.Scrap(index, 0))
        .Place(Furnishings.WaxCandle, At(0.17f, 0.05f, 0.62f), scale: 1.2f)
        .Light(At(0.17f, 0, 1.05f), Lamplight, range: 2.2f, halo: 0.45f);

    /// <summary>
    /// The water at 0.68 lies just over the basin's rim at 0.67, so that it shows.
    /// </summary>
    private static Model Washstand(Grade grade) => new Model()
        .Cone(0.26f, 0.5f, default, grade.Pick(Oak, Walnut, Linen), sides: 5, top: 0.2f)
        .Cone(0.2f, 0.17f, At(0, 0, 0.5f), grade.Pick(Terracotta, Linen, Gold), sides: 7, top: 0.36f)
        .Disc(0.29f, At(0, 0, 0.68f), Ice, sides: 7)
        .Lathe([(0.1f, 0), (0.17f, 0.16f), (0.08f, 0.36f), (0.12f, 0.44f)], At(0.55f, 0), DormitoryHall.Cornflower, sides: 5);

    /// <summary>
    /// The straps are 0.51 high against 0.34 + 0.15 = 0.49 for body and lid, and deeper than both,
    /// so they stand out from the chest.
    /// </summary>
    private static Model Chest(Grade grade) => new Model()
        .Block(new(0.95f, 0.34f, 0.5f), default, grade.Pick(Oak, DormitoryHall.Cornflower, DormitoryHall.Midnight))
        .Taper(new(1, 0.15f, 0.54f), top: new(1, 0.3f), At(0, 0, 0.34f), grade.Pick(Walnut, Blue, Blue))
        .MirroredInX(strap =>
            strap.Taper(new(0.09f, 0.51f, 0.68f), top: new(0.09f, 0.42f), At(0.3f, 0), grade.Pick(Iron, Steel, Gold)));

    private static Model Slippers(Color felt) => new Model()
        .MirroredInX(foot => foot.Taper(new(0.15f, 0.1f, 0.32f), top: new(0.11f, 0.14f), At(0.1f, 0), felt, lean: new(0, 0.05f)));

    /// <summary>
    /// The lean of 0.27 brings the narrow top almost over the back edge, so the sheet rises steeply
    /// there and slopes down towards the foot.
    /// </summary>
    private static Model SheetedBed() => new Model()
        .Taper(new(1.35f, 0.55f, 2.2f), top: new(1.1f, 2), default, DustSheet)
        .Taper(new(1.1f, 0.5f, 0.7f), top: new(0.9f, 0.12f), At(0, 0.65f, 0.55f), DustSheet, lean: new(0, 0.27f));

    /// <summary>
    /// The layers hold three, two and one plank. Each rises 0.09 for planks 0.08 thick, which keeps
    /// their faces apart.
    /// </summary>
    private static Model Planks() => new Model().Repeat(3, At(0.08f, 0.05f, 0.09f), (stack, layer) => stack
        .Repeat(3 - layer, At(0, 0.3f), (row, i) =>
            row.Block(new(2, 0.08f, 0.26f), At(0, -0.3f, Floor), Birch.Varied(i, layer, by: 0.12f))));

    /// <summary>
    /// A plank tilted by 22 degrees and its mirror image form a cross over the door.
    /// </summary>
    private static Model Barricade() => new Model()
        .MirroredInX(plank => plank.Box(new(CellDoorWidth + 0.4f, 0.18f, 0.06f), At(0, 0, 0.55f), Birch).Turned(roll: 22));
}
