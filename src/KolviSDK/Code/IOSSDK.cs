namespace KolviSDK;

/// <summary>The bridge for a platform that has no native side: every operation keeps its default.</summary>
public sealed class IOSSDK : ISDK;
