namespace Quorvale.Scripts;

/// <summary>A gain that the store already holds and its counter does not show yet, because it has still to fly there.</summary>
public sealed class HeldGain(ResourcesType kind, Currency amount, string channel, float until)
{
    private float share = 1;

    public ResourcesType Kind => kind;
    public string Channel => channel;

    /// <summary>When the counter shows the gain whether or not it has flown, so that no counter stays behind for good.</summary>
    public float Until { get; set; } = until;

    public bool IsShown => share <= 0;

    /// <summary>Icons are on their way with it, so nothing else is to show it.</summary>
    public bool IsCarried { get; set; }

    /// <summary>The part still kept off the counter; a whole thing is kept off in whole units.</summary>
    public Currency Unseen
    {
        get
        {
            var unseen = share >= 1 ? amount.Clone() : amount * share;
            return kind.IsCountedWhole() ? unseen.WholeUnits() : unseen;
        }
    }

    /// <summary>Lets a part of the gain onto the counter; the last part lets on all that is left.</summary>
    public void Show(float part) => share = part >= share ? 0 : share - part;
}
