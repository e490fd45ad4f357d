namespace Quorvale.Scripts;

/// <summary>Plays the music on its node's first audio source and the effects on the second, as the settings allow.</summary>
public sealed partial class AudioManager : Component
{
    public static AudioManager? instance;

    private readonly Dictionary<AudioType, AudioClip?> AudioClipsDict = [];
    private float timeStamp;

    public AudioClip? bgm1;
    public AudioSource srcBgm = null!;
    public AudioSource srcSfx = null!;

    /// <summary>Clearing this holds back all effects but the star for a couple of frames.</summary>
    public bool canPlay = true;

    static AudioManager() => Runtime.AtShutdown(() => instance = null);

    private static bool IsMusicOn => PlayerPrefsDictionary.GetInt(G.BGM, 1) != 0;
    private static bool AreEffectsOn => PlayerPrefsDictionary.GetInt(G.AUDIO, 1) != 0;

    /// <summary>Brings the music in line with its setting. Music that already plays goes on undisturbed.</summary>
    public void PlayBgm()
    {
        var music = ChooseCurSceneBgm();
        bool playsAlready = srcBgm.IsPlaying && srcBgm.Clip == music;
        srcBgm.Clip = music;
        if (!IsMusicOn) PauseBgm();
        else if (!playsAlready) srcBgm.Play();
    }

    public AudioClip? ChooseCurSceneBgm() => bgm1;

    public void PauseBgm() => srcBgm.Pause();

    /// <summary>Mutes: it is a video's audio that opens.</summary>
    public void OpenAudio()
    {
        srcBgm.Mute |= IsMusicOn;
        srcSfx.Mute |= AreEffectsOn;
    }

    /// <summary>Unmutes.</summary>
    public void CloseAudio() => srcBgm.Mute = srcSfx.Mute = false;

    public void PlaySfx(AudioClip? clip, float delay = 0, float volumn = 1)
    {
        if (AreEffectsOn && (canPlay || clip == star)) Sound(clip, delay, volumn);
    }

    public void PlaySfx_ScreenInside(AudioClip? clip, Vector3 pos, float delay = 0, float volumn = 1)
    {
        if (AreEffectsOn && Qesk.IsInViewport(pos)) Sound(clip, delay, volumn);
    }

    public AudioClip? GetAudioClip(AudioType audioType) => AudioClipsDict.GetValueOrDefault(audioType);

    public void PlayAudio(AudioType audioType) => PlaySfx(GetAudioClip(audioType));

    public void PlayAudioLoop(AudioType audioType, int count) { }

    public void StopAudio(AudioType audioType) { }

    protected override void OnCreate()
    {
        if (instance.IsAlive()) Node.Destroy();
        else instance = this;
    }

    protected override void OnStart()
    {
        var sources = Node.Components.OfType<AudioSource>().ToList();
        (srcBgm, srcSfx) = (sources[0], sources[1]);
        Node.Persists = true;
        AudioClipsDict[AudioType.Tap] = tap;
        AudioClipsDict[AudioType.CarHorn] = carHorn;
    }

    protected override void OnFrame()
    {
        if (canPlay) return;

        if (timeStamp < 2 * Clock.DeltaTime) timeStamp += Clock.DeltaTime;
        else canPlay = true;
    }

    private void Sound(AudioClip? clip, float delay, float volume)
    {
        (srcSfx.Clip, srcSfx.Volume) = (clip, volume);
        if (delay > 0) srcSfx.Play(delay);
        else srcSfx.PlayOneShot(clip);
    }
}
