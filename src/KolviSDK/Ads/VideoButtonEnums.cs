namespace KolviSDK;

public enum BtnShowType
{
    /// <summary>Hides itself until something else shows it.</summary>
    Condition,
    SingleShow,

    /// <summary>Reports its creation and readiness again after each video.</summary>
    MultipleShow,
}

public enum BtnState
{
    Hide,
    ActiveNotClick,
    Active,
}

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
