namespace Quorvale.Engine;

/// <summary>The soft patch under someone who moves about. No mesh at or below its node casts a shadow of its own.</summary>
public sealed class BlobShadow : Component
{
    private static readonly List<BlobShadow> RunningList = [];

    public static IReadOnlyList<BlobShadow> Running => RunningList;

    /// <summary>Width (x) and length (z).</summary>
    public Vector2 Size { get; set; } = new(1.1f);

    protected override void OnEnable() => RunningList.Add(this);

    protected override void OnDisable() => RunningList.Remove(this);
}
