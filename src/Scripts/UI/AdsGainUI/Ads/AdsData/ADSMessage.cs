using System.Text.Json.Serialization;

namespace Quorvale.Scripts;

/// <summary>One boost: its tuning from the scene table, in seconds, and the state of its cycle.</summary>
public sealed class ADSMessage : IJsonOnDeserialized, IJsonOnSerializing
{
    public int AdsID;
    public string? AdsType;

    /// <summary>The cooldown after start-up and after an offer ran out unwatched.</summary>
    public int FirstResurrectionTime;
    public int ResurrectionTime;

    /// <summary>The short cooldown, which is also a lump sum's cycle while ads are off.</summary>
    public int ResurrectionTimeShortCd;

    /// <summary>An efficiency boost's cycle while ads are off.</summary>
    public int noAdsResurrectionTime;
    public int EffectiveTime;

    /// <summary>How long an offer on show waits for the player.</summary>
    public float ReadingTime;

    /// <summary>Added to the cycle for every video of this boost watched so far.</summary>
    public float ResurrectionTimeAdd;
    public float rewardRatio = 1;

    /// <summary>The boosts that keep this one off the screen while they are on show or running.</summary>
    public int[] CollisionList = [];
    public bool openAds = true;

    public bool OnUse;
    public bool IsEffective;

    /// <summary>The cooldown is counting.</summary>
    public bool IsEnable = true;
    public bool onlyClosePanel;

    /// <summary>The reading countdown is running.</summary>
    public bool isStartProgress;
    public float progressTimer;
    public bool isOnShortCd;
    public bool IsBtnShow;

    /// <summary>The length of the current cycle.</summary>
    public float restime;

    /// <summary>The seconds counted in the current cycle.</summary>
    public float ads_timer;

    /// <summary>The boost is switched off.</summary>
    public bool unlockSwitch;

    /// <summary>The saved key of the watch counter.</summary>
    public string AdsNumberString = "";
    public bool FirstLogin;
    public bool isUnlock;
    public float effecttimer;

    [JsonIgnore] public ADSTag aDSTag;

    /// <summary>The saved timers have been read. Until then, saving would overwrite them with zeros.</summary>
    public bool IsRestored { get; set; }

    public void StartEnable() => IsEnable = true;

    public void UnlockAd() => isUnlock = true;

    public bool IsUnlock() => isUnlock;

    public void OnAfterDeserialize()
    {
        if (!string.IsNullOrEmpty(AdsType)) aDSTag = Enum.Parse<ADSTag>(AdsType);
    }

    public void OnBeforeSerialize() => AdsType = aDSTag.ToString();

    void IJsonOnDeserialized.OnDeserialized() => OnAfterDeserialize();

    void IJsonOnSerializing.OnSerializing() => OnBeforeSerialize();
}
