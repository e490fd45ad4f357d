/*
 * Describes the townsfolk as data: each Figure has a name, a main colour, optional settings for
 * skin, girth and clothes, and two functions that add hats, hair and trimmings to the head and
 * body. Figures are grouped by role, and the nuns share one recipe in Sister. No figure here sets
 * both Robe and Trousers. The colours at the top are read while the figures are being made, so
 * they must stay above them.
 */
using static Quorvale.Content.Palette;

namespace Quorvale.Content;

/// <summary>Everybody who lives in or visits the town. A role is plain from the hat alone.</summary>
public static class Cast
{
    /// <summary>
    /// Tan and Brown serve as skin, the next three as hair and beards.
    /// </summary>
    internal static readonly Color Tan = Color.Hex(0xDFA577);
    internal static readonly Color Brown = Color.Hex(0x9C6644);
    internal static readonly Color Ginger = Color.Hex(0xD9732F);
    internal static readonly Color Grey = Color.Hex(0xD9DCE3);
    internal static readonly Color Raven = Color.Hex(0x352C33);
    /// <summary>
    /// Greenish, and worn by all of the patients and nobody else here.
    /// </summary>
    private static readonly Color Sickly = Color.Hex(0xCFE0B4);
    private static readonly Color Mustard = Color.Hex(0xE5A532);

    /// <summary>
    /// Ordinary visitors, told apart by their headgear and main colour. Settings left out, such as
    /// the Skater's skin and trousers, keep whatever Figure has by default.
    /// </summary>
    public static readonly Figure[] Travellers =
    [
        new("Skater", Blue) { OnHead = h => h.Fringe(Walnut).BobbleHat(Red, Linen), OnBody = b => b.Scarf(Red), Gloves = Red },
        new("Milkmaid", Rose) { Robe = Wine, OnHead = h => h.Braids(Straw).BobbleHat(Teal, Linen), OnBody = b => b.Scarf(Teal) },
        new("Trapper", Leaf.Shaded(0.8f))
        {
            Skin = Tan, Girth = 1.12f,
            OnHead = h => h.Fringe(Ginger).Beard(Ginger).FurHat(Oak), OnBody = b => b.Belt(Walnut).Pack(Birch),
        },
        new("Pilgrim", Red) { Robe = Oak, OnHead = h => h.Hood(Red), OnBody = b => b.Scarf(Blue) },
        new("Pedlar", Mustard)
        {
            Skin = Brown, Trousers = Slate,
            OnHead = h => h.Fringe(Raven).FeatheredCap(YoungPine, Red), OnBody = b => b.Scarf(YoungPine).Pack(Oak),
        },
        new("Granny", Teal)
        {
            Robe = Slate, Girth = 1.1f,
            OnHead = h => h.Bun(Grey).Spectacles(Walnut),
            OnBody = b => b.Mantle(Rose),
        },
        new("Shepherd", Terracotta)
        {
            Trousers = Pine, OnHead = h => h.Fringe(Grey).Moustache(Grey).Beret(Blue), OnBody = b => b.Scarf(Straw).Belt(Walnut),
        },
        new("Weaver", YoungPine)
        {
            Skin = Brown, Robe = Mustard, OnHead = h => h.Braids(Raven).BobbleHat(Mustard, Wine), OnBody = b => b.Scarf(Wine),
        },
    ];

    /// <summary>
    /// Set apart from the travellers by royal purple, wine, gold and linen, with a cape on all but
    /// the Countess. As with the other groups, readonly protects the array itself but not its
    /// entries, so callers should treat them as fixed.
    /// </summary>
    public static readonly Figure[] Nobles =
    [
        new("Baron", Royal)
        {
            Girth = 1.18f, Trousers = Habit, Gloves = Linen,
            OnHead = h => h.Fringe(Grey).Moustache(Grey).TopHat(Habit, Gold),
            OnBody = b => b.Mantle(Linen).Buttons(Gold).Cape(Wine),
        },
        new("Countess", Royal.Shaded(1.25f))
        {
            Robe = Royal, Gloves = Linen,
            OnHead = h => h.Braids(Ginger).PlumedHat(Royal.Shaded(1.25f), Linen),
            OnBody = b => b.Mantle(Linen).Belt(Gold),
        },
        new("Duke", Wine)
        {
            Skin = Brown, Trousers = Linen, Gloves = Linen,
            OnHead = h => h.Fringe(Raven).Moustache(Raven).TopHat(Royal, Gold), OnBody = b => b.Sash(Gold).Cape(Royal),
        },
        new("Princess", Linen)
        {
            Skin = Tan, Robe = Rose,
            OnHead = h => h.Hair(Raven).Braids(Raven).Crown(),
            OnBody = b => b.Mantle(Gold).Cape(Royal),
        },
    ];

