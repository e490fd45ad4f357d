/*
 * Builds the food models once, as static fields that other canteen models place, and makes baskets
 * on demand because their colour and size vary. Static fields are filled in the order they are
 * written, so the colours must come before the models, Loaf before Meals and Roast before Dinner.
 * Meal only picks from bowls that are already built.
 */
using static Quorvale.Content.Palette;
using static Quorvale.Content.Points;

namespace Quorvale.Content;

/// <summary>Things to eat and to eat from. Each stands on its origin.</summary>
public static class CanteenFood
{
    public static readonly Color Crust = Color.Hex(0xD9903F);
    public static readonly Color Stew = Color.Hex(0xE8803A);
    public static readonly Color Cheese = Color.Hex(0xF8CF4E);
    public static readonly Color Cured = Color.Hex(0xB5493C);

    public static readonly Model Loaf = new Model()
        .Dome(0.15f, default, Crust, sides: 6).Stretched(1.5f, 1, 1);

    public static readonly Model CheeseWheel = new Model()
        .Cylinder(0.26f, 0.17f, default, Cheese, sides: 7);

    public static readonly Model Jug = new Model()
        .Lathe([(0.08f, 0), (0.14f, 0.12f), (0.07f, 0.28f), (0.09f, 0.34f)], default, Blue, sides: 5);

    public static readonly Model Bottle = new Model()
        .Lathe([(0.08f, 0), (0.08f, 0.22f), (0.03f, 0.3f), (0.03f, 0.42f)], default, Pine, sides: 4);

    /// <summary>
    /// The body is stretched before the legs are added, so the stretch leaves them alone. One leg
    /// is given, and its mirror image makes the other.
    /// </summary>
    public static readonly Model Roast = new Model()
        .Dome(0.24f, default, Crust.Shaded(0.88f), sides: 6).Stretched(1.25f, 1.1f, 1)
        .MirroredInZ(leg => leg.Beam(At(0.12f, 0.12f, 0.12f), At(0.4f, 0.14f, 0.26f), 0.06f, Linen));

    /// <summary>What a VIP guest is served.</summary>
    public static readonly Model Dinner = new Model()
        .Cone(0.15f, 0.04f, default, Gold, top: 0.23f)
        .Place(Roast, At(0, 0, 0.04f), scale: 0.6f)
        .Lathe([(0.06f, 0), (0.02f, 0.08f), (0.07f, 0.14f), (0.07f, 0.24f)], At(0.33f, 0), Wine, sides: 5);

    /// <summary>
    /// Meal wraps its index round these three, so 4 gives 4 % 3 = 1, the Leaf soup, but -1 would
    /// fall outside the array. The soup lies at 0.13, just over the 0.12 high bowl, so that it
    /// shows.
    /// </summary>
    private static readonly Model[] Meals = [.. ((Color[])[Stew, Leaf, Cheese]).Select(soup => new Model()
        .Cone(0.11f, 0.12f, default, Walnut, sides: 7, top: 0.2f)
        .Disc(0.165f, At(0, 0, 0.13f), soup, sides: 7)
        .Place(Loaf, At(0.3f, -0.02f), yaw: 70, scale: 0.65f))];

    /// <summary>A bowl of one of the day's soups, with a roll.</summary>
    public static Model Meal(int index) => Meals[index % Meals.Length];

    /// <summary>A round basket heaped with something.</summary>
    public static Model Basket(Color contents, float radius = 0.34f) => new Model()
        .Cone(radius * 0.75f, radius, default, Straw.Shaded(0.85f), sides: 6, top: radius)
        .Around(3, heap => heap.Dome(radius * 0.48f, At(0, radius * 0.42f, radius), contents, sides: 5));
}
