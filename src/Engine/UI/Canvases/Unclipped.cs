namespace Quorvale.Engine;

/// <summary>Lets a subtree show, and take clicks, outside the screen's column.</summary>
public sealed class Unclipped : Component;
