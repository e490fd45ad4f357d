namespace Quorvale.Scripts;

/// <summary>Asks the resource store about small whole amounts, and the star level about stars.</summary>
internal static class Purse
{
    // Stars are the world's star level, which is kept apart from the store.
    public static bool Holds(ResourcesType type, int amount) => type == ResourcesType.Star
        ? StarLevelManager.Instance.GetStarLevel() >= amount
        : G.dc.HasEnoughItems(type.ToString(), new Currency(amount), 0);
}
