namespace Quorvale.Scripts;

public sealed partial class ChestPlane
{
    private const string ServesAtKey = "Chest_ServesAt";

    /// <summary>How soon after a welcome the next reveal comes to a hand that is clicking through a chain of them.</summary>
    private const double ChainSeconds = 3;

    public Animator NewCoachAnimator = null!;
    public UIImageGradient ShowBg = null!;
    public Image NewCoachIcon = null!;
    public Label NewCoachName = null!;
    public Label NewCoachRarity = null!;

    /// <summary>The building the director serves, whose window in the directors' list holds the card.</summary>
    public Label NewCoachPost = null!;
    public Button NewCoachNextBtn = null!;
    public Button NewCoachEndBtn = null!;
    public List<CoachQColorData> coachQColorDatas = [];

    /// <summary>The player has dismissed the last reveal.</summary>
    private bool ShowNewEnd = true;

    private double welcomedAt = double.NegativeInfinity;

    /// <summary>Fills the screen with a director whose first card this is.</summary>
    public void ShowWhitePlane(int id)
    {
        var directors = DirectorManager.Instance;
        NewCoachIcon.Sprite = directors.GetDiretorIconSprite(id);
        NewCoachName.Text = Words.Of(directors.GetDirectorName(id));
        NewCoachPost.Text = Words.Of(ServesAtKey).Replace("@", directors.GetDiretor(id)?.GetBindBuildingTitle() ?? "");
        if (coachQColorDatas.Find(row => row.Quilty == (int)directors.GetDirectorQuality(id)) is { } look)
        {
            ShowBg.Repaint(look.gradientColor);
            (NewCoachRarity.Text, NewCoachRarity.Color) = (Words.Of(look.LanguageId), look.TextColor);
        }
        PlayOpen(NewCoachAnimator);
        // It follows a card's turn by itself, while the player may be on the way to Skip or resting on it; but one that
        // follows a welcome at once comes to a hand clicking through the chain, where the last one's button stood.
        if (Clock.PreciseUnscaledTime - welcomedAt > ChainSeconds) Pointer.ArrivedUnasked(NewCoachAnimator.Node);
    }

    /// <summary>A click on the reveal's background skips its opening, so once that has played there is nothing to skip.</summary>
    private void OfferSkipWhilePlaying() => NewCoachEndBtn.Interactable = NewCoachAnimator.NormalizedTime < 1;

    private void DismissReveal()
    {
        ShowNewEnd = true;
        welcomedAt = Clock.PreciseUnscaledTime;
        NewCoachAnimator.Node.SetActive(false);
    }
}

/// <summary>How the reveal looks for one quality of director.</summary>
public sealed record CoachQColorData(int Quilty, Gradient gradientColor, string LanguageId, Color TextColor);
