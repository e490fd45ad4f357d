using static Quorvale.Tests.StateProbes;

namespace Quorvale.Tests;

/// <summary>
/// Holding Upgrade up to the level at which a director is needed brings the strip that names her, with its Visit button,
/// over the spot where the pointer holds: the next press there was still meant for Upgrade.
/// </summary>
public sealed class DirectorLimitHoldTests : IDisposable
{
    private const int Offerings = BuildUnitId.ChurchesIncome;
    private const int DirectorNeededAt = 70;
    private const float HoldSeconds = 2.5f;
    /// <summary>A hand that taps on and on, a little faster than twice a second.</summary>
    private const float TapRhythm = 0.4f;

    private readonly HeadlessGame game = HeadlessGame.AfterGuide(new GameSetup()
        .WithLevel(Offerings, DirectorNeededAt - 3).With(UpgradeKeys.EvolveSteps(Offerings, HeadlessGame.WorldId), 1)
        .WithLevel(BuildUnitId.Churches, 2).With(G.STAR + HeadlessGame.WorldId, 12));

    private static UpgradePanel Sheet => UIManager.Instance.GetPanel<UpgradePanel>(UpgradePanel.PanelName);
    private static bool IsDirectorCardOpen => IsPopUpOpen(UIName.DirectorUpgardePanel);

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(0.3f)]
    [InlineData(1)]
    public void Holds_in_a_row_on_Upgrade_never_open_the_director_card_that_came_under_them(float between)
    {
        var spot = HoldUpToTheDirector();

        for (int hold = 0; hold < 2; hold++)
        {
            game.Run(between);
            Hold(spot);
            Assert.False(IsDirectorCardOpen, $"Hold {hold + 2} opened the director's card.");
        }
    }

    /// <summary>A player taps on and on at Upgrade; the tap that buys the level brings the strip under the pointer.</summary>
    [Fact]
    public void Taps_in_a_row_on_Upgrade_never_open_the_director_card_that_came_under_them()
    {
        Grant(ResourcesType.Money, int.MaxValue / 2);
        GameManager.Instance.OpenUpgradeUIByRay(Offerings);
        game.RunUntil(() => Sheet.CloseMaskBtn.IsUsable);
        var spot = game.PointOn(Sheet.SelectUnit.ClickBtn.Node)!.Value;

        for (int tap = 0; tap < 6; tap++)
        {
            game.ClickAt(spot);
            game.Run(TapRhythm);
            Assert.False(IsDirectorCardOpen, $"Tap {tap + 1} opened the director's card.");
        }
        Assert.Equal(DirectorNeededAt, UpgradeManager.instance.UnitDic[Offerings].curlevel);
    }

    /// <summary>
    /// A player goes from tile to tile and holds Upgrade on each. On the offerings, which wait for their director, the
    /// strip's Visit stands where Upgrade was: a hold there is the hold that buys, not a tap on Visit. It opens no card,
    /// and says whom the offerings wait for.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void A_hold_where_Upgrade_stood_opens_no_director_card_and_says_whom_the_unit_waits_for(float seconds)
    {
        var spot = HoldUpToTheDirector();
        var tiles = HeadlessGame.Named("Tiles").Single().GetAllInChildren<UpgradeUnitItem>().Where(tile => tile.Node.ActiveInScene).ToList();
        game.Click(tiles.First(tile => tile.UnitId != Offerings));
        game.Run(0.5f);
        game.Click(tiles.Single(tile => tile.UnitId == Offerings));
        game.Run(0.6f);
        var toast = UIManager.Instance.Node.Parent!.Find(nameof(Toast))!.Require<Toast>();
        toast.Node.SetActive(false);

        game.Press(spot);
        game.Run(seconds);
        game.Release();
        game.Run(0.5f);

        Assert.False(IsDirectorCardOpen, $"A hold of {seconds} s where Upgrade stood opened the director's card.");
        Assert.True(toast.Node.ActiveInScene, "The hold went unanswered.");
        Assert.Contains(Words.Of(DirectorManager.Instance.GetDirectorName(Sheet.SelectUnit.directorid)), toast.toastText.Text);
    }

    [Fact]
    public void Visit_opens_the_director_card_once_the_pointer_comes_to_it_afresh()
    {
        var spot = HoldUpToTheDirector();

        game.MovePointer(spot - new Vector2(60, 0));
        game.Run(0.5f);
        game.Click(Sheet.SelectUnit.DirectorLimitGoBtn);
        game.Run(1);

        Assert.True(IsDirectorCardOpen);
    }

    private Vector2 HoldUpToTheDirector()
    {
        Grant(ResourcesType.Money, int.MaxValue / 2);
        GameManager.Instance.OpenUpgradeUIByRay(Offerings);
        game.RunUntil(() => Sheet.CloseMaskBtn.IsUsable);
        var spot = game.PointOn(Sheet.SelectUnit.ClickBtn.Node)!.Value;
        Hold(spot);
        Assert.Equal(DirectorNeededAt, UpgradeManager.instance.UnitDic[Offerings].curlevel);
        Assert.True(Pointer.TopHit(spot)?.Node.IsWithin(Sheet.SelectUnit.DirectorLimitGoBtn.Node), "Visit did not come under the hold.");
        Assert.Null(Pointer.ClickTarget(spot));
        return spot;
    }

    private void Hold(Vector2 spot)
    {
        game.Press(spot);
        game.Run(HoldSeconds);
        game.Release();
    }
}
