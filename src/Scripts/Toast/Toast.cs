namespace Quorvale.Scripts;

/// <summary>A line of text that grows in, stays a moment and shrinks away. Its node is active only meanwhile.</summary>
public sealed class Toast : Component
{
    public static int hasdone;

    public float fadeDuration = 0.2f;

    /// <summary>
    /// The share of its size from which a toast grows in and down to which it shrinks before it is gone: smaller, it
    /// would be read as a stray box left on the screen rather than a toast on its way.
    /// </summary>
    private const float SmallestScale = 0.8f;
    public CanvasGroup cg = null!;
    public Label toastText = null!;

    private Vector2? usualPlace;

    /// <summary>Where the text comes from while it tells of something that changes as it shows.</summary>
    private Func<string>? following;

    /// <summary>How much of what is read the toast hid where it was last placed.</summary>
    private float hiddenWhenPlaced;

    /// <summary>A toast needs no set-up: the flag is read and decides nothing.</summary>
    public void Init() => _ = PlayerPrefsDictionary.GetInt(nameof(hasdone), 1);

    public void ShowToast(string text, float duration, ResourcesType resourcesType)
    {
        if (Node.Active) return;

        About = null;
        following = null;
        Node.SetActive(true);
        Begin(text, duration);
    }

    /// <summary>Shrinks away now, whatever time it had left.</summary>
    public void Withdraw()
    {
        About = null;
        StopAllRoutines();
        StartRoutine(GoAway());
    }

    /// <summary>
    /// Goes at once, as something that covers the screen comes over it: shrinking away on top of it, it would be read as
    /// said of what came.
    /// </summary>
    public void Vanish()
    {
        About = null;
        following = null;
        StopAllRoutines();
        Node.SetActive(false);
    }

    /// <summary>The part of a panel that the toast answers for, which it goes with.</summary>
    public Node? About { get; private set; }

    /// <summary>Shows the text at once, cutting short a toast that is still up with another text.</summary>
    public void ShowInstead(string text, float duration, Node? about = null)
    {
        About = about;
        if (Node.Active && toastText.Text == text) return;

        following = null;
        Node.SetActive(true);
        StopAllRoutines();
        Begin(text, duration);
    }

    /// <summary>Keeps the text up to date with what it tells of, for as long as this toast shows.</summary>
    public void Follow(Func<string> text)
    {
        if (Node.Active) following = text;
    }

    private void Begin(string text, float duration)
    {
        SetText(text);
        Place();
        StartRoutine(Show(duration));
    }

    private void SetText(string text)
    {
        toastText.Node.Rect.Width = Qesk.CalculateLengthOfText(text, toastText);
        toastText.Text = text;
    }

    private void KeepUp()
    {
        if (following?.Invoke() is { } text && text != toastText.Text) SetText(text);
        PlaceAgainIfCovering();
    }

    // A toast comes up over whatever is open, so it moves up or down from its usual place to where it hides none of
    // what the player is reading.
    private void Place()
    {
        var rect = Node.Rect;
        usualPlace ??= rect.AnchoredPosition;
        rect.AnchoredPosition = usualPlace.Value;
        rect.AnchoredPosition = usualPlace.Value + new Vector2(0, ToastPlace.ClearestRise(Node));
        hiddenWhenPlaced = ToastPlace.HiddenNow(Node);
    }

    // A card that the player opens while the toast is up comes up under it: the toast moves off what has come.
    private void PlaceAgainIfCovering()
    {
        if (ToastPlace.HiddenNow(Node) > hiddenWhenPlaced) Place();
    }

    // A toast comes up over whatever is open, dialogs' words included, so it pops in and out on its solid backing rather
    // than fade: a see-through toast is read through the words under it.
    private IEnumerator<Wait> Show(float duration)
    {
        cg.Alpha = 1;
        yield return Wait.For(Grow(SmallestScale, 1));
        for (float held = 0; held < duration && About is not { ActiveInScene: false }; held += Clock.DeltaTime)
        {
            KeepUp();
            yield return Wait.Frame;
        }
        yield return Wait.For(GoAway());
    }

    private IEnumerator<Wait> GoAway()
    {
        yield return Wait.For(Grow(Node.LocalScale.X, SmallestScale));
        following = null;
        Node.SetActive(false);
    }

    private IEnumerator<Wait> Grow(float from, float to)
    {
        for (float elapsed = 0; elapsed < fadeDuration;)
        {
            elapsed += Clock.DeltaTime;
            float size = Maths.Lerp(from, to, Maths.Clamp01(elapsed / fadeDuration));
            Node.LocalScale = new(size, size, 1);
            KeepUp();
            yield return Wait.Frame;
        }
    }
}
