using static Quorvale.Content.Kit;

namespace Quorvale.Content;

/// <summary>The guide's layer over all panels, and the anchors at which its hand points.</summary>
public static class GuideOverlay
{
    public static Node Build()
    {
        var overlay = new UINoviceGuidance();
        return Stack("NoviceGuide",
            Blocker().Named("GuideMask").Fadable().As(out overlay.mask),
            Blocker().Named("GuideClick").Clickable(squashes: false).Hidden().As(out overlay.btnClick),
            Group("GuideArea").Clickable(squashes: false).Hidden().As(out overlay.btnArea),
            Hand(out overlay.beckon).Hidden().As(out overlay.handGuide),
            Anchor(UINoviceFingerTag.RecruitingNuns, 520, 520)
                .With(new TaskMarkerAnchor { building = BuildingType.Reception })).With(overlay);
    }

    /// <summary>
    /// The fingertip touches the anchor's centre, and clicks count in an area of this size round it, or round the point
    /// that <paramref name="area"/> shifts it to.
    /// </summary>
    public static Node Anchor(
        UINoviceFingerTag tag, float width, float height, bool passesClickOn = false, Vector2 area = default) =>
        Group($"{tag}Anchor").Sized(0).Floating().With(new UINoviceFinger
        {
            fingerTag = tag,
            isUseAreaClick = true,
            isSetArea = true,
            width = width,
            heith = height,
            offset = new(area, 0),
            isUseParentBtn = passesClickOn,
        });

    /// <summary>A hand whose fingertip taps the node's position.</summary>
    public static Node Hand() => Hand(out _);

    /// <summary>A hand whose fingertip taps the node's position, with a ring there that goes out when it beckons.</summary>
    public static Node Hand(out Image beckon) => Group("GuideHand",
            Picture(Frames.Ring, 96).Named("Beckon").Tinted(Theme.Gold).Faded(0).As(out beckon),
            Picture(Frames.Ring, 96).Named("Ripple").Tinted(Theme.Gold),
            Group("Finger", Picture(Art.Hand, 128).At(11, -54)).Tilted(22))
        .With(new Unclipped())
        .With(Timeline.Looping(seconds: 0.9f, (pose, time) =>
        {
            float lift = MathF.Sin(time * MathF.PI);
            pose.Move("Finger", x: 10 * lift, y: -22 * lift).Scale("Finger", 0.94f + 0.1f * lift)
                .Scale("Ripple", 1.1f - 0.45f * lift);
        }));
}
