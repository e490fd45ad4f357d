/*
 * Shows full panels one at a time and queues the rest. ShowPanelQueue and InsertPanelQueue wrap a
 * node and its callbacks in a record, which opens at once if nothing is open or waiting, or else
 * goes into showQueue. Closing the current panel runs its record's HidePanel, whose last step,
 * MakeWayForNext, takes the next record and shows it after a pause. Panels set aside by
 * HysteresisPanels stay in awaitQueue until RecoverHysteresisPanels runs, which opening another
 * panel also brings about.
 */
namespace Quorvale.Scripts;

public sealed partial class UIWindown
{
    private const float SecondsBetweenPanels = 0.3f;

    private static readonly List<PanelHaviour> showQueue = [];
    private static readonly List<PanelHaviour> awaitQueue = [];

    /// <summary>
    /// Set as soon as a panel is chosen, so during the pause between panels it names one whose show
    /// callback has yet to run.
    /// </summary>
    public static PanelHaviour? curPanel { get; private set; }

    private static bool IsStageFree => curPanel is null && showQueue.Count == 0;

    /// <summary>Opens a full panel, or lets it wait for those before it.</summary>
    public static void ShowPanelQueue(Node? node, Action? showPanel, Action? HidePanel)
    {
        if (node is null) Log.Info("打开面板的是null");
        else if (curPanel?.panelTransform == node) Log.Info("已打开面版");
        else if (showPanel is null) Log.Info("打开面板的回调null");
        else
        {
            var record = GetPanelHaviour(node, showPanel, HidePanel);
            if (IsStageFree) ShowAtOnce(record);
            else if (RecordOf(node, showQueue) is null) showQueue.Add(record);
            // Runs after the new record has its place, so panels that were held back go in ahead
            // of it if it waits.
            RecoverHysteresisPanels();
        }
    }

    /// <summary>Opens a full panel, or lets it wait ahead of all others.</summary>
    public static void InsertPanelQueue(Node node, Action showPanel, Action? HidePanel)
    {
        var record = GetPanelHaviour(node, showPanel, HidePanel);
        if (IsStageFree) ShowAtOnce(record);
        else showQueue.Insert(0, record);
        RecoverHysteresisPanels();
    }

    public static PanelHaviour GetPanelHaviour(Node node, Action showPanel, Action? HidePanel)
    {
        var record = new PanelHaviour(node, showPanel, HidePanel, UIStateTag.Panel);
        record.showPanel += () => RaiseOverMask(node, uIWindown.panel);
        // Added last, so the caller's hide and the return to the old parent run before the next
        // panel is taken.
        record.HidePanel += () => MakeWayForNext(record);
        return record;
    }

    /// <summary>Holds back every waiting panel.</summary>
    public static void HysteresisPanels()
    {
        awaitQueue.AddRange(showQueue);
        showQueue.Clear();
    }

    /// <summary>Puts the panels that were held back at the head of the queue.</summary>
    public static void RecoverHysteresisPanels()
    {
        if (awaitQueue.Count == 0) return;

        showQueue.InsertRange(0, awaitQueue);
        awaitQueue.Clear();
        if (curPanel is null) ShowAtOnce(TakeNextInQueue());
    }

    private static void ShowAtOnce(PanelHaviour record)
    {
        // Set before the callback runs, so that a panel opened from inside it finds the stage
        // taken and waits.
        curPanel = record;
        record.showPanel?.Invoke();
    }

    /// <summary>
    /// The queue must hold a record, or the index throws; both callers make sure of that first.
    /// </summary>
    private static PanelHaviour TakeNextInQueue()
    {
        var next = showQueue[0];
        showQueue.RemoveAt(0);
        return next;
    }

    private static void HideFullPanel(Node node)
    {
        if (curPanel is null) UIMask(false);
        else if (curPanel.panelTransform != node) Log.Info("没有找到当前需要隐藏的UI：" + node.Name);
        else
        {
            curPanel.HidePanel();
            UIMask(false);
            BringBackMainScreen();
        }
    }

    private static void MakeWayForNext(PanelHaviour ended)
    {
        if (curPanel is null)
        {
            Log.Info("当前隐藏的面板变量为Null");
            return;
        }
        if (curPanel != ended) Log.Info("当前隐藏的面板和记录的不一致");

        curPanel = showQueue.Count > 0 ? TakeNextInQueue() : null;
        // The callback reads curPanel when the pause ends, not now, so a panel closed in the
        // meantime is not shown.
        if (curPanel is not null) GameManager.Instance.DelayAction(SecondsBetweenPanels, () => curPanel?.showPanel?.Invoke());
    }
}
