namespace Quorvale.Scripts;

/// <summary>Asks the resource store about small whole amounts.</summary>
internal static class Purse
{
    public static bool Holds(ResourcesType type, int amount) => G.dc.HasEnoughItems(type.ToString(), new Currency(amount), 0);
}
