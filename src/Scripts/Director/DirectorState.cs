namespace Quorvale.Scripts;

/// <summary>The life of a director card: out of reach, for hire, hired, and at its last level.</summary>
public enum DirectorState
{
    Lock,
    HoldButLock,
    Unlock,
    FullLevel,
}
