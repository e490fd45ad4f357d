namespace Quorvale.Scripts;

/// <summary>The label on the main screen that counts down a running efficiency boost.</summary>
public sealed class AdsEffectTime : Component
{
    public ADSTag aDSTag;
    public int dataId;
    public Node UI_EffectTimerObj = null!;
    public Label UI_EffectTimer = null!;
}
