/*
 * Composes the popup as a tree of nodes and hands each changing one to a single UnlockTip through
 * out parameters, so the tip must exist before the tree and is attached to it last. Countdown,
 * StarNotice and BuildButton fill further fields of the same tip. The finish button, the star
 * notice and the build button all stand at ButtonInset from the bottom, so they are alternatives
 * for one place.
 */
using static Quorvale.Content.Kit;
using static Quorvale.Content.ScreenPieces;

namespace Quorvale.Content;

/// <summary>The popup of a building that is locked or being built.</summary>
public static class UnlockDialog
{
    private const float TimeWidth = 440;
    /// <summary>
    /// The track, the fill and the time are all measured from here: the track spans 462 to 514, and
    /// the fill, 4 lower and 44 tall, spans 466 to 510.
    /// </summary>
    private const float TimeTop = 462;

    /// <summary>
    /// Each name is also the key of a picture under "Scenes", so a building added here needs a
    /// picture named exactly as its enum member.
    /// </summary>
    private static readonly BuildingType[] Lockable =
        [BuildingType.LiveHouse, BuildingType.Dormitory, BuildingType.MedicalRoom, BuildingType.VIPDormitory,
            BuildingType.Library];

    public static Node Build()
    {
        var tip = new UnlockTip
        {
            unlockTipIconDatas =
                [.. Lockable.Select(building => new UnlockTipIconData((int)building, Art.Get("Scenes", building.ToString())))],
            colorDatas = [ButtonLook(Theme.Green, Color.White), ButtonLook(Theme.Grey, Theme.Red)],
        };
        // The track and the time stand outside Countdown, so they remain while it is hidden. Child
        // order puts the fill over the track and under the words.
        return Stack(UIName.UnlockTip,
            Dimmer().Hidden().As(out tip.mask),
            Dialog(690,
                    Illustration("Meadow").As(out tip.Icon),
                    Blank(Theme.Body, ContentWidth).Wrapped(108).AnchorTop(BelowIllustration).As(out tip.des),
                    Surface(Frames.Track, TimeWidth, 52).AnchorTop(TimeTop),
                    Countdown(tip).Hidden().As(out tip.FinishAD),
                    Blank(Theme.Caption, TimeWidth).Tall(50).AnchorTop(TimeTop).As(out tip.time)
                        .With(Picture(Art.Get("Boosts", "Hammer"), 76).Astride(Alignment.Left, 10, 2)),
                    StarNotice(tip).AnchorBottom(ButtonInset).As(out tip.UnlockNeedObj),
                    BuildButton(tip).AnchorBottom(ButtonInset).As(out tip.BuildBtn))
                .Titled(out tip.title).Closable(out tip.CloseBtn).EasingIn().Hidden().As(out tip.panel)).With(tip);
    }

    /// <summary>
    /// CanAct looks up the timer each time it is asked, not when the popup is built. With no live
    /// timer the button counts as usable; otherwise the price must be affordable.
    /// </summary>
    private static Node Countdown(UnlockTip tip) => Stack("Countdown",
        MeterFill(Theme.Green).Sized(TimeWidth - 8, 44).AnchorTop(TimeTop + 4).As(out tip.sliderImg),
        PriceButton("Button_Finish", Art.Diamond, 320).AnchorBottom(ButtonInset)
            .With(new GreyWhenIdle { CanAct = () => !tip.buildUnlockTimeText.IsAlive() || tip.buildUnlockTimeText!.FinishPrice.IsAffordable })
            .As(out tip.FinishBtn).As(out tip.cost),
        TextButton(null, Frames.BlueButton).Hidden().As(out tip.SkipAdBtn));

    private static Node StarNotice(UnlockTip tip) => Inset(TimeWidth, 104, Row(6,
        Picture(Art.Lock, 56),
        Blank(Theme.Heading, 220).Hugging().As(out tip.unlockNeedText),
        Picture(Art.Star, 80).With(Blank(Theme.Caption, 52).At(0, -3).As(out tip.StarText))));

    /// <summary>
    /// The gradient and the shadow get no colours here; ButtonLook packs those into the tip's
    /// colorDatas.
    /// </summary>
    private static Node BuildButton(UnlockTip tip) => PriceButton("Button_Build", Art.Money, 320).As(out tip.costText)
        .Set<Image>(face => face.Sprite = Art.Get("Boosts", "TintableButton"))
        .With(new UIImageGradient { IsSliced = true, isVertical = false })
        .With(new Shadow { Offset = new(0, -4) });

    private static UnlockTipColorData ButtonLook(Color face, Color price) =>
        new(new Gradient(new(face.Shaded(0.78f), 0), new(face, 1)), face.Shaded(0.3f).WithAlpha(0.3f), price);
}
