namespace Quorvale.Scripts;

/// <summary>The overlay of a locked room: what it waits for, and a padlock once it can be bought.</summary>
public sealed class BuildUnlockMask : Component
{
    public Label txtUnlockDec = null!;

    /// <summary>What the condition is written on, if anything: it goes with the writing.</summary>
    public Node? conditionBoard;
    public Node lockItem = null!;
    public int id;
    public bool isCompleteCondition;

    private LanguageManager? languages;

    // The wait runs on the shared host, since a locked building's rooms are inactive.
    public void Init(int unlockId)
    {
        id = unlockId;
        MonoHelper.DelayAction(static () => BuildManager.Instance.init, ShowCondition);
    }

    /// <summary>The masks of the rooms of the same building, this one among them, found once the building is whole.</summary>
    private List<BuildUnlockMask>? neighbours;

    public void UpdateCondition()
    {
        if (isCompleteCondition) return;
        isCompleteCondition = UpgradeManager.instance.GetUnlockConditionMet(id);
        lockItem.SetActive(isCompleteCondition);
        ShowBoard();
    }

    // A room that opens, or whose condition is met, hands the building's one plate on to the next.
    protected override void OnFrame() => ShowBoard();

    private void ShowBoard() => (conditionBoard ?? txtUnlockDec.Node).SetActive(!isCompleteCondition && OpensFirst());

    /// <summary>
    /// Whether this room is the first of its building's shut rooms to open: a building names only that room, since plates
    /// for every shut room at once cover the building and the rooms beside them, and the next room's plate follows once it
    /// has opened. Of rooms that wait for the same, the one deepest in the building, farthest from its door, is named, as
    /// nothing but the building's back wall lies behind the plate that stands on it.
    /// </summary>
    private bool OpensFirst()
    {
        neighbours ??= Node.GetInParents<BuildSceneBase>()?.Node.GetAllInChildren<BuildUnlockMask>(includeInactive: true) ?? [this];
        var order = Order(this);
        foreach (var other in neighbours)
            if (other != this && !other.isCompleteCondition && other.Node.ActiveInScene && Order(other).CompareTo(order) < 0)
                return false;
        return true;
    }

    // A building's rooms lie in rows from its door northwards.
    private static (int Level, float Depth, int Id) Order(BuildUnlockMask mask) =>
        (UpgradeManager.instance.UnitDic.GetValueOrDefault(mask.id)?.ShowNeedValue ?? 0, MathF.Round(-mask.Node.LocalPosition.Z, 1),
            mask.id);

    public void ReloadLanguage()
    {
        if (Node.Active && !isCompleteCondition) WriteCondition();
    }

    private void ShowCondition()
    {
        UpdateCondition();
        if (isCompleteCondition) return;

        WriteCondition();
        languages = LanguageManager.Instance;
        languages.ReloadAction.Add(ReloadLanguage);

        // A mask that was never shown gets no word of its own destruction, so its building says when to stop listening.
        Node.GetInParents<BuildSceneBase>()?.Destroyed += StopListening;
    }

    protected override void OnDestroy() => StopListening();

    private void StopListening() => languages?.ReloadAction.Remove(ReloadLanguage);

    private void WriteCondition() => txtUnlockDec.Text = UpgradeManager.instance.GetUnlockCondition(id, true);
}
