namespace Quorvale.Engine;

/// <summary>A graphic as it lies on the screen, with what it inherits from the nodes above it.</summary>
public readonly record struct PlacedGraphic(
    Graphic Graphic, Matrix3x2 ToScreen, Box2 Clip, float Alpha, bool IsGrey, bool BlocksPointer, bool IsInWorld)
{
    /// <summary>The upright box around the graphic, in the screen's units.</summary>
    public Box2 ScreenBounds => Project(Graphic.Box, ToScreen);

    /// <summary>Fainter than this, a button of the town has gone from the player's sight and takes no clicks.</summary>
    private const float FaintestTakingClicks = 0.25f;

    internal bool Catches(Vector2 point) =>
        BlocksPointer && Graphic.CatchesPointer && Clip.Contains(point)
        && Matrix3x2.Invert(ToScreen, out var toLocal) && Graphic.Box.Contains(Vector2.Transform(point, toLocal))
        && (!IsInWorld || (Alpha >= FaintestTakingClicks && Graphic.Node.GetInParents<Button>() is not null));

    internal static Box2 Project(Box2 box, Matrix3x2 matrix)
    {
        var size = Vector2.Abs(new Vector2(matrix.M11, matrix.M12) * box.Width)
            + Vector2.Abs(new Vector2(matrix.M21, matrix.M22) * box.Height);
        return Box2.Around(Vector2.Transform(box.Centre, matrix), size);
    }
}
