namespace Quorvale.Scripts;

/// <summary>Marks a prop of the scene as belonging to a building.</summary>
public sealed class PropInfo : Component
{
    public int belongWithBuildId;
    public int flagBitIndex;
}
