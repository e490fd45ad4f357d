/*
 * Lists how each director looks and registers a builder for each as a model resource. An entry
 * gives colours, girth and two callbacks. Figure.ToNode puts together the shared body and runs
 * OnHead and OnBody while it models the head and torso, so the hats and aprons chosen here take
 * shape only when that method is called. The hair and hats chained in OnHead come from Headwear.
 */
using static Quorvale.Content.Cast;
using static Quorvale.Content.Palette;

namespace Quorvale.Content;

/// <summary>The directors as they stroll through their buildings, dressed as on their cards.</summary>
public static class DirectorFigures
{
    /// <summary>
    /// Dorothy's nightgown, the blue of her card: a paler ice blue is what a blue piece fades to as a ghost, and she read as
    /// one.
    /// </summary>
    private static readonly Color Nightgown = Color.Hex(0x7FB2E8);

    /// <summary>
    /// Nightgown must stay declared above this list: static fields are initialised in the order
    /// they are written, and below it Dorothy would get a default colour. Robe also colours the
    /// legs, in place of Trousers. Girth widens torso and robe and moves the arms out: Barnaby's
    /// 1.18 puts his shoulders at 0.27 * 1.18 + 0.07, about 0.39 from the middle. Honoria's "with"
    /// replaces any OnHead that Sister set, so the veil is asked for again before the cornette.
    /// </summary>
    public static readonly Figure[] All =
    [
        Sister("Agnes", Slate, Linen),
        Sister("Honoria", Royal, Gold) with { OnHead = h => h.Veil(Royal, Linen).Cornette() },
        new("Barnaby", Blue)
        {
            Skin = Tan, Girth = 1.18f,
            OnHead = h => h.Fringe(Copper).Moustache(Copper).Helmet(Red),
            OnBody = b => b.Mantle(Gold).Buttons(Gold),
        },
        new("Dorothy", Nightgown)
        {
            Skin = Tan, Robe = Nightgown.Shaded(0.88f),
            OnHead = h => h.Fringe(Walnut).PointedHat(Blue, Linen, brim: 0.41f, droop: 35),
            OnBody = b => b.Buttons(Linen),
        },
        new("Fennel", Linen)
        {
            Trousers = Teal,
            OnHead = h => h.Fringe(Grey).Tufts(Grey).Beard(Grey).Spectacles(Gold),
            OnBody = b => b.Apron(Teal),
        },
        new("Gaspard", Linen)
        {
            Girth = 1.25f,
            OnHead = h => h.Fringe(Raven).Moustache(Raven).CooksHat(),
            OnBody = b => b.Scarf(Red).Buttons(Gold),
        },
        new("Isolde", Royal)
        {
            Robe = Royal,
            OnHead = h => h.Braids(Straw).PointedHat(Royal.Shaded(1.4f), Gold, brim: 0.39f),
            OnBody = b => b.Mantle(Linen),
        },
        new("Mabel", Red) { Robe = Red, Girth = 1.12f, OnHead = h => h.Braids(Ginger).CooksHat(), OnBody = b => b.Apron(Linen) },
        new("Odile", Terracotta)
        {
            Skin = Tan, Robe = Pine,
            OnHead = h => h.Hair(Raven).Tufts(Raven).Spectacles(Wine),
            OnBody = b => b.Scarf(YoungPine),
        },
        new("Orrin", Blue.Shaded(0.8f))
        {
            Robe = Blue.Shaded(0.8f),
            OnHead = h => h.Fringe(Linen).Beard(Linen).PointedHat(Blue, Blue.Shaded(0.8f), brim: 0.5f, droop: 10),
            OnBody = b => b.Belt(Gold),
        },
        new("Pembroke", Habit)
        {
            Trousers = Slate, Gloves = Linen,
            OnHead = h => h.Hair(Slate).Moustache(Slate),
            OnBody = b => b.Apron(Linen).Buttons(Red),
        },
        new("Pip", Leaf) { OnHead = h => h.Hair(Straw).FeatheredCap(YoungPine, Red), OnBody = b => b.Mantle(Gold).Belt(Walnut) },
        new("Purl", Wine) { Skin = Brown, Robe = Wine, OnHead = h => h.Bun(Grey).Spectacles(Gold), OnBody = b => b.Mantle(Rose) },
        new("Tobias", Oak)
        {
            Robe = Oak, Girth = 1.2f,
            OnHead = h => h.Fringe(Ginger).Spectacles(Iron),
            OnBody = b => b.Mantle(Walnut).Belt(Straw),
        },
        new("Viola", Wine.Shaded(1.25f))
        {
            Skin = Brown, Robe = Wine,
            OnHead = h => h.Bun(Raven).Tufts(Raven).Crown(),
            OnBody = b => b.Scarf(Rose),
        },
        new("Wren", Teal)
        {
            Skin = Brown, Robe = Teal,
            OnHead = h => h.Braids(Raven).HealersCap(Linen, Rose),
            OnBody = b => b.Apron(Linen),
        },
    ];

    public static void Register()
    {
        // The name ends the key, so two directors of one name would claim the same key. ToNode is
        // handed over as a method, not called here, and builds a new node tree each time it runs.
        foreach (var figure in All) Resources.Register("Model/" + figure.Name, figure.ToNode);
    }
}
