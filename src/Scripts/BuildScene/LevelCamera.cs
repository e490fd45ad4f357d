namespace Quorvale.Scripts;

/// <summary>One framing of the camera, for a level and those above it.</summary>
public sealed class LevelCamera
{
    public int Level;
    public float orthoSize;
    public Vector3 Offset;

    /// <summary>The anchor; without one it is the tag itself.</summary>
    public Node? Pos;
}
