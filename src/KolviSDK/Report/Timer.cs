namespace KolviSDK;

/// <summary>Counts real time, and reports it in whole seconds at every step and whenever it is paused or stopped.</summary>
internal sealed class Timer(Action<int, int> TriggerTimerStep)
{
    /// <summary>A longer frame means that the program stood still, and does not count as play.</summary>
    private const float LongestFrame = 1;

    // A float would lose a growing share of each frame over the hours.
    private double m_totalTime;
    private float m_StepTime;
    private bool m_IsPause;
    private bool m_IsStart;

    public int TotalTime => (int)m_totalTime;
    public int StepTime => (int)m_StepTime;

    public void Update()
    {
        float elapsed = Clock.UnscaledDeltaTime;
        if (!m_IsStart || m_IsPause || elapsed > LongestFrame) return;

        m_StepTime += elapsed;
        m_totalTime += elapsed;
        if (m_StepTime >= GameConst.ReportIntervalTimes) RunStep();
    }

    public void RunStep()
    {
        int step = StepTime;
        m_StepTime = 0;
        if (step == 0) Log.Debug("上报：计时器步长为0，不触发回调");
        else TriggerTimerStep(step, TotalTime);
    }

    public void Start()
    {
        Reset();
        (m_IsPause, m_IsStart) = (false, true);
    }

    public void Stop()
    {
        if (!m_IsStart) return;
        RunStep();
        (m_IsPause, m_IsStart, m_totalTime) = (false, false, 0);
    }

    public void Pause()
    {
        if (!m_IsStart) return;
        m_IsPause = true;
        RunStep();
    }

    public void Continue() => m_IsPause = false;

    public void Reset() => (m_totalTime, m_StepTime) = (0, 0);
}
