namespace Quorvale.Content;

/// <summary>A second-order filter, given by its coefficients with the first of the feedback ones taken as 1.</summary>
public readonly record struct Biquad(double B0, double B1, double B2, double A1, double A2)
{
    /// <summary>Passes an octave about the centre and nothing far from it.</summary>
    public static Biquad OctaveBand(double centreHertz)
    {
        const double OctaveQ = 1.4142;
        double w = Math.Tau * centreHertz / AudioClip.SampleRate, alpha = Math.Sin(w) / (2 * OctaveQ), a0 = 1 + alpha;
        return new(alpha / a0, 0, -alpha / a0, -2 * Math.Cos(w) / a0, (1 - alpha) / a0);
    }

    public double[] Filter(ReadOnlySpan<float> input)
    {
        double[] output = new double[input.Length];
        var running = new Running(this);
        for (int i = 0; i < input.Length; i++) output[i] = running.Next(input[i]);
        return output;
    }

    /// <summary>The filter at work, one sample after another.</summary>
    public struct Running(Biquad filter)
    {
        private double x1, x2, y1, y2;

        public double Next(double x)
        {
            double y = filter.B0 * x + filter.B1 * x1 + filter.B2 * x2 - filter.A1 * y1 - filter.A2 * y2;
            (x2, x1, y2, y1) = (x1, x, y1, y);
            return y;
        }
    }
}
