using System.Text.Json.Serialization;

namespace Quorvale.Scripts;

/// <summary>A unit's evolve steps, in rising order of level.</summary>
public sealed class UnitEvolveLimit
{
    public int UnitEvolveLimitId;
    public UnitEvolveData[] unitEvolveDatas = [];

    public void Init()
    {
        int modelIndex = 0;
        foreach (var step in unitEvolveDatas)
        {
            step.Init();
            step.IsChangeMode = step.ChangemodelIndex != UnitEvolveData.SameModel;
            if (step.IsChangeMode) modelIndex = step.ChangemodelIndex;
            step.ChangemodelIndex = modelIndex;
        }
    }
}

/// <summary>A level that a unit cannot pass until it has evolved.</summary>
public sealed class UnitEvolveData
{
    public const int SameModel = -1;

    public int level;
    public string EvolveCostType = nameof(ResourcesType.Money);
    public string EvolveCostValue = null!;
    public int ChangemodelIndex = SameModel;
    public ResourcesData[] EvolveReward = null!;

    /// <summary>The step has a model of its own.</summary>
    [JsonIgnore] public bool IsChangeMode;

    [JsonIgnore] public ResourcesData EvolveCost = null!;

    public float IncomeMultiple => EvolveReward
        .Where(reward => reward.GetResourcesType() == ResourcesType.EvolveMultiple)
        .Aggregate(1f, (product, reward) => product * reward.ResourcesValue);

    public void Init() => EvolveCost = new ResourcesData(EvolveCostType, EvolveCostValue);
}
