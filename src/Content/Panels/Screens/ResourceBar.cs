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
        var row = Row(44, bar.Rlist.Select(counter => counter.Obj)).Sized(Screen.Column.X, MainScreen.ResourceBarHeight);
        return Stack(UIName.ResPanel, row.AnchorTop(x: 8).ClickThrough().Hidden().As(out bar.Parent)).With(bar);
    }

    private static ResPanelData CounterOf(ResourcesType kind)
    {
        var counter = Counter(ResourcePicture(kind), 196).As(out Label amount);
        return new(kind, counter, amount);
    }
}
