using static Quorvale.Content.Kit;

namespace Quorvale.Content;

/// <summary>The celebration of a new star level.</summary>
public static class StarLevelPanel
{
    private const int Sparks = 8;

    private static readonly Vector2 ItemSize = new(172, 210);

    public static Node Build()
    {
        var panel = new StarRewardPlane();
        return Stack(UIName.StarRewardPlane, Stack("Body",
                Curtain(),
                Group("Emblem", Radiance(760), SparkRing(), Group("Big",
                        Picture(Art.Star, 320),
                        Blank(Theme.Hero with { Size = 96, Color = Color.White }, 150).At(0, -12).As(out panel.LevelText)))
                    .At(0, 330).With(new Animator { Controller = Fanfare() }).As(out panel.UIAnimator),
                Ribbon(Text("Star_NewLevel", Theme.Title), 560, Frames.PurpleRibbon).At(0, 130),
                Text("Star_LevelUp", Theme.Caption, 640).At(0, 52),
                Grid(4, ItemSize, 10, Item().As(out panel.item)).At(0, 0).Pivoted(Alignment.Top),
                TextButton("Star_Collect", width: 320).Named("Collect").AnchorBottom(130).Pivoted(Alignment.Center)
                    .As(out panel.RewardBtn))
            .Hidden().As(out panel.Parent)).With(panel);
    }

    // A feature has no icon of its own: the sparkle shows where no reward covers it.
    private static Node Item()
    {
        var item = new StarRewardItem();
        var icons = RewardPictures.Switcher(88).At(0, 42).As(out item.icons);
        icons.With(Picture(Frames.Disc, 104).Tinted(Theme.Sand)).Children[^1].MoveToFirstSibling();
        return Group("Item", Plate(ItemSize.X, ItemSize.Y,
            Picture(Frames.Disc, 102).Tinted(Theme.Purple).At(0, 42).With(Picture(Art.Sparkle, 72).Pulsing()),
            icons,
            Blank(Theme.Title, 150).At(0, -8).As(out item.Number),
            Blank(Theme.Note.In(Theme.Ink), 150).Wrapped(62).AnchorBottom(12).As(out item.Name))).Sized(ItemSize.X, ItemSize.Y)
                .Hidden().With(item);
    }

    private static Node SparkRing() => Group("Sparks", Enumerable.Range(0, Sparks).Select(index =>
        Group("Ray", Picture(Art.Sparkle, index % 2 == 0 ? 56 : 36).At(0, 215)).Tilted(360f * index / Sparks)));

    private static AnimationController Fanfare() => new(
        new AnimationState("Idle")
        {
            Pose = (pose, _) => pose.Scale("Big", 0.7f).Scale("Sparks", 0),
            Transitions = [new Transition("Work", animator => animator.GetBool("Work"), FadeSeconds: 0)],
        },
        new AnimationState("Work", Seconds: 0.9f, Loops: false)
        {
            Pose = (pose, time) => pose
                .Scale("Big", float.Lerp(0.7f, 1, Ease.OutBack.At(time)))
                .Turn("Big", z: -360 * Ease.OutCubic.At(time))
                .Scale("Sparks", Ease.OutBack.At(time))
                .Turn("Sparks", z: 22 * time),
        });
}
