namespace Quorvale.Scripts;

/// <summary>
/// How far a walker keeps from somebody who has a place as the camera draws the two: across its view, and up the picture,
/// where a step along the view shows only as far as the camera's slant lets it. It is kept round the places for which
/// <see cref="KeptRound"/> holds: on open ground, where there is room to walk so far off.
/// </summary>
public readonly record struct Berth(float KeepOff, Vector2 View, float Slant, Func<Vector3, bool> KeptRound)
{
    /// <summary>
    /// The places within this of the walker's own place on the ground are not kept round: his place lies in their berth, and
    /// keeping it he walked a loop round the one ahead of him before he stepped in, and so came late to a short line.
    /// </summary>
    public float SparedByTheGoal { get; init; }

    public bool IsKeptRound(Vector3 place, Vector2 goal) => KeptRound(place) && Vector2.Distance(place.XZ(), goal) >= SparedByTheGoal;

    /// <summary>A berth of so much on the picture of a camera turned by the yaw and tilted down by the pitch, in degrees.</summary>
    public static Berth AsDrawn(float keepOff, float yaw, float pitch, Func<Vector3, bool> keptRound)
    {
        var (turn, tilt) = (float.DegreesToRadians(yaw), float.DegreesToRadians(pitch));
        return new(keepOff, new Vector2(MathF.Sin(turn), MathF.Cos(turn)), MathF.Sin(tilt), keptRound);
    }

    public float ApartSquared(Vector2 one, Vector2 other)
    {
        var ground = other - one;
        float along = Vector2.Dot(ground, View) * Slant, across = View.X * ground.Y - View.Y * ground.X;
        return across * across + along * along;
    }
}
