namespace Quorvale.Desktop;

/// <summary>
/// Chooses the size of the interface's picture atlas. It grows a step when it fills again too soon for what the window
/// shows, and shrinks back once what is drawn has long fitted the small side with room to spare, as after a chest's reveal.
/// </summary>
public sealed class AtlasSizing
{
    public const int SmallSide = 2048, LargeSide = 4096;

    /// <summary>
    /// Each step holds twice the pixels of the one before. A chest's reveal draws a little more than the small side
    /// holds in each frame, which the middle step holds with room to spare, in half the memory of the large side.
    /// </summary>
    private static readonly (int Width, int Height)[] Steps = [(SmallSide, SmallSide), (LargeSide, SmallSide), (LargeSide, LargeSide)];

    /// <summary>An atlas that is full again after fewer frames is too small for what this window shows.</summary>
    private const int FramesThatItShouldLast = 20;

    /// <summary>
    /// So many frames that each draw at most half of the small side's pixels make a larger size needless. The town's
    /// own interface in a player's window draws a third: at a quarter, the first chest would keep a larger size for good.
    /// </summary>
    private const int CalmFramesBeforeShrinking = 60;
    private const long CalmPixels = (long)SmallSide * SmallSide / 2;

    private int framesSinceFull = FramesThatItShouldLast;
    private int calmFrames;
    private bool isTooSmall;
    private int step;

    public (int Width, int Height) Size => Steps[step];

    /// <summary>Begins again as if new.</summary>
    public void StartSmall() => (step, isTooSmall, calmFrames, framesSinceFull) = (0, false, 0, FramesThatItShouldLast);

    /// <summary>Takes the pixels of the pictures that the last frame drew; true if the size has changed.</summary>
    public bool BeginFrame(long pixelsDrawn)
    {
        framesSinceFull = Math.Min(framesSinceFull + 1, FramesThatItShouldLast);
        if (isTooSmall && step < Steps.Length - 1)
        {
            (step, isTooSmall, calmFrames) = (step + 1, false, 0);
            return true;
        }
        if (step == 0) return false;

        calmFrames = pixelsDrawn <= CalmPixels ? calmFrames + 1 : 0;
        if (calmFrames < CalmFramesBeforeShrinking) return false;
        // A quick filling of a larger size, before the calm, says nothing about the small one.
        (step, calmFrames, framesSinceFull, isTooSmall) = (0, 0, FramesThatItShouldLast, false);
        return true;
    }

    /// <summary>The atlas had no room left and starts again.</summary>
    public void Filled()
    {
        (isTooSmall, framesSinceFull, calmFrames) = (framesSinceFull < FramesThatItShouldLast, 0, 0);
    }
}
