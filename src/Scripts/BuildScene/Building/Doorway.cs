namespace Quorvale.Scripts;

/// <summary>
/// A door that people go through one after another: parties let go at the same moment take turns, so that a crowd
/// walks out in file rather than as one heap.
/// </summary>
public sealed class Doorway(float secondsPerPerson)
{
    private float freeAt, lastComesAt = float.NegativeInfinity;

    /// <summary>How long people walking one behind the other keep apart.</summary>
    public float SecondsPerPerson => secondsPerPerson;

    /// <summary>Keeps the door for a party of so many, and gives how long it waits for its turn.</summary>
    public float Book(int people)
    {
        float now = Clock.Time, wait = Math.Max(0, freeAt - now);
        freeAt = now + wait + people * secondsPerPerson;
        return wait;
    }

    /// <summary>
    /// How much longer one who would set off now, and need so long to walk up to the door, is to wait so as to come to it
    /// a turn behind the last one <see cref="Comes"/> told of: one still walking up to his place in the line when it was
    /// let in may be further from the door than the one let go before him.
    /// </summary>
    public float TooSoonBy(float secondsToWalk) => Math.Max(0, lastComesAt + secondsPerPerson - Clock.Time - secondsToWalk);

    /// <summary>Notes that somebody sets off now and comes to the door in so long.</summary>
    public void Comes(float secondsToWalk) => lastComesAt = Math.Max(lastComesAt, Clock.Time + secondsToWalk);

    /// <summary>Keeps the door shut to all until the other one is free, for a way in that crosses a way out.</summary>
    public void WaitFor(Doorway other) => freeAt = Math.Max(freeAt, other.freeAt);

    /// <summary>
    /// Keeps the door for one person, or a party of so many, who needs so long to walk up to it, and gives how long they
    /// wait before setting off so as to come to it in their turn.
    /// </summary>
    public float BookArrival(float secondsToWalk, int people = 1)
    {
        float now = Clock.Time, comesAt = Math.Max(now + secondsToWalk, freeAt);
        freeAt = comesAt + people * secondsPerPerson;
        return comesAt - now - secondsToWalk;
    }
}
