namespace Quorvale.Scripts;

/// <summary>
/// A door that people go through one after another: parties let go at the same moment take turns, so that a crowd
/// walks out in file rather than as one heap.
/// </summary>
public sealed class Doorway(float secondsPerPerson)
{
    private float freeAt;

    /// <summary>How long people walking one behind the other keep apart.</summary>
    public float SecondsPerPerson => secondsPerPerson;

    /// <summary>Keeps the door for a party of so many, and gives how long it waits for its turn.</summary>
    public float Book(int people)
    {
        float now = Clock.Time, wait = Math.Max(0, freeAt - now);
        freeAt = now + wait + people * secondsPerPerson;
        return wait;
    }
}
