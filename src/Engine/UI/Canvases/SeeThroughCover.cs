namespace Quorvale.Engine;

/// <summary>
/// Marks a clear cover that closes what lies before it when it is clicked, as the town round a sheet does. A button that
/// shows through it is no dead picture: once the cover has had the click, the button takes it too.
/// </summary>
public sealed class SeeThroughCover : Component;
