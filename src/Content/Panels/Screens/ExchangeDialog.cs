/*
 * Builds the popup around a ResourcesTips script, which must exist before the pieces because the
 * As calls fill its fields as the tree grows. Each slot's card is made first and kept in the
 * script, and the same node is then placed in the row.
 */
using static Quorvale.Content.Kit;
using static Quorvale.Content.ScreenPieces;

namespace Quorvale.Content;

/// <summary>The popup that sells what an upgrade lacks.</summary>
public static class ExchangeDialog
{
    /// <summary>
    /// The row of cards ends at 158 + 226 = 384, leaving 196 below it for the warning and the
    /// button.
    /// </summary>
    private const float DialogHeight = 580;
    private const float NoteGap = 8;

    public static Node Build()
    {
        // This order is also the order of the cards from the row's start.
        ResourcesType[] onSale = [ResourcesType.RareCard, ResourcesType.EpicCard, ResourcesType.Coin];
        var tips = new ResourcesTips { needResources = [.. onSale.Select(Slot)] };
        var price = Row(6,
            ResourceSwitcher(48, ResourcesType.Diamond).As(out tips.replaceIcons),
            Blank(Theme.Caption, 180).Hugging().As(out tips.countText));

        // The buy and go buttons share one place at the foot; the go button starts hidden, so
        // showing it calls for hiding the other.
        return Stack(UIName.ResourcesTips,
            Dimmer().Hidden().As(out tips.maskObj),
            Dialog(DialogHeight,
                    Blank(Theme.Body, ContentWidth).Wrapped(80).AnchorTop(66).As(out tips.tipsText),
                    Inset(ContentWidth, 226, Row(24, tips.needResources.Select(slot => slot.iconObj))).AnchorTop(158),
                    ThickButton(Frames.GoldButton, 300, Theme.ButtonHeight, price.OnFace()).AnchorBottom(ButtonInset)
                        .With(new GreyWhenIdle { CanAct = () => CanPay(tips) }).As(out tips.usedBtn),
                    Blank(Theme.Warning, ContentWidth).AnchorBottom(ButtonInset + Theme.ButtonHeight + NoteGap).Hidden()
                        .As(out tips.shortText),
                    TextButton("Button_GO").AnchorBottom(ButtonInset).Hidden().As(out tips.goBtn))
                .Titled(out tips.titleText).Closable(out tips.closeBtn).Hidden().As(out tips.tipsObj)).With(tips);
    }

    /// <summary>
    /// True while no price is set; otherwise the resource type's name, such as "Diamond", is the
    /// key for the stock check. It reads curUsed afresh at each call.
    /// </summary>
    private static bool CanPay(ResourcesTips tips) =>
        tips.curUsed is not { } price || G.dc.HasEnoughItems($"{price.resourceType}", price.currency, 0);

    private static ResourcesIcon Slot(ResourcesType kind) => new()
    {
        resourcesType = kind,
        iconObj = Card(156, 186, Blank(Theme.Heading, 136).AnchorBottom(16), Picture(ResourcePicture(kind), 108).AnchorTop(16)),
    };
}
