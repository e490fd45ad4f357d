using Quorvale.Desktop;

namespace Quorvale.Tests;

// The sky's colour turning by day, far more slowly than at dusk, and the kept scenery that it relights.
public sealed partial class PanningTests
{
    private const float SecondsOfTurningSky = 15;
    private const int FramesForTheLastBands = 30;

    /// <summary>
    /// The sky turns from its morning colour to its noon one as it does at eight, only faster: each band of the kept
    /// scenery is repainted when the light has moved on far enough to show, not on every frame, and once the sky stands
    /// still the town looks as if painted afresh.
    /// </summary>
    [Fact]
    public void A_sky_turning_slowly_by_day_relights_the_kept_scenery_only_now_and_then_and_in_full_at_last()
    {
        using var window = GameWindow.OpenHidden();
        using var game = StartTheTown(atNight: false);
        using var picture = new OffscreenPicture(Width, Height);
        var renderer = new FrameRenderer();
        renderer.Draw(picture.Surface);
        GameTimeCtrl.Instance.ChangeNightColor(Day2Night_qx.Morning, Day2Night_qx.Noon, SecondsOfTurningSky);

        long repainted = 0;
        int framesOfTurning = (int)(SecondsOfTurningSky / HeadlessGame.FrameSeconds);
        for (int frame = 0; frame < framesOfTurning; frame++)
        {
            game.Step();
            renderer.Draw(picture.Surface);
            repainted += DrawStatistics.RepaintedPixels;
        }
        for (int frame = 0; frame < FramesForTheLastBands; frame++)
        {
            game.Step();
            renderer.Draw(picture.Surface);
        }
        byte[] kept = picture.ReadPixels();

        // A band a frame would be a twelfth of the view.
        Assert.InRange((double)repainted / framesOfTurning / (Width * Height), 0, 0.02);
        new FrameRenderer().Draw(picture.Surface);
        Assert.Equal(0, CountDiffering(kept, picture.ReadPixels()));
    }
}
