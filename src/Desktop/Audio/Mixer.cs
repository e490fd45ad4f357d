using System.Collections.Concurrent;

namespace Quorvale.Desktop;

/// <summary>Adds up the playing voices. Voices come from the game's thread; samples are taken on the sound device's.</summary>
public sealed class Mixer
{
    private const int MostVoices = 24;

    /// <summary>Loudness glides over about 10 ms, so that muting and pausing do not click.</summary>
    private const float GlidePerSample = 100f / AudioClip.SampleRate;

    private readonly ConcurrentQueue<Channel> arrivals = [];
    private readonly List<Channel> channels = [];

    /// <summary>Holds every voice where it is.</summary>
    public bool IsSilenced { get; set; }

    public void Add(Voice voice) => arrivals.Enqueue(new Channel(voice, voice.Clip.Samples));

    public void Fill(Span<float> output)
    {
        while (arrivals.TryDequeue(out var channel))
            if (channels.Count < MostVoices || channel.Voice.Loops) channels.Add(channel);

        output.Clear();
        for (int i = channels.Count - 1; i >= 0; i--)
            if (!channels[i].AddTo(output, IsSilenced)) channels.RemoveAt(i);

        // Many coins at once are squeezed gently instead of clipping.
        foreach (ref float sample in output) sample = MathF.Tanh(sample);
    }

    private sealed class Channel(Voice voice, float[] samples)
    {
        private int position = -(int)(voice.DelaySeconds * AudioClip.SampleRate);
        private float loudness = voice.Loudness;

        public Voice Voice => voice;

        /// <summary>False once there is no more to come.</summary>
        public bool AddTo(Span<float> output, bool isSilenced)
        {
            bool isOver = voice.IsOver, isHeld = isOver || isSilenced || voice.IsPaused;
            float wanted = isHeld ? 0 : voice.Loudness;
            foreach (ref float sample in output)
            {
                loudness += Math.Clamp(wanted - loudness, -GlidePerSample, GlidePerSample);
                if (isHeld && loudness == 0) return !isOver;
                if (position >= samples.Length && voice.Loops) position = 0;
                if (position >= samples.Length) return false;
                if (position >= 0) sample += samples[position] * loudness;
                position++;
            }
            return true;
        }
    }
}
