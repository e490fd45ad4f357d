namespace Quorvale.Scripts;

// Icons that carry a gain let it onto its counter as they land, so that the figure rises where the player looks.
public sealed partial class UIEffect
{
    /// <summary>The latest landing of a burst, from its launch: the longest wait before the flight and the flight.</summary>
    private const float LongestFlightSeconds = 1.2f;

    /// <summary>Lets an icon that was held up a little late still carry its share.</summary>
    private const float FlightMarginSeconds = 0.5f;

    /// <summary>What the counters show against what the store holds.</summary>
    public CounterLag Lag { get; } = new();

    /// <summary>Keeps an amount just paid off its counter until <see cref="FlyHeld"/> shows it. Without a screen there is none.</summary>
    public static void HoldBack(ResourcesType kind, Currency amount, string channel)
    {
        if (!IsNull()) Instance.Lag.HoldBack(kind, amount, channel);
    }

    /// <summary>Shows at once what a channel holds back, as when the panel that was to show it goes away.</summary>
    public static void ShowHeld(string channel)
    {
        if (!IsNull()) Instance.Lag.ShowAll(channel);
    }

    /// <summary>Flies an amount just paid from <paramref name="start"/>, and lets it onto its counter as the icons land.</summary>
    /// <param name="icons">The amount that the burst's icons are counted from, when it is not the gain itself.</param>
    public static void FlyGain(ResourcesType kind, Currency amount, string channel, Vector3 start, int? icons = null)
    {
        var gain = Instance.Lag.HoldBack(kind, amount, channel);
        Instance.Carry(gain is null ? [] : [gain], kind, start, icons ?? IconBasis(amount));
    }

    /// <summary>The amount that a burst's icons are counted from; past the largest counted amount, its first digit counts.</summary>
    public static int IconBasis(Currency amount) =>
        amount > new Currency(int.MaxValue) ? LargestCountedAmount : amount.GetValueInt();

    public static void FlyGain(ResourcesType kind, Currency amount, string channel) =>
        FlyGain(kind, amount, channel, ScreenCentre);

    /// <summary>Flies what a channel holds back of a kind; with nothing held, the icons fly all the same.</summary>
    public static void FlyHeld(string channel, ResourcesType kind, Vector3 start, int icons) =>
        Instance.Carry(Instance.Lag.Take(channel, kind), kind, start, icons);

    public static void FlyHeld(string channel, ResourcesType kind, int icons) => FlyHeld(channel, kind, ScreenCentre, icons);

    // A gain that a pop-up is to show waits as long as the pop-up waits for its turn, as under an open sheet: its time
    // to show starts when the pop-up could come.
    protected override void OnFrame()
    {
        if (!UIManager.IsNull() && UIManager.Instance.unbidden.IsWaiting) Lag.Postpone(Clock.DeltaTime);
        else Lag.ShowOverdue(Clock.Time);
    }

    private void Carry(List<HeldGain> gains, ResourcesType kind, Vector3 start, int icons)
    {
        foreach (var gain in gains) gain.Until = MathF.Max(gain.Until, Clock.Time + LongestFlightSeconds + FlightMarginSeconds);

        int landed = 0, launched = 0;
        launched = FlyRes(GetFlyTargetKey(kind), kind, start, icons, gains.Count == 0 ? null : Land);
        if (launched == 0) Land();

        void Land()
        {
            float part = ++landed >= launched ? 1 : 1f / launched;
            foreach (var gain in gains) Lag.Show(gain, part);
        }
    }
}
