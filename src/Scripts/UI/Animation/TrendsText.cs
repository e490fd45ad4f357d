namespace Quorvale.Scripts;

/// <summary>Types a text out letter by letter, in time with a voice if it has one, and calls back when it is done.</summary>
public sealed class TrendsText : Component
{
    private const string TypingRoutine = "Player";
    private const char IdeographicSpace = '\u3000';

    /// <summary>How many ideographic spaces open each line.</summary>
    public uint m_TextIndent;

    public string m_Text = "";

    /// <summary>Types whenever the node is enabled.</summary>
    public bool m_Enable;

    /// <summary>Characters a second.</summary>
    public float m_ShowSpeed = 1;

    public AudioClip? m_AudioClip;
    public Action? m_FinishCallBack;
    public bool CallBackEnable = true;

    private string typed = "";
    private bool suspend;
    private AudioSource? m_AudioSource;
    private float idx;

    public Label m_Conetnt => field ??= Node.Require<Label>();

    protected override void OnEnable()
    {
        if (m_Enable) Play();
    }

    public void Play(string varCentent, AudioClip? audio = null)
    {
        (m_Text, m_AudioClip) = (varCentent, audio);
        Play();
    }

    public void Play()
    {
        Stop();
        suspend = false;
        string indent = new(IdeographicSpace, (int)m_TextIndent);
        typed = indent + m_Text.Replace("\n", "\n" + indent);

        if (m_AudioClip is not null)
        {
            m_AudioSource = Node.GetOrAdd<AudioSource>();
            m_AudioSource.Clip = m_AudioClip;
            m_ShowSpeed = typed.Length / SecondsOf(m_AudioClip);
        }
        if (Node.ActiveInScene) StartRoutine(Player(), TypingRoutine);
    }

    public void Pause() => suspend = true;

    public void Recovery() => suspend = false;

    /// <summary>Leaves the text as far as it got, and does not call back.</summary>
    public void Stop() => StopRoutine(TypingRoutine);

    public void Skip() => idx = typed.Length - 1;

    public void SetPlaySpeed(float speed) => m_ShowSpeed = speed;

    private IEnumerator<Wait> Player()
    {
        idx = 0;
        m_Conetnt.Text = "";
        yield return Wait.Frame;

        m_AudioSource?.Play();
        double voiceEnd = Clock.PreciseUnscaledTime + (m_AudioSource?.Clip is { } voice ? SecondsOf(voice) : 0);
        while (idx <= typed.Length)
        {
            if (!suspend) TypeOneStep();
            yield return Wait.FixedStep;
        }
        m_Conetnt.Text = typed;
        while (Clock.PreciseUnscaledTime < voiceEnd) yield return Wait.FixedStep;

        m_AudioSource?.Destroy();
        m_AudioSource = null;
        yield return Wait.Frame;
        if (CallBackEnable) m_FinishCallBack?.Invoke();
    }

    private void TypeOneStep()
    {
        idx += Clock.FixedDeltaTime * m_ShowSpeed;
        int shown = Math.Min((int)idx + 1, typed.Length);
        if (shown != m_Conetnt.Text.Length) m_Conetnt.Text = typed[..shown];

        // White space takes no time to type.
        for (int next = shown; next < typed.Length && typed[next] is '\n' or ' ' or IdeographicSpace; next++) idx++;
    }

    private static float SecondsOf(AudioClip clip) => (float)clip.Samples.Length / AudioClip.SampleRate;
}
