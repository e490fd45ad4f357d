namespace Quorvale.Scripts;

/// <summary>Marks a node as part of a path.</summary>
public sealed class PathShow : Component;
