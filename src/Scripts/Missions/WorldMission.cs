namespace Quorvale.Scripts;

/// <summary>One world's share of a group of missions.</summary>
public sealed class WorldMission
{
    public int id;
    public int[] order = [];
    public List<Mission> missions = [];
}
