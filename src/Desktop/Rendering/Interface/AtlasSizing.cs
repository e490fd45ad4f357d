namespace Quorvale.Desktop;

/// <summary>
/// Chooses the side of the interface's picture atlas. It grows when it fills again too soon for what the window shows,
/// and shrinks back once what is drawn has long fitted the small side with room to spare, as after a chest's reveal.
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

    public int Side { get; private set; } = SmallSide;

    /// <summary>Begins again as if new, and gives the side.</summary>
    public int StartSmall()
    {
        (Side, isTooSmall, calmFrames, framesSinceFull) = (SmallSide, false, 0, FramesThatItShouldLast);
        return Side;
    }

    /// <summary>Takes the pixels of the pictures that the last frame drew; true if the side has changed.</summary>
    public bool BeginFrame(long pixelsDrawn)
    {
        framesSinceFull = Math.Min(framesSinceFull + 1, FramesThatItShouldLast);
        if (Side == SmallSide)
        {
            if (!isTooSmall) return false;
            (Side, isTooSmall, calmFrames) = (LargeSide, false, 0);
            return true;
        }

        calmFrames = pixelsDrawn <= CalmPixels ? calmFrames + 1 : 0;
        if (calmFrames < CalmFramesBeforeShrinking) return false;
        // A quick filling of the large side, before the calm, says nothing about the small one.
        (Side, calmFrames, framesSinceFull, isTooSmall) = (SmallSide, 0, FramesThatItShouldLast, false);
        return true;
    }

    /// <summary>The atlas had no room left and starts again.</summary>
    public void Filled()
    {
        (isTooSmall, framesSinceFull, calmFrames) = (framesSinceFull < FramesThatItShouldLast, 0, 0);
    }
}
