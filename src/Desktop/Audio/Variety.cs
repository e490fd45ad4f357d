namespace Quorvale.Desktop;

/// <summary>
/// Makes each playing of a short sound a little different from the last, as a real bell or coin would be: another take,
/// a hair higher or lower, a moment later. Two coins in one instant therefore never add up in step.
/// </summary>
public sealed class Variety(int seed)
{
    /// <summary>A sixth of a semitone either way: heard as life, not as being out of tune with the music.</summary>
    private const double MostCents = 15;

    private const double MostLateSeconds = 0.012;

    private readonly Random dice = new(seed);
    private readonly Dictionary<AudioClip, int> lastTakes = [];
    private readonly Lock guard = new();

    /// <summary>How to play a clip; a loop is played just as it is.</summary>
    public Playing Choose(AudioClip clip, bool loops)
    {
        if (loops) return new(0, 1, 0);

        lock (guard)
        {
            double cents = (2 * dice.NextDouble() - 1) * MostCents;
            return new(NextTake(clip), Math.Pow(2, cents / 1200), dice.NextDouble() * MostLateSeconds);
        }
    }

    /// <summary>Any take but the one heard last.</summary>
    private int NextTake(AudioClip clip)
    {
        int count = clip.TakeCount, take = 0;
        if (count > 1)
        {
            int last = lastTakes.GetValueOrDefault(clip, -1);
            take = dice.Next(last < 0 ? count : count - 1);
            if (last >= 0 && take >= last) take++;
        }
        lastTakes[clip] = take;
        return take;
    }

    /// <summary>One way of playing: the take, how much faster than written, and how much later than asked.</summary>
    public readonly record struct Playing(int Take, double Speed, double LateSeconds);
}
