namespace Quorvale.Content;

public sealed partial class Tape
{
    /// <summary>
    /// A stone room's echo: a few dulled delays that feed back into themselves, smeared by two passes that blur their
    /// repeats. It takes the dry sound one sample at a time and gives the wet.
    /// </summary>
    private sealed class Room
    {
        private const float Brightness = 0.55f, Smear = 0.6f;

        private static readonly double[] EchoSeconds = [0.0531, 0.0617, 0.0713, 0.0797, 0.0883, 0.0971];
        private static readonly double[] SmearSeconds = [0.0123, 0.0041];

        private readonly DelayLine[] echoes, smears;
        private readonly float[] feedbacks, dulled;

        public Room(double decaySeconds)
        {
            echoes = [.. EchoSeconds.Select(delay => new DelayLine(Count(delay)))];
            smears = [.. SmearSeconds.Select(delay => new DelayLine(Count(delay)))];
            feedbacks = [.. EchoSeconds.Select(delay => (float)Math.Pow(0.001, delay / decaySeconds))];
            dulled = new float[EchoSeconds.Length];
        }

        public float Next(float dry)
        {
            float wet = 0;
            for (int line = 0; line < echoes.Length; line++)
            {
                dulled[line] += (echoes[line].Oldest - dulled[line]) * Brightness;
                wet += dulled[line] / EchoSeconds.Length;
                echoes[line].Push(dry + dulled[line] * feedbacks[line]);
            }

            foreach (var smear in smears)
            {
                float delayed = smear.Oldest;
                float entering = wet + delayed * Smear;
                smear.Push(entering);
                wet = delayed - entering * Smear;
            }
            return wet;
        }
    }

    /// <summary>A ring of samples that gives back each one so many samples after it went in.</summary>
    private sealed class DelayLine(int length)
    {
        private readonly float[] line = new float[length];
        private int head;

        public float Oldest => line[head];

        public void Push(float sample)
        {
            line[head] = sample;
            head = head + 1 == line.Length ? 0 : head + 1;
        }
    }
}
