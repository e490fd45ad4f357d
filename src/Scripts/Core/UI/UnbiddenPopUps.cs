namespace Quorvale.Scripts;

/// <summary>
/// The pop-ups that the game opens of its own accord, as a star level or a milestone's box: one at a time, each in a calm
/// moment, so that none swallows what the player was doing or goes by unseen behind another dialog.
/// </summary>
public sealed class UnbiddenPopUps
{
    private readonly LinkedList<Action> waiting = [];

    /// <summary>The pop-ups that it has brought up and that are still open.</summary>
    private readonly List<PanelHaviour> up = [];

    private readonly CalmMoment calm;

    /// <summary>One of them is up, or one has just been closed and what waits follows it.</summary>
    private bool isShowing;

    public UnbiddenPopUps() => calm = new(() => IsWayClear);

    /// <summary>Some pop-up has yet to open.</summary>
    public bool IsWaiting => waiting.Count > 0;

    /// <summary>
    /// None of the pop-ups that it brought up is still open. Whatever the player has open himself, a building's sheet, a
    /// full panel or a dialog of his own, stays open beneath: the pop-up comes over it, as he would otherwise meet it only
    /// when he closes what he works at, over the next thing he goes to click.
    /// </summary>
    private bool IsWayClear
    {
        get
        {
            up.RemoveAll(shown => !UIWindown.popUpList.Contains(shown));
            return up.Count == 0;
        }
    }

    /// <summary>Opens the pop-up that the action shows once its turn and a calm moment come, which may be now.</summary>
    public void Open(Action show)
    {
        // The close of a pop-up, such as a box that holds a chest, hands on to what it held: the player is clicking
        // through them.
        if (UIWindown.IsClosingPopUp)
        {
            waiting.AddFirst(show);
            isShowing = true;
        }
        else waiting.AddLast(show);
        calm.NoteAsked();
        OpenNext();
    }

    /// <summary>Called once a frame.</summary>
    public void Watch()
    {
        calm.Watch(IsWaiting);
        OpenNext();
    }

    // Under the guide's mask a pop-up could not be closed. Once one is up, the rest follow as each is closed: a player
    // clicking through them must not click the town in a gap between two. The first comes over a resting pointer; a press
    // begun before it can have been seen goes to the control it was aimed at, never to the town.
    private void OpenNext()
    {
        if (waiting.Count == 0)
        {
            if (IsWayClear) isShowing = false;
            return;
        }
        bool followsOn = isShowing && IsWayClear;
        if (NoviceGuidance.Instance.isTallGuide || !(followsOn || calm.Holds)) return;

        int before = UIWindown.popUpList.Count;
        var show = waiting.First!.Value;
        waiting.RemoveFirst();
        show();
        isShowing = true;
        calm.WaitAfresh();
        List<PanelHaviour> opened = [.. UIWindown.popUpList.Skip(before)];
        up.AddRange(opened);
        if (opened.Count > 0)
        {
            ToastManager.MakeWayFor([.. opened.Select(shown => shown.panelTransform)]);
            UIEffect.LandAll();
        }
        if (followsOn) return;

        Pointer.ArrivedUnbidden([.. opened.Select(shown => shown.panelTransform), UIWindown.uIWindown.mask]);
    }
}
