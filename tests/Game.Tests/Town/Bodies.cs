namespace Quorvale.Tests;

/// <summary>How close people may come to each other and to the furniture before they are drawn inside it.</summary>
internal static class Bodies
{
    /// <summary>Two figures nearer than this, centre to centre, are drawn inside each other.</summary>
    public const float ArmsLength = 0.68f;

    /// <summary>
    /// Two who stand nearer than this on the picture, across the camera's view or up it, are drawn one inside the other: a
    /// nun's habit is drawn nearly a metre wide.
    /// </summary>
    public const float DrawnApart = 1.15f;

    /// <summary>A brush as somebody steps past, in seconds: no knot and no heap.</summary>
    public const float Glimpse = 0.1f;

    /// <summary>Half a figure's depth at the height of a desk or a low wall: nearer to it, the skirts are inside it.</summary>
    public const float Skirts = 0.15f;
}
