/*
 * Shows one director's level, quality and effects, and masks the identity of one not yet hired.
 * ShowPanel looks the director up by id and keeps it in m_cDirector; UpdatePanel redraws texts,
 * colours and effect rows from that object, and Refresh repeats this while the panel is open. Both
 * Refresh and the delayed resource bar check isActive, which HidePanel clears.
 */
namespace Quorvale.Scripts;

/// <summary>One director up close, with the button that hires or promotes.</summary>
public sealed partial class DirectorUpgardePanel : PanelBase
{
    private const float SecondsBeforeResourceBar = 0.1f;

    public Node Panel = null!;
    public UIImageGradient Bg = null!;

    /// <summary>The halo that turns behind a hired director.</summary>
    public UIAnimation Mask = null!;

    public Label QuilyText = null!;
    public Label NameText = null!;
    public Label LvText = null!;
    public Image Icon = null!;
    public Node IconMask = null!;
    public Node IconQ = null!;
    public Button CloseBtn = null!;
    public Node _ResPanel = null!;
    public Node _UpBtn = null!;
    public Node _Slider = null!;
    public Node _UnlockLimit = null!;
    public Label UnlockLimitText = null!;

    /// <summary>The hidden template of the effect rows.</summary>
    public DirectorUpgardeEffectItem EffectItem = null!;

    /// <summary>
    /// Searched by Quilty; the row whose value is NotHired, -1, colours a director who is not
    /// hired.
    /// </summary>
    public List<DirectorUpgardePanelColorData> ColorDatas = [];

    public int DId;

    /// <summary>
    /// Grows to the largest number of effects shown so far; surplus rows are hidden and reused, not
    /// removed.
    /// </summary>
    private readonly List<DirectorUpgardeEffectItem> EffectItemList = [];
    private Director? m_cDirector;

    /// <summary>Takes the director's id.</summary>
    public override void ShowPanel(object[] paramArray)
    {
        isActive = true;
        Panel.SetActive(true);
        GameManager.Instance.DelayAction(SecondsBeforeResourceBar, ShowResourceBar);

        // The first parameter must be a boxed int, or the cast throws.
        DId = (int)paramArray[0];
        m_cDirector = DirectorManager.Instance.GetDiretor(DId);
        Icon.Sprite = DirectorManager.Instance.GetDiretorIconSprite(DId);
        UpdatePanel(m_cDirector?.IsUnlock() == true);
    }

    /// <summary>Shows the director again as it now stands, if the panel is open.</summary>
    public void Refresh()
    {
        if (isActive) UpdatePanel(m_cDirector?.IsUnlock() == true);
    }

    public override void HidePanel()
    {
        isActive = false;
        UIManager.Instance.HideUI(UIName.ResPanel);
        Panel.SetActive(false);
    }

    public void UpdatePanel(bool IsUnlock)
    {
        // With no director for the id, the panel keeps whatever it showed before.
        if (m_cDirector is not { } director) return;

        // IsActive chooses between the upgrade controls and the unlock requirement, while IsUnlock
        // separately decides whether identity and effects are revealed.
        foreach (var group in new[] { _ResPanel, _UpBtn, _Slider }) group.SetActive(director.IsActive());
        _UnlockLimit.SetActive(!director.IsActive());
        UnlockLimitText.Text = director.directorData.GetUnlockStr();

        ShowIdentity(director, IsUnlock);
        ShowEffects(director, IsUnlock ? director.directorData.effect : []);
        UpdateExpAndRes(director);
    }

    protected override void OnCreate()
    {
        ClickBtn.OnClick.AddListener(ButtonClick);
        CloseBtn.OnClick.AddListener(() => UIManager.Instance.HideUI(UIName.DirectorUpgardePanel));
    }

    private void ShowResourceBar()
    {
        List<ResourcesType> counters = [ResourcesType.Coin, ResourcesType.Diamond];
        // The panel may have closed during the delay; without this check the bar would open after
        // HidePanel had already hidden it.
        if (isActive) UIManager.Instance.ShowPopUI(UIName.ResPanel, [counters]);
    }

    private void ShowIdentity(Director director, bool isHired)
    {
        Mask.IsStop = !isHired;
        IconMask.SetActive(!isHired);
        IconQ.SetActive(!isHired);
        QuilyText.Node.SetActive(isHired);
        LvText.Node.SetActive(isHired);
        NameText.Text = isHired ? director.GetDirectorNameText() : "???";
        LvText.Text = Words.Of(Words.Keys.Text_Lv).Replace("*", $"{director.level}");

        int quality = isHired ? (int)director.directorData.quality : DirectorUpgardePanelColorData.NotHired;
        // Without a matching row, the background and quality text stay as last drawn.
        if (ColorDatas.Find(row => row.Quilty == quality) is not { } colors) return;

        Bg.Repaint(colors.BgColor);
        (QuilyText.Text, QuilyText.Color) = (Words.Of(colors.QuiltyTextLId), colors.QuiltyTextColor);
    }

    private void ShowEffects(Director director, string[] effects)
    {
        while (EffectItemList.Count < effects.Length) EffectItemList.Add(EffectItem.Copy(EffectItem.Node.Parent));
        // With three rows left from an earlier director and two effects now, row 2 is hidden and
        // skipped, so effects[2] is never read. An empty array hides every row.
        foreach (var (index, row) in EffectItemList.Index())
        {
            row.Node.SetActive(index < effects.Length);
            if (row.Node.Active) row.ShowEffect(effects[index], director.GetCurLevelEffectExplain(index));
        }
    }
}
