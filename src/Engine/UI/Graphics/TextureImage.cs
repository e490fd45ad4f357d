namespace Quorvale.Engine;

/// <summary>Shows what a second camera sees: the <see cref="CameraPicture"/> of the same name.</summary>
public sealed class TextureImage : Graphic
{
    public string PictureName { get; set; } = "";
}
