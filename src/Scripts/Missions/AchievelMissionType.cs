namespace Quorvale.Scripts;

/// <summary>Under which heading a claimed reward is reported.</summary>
public enum AchievelMissionType
{
    None = 0,
    HandBook = 1,
    Municipal = 2,
    Task = 3,
    HandBookPest = 4,
    NormalTask = 5,
}
