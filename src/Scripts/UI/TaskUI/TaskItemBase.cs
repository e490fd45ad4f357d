/*
 * Gives mission rows a common way to be filled, whatever they display. Fill unpacks a Mission into
 * InitValue, and ShowProgress turns its progress into a text and a fill for UpdateTask; subclasses
 * override those two to draw. Fill draws no progress itself, so ShowProgress should follow it.
 */
namespace Quorvale.Scripts;

/// <summary>A row that shows one mission.</summary>
public class TaskItemBase : Component
{
    public MissionState m_curState;
    /// <summary>
    /// Stays -1 until an InitValue override stores an id; the base version stores nothing.
    /// </summary>
    public int m_iTaskID = -1;

    /// <summary>The tip of the finished task has not been shown yet.</summary>
    public bool isFirst = true;

    public bool IsEnable { get; protected set; }
    public MissionState CurState => m_curState;
    /// <summary>
    /// Looked up on each read, so it follows m_iTaskID when the row is refilled.
    /// </summary>
    public Mission Mission => MissionManager.Instance.GetMission(m_iTaskID);

    public virtual void Init() { }

    public virtual void InitValue(int taskID, string taskDesc, string icon, int rewardValue, string taskCondition,
        MissionState state, ResourcesType rewardType, Currency currency)
    { }

    /// <summary>
    /// An override that does not call this must set m_curState itself, or CurState goes stale.
    /// </summary>
    public virtual void UpdateTask(string progressStr, float progress, MissionState missionState, bool isTaksGuide) =>
        m_curState = missionState;

    public virtual void GetRewardOnClick() { }

    public virtual Vector3 GetPosition() => Node.Position;

    /// <summary>Makes this the row of a mission.</summary>
    public void Fill(Mission mission)
    {
        var reward = mission.resourcesData;
        InitValue(mission.id, mission.desc, mission.icon, reward.value, mission.m_conditionType.ToString(),
            mission.m_missionState, reward.eType, reward.GetCurrency());
    }

    public void ShowProgress(Mission mission)
    {
        var (text, fill) = MissionView.Progress(mission);
        UpdateTask(text, fill, mission.m_missionState, MissionManager.IsHasMisssionGuide(mission.m_conditionType));
    }
}
