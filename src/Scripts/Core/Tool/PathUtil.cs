namespace Quorvale.Scripts;

/// <summary>The place for helpers with resource paths, of which the game needs none so far.</summary>
public sealed class PathUtil;
