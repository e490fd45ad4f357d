namespace Quorvale.Scripts;

/// <summary>The resources that are counted one by one: a coin, a diamond, a card or a chest never comes in parts.</summary>
public static class WholeResources
{
    public static bool IsCountedWhole(this ResourcesType kind) => kind is not
        (ResourcesType.None or ResourcesType.Money or ResourcesType.Income or ResourcesType.StarEXP or ResourcesType.EvolveMultiple);
}
