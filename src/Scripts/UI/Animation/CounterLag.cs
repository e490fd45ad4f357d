namespace Quorvale.Scripts;

/// <summary>
/// What the counters show against what the store holds. A reward is owned, and saved, from the moment it is paid; its
/// counter rises only as its icons land there, or at the latest when its time to show runs out.
/// </summary>
public sealed class CounterLag
{
    /// <summary>
    /// Long enough for a chest's reveal to be watched through; a gain whose showing never comes reaches its counter then.
    /// </summary>
    public const float LongestLagSeconds = 60;

    private readonly List<HeldGain> held = [];

    /// <summary>Keeps an amount just paid off its counter, in the same frame, so that the counter never shows it early.</summary>
    public HeldGain? HoldBack(ResourcesType kind, Currency amount, string channel)
    {
        if (!IsCounted(kind) || amount.IsZero) return null;

        var gain = new HeldGain(kind, amount.Clone(), channel, Clock.Time + LongestLagSeconds);
        held.Add(gain);
        Refresh(kind);
        return gain;
    }

    /// <summary>The gains of a channel and kind still waiting, which a flight now carries.</summary>
    public List<HeldGain> Take(string channel, ResourcesType kind)
    {
        List<HeldGain> taken = [.. held.Where(gain => gain.Channel == channel && gain.Kind == kind && !gain.IsCarried)];
        taken.ForEach(gain => gain.IsCarried = true);
        return taken;
    }

    public void Show(HeldGain gain, float part)
    {
        gain.Show(part);
        if (!gain.IsShown) Refresh(gain.Kind);
        else if (held.Remove(gain)) Refresh(gain.Kind);
    }

    /// <summary>What a kind's counter shows: the store less what has still to fly there.</summary>
    public Currency Shown(ResourcesType kind, Currency stored)
    {
        var shown = stored.Clone();
        foreach (var gain in held)
            if (gain.Kind == kind && !shown.Use(gain.Unseen)) return new Currency(0);
        return shown;
    }

    public bool IsHolding(ResourcesType kind) => held.Exists(gain => gain.Kind == kind);

    /// <summary>Shows every gain whose time has run out.</summary>
    public void ShowOverdue(float now)
    {
        foreach (var gain in held.Where(gain => gain.Until <= now).ToList()) Show(gain, 1);
    }

    /// <summary>Moves every gain's time to show on by <paramref name="seconds"/>.</summary>
    public void Postpone(float seconds) => held.ForEach(gain => gain.Until += seconds);

    /// <summary>Shows at once what is held for a channel, as when the panel that was to show it goes away unseen.</summary>
    public void ShowAll(string channel)
    {
        foreach (var gain in held.Where(gain => gain.Channel == channel && !gain.IsCarried).ToList()) Show(gain, 1);
    }

    public static bool IsCounted(ResourcesType kind) =>
        kind is ResourcesType.Money or ResourcesType.Diamond or ResourcesType.Coin;

    private static void Refresh(ResourcesType kind)
    {
        if (!GameManager.IsNull()) GameManager.Instance.UpdateResourceUI(kind);
    }
}
