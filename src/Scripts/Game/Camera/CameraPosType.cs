namespace Quorvale.Scripts;

/// <summary>The occasions for which a building's camera mark has a framing.</summary>
public enum CameraPosType
{
    LevelUp = 0,
    Close = 1,
    Evovle = 2,
    Normal = 3,
}
