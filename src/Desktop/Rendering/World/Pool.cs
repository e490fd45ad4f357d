namespace Quorvale.Desktop;

/// <summary>The light that one lamp lays on the ground below it.</summary>
internal readonly record struct Pool(Vector3 At, float Range, Vector4 Color)
{
    /// <summary>As high as Town.frag lets it reach.</summary>
    public const float Height = 6;

    /// <summary>Less than this between two frames is the slow change of dusk or dawn.</summary>
    private const float FaintestFlicker = 0.01f;

    public bool IsAmong(List<Pool> others)
    {
        foreach (var other in others)
            if (other.At == At && other.Range == Range && Vector4.Distance(other.Color, Color) < FaintestFlicker) return true;
        return false;
    }
}
