namespace Quorvale.Scripts;

/// <summary>Whether the carriage is under way with an offer (on) or free (off).</summary>
public enum ADSState
{
    ON,
    OFF,
}

public sealed partial class AdsCtrl
{
    public ADSState ADS_state = ADSState.OFF;

    /// <summary>The next lump sum in line may start the carriage.</summary>
    public bool IsStartTest = true;

    /// <summary>The lump sums in line; the first is the one that the carriage brings.</summary>
    public List<int> AdsIsEnable = [];

    public void GoInLine(int dataId) => AdsIsEnable.Add(dataId);

    public void ListOneShow()
    {
        if (AdsIsEnable.Count > 0) lumpSums.ListOneTrue(AdsIsEnable[0]);
    }

    public void ListOneReMove() => AdsIsEnable.RemoveAt(0);

    /// <summary>The carriage has driven off.</summary>
    public void Leave()
    {
        if (AdsIsEnable.Count > 0) ListOneReMove();
        ADSStateOFF();
        IsStartTest = true;
    }

    public void ADSStateON() => ADS_state = ADSState.ON;

    public void ADSStateOFF() => ADS_state = ADSState.OFF;

    public bool CanGoNextState() => ADS_state == ADSState.OFF;

    private void SendNextCarriage()
    {
        if (!IsStartTest || !CanGoNextState() || AdsIsEnable.Count == 0) return;
        ListOneShow();
        IsStartTest = false;
    }
}
