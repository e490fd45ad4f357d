using Quorvale.Content;
using Quorvale.Scripts;
using static Quorvale.Content.Kit;

namespace Quorvale.Desktop;

/// <summary>The stand-in's dialogs and notices. Each has a canvas of its own over the game, and outlives scene loads.</summary>
internal sealed class Pages
{
    public const int BannerOrder = 200;
    public const int PageOrder = 300;
    public const int VideoOrder = 2000;

    private const int ToastOrder = 3000;
    private const float ToastSeconds = 2;
    private const float TextWidth = 560;

    private readonly List<Node> opened = [];
    private Node? toast;

    public bool IsAnyOpen => opened.Exists(page => page.ActiveInScene);

    public static Node Raise(Node canvas, int sortingOrder)
    {
        canvas.Require<Canvas>().SortingOrder = sortingOrder;
        canvas.Persists = true;
        return Scene.Add(canvas);
    }

    // Hidden at once, since destruction waits for the end of a frame and none runs under a video.
    public static void Remove(ref Node? canvas)
    {
        canvas?.SetActive(false);
        canvas?.Destroy();
        canvas = null;
    }

    /// <summary>
    /// Shows the text of a key under the title of the same key with "_Title". The settings open it in their card's place,
    /// so it has that card's size: a taller one put its close button higher than the one it stood in for.
    /// </summary>
    public void ShowDocument(string key)
    {
        var text = Paragraph(key, TextWidth, 0).Aligned(Alignment.TopLeft).With(new ContentFitter { FitsHeight = true });
        var dialog = Dialog(SettingsDialog.Height, Scroll(Column(0, text)).Stretch(Theme.Margin, 76, Theme.Margin, 48));
        ShowClosable(key, dialog, closed: null);
    }

    public void ShowClosable(string key, Node dialog, Action? closed)
    {
        var page = (Node?)Open(key, dialog.Titled(key + "_Title").Closable(out var close));
        close.OnClick.Bind(() =>
        {
            Remove(ref page);
            closed?.Invoke();
        });
    }

    /// <summary>
    /// Asks the text of a key. Its title and its answers have the same key with "_Title", "_Yes" and "_No". Its close
    /// button answers no, unless there is something else for a close to do. A question asked again marks the answer that
    /// holds, as the language page marks the chosen language: the other answer is drawn plain.
    /// </summary>
    public Question Ask(string key, Action<bool> answered, Action? dismissed = null, bool? holds = null)
    {
        Sprite Face(bool answer, Sprite own) => holds is { } held && held != answer ? Frames.CreamButton : own;
        var question = new Question(answered);
        var dialog = Dialog(480,
            Paragraph(key, TextWidth, 250).AnchorTop(72),
            Row(Theme.Gap,
                TextButton(key + "_No", Face(false, Frames.RedButton)).Named("No").OnClick(() => question.Answer(false)),
                TextButton(key + "_Yes", Face(true, Frames.GreenButton)).Named("Yes").OnClick(() => question.Answer(true)))
                .AnchorBottom(44));
        dialog.Titled(key + "_Title");
        dialog.Closable(out var close);
        close.OnClick.Bind(() =>
        {
            if (dismissed is null) question.Answer(false);
            else question.Dismiss(dismissed);
        });
        question.ShowOn(Open(key, dialog));
        return question;
    }

    public void AskToQuit() => Ask("Publisher_Exit", quits =>
    {
        if (quits) Runtime.RequestQuit();
    });

    public void ShowUnavailable() => ShowToast(Words.Of("Publisher_Unavailable"));

    public void ShowToast(string words)
    {
        if (words == "") return;

        Remove(ref toast);
        var label = Blank(Theme.Caption, TextWidth, words).Wrapped(100).Set<Label>(text => text.IsRichText = false);
        var pill = Pill(Theme.DialogWidth, 124, label).AnchorBottom(220).ClickThrough();
        toast = Raise(ScreenCanvas("PublisherToast", pill), ToastOrder);
        toast.Destroy(ToastSeconds);
    }

    private Node Open(string name, Node dialog)
    {
        opened.RemoveAll(page => !page.ActiveInScene);
        opened.Add(Raise(ScreenCanvas(name, Dimmer(), dialog.EasingIn()), PageOrder));
        return opened[^1];
    }
}
