namespace Quorvale.Scripts;

/// <summary>An author's settings for naming and spacing a node's children. It does nothing in the game.</summary>
public sealed class ChildeBatchSetting : Component
{
    public string childName = "";
    public int startNumber = 1;
    public Vector3 startPos;
    public Vector3 interval;
    public bool isStartName;
    public bool isStartInterval;
}
