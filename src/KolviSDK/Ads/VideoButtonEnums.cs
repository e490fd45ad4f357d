namespace KolviSDK;

/// <summary>When a video button shows itself.</summary>
public enum BtnShowType
{
    /// <summary>Hides itself until something else shows it.</summary>
    Condition,
    SingleShow,

    /// <summary>Reports its creation and readiness again after each video.</summary>
    MultipleShow,
}

/// <summary>Whether a video button can be seen and clicked.</summary>
public enum BtnState
{
    Hide,
    ActiveNotClick,
    Active,
}

/// <summary>What has been reported of a video button so far.</summary>
public enum BtnReportState
{
    None,
    Create,
    Ready,
}

/// <summary>The codes by which the native side follows a video button.</summary>
public static class VideoTracking
{
    public const int Created = 1;
    public const int Ready = 2;
    public const int Clicked = 3;
}
