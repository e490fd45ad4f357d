/*
 * Wires the panel's buttons in OnCreate and then feeds two overlays at different rates: the income
 * text through GameManager's per-second action, the frame rate from OnFrame. Each overlay has a
 * flag that its button flips together with the label's visibility, and its update returns early
 * while the flag is false. Resource buttons all pass through Grant, which hands the amount to
 * GameManager.
 */
using System.Globalization;

namespace Quorvale.Scripts;

/// <summary>The developers' panel: free resources, faster time, a reset, and overlays for frame rate and income.</summary>
public sealed class GM : Component
{
    private const string Channel = "GM";
    private const string UnitSeparator = "/";
    private const int GrantedExperience = 100;

    /// <summary>
    /// Frames counted since the last figure; it is zeroed together with fpstime, since the figure
    /// is the ratio of the two.
    /// </summary>
    private int fpsnmber;
    private float fpstime;

    public Button GMOpenBtn = null!;

    /// <summary>Its node is the panel that opens.</summary>
    public Button CloseBtn = null!;

    public Button Money_10CC_Btn = null!;
    public Button Coin_10CC_Btn = null!;
    public Button Gold_10CC_Btn = null!;
    public Button Star_100_Btn = null!;
    public Button ResetGame = null!;
    public Button ShowFps = null!;
    public Button ShowIncome = null!;
    public Button TimeScale1 = null!;
    public Button TimeScale2 = null!;
    public Button TimeScale3 = null!;
    public Label FPSText = null!;
    public Label IncomeText = null!;
    public bool IsShowIncome;
    public bool IsShowFPS;

    public void IncomeUpdate()
    {
        if (!IsShowIncome) return;

        GameManager.Instance.GetIncomeUI(out float civilians, out float vips, out var reception, out var churches,
            out var canteen, out var liveHouse, out var vipDormitory, out var library, out var medical, out var total);
        // The invariant culture keeps the decimal point the same on every device, and G7 rounds
        // the two flows to seven significant digits.
        IncomeText.Text = string.Create(CultureInfo.InvariantCulture, $"""
            平民流量:{civilians:G7}
            VIP流量:{vips:G7}
            接待:{reception.GetValueText("")}
            教堂:{churches.GetValueText("")}
            饭堂:{canteen.GetValueText("")}
            表演:{liveHouse.GetValueText("")}
            贵族区:{vipDormitory.GetValueText("")}
            图书馆:{library.GetValueText("")}
            医疗室:{medical.GetValueText("")}
            一分钟收益:{total.GetValueText("")}

            """);
    }

    protected override void OnCreate()
    {
        GMOpenBtn.OnClick.AddListener(() => CloseBtn.Node.SetActive(true));
        CloseBtn.OnClick.AddListener(() => CloseBtn.Node.SetActive(false));
        Money_10CC_Btn.OnClick.AddListener(() => Grant(ResourcesType.Money, new("1/B", UnitSeparator)));
        Coin_10CC_Btn.OnClick.AddListener(() => Grant(ResourcesType.Coin, new("90/K", UnitSeparator)));
        Gold_10CC_Btn.OnClick.AddListener(() => Grant(ResourcesType.Diamond, new("90/K", UnitSeparator)));
        Star_100_Btn.OnClick.AddListener(() => Grant(ResourcesType.StarEXP, new(GrantedExperience)));
        TimeScale1.OnClick.AddListener(() => Clock.TimeScale = 1);
        TimeScale2.OnClick.AddListener(() => Clock.TimeScale = 2);
        TimeScale3.OnClick.AddListener(() => Clock.TimeScale = 3);
        ResetGame.OnClick.AddListener(() => GameManager.Instance.ClearUpGameData());
        ShowFps.OnClick.AddListener(ToggleFrameRate);
        // The assignment yields the new value, so flag and label change as one. The text itself
        // waits for the next per-second call.
        ShowIncome.OnClick.AddListener(() => IncomeText.Node.SetActive(IsShowIncome = !IsShowIncome));
        GameManager.perSecondUpdataAction += IncomeUpdate;
    }

    protected override void OnFrame()
    {
        // The button steps aside while a window is open, whose controls it would otherwise lie over.
        GMOpenBtn.Node.SetActive(!UIWindown.IsAnyWindowOpen());
        // Comes after the open button's update, which must go on while the overlay is off.
        if (!IsShowFPS) return;

        fpsnmber++;
        fpstime += Clock.DeltaTime;
        if (fpstime < 1) return;

        // Divides by the time really gathered, which may exceed a second: 30 frames in 1.25
        // seconds give 24. The cast drops any fraction.
        FPSText.Text = $"FPS:{(int)(fpsnmber / fpstime)}";
        (fpsnmber, fpstime) = (0, 0);
    }

    private static void Grant(ResourcesType kind, Currency amount) => GameManager.Instance.AddResource(kind, amount, Channel);

    private void ToggleFrameRate()
    {
        // Counting stops while the overlay is hidden, so the counters restart here and the first
        // new figure covers only frames since the press.
        FPSText.Node.SetActive(IsShowFPS = !IsShowFPS);
        (fpsnmber, fpstime) = (0, 0);
    }
}
