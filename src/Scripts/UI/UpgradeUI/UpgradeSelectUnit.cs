/*
 * Shows one unit's staging data on the card and refreshes it in place. InitPanel stores the unit
 * and calls UnitUpdate, which writes the cost, the effect texts and the bar, then has
 * ProgressIsMax choose which parts are visible, and refreshes the button last. That order matters,
 * because ProgressIsMax compares the two effect texts that EffectAndProgressUpgrade has just
 * written. ShowNotice then adds what an evolve step, the last level or a limit has to say.
 */
using System.Globalization;

namespace Quorvale.Scripts;

/// <summary>
/// The card of the selected unit: what it is, what it yields now and next, and the button that buys the difference.
/// </summary>
public sealed partial class UpgradeSelectUnit : Component
{
    private const float PulseScale = 1.15f;
    private const float PulseSeconds = 0.15f;

    private const string SecondsKey = "Text_Seconds";

    private static readonly Color LevelGreen = Color.Bytes(85, 227, 52);

    public UpgradePanel Panel = null!;
    public UnitStagingData? saveData;

    public Image Icon = null!;
    public Label UnitNameText = null!;
    public Label UnitDesText = null!;

    /// <summary>Its parent is the badge.</summary>
    public Label Lv_Text = null!;

    /// <summary>Its parent is the row that also holds the bar.</summary>
    public Label LevelProgressText = null!;

    public Image UpgradeProgress = null!;
    public EffectIcon effectIcon = null!;

    /// <summary>Its grandparent pulses at every purchase.</summary>
    public Label CurEffect = null!;

    public Node NextEffectImage = null!;
    public Label NextEffect = null!;

    private Tween? EffectTween;

    private GlidingBar Bar => field ??= new GlidingBar(UpgradeProgress);
    /// <summary>
    /// Null until InitPanel has received a unit, so methods that read it without a check, such as
    /// EffectAndProgressUpgrade, may only run after that.
    /// </summary>
    private UnitStagingData Unit => saveData!;
    private UIButtonStatusType State => Unit.uIButtonStatusType;

    /// <summary>
    /// A null unit leaves the card on the unit it showed before.
    /// </summary>
    public void InitPanel(UnitStagingData? unit)
    {
        Init();
        if (unit is null) return;

        saveData = unit;
        effectIcon.ShowIcon(unit.chargeType);
        // A kind without an icon leaves no gap before its figures.
        effectIcon.Node.SetActive(effectIcon.EffectIconDatas.Any(look => look.Type == unit.chargeType));
        UnitUpdate(IsInit: true);
    }

    /// <param name="IsInit">The unit is newly shown, so nothing is animated.</param>
    public void UnitUpdate(bool IsInit)
    {
        if (saveData is null) return;

        Icon.Sprite = UpgradeLook.UnitIcon(Unit.Icon);
        UnitNameText.Text = Unit.Name_LanguageId;
        ShowCost();
        EffectAndProgressUpgrade(IsInit);
        // Max and Limit both count as nothing to buy, so a held unit loses its price and button
        // text just as a finished one does.
        ProgressIsMax(NoMax: State is not (UIButtonStatusType.Max or UIButtonStatusType.Limit));
        UpdateButton();
    }

    /// <summary>
    /// For a newly shown unit the bar jumps to its value; after a purchase it glides there and the
    /// figures pulse.
    /// </summary>
    public void EffectAndProgressUpgrade(bool IsInit)
    {
        LevelProgressText.Text = $"{Unit.curlevel}/{Unit.Maxlevel}";
        CurEffect.Text = EffectText(isNext: false);
        NextEffect.Text = EffectText(isNext: true);
        if (IsInit)
        {
            Bar.JumpTo(Unit.Progress);
            return;
        }

        Bar.GlideTo(Unit.Progress);
        Pulse(CurEffect.Node.Parent!.Parent!);
    }

    /// <param name="NoMax">There is something to buy.</param>
    public void ProgressIsMax(bool NoMax)
    {
        ShowLevelBadge();
        LevelProgressText.Node.Parent!.SetActive(NoMax && State is not (UIButtonStatusType.Lock or UIButtonStatusType.Evolve));
        foreach (var part in (Node[])[MoneyText.Node, BtnText.Node]) part.SetActive(NoMax);
        // Compares the texts, not the values, so a step too small to see shows no arrow: 12345678
        // and 12345680 both read 1.234568E+07. It must come before CurEffect is shortened below,
        // or counts would differ by their noun alone.
        bool changes = NoMax && NextEffect.Text != CurEffect.Text;
        foreach (var part in (Node[])[NextEffect.Node, NextEffectImage]) part.SetActive(changes);
        // A count names what it counts once, after its last figure: "6 > 7 nuns".
        if (changes && Unit.chargeType == UpgradeChargeType.Count) CurEffect.Text = $"{MathF.Round(Unit.CurEffect)}";
        NeedText.Node.SetActive(!NoMax);
        UnitDesText.Text = Unit.Des_LanguageId;
        ShowNotice();
    }

    /// <summary>
    /// Seven digits drop float noise, and the invariant culture keeps the decimal point the same in
    /// every system language.
    /// </summary>
    private static string Number(float value) => value.ToString("G7", CultureInfo.InvariantCulture);

    /// <summary>
    /// Income and time are asked of UpgradeManager by unit id, while the other kinds format the
    /// unit's own effect fields.
    /// </summary>
    private string EffectText(bool isNext) => Unit.chargeType switch
    {
        UpgradeChargeType.Income => UpgradeManager.instance.GetIncome(Unit.UnitId, isNext).GetValueText(""),
        UpgradeChargeType.Time =>
            Utility.FormatSeconds(UpgradeManager.instance.GetUnitTime(Unit.UnitId, isNext)) + Words.Of(SecondsKey),
        UpgradeChargeType.Count => Unit.CountText(isNext ? Unit.NextEffect : Unit.CurEffect),
        UpgradeChargeType.IncomeDecoration => UpgradeManager.DecorationShareText(isNext ? Unit.NextEffect : Unit.CurEffect),
        _ => Number(isNext ? Unit.NextEffect : Unit.CurEffect),
    };

    private void ShowLevelBadge()
    {
        bool isMax = State == UIButtonStatusType.Max;
        Lv_Text.Text = isMax ? UpgradeLook.MaxWord : $"{Unit.curlevel}";
        Lv_Text.Color = isMax ? UpgradeLook.Ink : LevelGreen;
        Lv_Text.Node.Parent!.Require<Image>().Color = isMax ? UpgradeLook.MaxBadge : UpgradeLook.DarkBadge;
    }

    private void Pulse(Node values)
    {
        // A pulse cut short leaves the node partly swollen, so the scale returns to 1 before the
        // next one starts and quick purchases do not add up.
        EffectTween?.Kill();
        values.LocalScale = Vector3.One;
        EffectTween = new Sequence(values).Append(values.TweenScale(PulseScale, PulseSeconds))
            .Append(values.TweenScale(1, PulseSeconds));
    }
}
