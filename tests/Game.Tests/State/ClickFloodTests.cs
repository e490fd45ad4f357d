using static Quorvale.Tests.PlainChurch;
using static Quorvale.Tests.ProgressionProbes;
using static Quorvale.Tests.StateProbes;

namespace Quorvale.Tests;

/// <summary>Clicks that come faster than frames, as from a quick hand while frames come slowly, or one that hammers a button.</summary>
public sealed class ClickFloodTests
{
    private const int Clicks = 3000;

    [Fact]
    public void A_flood_of_clicks_on_a_button_leaves_the_game_answering_the_next_click_at_once()
    {
        using var game = HeadlessGame.Start(GrownTown.At(Grade.Grand) with { BeforeStart = DebugPanel.AddToPlayScene });
        game.Click("GM/Debug");
        var panel = Scene.Find<GM>()!;
        var grant = game.PointOn(panel.Money_10CC_Btn.Node)!.Value;

        // As the window hands them in: thousands of presses and releases between two frames.
        Input.MovePointer(grant);
        for (int i = 0; i < Clicks; i++)
        {
            Input.SetPointerDown(true);
            Input.SetPointerDown(false);
        }
        game.Run(0.5f);
        game.ClickAt(new(20, 20));
        game.Run(0.5f);
        Assert.False(panel.CloseBtn.Node.Active, "the panel is still open");

        game.Click("ShopBtn");
        game.Run(1);
        Assert.True(UIManager.Instance.GetPanel<ShopPanel>(UIName.ShopPanel).Node.ActiveInScene);
    }

    /// <summary>
    /// On the knob, as a new player clicks the switch while frames come slowly: each frame outlasts the knob's slide, so
    /// that each click finds it at rest.
    /// </summary>
    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(5)]
    public void Each_of_several_clicks_between_two_slow_frames_on_the_music_switch_turns_it(int clicks)
    {
        using var game = HeadlessGame.AfterGuide();
        game.Click("SettingsBtn");
        game.Run(1);
        var settings = UIManager.Instance.GetPanel<SettingsUI>(nameof(SettingsUI));
        var turns = new List<bool>();
        // The knob slides off the spot after a turn, and the next click there lands on the switch behind it.
        settings.bgmSwitch.OnClick.AddListener(() => turns.Add(settings.bgmOn));
        settings.BgmSwitch.Require<EventTrigger>().OnClick.AddListener(_ => turns.Add(settings.bgmOn));

        game.ClickBurst(game.PointOn(settings.bgmSwitch.Node)!.Value, clicks, frameSeconds: 0.25f);

        Assert.Equal(Enumerable.Range(1, clicks).Select(click => click % 2 == 0), turns);
        Assert.Equal(clicks % 2 == 0, AudioManager.instance!.srcBgm.IsPlaying);
    }

    [Fact]
    public void Each_of_five_clicks_between_two_frames_on_an_upgrade_button_buys_a_level()
    {
        using var game = Start(Saved(offerings: 13, evolved: 3).WithLevel(Church, 2), money: 6 * LevelPrice);
        game.Open();

        game.ClickBurst(game.PointOn(Card.ClickBtn.Node)!.Value, clicks: 5);
        game.Run(1);

        Assert.Equal((18, LevelPrice), (Unit().curlevel, Held(ResourcesType.Money)));
    }

    [Fact]
    public void A_double_click_between_two_frames_claims_a_task_once_and_the_next_task_that_takes_its_place_not_at_all()
    {
        using var game = WithMissions([Task(1, "5"), Task(2), Task(3, "6"), Task(4, "7")]);

        game.ClickBurst(game.PointOn(RowsOnScreen[1].getRewardsBtn.Node)!.Value, clicks: 2);
        game.Run(1);

        Assert.Equal((7, false), (Held(ResourcesType.Coin), UIWindown.IsHasShowUI()));
        Assert.Equal([1, 4, 3], TasksOnScreen);
    }
}
