namespace Quorvale.Scripts;

/// <summary>Where a mission stands. The numbers are stored in the save.</summary>
public enum MissionState
{
    NotUnLock = 0,
    NotAccept = 1,
    HasAccepedButNoFinish = 2,
    HasFinishedButNoGetRewards = 3,
    HasGotRewards = 4,
}
