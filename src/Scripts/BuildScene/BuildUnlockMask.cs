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

    public void UpdateCondition()
    {
        if (isCompleteCondition) return;
        isCompleteCondition = UpgradeManager.instance.GetUnlockConditionMet(id);
        lockItem.SetActive(isCompleteCondition);
        (conditionBoard ?? txtUnlockDec.Node).SetActive(!isCompleteCondition);
    }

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
