namespace Quorvale.Content;

/// <summary>Notes by name.</summary>
public static class Pitch
{
    private const string Scale = "C.D.EF.G.A.B";
    private const double ConcertA = 440;
    private const int ConcertAStep = 4 * 12 + 9;

    /// <summary>The frequency of a note such as "A4" or "Bb3".</summary>
    public static double Of(string note)
    {
        int step = (note[^1] - '0') * Scale.Length + Scale.IndexOf(note[0]) - (note[1] == 'b' ? 1 : 0);
        return ConcertA * Math.Pow(2, (step - ConcertAStep) / (double)Scale.Length);
    }
}
