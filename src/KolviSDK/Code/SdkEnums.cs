namespace KolviSDK;

/// <summary>The languages of the SDK's own texts. The native side knows them by number.</summary>
public enum ELangType
{
    ZH_CN, ZH_TW, EN, JA, KO, RU, SP, Fr, Po, Ge, AR, It, Ma, Vi, In, Th, PL, Tr, Sv, Ro, Nl, Nb, Fi, Hu, Cs,
}

/// <summary>The caller's mark on a video, by which it tells its videos apart.</summary>
public enum VideFlag
{
    Flag1,
    Flag2,
    Flag3,
}

/// <summary>What paused the game. A later source outranks an earlier one.</summary>
public enum StateSource
{
    AppFocus,
    AppPause,
    ActiveTriggerPause,
}

/// <summary>Whether the SDK layer takes the game to be running or paused.</summary>
public enum GameState
{
    Normal,
    Pause,
}
