namespace Quorvale.Scripts;

/// <summary>The odds that the chest window shows, in percent.</summary>
public sealed class ChestProbability
{
    public float RareQuality;
    public float EpicQuality;
    public float LegenQuality;
    public string GuaranteesStr = "";
}
