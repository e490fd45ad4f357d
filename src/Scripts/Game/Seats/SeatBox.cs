namespace Quorvale.Scripts;

/// <summary>Counts the places taken of a capacity that may be fractional.</summary>
public sealed class SeatBoxFloat
{
    public float count;
    public float size;

    public bool Null() => count == 0;

    public bool Full() => count >= size;
}

/// <summary>Counts the places taken of a whole capacity.</summary>
public sealed class SeatBoxInt
{
    public float count;
    public int size;

    public bool Null() => count == 0;

    public bool Full() => count >= size;

    /// <summary>True while the size has still to be set.</summary>
    public bool IsInit() => size == 0;
}
