using System.Collections.Concurrent;

namespace Quorvale.Desktop;

/// <summary>Adds up the playing voices. Voices come from the game's thread; samples are taken on the sound device's.</summary>
public sealed class Mixer(int seed = 1)
{
    private const int MostVoices = 24;

    /// <summary>Loudness glides over about 10 ms, so that muting and pausing do not click.</summary>
    private const float GlidePerSample = 100f / AudioClip.SampleRate;

    private readonly ConcurrentQueue<Channel> arrivals = [];
    private readonly List<Channel> channels = [];
    private readonly Variety variety = new(seed);
    private readonly Repeats repeats = new();
    private readonly Limiter limiter = new();
    private long mixed;

    /// <summary>Holds every voice where it is.</summary>
    public bool IsSilenced { get; set; }

    /// <summary>Composes the clip's take if it is new, which may take a moment: call it off the device's thread.</summary>
    public void Add(Voice voice)
    {
        var playing = variety.Choose(voice.Clip, voice.Loops);
        arrivals.Enqueue(new Channel(voice, voice.Clip.Take(playing.Take), playing));
    }

    public void Fill(Span<float> output)
    {
        while (arrivals.TryDequeue(out var channel))
        {
            if (channels.Count >= MostVoices && !channel.Voice.Loops) continue;
            if (!channel.Voice.Loops) channel.Softness = repeats.Start(channel.Voice.Clip, mixed);
            channels.Add(channel);
        }

        output.Clear();
        for (int i = channels.Count - 1; i >= 0; i--)
            if (!channels[i].AddTo(output, IsSilenced)) channels.RemoveAt(i);

        limiter.Process(output);
        mixed += output.Length;
    }

    private sealed class Channel(Voice voice, float[] samples, Variety.Playing playing)
    {
        private double position = -(voice.DelaySeconds + playing.LateSeconds) * AudioClip.SampleRate;
        private float loudness = voice.Loudness;

        public Voice Voice => voice;

        /// <summary>How much a repeat is softened.</summary>
        public float Softness { get; set; } = 1;

        /// <summary>False once there is no more to come.</summary>
        public bool AddTo(Span<float> output, bool isSilenced)
        {
            bool isOver = voice.IsOver, isHeld = isOver || isSilenced || voice.IsPaused;
            float wanted = isHeld ? 0 : voice.Loudness;
            foreach (ref float sample in output)
            {
                loudness += Math.Clamp(wanted - loudness, -GlidePerSample, GlidePerSample);
                if (isHeld && loudness == 0) return !isOver;
                if (position >= samples.Length && voice.Loops) position -= samples.Length;
                if (position >= samples.Length) return false;
                if (position >= 0) sample += At(position) * loudness * Softness;
                position += position >= 0 ? playing.Speed : 1;
            }
            return true;
        }

        /// <summary>Between two samples, the straight line that joins them; a loop's end joins its start.</summary>
        private float At(double place)
        {
            int before = (int)place, after = before + 1;
            if (after == samples.Length) after = voice.Loops ? 0 : before;
            float share = (float)(place - before);
            return samples[before] + (samples[after] - samples[before]) * share;
        }
    }
}
