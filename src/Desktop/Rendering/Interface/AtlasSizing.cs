namespace Quorvale.Desktop;

/// <summary>
/// Chooses the sides of the interface's picture atlas. It grows when it fills again too soon for what the window shows,
/// first to twice as tall and then to twice as wide as well, and shrinks back once what is drawn has long fitted the
/// small side with room to spare, as after a chest's reveal. Most moments that fill the small side fit the tall one,
/// which costs a third of the large square.
/// </summary>
public sealed class AtlasSizing
{
    public const int SmallSide = 2048, LargeSide = 4096;

    /// <summary>An atlas that is full again after fewer frames is too small for what this window shows.</summary>
    private const int FramesThatItShouldLast = 20;

    /// <summary>
    /// So many frames that each draw at most half of the small side's pixels make the large side needless. The town's
    /// own interface in a player's window draws a third: at a quarter, the first chest would keep the large side for good.
    /// </summary>
    private const int CalmFramesBeforeShrinking = 60;
    private const long CalmPixels = (long)SmallSide * SmallSide / 2;

    private int framesSinceFull = FramesThatItShouldLast;
    private int calmFrames;
    private bool isTooSmall;

    /// <summary>The pixels across the atlas.</summary>
    public int Width { get; private set; } = SmallSide;

    /// <summary>The pixels down the atlas, which its shelves fill from the top.</summary>
    public int Height { get; private set; } = SmallSide;

    /// <summary>Whether it has the small side, from which it starts.</summary>
    public bool IsSmall => Height == SmallSide;

    /// <summary>Begins again as if new.</summary>
    public void StartSmall() =>
        (Width, Height, isTooSmall, calmFrames, framesSinceFull) = (SmallSide, SmallSide, false, 0, FramesThatItShouldLast);

    /// <summary>Takes the pixels of the pictures that the last frame drew; true if the sides have changed.</summary>
    public bool BeginFrame(long pixelsDrawn)
    {
        framesSinceFull = Math.Min(framesSinceFull + 1, FramesThatItShouldLast);
        if (isTooSmall && Width < LargeSide)
        {
            (Width, Height) = IsSmall ? (SmallSide, LargeSide) : (LargeSide, LargeSide);
            (isTooSmall, calmFrames) = (false, 0);
            return true;
        }
        if (IsSmall) return false;

        calmFrames = pixelsDrawn <= CalmPixels ? calmFrames + 1 : 0;
        if (calmFrames < CalmFramesBeforeShrinking) return false;
        // A quick filling of a larger atlas, before the calm, says nothing about the small one.
        StartSmall();
        return true;
    }

    /// <summary>The atlas had no room left and starts again.</summary>
    public void Filled()
    {
        (isTooSmall, framesSinceFull, calmFrames) = (framesSinceFull < FramesThatItShouldLast, 0, 0);
    }
}
