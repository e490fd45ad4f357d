/*
 * Checks the state of a town when its scene opens, restarts or reloads. Each test starts a
 * headless game, changes it through the probes or the managers' static events, and reads the
 * result back from managers, preferences or scene. Game time moves when a test runs or steps the
 * game, so a handler has to be added before the run that should reach it.
 */
using static Quorvale.Tests.StateProbes;

namespace Quorvale.Tests;

public sealed class StartUpTests
{
    [Fact]
    public void A_new_town_opens_with_music_and_the_starting_money_however_often_the_guide_is_restarted()
    {
        using var game = HeadlessGame.Start();
        // The second pass checks what the restart at the end of the first one left, so the
        // starting money may be neither lost nor added twice.
        for (int start = 0; start < 2; start++)
        {
            Assert.Equal(Prepare.PlayScene, Scene.Name);
            Assert.True(AudioManager.instance!.srcBgm.IsPlaying);
            Assert.Equal(1, Hub.GetSceneLevel());
            Assert.Equal(G.dc.gsd.sceneBase.initMoney, Held(ResourcesType.Money));
            Assert.Equal(1, Preferences.GetInt("FirstInToWord_1"));
            Assert.False(Preferences.HasKey("first_init_world_1"));
            game.Restart();
        }
    }

    [Fact]
    public void After_the_guide_a_restart_keeps_what_is_held_and_grants_nothing()
    {
        using var game = HeadlessGame.AfterGuide(new GameSetup().With("Star1", 3));
        Grant(ResourcesType.Money, 3250);
        Grant(ResourcesType.Coin, 7);
        Grant(ResourcesType.Diamond, 15);
        // Money is read back because the town may already hold some, while 7 coins and 15 diamonds
        // are compared as granted, which needs both to begin at zero.
        int money = Held(ResourcesType.Money);

        game.Restart();

        Assert.Equal((money, 7, 15), (Held(ResourcesType.Money), Held(ResourcesType.Coin), Held(ResourcesType.Diamond)));
        Assert.Equal(3, Hub.GetSceneLevel());
        Assert.Equal(20, CameraManager.Instance.GetCameraSize());
    }

    [Fact]
    public void The_ticks_come_in_their_order_five_two_and_one_a_second()
    {
        using var game = HeadlessGame.AfterGuide();
        // The handlers join at a fixed point of the count, because the expected string depends on
        // where in the second they begin.
        game.RunUntil(() => Hub.fixedUpdataCount == 1);
        string ticks = "";
        GameManager.halfhalfSecondUpdataAction += () => ticks += "f";
        GameManager.halfSecondUpdataAction += () => ticks += "h";
        GameManager.perSecondUpdataAction += () => ticks += "S";

        game.Run(2);

        // One second reads ffhffhfS: five f, two h and one S, with h after the second and fourth f
        // and S last.
        Assert.Equal("ffhffhfSffhffhfS", ticks);
    }

    [Fact]
    public void A_reload_leaves_no_handler_of_the_old_scene_and_no_second_manager()
    {
        using var game = HeadlessGame.AfterGuide();
        int staleCalls = 0;
        Action stale = () => staleCalls++;
        GameManager.halfhalfSecondUpdataAction += stale;
        GameManager.halfSecondUpdataAction += stale;
        GameManager.perSecondUpdataAction += stale;
        GameManager.InitFinishAction += stale;
        GameManager.refreshDataAction += stale;

        Hub.ReloadLevel();
        game.Step();
        // Calls up to the first step after the reload do not count; from here on the old handlers
        // must be gone.
        staleCalls = 0;
        game.Run(3);
        GameManager.refreshDataAction?.Invoke();

        Assert.Equal(0, staleCalls);
        Assert.Single(Scene.FindAll<AudioManager>());
        Assert.Single(Scene.FindAll<GameTimeManager>());
        Assert.Single(GameTimeManager.OfflineRefreshAction!.GetInvocationList(), handler => handler.Target is GameTimeManager);
    }

    [Fact]
    public void Tasks_that_pay_minutes_of_income_can_be_shown_at_start_up()
    {
        using var game = HeadlessGame.AfterGuide(new() { BeforeStart = MakeTasksPayIncome });

        Assert.Empty(game.Errors);

        static void MakeTasksPayIncome()
        {
            const string Missions = "GameData/mission_data";
            // The quotes are part of the match, so that whole values are replaced and not pieces
            // of longer words.
            string table = Resources.Text(Missions)!.Replace("\"Money\"", "\"Income\"").Replace("\"Coin\"", "\"Income\"");
            Resources.Register(Missions, () => table);
        }
    }
}
