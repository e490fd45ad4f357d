/*
 * Steps a reminder for double income through its stages, at most one stage per call. It leaves
 * None only when no double income runs or remains, holds for a set time, rests for an interval and
 * returns to None. The rest of the class also jumps it to End or Trigger when the effect starts or
 * runs out.
 */
namespace Quorvale.Scripts;

/// <summary>The stages of the hint that reminds the player of double income.</summary>
public enum AdsGuideType
{
    None,
    Trigger,
    EffectTime,
    End,
    IntervalTime,
}

public sealed partial class AdsDouble
{
    public AdsGuideType adsGuideType;
    public float guideEffectTime;
    public float guideIntervalTime;

    /// <summary>One second of the hint's cycle.</summary>
    public void DoubleAdsGuideStatus()
    {
        var timing = G.dc.gd.adsConfig;
        switch (adsGuideType)
        {
            case AdsGuideType.None when Record is { IsEffective: false, effecttimer: <= 0 }:
                adsGuideType = AdsGuideType.Trigger;
                break;
            case AdsGuideType.Trigger:
                (adsGuideType, guideEffectTime) = (AdsGuideType.EffectTime, 0);
                break;
            case AdsGuideType.EffectTime:
                // Counts before comparing with a strict test, so a limit of 5 ends on the sixth
                // call.
                if (++guideEffectTime > timing.doubleAdsGuideTime) adsGuideType = AdsGuideType.End;
                break;
            case AdsGuideType.End:
                (adsGuideType, guideIntervalTime) = (AdsGuideType.IntervalTime, 0);
                break;
            case AdsGuideType.IntervalTime:
                if (++guideIntervalTime > timing.doubleAdsGuideInterval) adsGuideType = AdsGuideType.None;
                break;
        }
    }
}
