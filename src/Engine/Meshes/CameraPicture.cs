namespace Quorvale.Engine;

/// <summary>
/// Makes the camera on its node draw the meshes of its layers into a square, see-through picture for the interface to show.
/// Give those meshes a layer that the main camera leaves out.
/// </summary>
public sealed class CameraPicture : Component
{
    private static readonly List<CameraPicture> RunningList = [];

    public static IReadOnlyList<CameraPicture> Running => RunningList;

    /// <summary>What an image asks for to show this picture.</summary>
    public string PictureName { get; set; } = "";

    public int Pixels { get; set; } = 640;

    protected override void OnEnable() => RunningList.Add(this);

    protected override void OnDisable() => RunningList.Remove(this);
}
