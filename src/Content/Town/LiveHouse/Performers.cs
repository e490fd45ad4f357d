/*
 * Builds the players of the live house as animated nodes. Playing turns a Figure into a node whose
 * animator holds a single state with one pose, and OnMark then sets its place and turn.
 * StageActs.Troupe reads the names and positions of the nodes from Of and moves them by name, so
 * names within a company must differ. The organist goes to PipeOrgan, which places her itself.
 */
using static Quorvale.Content.Palette;
using static Quorvale.Content.Points;

namespace Quorvale.Content;

/// <summary>The company of the live house, which grows with the building.</summary>
public static class Performers
{
    /// <summary>They play half to the audience and half to the player.</summary>
    private const float Facing = South - 20;

    private static readonly Figure Soprano = new("Soprano", Gold)
    {
        Robe = Gold,
        Girth = 1.2f,
        Gloves = Linen,
        OnHead = h => h.Bun(Cast.Raven).Crown(),
        OnBody = b => b.Mantle(Linen),
    };

    private static readonly Figure Minstrel = new("Minstrel", Leaf)
    {
        Skin = Cast.Tan,
        Trousers = Red,
        OnHead = h => h.Fringe(Cast.Ginger).Moustache(Cast.Ginger).FeatheredCap(Red, Linen),
        OnBody = b => b.Place(Lute(), At(0.08f, 0.34f, 0.2f)),
    };

    private static readonly Figure Drummer = new("Drummer", Blue)
    {
        Skin = Cast.Brown,
        Trousers = Linen,
        OnHead = h => h.Fringe(Cast.Raven).TopHat(Red, Gold),
        OnBody = b => b.Sash(Linen).Place(TheatreProps.Drum, At(0, 0.55f, -0.1f), scale: 0.7f),
    };

    /// <summary>
    /// Three players become four and then five as the grade rises, and the marks shift to make
    /// room: the dancer moves from -2 to -1.6 once the drummer stands at -3.1, and the minstrel
    /// from 2 to 3.1 once the partner takes 1.6. Marks are offsets from the troupe's point behind
    /// the curtains.
    /// </summary>
    public static IEnumerable<Node> Of(Grade grade) =>
    [
        OnMark(Soprano, Poses.Sing, 2.4f, (0, -2.3f)),
        OnMark(Minstrel, Poses.Strum, 1.4f, (grade.Pick(2, 2, 3.1f), -1.7f)),
        OnMark(Dancer("Dancer", Rose, Straw), Poses.Twirl, 2, (grade.Pick(-2, -1.6f, -1.6f), -2)),
        .. grade.Pick<Node[]>([], [Drumming()],
            [Drumming(), OnMark(Dancer("Partner", Teal, Cast.Ginger), Poses.Twirl, 2, (1.6f, -2))]),
    ];

    /// <summary>
    /// StageActs tags the troupe along with its other acts, but she stands outside them, so her
    /// nodes have to be tagged here.
    /// </summary>
    public static Node Organist() =>
        StageActs.KeepFromPopping(Playing(Cast.Sister("Organist", Wine, Linen), Poses.PlayKeys, 1.8f));

    private static Node Drumming() => OnMark(Drummer, Poses.Drum, 1.4f, (-3.1f, -1.7f));

    private static Figure Dancer(string name, Color dress, Color hair) =>
        new(name, dress) { Robe = Linen, OnHead = h => h.Braids(hair).PlumedHat(dress, Linen), OnBody = b => b.Belt(Gold) };

    private static Node OnMark(Figure figure, PoseFunction pose, float seconds, (float X, float Z) mark)
    {
        var performer = Playing(figure, pose, seconds);
        (performer.LocalPosition, performer.LocalEuler) = (At(mark), new(0, Facing, 0));
        return performer;
    }

    private static Node Playing(Figure figure, PoseFunction pose, float seconds)
    {
        var performer = figure.ToNode();
        performer.Require<Animator>().Controller = new(new AnimationState("Perform", seconds) { Pose = pose });
        return performer;
    }

    private static Model Lute() => new Model().Group(lute => lute
        .Rod(At(0, -0.08f), At(0, 0.08f), 0.27f, Straw, sides: 7)
        .Box(new(0.13f, 0.13f, 0.18f), default, Walnut)
        .Box(new(0.62f, 0.1f, 0.07f), At(-0.5f, 0.05f), Walnut)).Turned(roll: -28);
}
