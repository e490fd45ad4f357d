/*
 * Draws one director's card from what DirectorManager holds for Id. ShowCard sets the look and
 * then picks which parts show: the level at the top, and below it one of three next steps.
 * UpdateCard works out the lock from the director itself and also sets the up arrow, while
 * ShowCardUpgrade adds the level to a plain picture. For an id without a director, ShowCard and
 * UpdateCard redraw nothing.
 */
namespace Quorvale.Scripts;

/// <summary>A director's card, as the director panel, the upgrade panel and the chests show it.</summary>
public sealed class DirectorPanelItem : Component
{
    private const int ShowsProgress = 0;
    private const int ShowsRequirement = 1;
    private const int ShowsUnlockMark = 2;

    private static readonly DirectorQuilyColorData LockedColors = new(0, Color.Bytes(77, 74, 100), "Card_Lock");

    public Label LvText = null!;
    public Image BgImage = null!;
    public Shine shineEffect = null!;
    public Image MaskImage = null!;

    /// <summary>The portrait. Its first child veils it.</summary>
    public Image Icon = null!;

    public Image ExpSlider = null!;
    public Label NumberText = null!;
    public Node IconQOBj = null!;
    public Node LockTop = null!;
    public Node SliderObj = null!;
    public Label NextLevelNeedText = null!;
    public Node UnlockBtn = null!;
    public Node Top = null!;
    public Node Bootom = null!;
    public DirectorQuilyColorData[] colorDatas = [];
    public Button ItemBtn = null!;
    public Node UpArrow = null!;

    public int Id;

    /// <summary>Without <paramref name="NeedStatue"/> an unlocked card is only a picture: no level, no bar, no click.</summary>
    public void ShowCard(int Did, bool NeedStatue, bool Lock)
    {
        // The id is stored even when no director is found, and a click or UpdateCard uses it
        // later.
        if (DirectorManager.Instance.GetDiretor(Id = Did) is not { } director) return;

        ShowLook(director, Lock);
        Top.SetActive(NeedStatue && !Lock);
        // A locked card keeps its lower part even without NeedStatue, so it still shows the next
        // step and takes a click.
        Bootom.SetActive(NeedStatue || Lock);
        ItemBtn.Interactable = Bootom.Active;
        if (Bootom.Active) ShowNextStep(director, Lock);
    }

    public void ShowCardUpgrade(int Did)
    {
        ShowCard(Did, NeedStatue: false, Lock: false);
        // ShowCard has already written the level but hidden this part. The lower part stays
        // hidden, so the card takes no click.
        Top.SetActive(true);
    }

    public void UpdateCard()
    {
        if (DirectorManager.Instance.GetDiretor(Id) is not { } director) return;

        // ShowCard leaves the arrow alone, so it is set here; DirectorPanelWindow.HaveOneUpgarde
        // reads its state to find a window worth scrolling to.
        SetUpArrowActive(director.IsCanUpGrade());
        ShowCard(Id, NeedStatue: true, Lock: !director.IsUnlock());
    }

    public void SetUpArrowActive(bool isActive) => UpArrow.SetActive(isActive);

    public void ShowBottomOne(int i)
    {
        SliderObj.SetActive(i == ShowsProgress);
        NextLevelNeedText.Node.SetActive(i == ShowsRequirement);
        UnlockBtn.SetActive(i == ShowsUnlockMark);
    }

    /// <summary>
    /// A quality without a row gets a blank one, so the caller need not check for null.
    /// </summary>
    public DirectorQuilyColorData GetColorData(int quality) =>
        Array.Find(colorDatas, row => row.Quily == quality) ?? new(quality, default, "");

    protected override void OnCreate() =>
        ItemBtn.OnClick.AddListener(() => UIManager.Instance.ShowPopUI(UIName.DirectorUpgardePanel, [Id]));

    private void ShowLook(Director director, bool isLocked)
    {
        var record = director.directorData;
        Icon.Sprite = DirectorManager.Instance.GetDiretorIconSprite(Id);
        Icon.Rect.AnchoredPosition = new Vector2(record.IconVec2[0], record.IconVec2[1]);
        Icon.Grey = isLocked;
        LvText.Text = $"{director.level}";
        LockTop.SetActive(isLocked);

        // One held card is enough to lift the veil: a locked director with exp 1 shows a grey but
        // unveiled portrait.
        bool isStranger = isLocked && director.exp == 0;
        IconQOBj.SetActive(isStranger);
        Icon.Node.Child(0).SetActive(isStranger);

        var colors = isLocked ? LockedColors : GetColorData((int)record.quality);
        BgImage.Color = colors.BgColor;
        MaskImage.Sprite = UIResourceMgr.Instance.GetSprite(colors.MaskSpriteName);
        if (isLocked) (shineEffect.IsPlaying, shineEffect.Strength) = (false, 0);
        else shineEffect.Play();
    }

    private void ShowNextStep(Director director, bool isLocked)
    {
        int held = director.exp, needed = director.GetCurLevelNeedCardCount();
        // The order matters: a locked director that is not active shows its requirement even with
        // enough cards. A locked active one with 5 of 5 shows the mark, and with 3 of 5 the bar at
        // 0.6.
        if (isLocked && !director.IsActive())
        {
            ShowBottomOne(ShowsRequirement);
            NextLevelNeedText.Text = director.directorData.GetUnlockStr();
        }
        else if (isLocked && held >= needed)
        {
            ShowBottomOne(ShowsUnlockMark);
        }
        else
        {
            ShowBottomOne(ShowsProgress);
            (ExpSlider.FillAmount, NumberText.Text) = ((float)held / needed, $"{held}/{needed}");
        }
    }
}

/// <summary>The background and the frame of the cards of one quality.</summary>
public sealed record DirectorQuilyColorData(int Quily, Color BgColor, string MaskSpriteName);