    /// <summary>
    /// Sickly skin and a bandage mark every patient, so a new one needs both to be recognised. A
    /// sash of linen adds a second dressing for two of them.
    /// </summary>
    public static readonly Figure[] Patients =
    [
        new("Sledger", Steel) { Skin = Sickly, OnHead = h => h.Hair(Walnut).Bandage(), OnBody = b => b.Sash(Linen) },
        new("Sniffler", Ice)
        {
            Skin = Sickly, Robe = Steel,
            OnHead = h => h.Bun(Ginger).Bandage(),
            OnBody = b => b.Scarf(Terracotta),
        },
        new("Woodcutter", Birch)
        {
            Skin = Sickly, Girth = 1.15f,
            OnHead = h => h.Fringe(Raven).Beard(Raven).Bandage(),
            OnBody = b => b.Sash(Linen),
        },
    ];

    /// <summary>
    /// Habit is nearly black, so it is lightened by 1.35 to let folds and shadows show.
    /// </summary>
    public static readonly Figure Nun = Sister("Nun", Habit.Shaded(1.35f), Linen);

    /// <summary>
    /// The elder one is a copy in which only the skin is changed. The copy keeps the same head and
    /// body functions, so a change to Sister reaches both.
    /// </summary>
    public static readonly Figure[] CourtNuns =
        [Sister("CourtNun", Royal, Gold), Sister("ElderCourtNun", Royal, Gold) with { Skin = Tan }];

    public static readonly Figure[] Cooks =
    [
        new("Cook", Linen)
        {
            // The largest girth in the cast; the others stay at 1.18 or below.
            Girth = 1.22f,
            OnHead = h => h.Fringe(Walnut).Moustache(Walnut).CooksHat(),
            OnBody = b => b.Scarf(Red).Apron(Blue),
        },
        new("Baker", Linen)
        {
            Skin = Brown, Robe = Terracotta, Girth = 1.1f,
            OnHead = h => h.Braids(Raven).CooksHat(),
            OnBody = b => b.Apron(Red),
        },
    ];

    /// <summary>
    /// Doctor and nurse use the same two colours the other way round: linen with teal here, teal
    /// with linen there, down to the arguments of the cap. Change one and the other should follow,
    /// or they no longer read as a pair.
    /// </summary>
    public static readonly Figure Doctor = new("Doctor", Linen)
    {
        Trousers = Teal,
        Gloves = Teal,
        OnHead = h => h.Fringe(Grey).Beard(Grey).Spectacles(Iron).HealersCap(Teal, Linen),
        OnBody = b => b.Belt(Teal),
    };

    public static readonly Figure Nurse = new("Nurse", Teal)
    {
        Robe = Teal,
        OnHead = h => h.Braids(Walnut).HealersCap(Linen, Teal),
        OnBody = b => b.Apron(Linen),
    };

    /// <summary>
    /// Shares the nurse's teal, which ties him to the infirmary staff, but wears a hood in place of
    /// the healer's cap.
    /// </summary>
    public static readonly Figure Porter = new("Porter", Teal)
    {
        Skin = Tan,
        OnHead = h => h.Hood(Linen),
        OnBody = b => b.Belt(Walnut),
    };

    /// <summary>
    /// The habit colour goes to the body, the robe and the veil, so that the three match. The
    /// veil's second colour is linen for every sister, and the cross is gold; only the mantle takes
    /// the trim. With a gold trim, as for the court nuns, mantle and cross therefore have the same
    /// colour.
    /// </summary>
    internal static Figure Sister(string name, Color habit, Color trim) =>
        new(name, habit) { Robe = habit, OnHead = h => h.Veil(habit, Linen), OnBody = b => b.Mantle(trim).Cross(Gold) };
}
