using static Quorvale.Content.Kit;

namespace Quorvale.Content;

/// <summary>The guide's layer over all panels, and the anchors at which its hand points.</summary>
public static class GuideOverlay
{
    private const float HandTilt = 22;

    /// <summary>Where the hand's picture lies from its fingertip, once tilted.</summary>
    private static Vector2 HandAtTip => Vector2.Transform(new(11, -54), Matrix3x2.CreateRotation(HandTilt * MathF.PI / 180));

    public static Node Build()
    {
        var overlay = new UINoviceGuidance();
        return Stack("NoviceGuide",
            Blocker().Named("GuideMask").Fadable().As(out overlay.mask),
            Blocker().Named("GuideClick").Clickable(squashes: false).Hidden().As(out overlay.btnClick),
            Group("GuideArea").Clickable(squashes: false).Hidden().As(out overlay.btnArea),
            Hand(out overlay.beckon, out overlay.beckonFrame).Hidden().As(out overlay.handGuide),
            Anchor(UINoviceFingerTag.RecruitingNuns, 520, 520)
                .With(new TaskMarkerAnchor { building = BuildingType.Reception })).With(overlay);
    }

    /// <summary>
    /// The hand points at the anchor's centre, and clicks count in an area of this size round it, or round the point
    /// that <paramref name="area"/> shifts it to. With <paramref name="frame"/>, the size of the control there, the ring
    /// frames the control and the fingertip touches its lower rim, so that the hand lies beside its words, not over them.
    /// </summary>
    public static Node Anchor(
        UINoviceFingerTag tag, float width, float height, bool passesClickOn = false, Vector2 area = default,
        Vector2 frame = default) =>
        Group($"{tag}Anchor").Sized(0).Floating().With(new UINoviceFinger
        {
            fingerTag = tag,
            isUseAreaClick = true,
            isSetArea = true,
            width = width,
            heith = height,
            offset = new(area, 0),
            isUseParentBtn = passesClickOn,
            frame = frame,
        });

    /// <summary>A hand whose fingertip taps the node's position.</summary>
    public static Node Hand() => Hand(out _, out _);

    /// <summary>
    /// A hand whose fingertip taps the node's position, with a ring there that goes out when it beckons. Its fingertip and
    /// ring may be moved apart, as for a control that the ring frames (see <see cref="UINoviceGuidance"/>), and then it is a
    /// frame that goes out from round the control when the hand beckons.
    /// </summary>
    public static Node Hand(out Image beckon, out Image beckonFrame) => Group("GuideHand",
            Group("Ripple",
                Picture(Frames.Ring, 96).Named("Round").Tinted(Theme.Gold),
                Surface(Frames.Outline, 96, 96).Named("Frame").Tinted(Theme.Gold).ClickThrough().Hidden()),
            Picture(Frames.Ring, 96).Named("Beckon").Tinted(Theme.Gold).Faded(0).As(out beckon),
            Surface(Frames.Outline, 96, 96).Named("BeckonFrame").Tinted(Theme.Gold).ClickThrough().Faded(0)
                .As(out beckonFrame),
            // The hand is tilted about its fingertip, which lies at the finger's origin.
            Group("Finger", Picture(Art.Hand, 128).Named("Hand").At(HandAtTip.X, HandAtTip.Y).Tilted(HandTilt)))
        .With(new Unclipped())
        .With(Timeline.Looping(seconds: 0.9f, (pose, time) =>
        {
            float lift = MathF.Sin(time * MathF.PI);
            pose.Move("Hand", x: 10 * lift, y: -22 * lift).Scale("Hand", 0.94f + 0.1f * lift)
                .Scale("Round", 1.1f - 0.45f * lift).Scale("Frame", 1.04f - 0.04f * lift);
        }));
}
