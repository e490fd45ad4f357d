/*
 * Builds the celebration as a root that carries a StarRewardPlane and a hidden Body that carries a
 * RewardSpread. The same nodes are handed to both where needed: the panel gets what it fills in,
 * and the spread gets the emblem, heading, caption and cards that it moves each time the size of
 * the cards changes. Item makes the one card that the panel receives as its item, and Fanfare
 * animates the emblem's parts by their names.
 */
using static Quorvale.Content.Kit;

namespace Quorvale.Content;

/// <summary>The celebration of a new star level.</summary>
public static class StarLevelPanel
{
    /// <summary>
    /// Keep this even: large and small sparks alternate, and an odd count would put two large ones
    /// side by side where the ring closes.
    /// </summary>
    private const int Sparks = 8;
    private const float CardGap = 10;

    /// <summary>
    /// Two rows take 2 * 210 + 10 = 430 of the 433 that RewardSpread has below the caption. Three
    /// take 650, which fits the 653 it has after its lift.
    /// </summary>
    private static readonly Vector2 ItemSize = new(172, 210);

    /// <summary>
    /// The keys must be unique, since Item turns the list into a dictionary: a building with two
    /// plots in TownPlan would make Build throw.
    /// </summary>
    private static (string Key, Sprite Picture)[] Features =>
    [
        ("Feature_Directors", Art.Directors),
        ("Feature_Mayor", Art.Mayor),
        ("Feature_DoubleIncome", ScreenPieces.BoostPicture(ADSTag.Ads_Double)),
        ("Feature_Carriage", ScreenPieces.BoostPicture(ADSTag.Ads_ASumOfMoney)),
        ("Feature_Families", ScreenPieces.BoostPicture(ADSTag.Ads_Civilians)),
        ("Feature_CoinGifts", ScreenPieces.BoostPicture(ADSTag.Ads_ASumOfCoin)),
        ("Feature_DiamondGifts", ScreenPieces.BoostPicture(ADSTag.Ads_ASumOfDiamonds)),
        .. TownPlan.Plots.Select(plot => ($"Building_{plot.Building}", Art.Get("UnitIcon", $"{plot.Building}"))),
    ];

    public static Node Build()
    {
        var panel = new StarRewardPlane();
        var spread = new RewardSpread { Wide = ItemSize.X, Gap = CardGap };
        // Only Body is hidden and handed over as Parent, so the root with the panel's script stays
        // active. The cards hang from their top edge because RewardSpread places that edge and
        // shrinks them towards it.
        return Stack(UIName.StarRewardPlane, Stack("Body",
                Curtain(),
                Group("Emblem", Sunburst(800), SparkRing(), Group("Big",
                        Picture(Art.Star, 320),
                        Blank(Theme.Hero with { Size = 96, Color = Color.White }, 150).At(0, -12).As(out panel.LevelText)))
                    .At(0, RewardSpread.EmblemY).With(new Animator { Controller = Fanfare() }).As(out panel.UIAnimator)
                    .As(out spread.Emblem),
                Ribbon(Text("Star_NewLevel", Theme.Title), 560, Frames.PurpleRibbon).At(0, RewardSpread.HeadingY)
                    .As(out spread.Heading),
                Blank(Theme.Caption, 640).At(0, RewardSpread.CaptionY).As(out panel.Caption).As(out spread.Caption),
                Grid(4, ItemSize, CardGap, Item().As(out panel.item)).At(0, RewardSpread.CardsY).Pivoted(Alignment.Top)
                    .As(out spread.Cards),
                TextButton("Star_Collect", width: 320).Named("Collect").AnchorBottom(130).Pivoted(Alignment.Center)
                    .As(out panel.RewardBtn))
            .With(spread).Hidden().As(out panel.Parent)).With(panel);
    }

    // A feature stands where a reward's picture does, and says under it that the level has opened it, where a reward
    // says how much it pays: named alone, "Income boost" was read as a boost given and running.
    private static Node Item()
    {
        // These pictures are the very nodes that the plate below takes as children, so showing one
        // by its key shows it on the card.
        var item = new StarRewardItem
        {
            featurePictures = Features.ToDictionary(feature => feature.Key, feature => Picture(feature.Picture, 88).Hidden()),
        };
        // The feature picture and the reward picture share a place, as do the number and the
        // badge. Texts are cut to the narrow card, 138 - 12 = 126, so they fit at both widths.
        var plate = Plate(ItemSize.X, ItemSize.Y,
            Picture(Frames.Disc, 120).Tinted(Theme.Candle).Faded(0.45f).At(0, 32),
            Group("Feature", item.featurePictures.Values).At(0, 58),
            RewardPictures.Switcher(88).At(0, 48).As(out item.icons),
            Blank(Theme.Title, RewardSpread.NarrowCard - 12).At(0, -14).As(out item.Number),
            Unlocked().At(0, -8).As(out item.Unlocked),
            Blank(Theme.Note.In(Theme.Ink), RewardSpread.NarrowCard - 12).Wrapped(62).AnchorBottom(12).As(out item.Name));
        // The plate fills its cell, which narrows when a long climb needs five cards to a row.
        return Group("Item", plate.Stretch()).Sized(ItemSize.X, ItemSize.Y).Hidden().With(item);
    }

    // A badge as the tasks' and the directors' are, with narrower margins: the word fills the width of the narrow card.
    private static Node Unlocked() =>
        Surface(Frames.Badge, RewardSpread.NarrowCard - 8, 40, Text("Star_Unlocked", Theme.SmallCaption).Stretch(5, 3, 5, 6))
            .Tinted(Theme.Green).ClickThrough().Named("Unlocked");

    /// <summary>
    /// Each spark sits 215 above the centre of its own ray, and tilting the ray carries it round:
    /// ray 2 of 8 turns by 90 degrees.
    /// </summary>
    private static Node SparkRing() => Group("Sparks", Enumerable.Range(0, Sparks).Select(index =>
        Group("Ray", Picture(Art.Sparkle, index % 2 == 0 ? 56 : 36).At(0, 215)).Tilted(360f * index / Sparks)));

    /// <summary>
    /// "Big" and "Sparks" must match the group names in the emblem. Work starts at the scales that
    /// Idle holds, 0.7 and 0, so the switch needs no fade. It ends after one whole turn, with the
    /// star upright, and no transition leads back to Idle.
    /// </summary>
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
