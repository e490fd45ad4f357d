namespace Quorvale.Desktop;

/// <summary>A yes-or-no question on the screen. It is answered once, and goes away with that.</summary>
internal sealed class Question(Action<bool> answered)
{
    private Node? page;

    public bool IsAnswered => page is null;

    public void ShowOn(Node raised) => page = raised;

    public void Answer(bool isYes)
    {
        if (IsAnswered) return;
        Pages.Remove(ref page);
        answered(isYes);
    }

    /// <summary>Takes the question away unanswered.</summary>
    public void Dismiss(Action dismissed)
    {
        if (IsAnswered) return;
        Pages.Remove(ref page);
        dismissed();
    }
}
