namespace Quorvale.Scripts;

/// <summary>Shows one short message at a time. One that is asked for while another shows is dropped.</summary>
public static class ToastManager
{
    private const float UsualSeconds = 1;

    private static Toast? curToast;

    public static void Show(string text, float duration = UsualSeconds, ResourcesType resourcesType = ResourcesType.None)
    {
        Log.Debug($"?{text}");
        Prepare();
        curToast?.Node.MoveToLastSibling();
        curToast?.ShowToast(text, duration, resourcesType);
    }

    /// <summary>
    /// The answer to a click that could not be done. A toast that is still up came before the click and has been read;
    /// dropping the answer would leave the click unanswered. The same text again only goes on showing.
    /// </summary>
    /// <remarks>
    /// An answer <paramref name="about"/> a part of a panel, such as one of its tabs, goes with it: once that part is
    /// closed, or <see cref="Withdraw"/> says that it has made way for another, the answer would be read as one about what
    /// took its place.
    /// </remarks>
    public static void Answer(string text, float duration = UsualSeconds, Node? about = null)
    {
        Log.Debug($"?{text}");
        Prepare();
        curToast?.Node.MoveToLastSibling();
        curToast?.ShowInstead(text, duration, about);
    }

    /// <summary>An answer that tells of something that goes on changing, such as a time that counts down, and follows it.</summary>
    public static void Answer(Func<string> text, float duration = UsualSeconds)
    {
        Answer(text(), duration);
        curToast?.Follow(text);
    }

    /// <summary>Takes away at once an answer about the part of a panel that is leaving the screen.</summary>
    public static void Withdraw(Node leaving)
    {
        Prepare();
        if (curToast is { Node.Active: true, About: { } about } toast && about.IsWithin(leaving)) toast.Withdraw();
    }

    /// <summary>
    /// Pop-ups have come of their own accord, over whatever the toast answered or told of: it goes at once, beneath their
    /// veil, unless it is about a part of one of them. Left up, it would be read as said of them, and would lie where
    /// their buttons are to come.
    /// </summary>
    public static void MakeWayFor(IReadOnlyList<Node> popUps)
    {
        Prepare();
        if (curToast is not { Node.Active: true } toast) return;
        if (toast.About is { } about && popUps.Any(about.IsWithin)) return;

        toast.Vanish();
    }

    /// <summary>Whether a toast with this text is up now.</summary>
    public static bool IsShowing(string text)
    {
        Prepare();
        return curToast is { Node.Active: true } toast && toast.toastText.Text == text;
    }

    /// <summary>Finds the toast beside the interface's root, and again after a scene load has destroyed it.</summary>
    public static void Prepare()
    {
        if (!curToast.IsAlive()) curToast = UIManager.Instance.Node.Parent?.Find("Toast")?.Get<Toast>();
    }

    public static void ShowNoEnoughtToast(ResourcesType type, Node? about = null)
    {
        var keys = G.Ltext.ToastData;
        string key = type switch
        {
            ResourcesType.Diamond => keys.Toast_NO_DIAMOND,
            ResourcesType.Coin => keys.Toast_NO_COIN,
            ResourcesType.Star => keys.Toast_NO_STAR,
            ResourcesType.Ticket => LanguageManager.NoTextKey,
            _ => keys.Toast_NO_MONEY,
        };
        string text = Words.Of(key);
        if (text.Length == 0) Show(text, UsualSeconds, type);
        else Answer(text, about: about);
    }

    /// <summary>Directors have no tips to show, so this only gets the toast ready.</summary>
    public static void ShowDirectorTips(int id, Vector3 position, float duration) => Prepare();
}
