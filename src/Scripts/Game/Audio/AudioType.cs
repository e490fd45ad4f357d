namespace Quorvale.Scripts;

/// <summary>Kinds of sound that can be asked for without naming a clip.</summary>
public enum AudioType
{
    Nothing = 0,
    Bgm = 1,
    Tap = 2,
    CarHorn = 3,
}
