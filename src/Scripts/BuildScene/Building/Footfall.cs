namespace Quorvale.Scripts;

/// <summary>Who came to be served: a family at the reception, a party of guests, or a patient.</summary>
public enum Visitor
{
    Family,
    Guests,
    Patient,
}

/// <summary>
/// Tells whoever listens when a visitor is served, or leaves a queue unserved, and when a carriage lets its guests out
/// or turns for home with them. The town's rules never listen.
/// </summary>
public static class Footfall
{
    /// <summary>With true for a visitor served, false for one who gave up.</summary>
    public static event Action<Visitor, bool>? Visited;

    /// <summary>With true for a carriage whose guests got out, false for one that left with them.</summary>
    public static event Action<bool>? CarriageStopped;

    internal static void Served(Visitor visitor) => Visited?.Invoke(visitor, true);

    internal static void TurnedAway(Visitor visitor) => Visited?.Invoke(visitor, false);

    internal static void Unloaded(bool hasLetOut) => CarriageStopped?.Invoke(hasLetOut);
}
