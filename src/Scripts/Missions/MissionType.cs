namespace Quorvale.Scripts;

/// <summary>Chooses a dictionary of missions.</summary>
public enum MissionType
{
    All = 0,
    Ordinary = 1,
}
