namespace Quorvale.Scripts;

/// <summary>Where the live house is in its round: empty, filling, playing, pausing.</summary>
public enum LiveHouseType
{
    WaitToPlay,
    WaitOrMax,
    Run,
    End,
}
