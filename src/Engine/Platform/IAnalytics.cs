namespace Quorvale.Engine;

/// <summary>What happened to an advert.</summary>
public enum AdAction
{
    Show,
    RewardReceived,
}

/// <summary>The form of an advert.</summary>
public enum AdKind
{
    RewardedVideo,
}

/// <summary>How far the player got with a stage of the game.</summary>
public enum ProgressionStatus
{
    Start,
    Complete,
    Fail,
}

/// <summary>Whether a resource was gained or spent.</summary>
public enum ResourceFlow
{
    Source,
    Sink,
}

/// <summary>The analytics client that the host supplies. It never throws, also before it is initialised.</summary>
public interface IAnalytics
{
    /// <summary>The settings' build strings; there is at least one.</summary>
    IList<string> Builds { get; }

    void Initialize();

    void DesignEvent(string id);

    void AdEvent(AdAction action, AdKind kind, string sdkName, string placement);

    void ProgressionEvent(ProgressionStatus status, string progression);

    void ResourceEvent(ResourceFlow flow, string currency, float amount, string itemType, string itemId);

    /// <summary>Dimensions are numbered 1 to 3.</summary>
    void SetCustomDimension(int number, string value);
}
