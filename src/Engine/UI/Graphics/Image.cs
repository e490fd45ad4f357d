namespace Quorvale.Engine;

/// <summary>How an image lays its sprite into the rectangle: stretched, with a fixed rim, or only in part.</summary>
public enum ImageType { Simple, Sliced, Filled }

/// <summary>The direction in which a filled image grows.</summary>
public enum FillMethod { Horizontal, Vertical, Radial }

/// <summary>Shows a sprite, or a plain colour when it has none.</summary>
public partial class Image : Graphic
{
    public Sprite? Sprite { get; set => Change(ref field, value); }

    public ImageType Type { get; set => Change(ref field, value); }

    /// <summary>From the left, from the bottom, or clockwise from the top.</summary>
    public FillMethod FillMethod { get; set => Change(ref field, value); }

    /// <summary>A filled image is cut off at this share; a sliced one shortens to it and keeps its rounded end.</summary>
    public float FillAmount { get; set => Change(ref field, float.IsNaN(value) ? 0 : Maths.Clamp01(value)); } = 1;

    public bool FillCenter { get; set => Change(ref field, value); } = true;

    /// <summary>Fits an unsliced sprite into the rectangle instead of stretching it.</summary>
    public bool PreserveAspect { get; set => Change(ref field, value); }

    /// <summary>Divides the border of a sliced sprite: 2 draws it half as thick.</summary>
    public float PixelsPerUnitMultiplier { get; set => Change(ref field, value); } = 1;

    /// <summary>How many times its native size the sprite is drawn, which decides how finely it is rasterised.</summary>
    public Vector2 Magnification
    {
        get
        {
            if (Sprite is not { } sprite) return Vector2.One;
            return Type != ImageType.Simple && sprite.HasBorder
                ? new(BorderScale(sprite))
                : PictureBox.Size / sprite.SizeWithBleed;
        }
    }

    public void SetNativeSize()
    {
        if (Sprite is { } sprite) Rect.Size = sprite.Size;
    }

    protected override void BuildMesh(UiMesh mesh)
    {
        if (Type != ImageType.Simple && FillAmount <= 0) return;

        if (Type == ImageType.Sliced && Sprite is { HasBorder: true } sprite) AddSlices(mesh, sprite);
        else if (Type == ImageType.Simple) AddPart(mesh, new Box2(Vector2.Zero, Vector2.One));
        else if (FillMethod == FillMethod.Radial) AddSector(mesh);
        else AddPart(mesh, FilledShare);
    }
}
