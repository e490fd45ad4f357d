namespace Quorvale.Engine;

/// <summary>How the top of a door or window is shaped.</summary>
public enum ArchShape
{
    Round,
    Pointed,
    Square,
}

/// <summary>A hole in a wall: its middle along the wall, its width and whole height, and the height of its sill.</summary>
public readonly record struct Opening(float X, float Width, float Height, float Sill = 0, ArchShape Shape = ArchShape.Round)
{
    private const int StepsPerSide = 3;
    private const float PointedRise = 0.866f;

    /// <summary>The top edge, from the left jamb to the right one.</summary>
    internal (float X, float Y)[] Crown()
    {
        var (half, top, middle) = (Width / 2, Sill + Height, X);
        if (Shape == ArchShape.Square) return [(X - half, top), (X + half, top)];

        var pointed = Shape == ArchShape.Pointed;
        var rise = Math.Min(Height * 0.99f, pointed ? Width * PointedRise : half);
        return [.. Enumerable.Range(-StepsPerSide, 2 * StepsPerSide + 1).Select(PointAt)];

        (float, float) PointAt(int step)
        {
            var climbed = 1 - (float)Math.Abs(step) / StepsPerSide;
            var (across, up) = pointed
                ? (2 * float.CosPi(climbed / 3) - 1, float.SinPi(climbed / 3) / PointedRise)
                : (float.CosPi(climbed / 2), float.SinPi(climbed / 2));
            return (middle + Math.Sign(step) * across * half, top - rise + up * rise);
        }
    }
}
