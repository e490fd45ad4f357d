/*
 * Dresses a figure by adding garments and accessories to its Model. Each method extends Model and
 * returns one, so an outfit is a chain of calls. The measurements are fixed to fit one build of
 * body, and Widened stretches a finished model for a stouter one.
 */
namespace Quorvale.Content;

/// <summary>What figures wear on the body, modelled around the hips: the shoulders are at 0.6 and the chest at z 0.22.</summary>
internal static class Wardrobe
{
    /// <summary>
    /// The stripe lies at z 0.285, just proud of the hanging end, whose front is at 0.25 + 0.03 =
    /// 0.28; level with it, the two would flicker.
    /// </summary>
    public static Model Scarf(this Model body, Color wool) => body
        .Cylinder(0.33f, 0.16f, at: new(0, 0.55f, 0), wool).Stretched(z: 0.9f)
        .Box(new(0.15f, 0.36f, 0.06f), at: new(0.12f, 0.4f, 0.25f), wool.Shaded(0.9f))
        .Patch(new(0.15f, 0.05f), at: new(0.12f, 0.29f, 0.285f), Palette.Linen);

    public static Model Belt(this Model body, Color leather) => body
        .Box(new(0.65f, 0.09f, 0.49f), at: new(0, 0.1f, 0), leather)
        .Patch(new(0.11f, 0.09f), at: new(0, 0.1f, 0.25f), Palette.Gold);

    public static Model Apron(this Model body, Color cloth) => body
        .Box(new(0.46f, 0.4f, 0.04f), at: new(0, 0.04f, 0.26f), cloth)
        .Box(new(0.3f, 0.28f, 0.04f), at: new(0, 0.37f, 0.225f), cloth);

    /// <summary>A wide collar or short cape over the shoulders.</summary>
    public static Model Mantle(this Model body, Color cloth) =>
        body.Cone(0.42f, 0.2f, at: new(0, 0.47f, 0), cloth, top: 0.26f).Stretched(z: 0.8f);

    /// <summary>
    /// Rises from -0.25 by 0.85 to the shoulders at 0.6, where the lean brings it 0.13 nearer the
    /// back.
    /// </summary>
    public static Model Cape(this Model body, Color cloth) =>
        body.Taper(new(0.74f, 0.85f, 0.08f), top: new(0.54f, 0.08f), at: new(0, -0.25f, -0.33f), cloth, lean: new(0, 0.13f));

    public static Model Cross(this Model body, Color metal) => body
        .Box(new(0.05f, 0.22f, 0.03f), at: new(0, 0.28f, 0.24f), metal)
        .Box(new(0.16f, 0.05f, 0.03f), at: new(0, 0.32f, 0.24f), metal);

    /// <summary>
    /// The buttons sit at heights 0.08, 0.22 and 0.36, and each is 0.008 further back, so the top
    /// one, at z 0.224, is still just in front of the chest.
    /// </summary>
    public static Model Buttons(this Model body, Color metal) =>
        body.Repeat(3, new(0, 0.14f, -0.008f), button => button.Patch(new(0.06f), at: new(0, 0.08f, 0.24f), metal));

    public static Model Sash(this Model body, Color silk) =>
        body.Box(new(0.14f, 0.72f, 0.5f), at: new(0, 0.28f, 0), silk).Turned(roll: 38);

    public static Model Pack(this Model body, Color canvas) => body
        .Box(new(0.44f, 0.42f, 0.24f), at: new(0, 0.26f, -0.33f), canvas)
        .Rod(new(-0.3f, 0.52f, -0.36f), new(0.3f, 0.52f, -0.36f), 0.1f, Palette.Wine);

    /// <summary>A flat mark that faces forward: an eye, a button, a buckle.</summary>
    public static Model Patch(this Model model, Vector2 size, Vector3 at, Color color) =>
        model.Flat(size, at, color).Turned(pitch: 90);

    /// <summary>
    /// Places the whole model inside a new one first, so that the stretch covers all its parts
    /// together. Height stays as it was.
    /// </summary>
    public static Model Widened(this Model model, float girth) => new Model().Place(model).Stretched(x: girth, z: girth);
}
