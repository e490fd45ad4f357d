/*
 * Tracks whether the program is in front and whether the game is paused, and tells the rest of the
 * game through MsgDispatcher. Engine callbacks and the game's own calls meet in GameFocus and
 * GamePause, which send a message only when something changes for listeners. Focus and pause are
 * separate states: losing focus sets both, with the focus message first.
 */
namespace KolviSDK;

public sealed partial class KolviSDKManager
{
    public bool IsFront { get; private set; } = true;
    public GameState gameState { get; private set; }
    public StateSource currStateSource { get; private set; }

    protected override void OnFocusChanged(bool hasFocus)
    {
        GameFocus(hasFocus);
        GamePause(!hasFocus, StateSource.AppFocus);
    }

    protected override void OnPauseChanged(bool isPaused) => GamePause(isPaused, StateSource.AppPause);

    /// <summary>
    /// IsFront starts as true, so a first call with true sends nothing, like any repeat.
    /// </summary>
    public void GameFocus(bool IsFocus)
    {
        if (IsFront == IsFocus) return;
        IsFront = IsFocus;
        SendGameFocusMsg();
    }

    /// <summary>A pause belongs to its strongest source. A weaker one cannot end it; a stronger one ends it silently.</summary>
    public void GamePause(bool IsPause, StateSource stateSource)
    {
        if (gameState == GameState.Normal)
        {
            if (!IsPause) return;
            (gameState, currStateSource) = (GameState.Pause, stateSource);
            SendGamePauseMsg();
        }
        else if (IsPause)
        {
            if (stateSource > currStateSource) currStateSource = stateSource;
        }
        else if (stateSource >= currStateSource)
        {
            gameState = GameState.Normal;
            if (stateSource == currStateSource) SendGamePauseMsg();
        }
    }

    public void SendGameFocusMsg() => MsgDispatcher.SendMessage(GlobalEventType.GameFocus, [IsFront]);

    public void SendGamePauseMsg() =>
        MsgDispatcher.SendMessage(GlobalEventType.NewGamePause, [gameState == GameState.Pause, currStateSource]);
}
