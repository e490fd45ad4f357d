namespace Quorvale.Engine;

/// <summary>Shows what a second camera sees; the camera's size spans half the rectangle's height.</summary>
public sealed class TextureImage : Graphic
{
    public Camera? Source { get; set; }
}
