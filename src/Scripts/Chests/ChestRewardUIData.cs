namespace Quorvale.Scripts;

/// <summary>One line of the summary of what a chest holds.</summary>
public sealed record ChestRewardUIData(ResourcesType itemType, int Number);
