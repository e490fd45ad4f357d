using static Quorvale.Content.Kit;

namespace Quorvale.Content;

/// <summary>A word from the program itself, above everything. It needs no game to be running.</summary>
public static class Notice
{
    private const int AboveEverything = 1000;

    public static Node Show(string words)
    {
        var notice = ScreenCanvas(nameof(Notice),
            Dimmer(),
            Dialog(420, Picture(Art.Info, 96).AnchorTop(72), Blank(Theme.Body, 560, words).Wrapped(200).AnchorTop(176))
                .Titled(out var title).Closable(out var close).EasingIn());
        title.Text = Device.ProductName;
        close.OnClick.Bind(() => notice.Destroy());
        notice.Require<Canvas>().SortingOrder = AboveEverything;
        notice.Persists = true;
        return Scene.Add(notice);
    }
}
