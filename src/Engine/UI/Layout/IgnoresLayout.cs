namespace Quorvale.Engine;

/// <summary>Keeps a child of a layout where its own anchors put it.</summary>
public sealed class IgnoresLayout : Component;
