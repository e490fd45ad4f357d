namespace Quorvale.Scripts;

/// <summary>Holds the scene's shared props, and the hooks by which a world may dress up for a running boost.</summary>
public sealed class GameSceneManager : SingleInstance<GameSceneManager>
{
    /// <summary>Carries the animation with which a building bounces into its new level.</summary>
    public Node buildUpgreateObj = null!;

    public void OpenAdsDouble() { }

    public void OffAdsDouble() { }

    public void SetMoveSpeed(float factor) { }

    public void ResetMoveSpeed(float factor) { }

    public void ReducePlayProjectTime() { }

    public void ResetPlayProjectTime() { }
}
