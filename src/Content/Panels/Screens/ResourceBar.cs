using static Quorvale.Content.Kit;
using static Quorvale.Content.ScreenPieces;

namespace Quorvale.Content;

/// <summary>The counters that lie over the shop and other panels that hide those of the main screen.</summary>
public static class ResourceBar
{
    public static Node Build()
    {
        ResourcesType[] kinds = [ResourcesType.Money, ResourcesType.Coin, ResourcesType.Diamond];
        var bar = new ResPanel { Rlist = [.. kinds.Select(CounterOf)] };
        var strip = Group("Counters", bar.Rlist.Select(counter => counter.Obj));
        strip.Sized(Screen.Column.X, MainScreen.ResourceBarHeight).AnchorTop().ClickThrough().Hidden().As(out bar.Parent);
        return Stack(UIName.ResPanel, strip).With(bar);
    }

    private static ResPanelData CounterOf(ResourcesType kind)
    {
        var counter = Counter(ResourcePicture(kind), 0).InPlaceOf(kind).As(out Label amount);
        return new(kind, counter, amount);
    }
}
