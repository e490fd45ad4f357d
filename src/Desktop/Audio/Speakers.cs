using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Quorvale.Desktop;

/// <summary>Plays the game's voices on the sound device. Without a device the game is simply silent.</summary>
public sealed class Speakers : IDisposable
{
    private const int BitsPerSample = 32;

    // The device calls back through a plain function pointer, which can only reach class-wide state.
    private static Mixer mixer = new();

    private readonly AudioStream? stream;

    public unsafe Speakers()
    {
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            Log.Info("There is no sound device; playing in silence.");
            SoundOutput.IsMissing = true;
            return;
        }

        mixer = new Mixer();
        stream = Raylib.LoadAudioStream(AudioClip.SampleRate, BitsPerSample, channels: 1);
        Raylib.SetAudioStreamCallback(stream.Value, &Fill);
        Raylib.PlayAudioStream(stream.Value);
        Voice.Started += Play;
    }

    public void Silence(bool isSilenced) => mixer.IsSilenced = isSilenced;

    public void Dispose()
    {
        if (stream is not { } open) return;
        Voice.Started -= Play;
        Raylib.UnloadAudioStream(open);
        Raylib.CloseAudioDevice();
    }

    // Composing a clip for its first playing takes a moment, which a frame must not wait for.
    private static void Play(Voice voice) => ThreadPool.QueueUserWorkItem(mixer.Add, voice, preferLocal: false);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static unsafe void Fill(void* buffer, uint frames) => mixer.Fill(new Span<float>(buffer, (int)frames));
}
