using static Quorvale.Tests.StateProbes;

namespace Quorvale.Tests;

public sealed class ResourceTests
{
    private static GameSetup WithStore(string text) => new GameSetup().With("first_init_world_1", 0).With("data_center", text);

    [Fact]
    public void The_store_saves_money_by_world_and_diamonds_for_all()
    {
        using var game = HeadlessGame.AfterGuide();
        G.dc.items.Clear();

        G.dc.AddItem(G.MONEY, new Currency(3250));
        G.dc.AddItem(G.DIAMOND, new Currency(15), targetWorld: 3);
        Assert.False(G.dc.UseItem(G.DIAMOND, new Currency(16)));

        Assert.Equal(
            """{"keys":["Money_1","Diamond"],"values":[{"value":[0,250,3,0,0,0,0,0,0,0]},{"value":[0,15,0,0,0,0,0,0,0,0]}]}""",
            Preferences.GetString("data_center"));
        Assert.Equal("Star_4", G.dc.RealityKey(G.STAR, targetWorld: 4));
        SceneData.Instance.isActivityScene = true;
        Assert.Equal("EventCoin_1", G.dc.RealityKey(G.COIN));
    }

    [Theory]
    [InlineData("""{"keys":["Money_1"],"val""")]
    [InlineData("""{"keys":["Money_1","Coin"],"values":[{"value":[0,5]}]}""")]
    [InlineData("""{"keys":null,"values":null}""")]
    [InlineData("""{"keys":["Money_1"],"values":[{"value":[0,0,0,0,0,0,0,0,0,-1]}]}""")]
    public void A_damaged_store_is_put_aside_and_the_town_starts_empty_handed(string text)
    {
        using var game = HeadlessGame.AfterGuide(WithStore(text));

        Assert.Single(game.TakeErrors());
        Assert.Equal(text, Preferences.GetString(DataCenter.DamagedTextKey));
        Assert.Equal(0, Held(ResourcesType.Money));
    }

    [Fact]
    public void Of_a_repeated_key_the_last_amount_wins()
    {
        using var game = HeadlessGame.AfterGuide(
            WithStore("""{"keys":["Coin","Coin"],"values":[{"value":[0,5]},{"value":[0,5,1]}]}"""));

        Assert.Equal(1005, Held(ResourcesType.Coin));
    }

    [Fact]
    public void Spending_tells_listeners_and_sounds_only_when_there_is_enough()
    {
        using var game = HeadlessGame.AfterGuide();
        Grant(ResourcesType.Diamond, 9);
        var heard = ListenToSounds();
        List<int> seen = [];
        Hub.AttachResCallback(ResourcesType.Diamond, () => seen.Add(Held(ResourcesType.Diamond)));

        Assert.False(Hub.UseResource(ResourcesType.Diamond, new Currency(10), "GM"));
        Assert.True(Hub.UseResource(ResourcesType.Diamond, new Currency(4), "GM"));

        Assert.Equal([5], seen);
        Assert.Equal(["Dcost"], heard);
    }

    [Fact]
    public void An_income_reward_arrives_as_money()
    {
        using var game = HeadlessGame.AfterGuide();
        int before = Held(ResourcesType.Money);

        Hub.GetReward(ResourcesType.Income, 5, "GM", new Currency(700));

        Assert.Equal(before + 700, Held(ResourcesType.Money));
        Assert.Equal(0, Held(ResourcesType.Income));
    }

    [Fact]
    public void A_paid_service_raises_a_label_that_is_gone_after_its_flight()
    {
        using var game = HeadlessGame.AfterGuide();
        var seat = CameraManager.Instance.cameraRoot.Position;
        int before = Held(ResourcesType.Money);

        Hub.BuildAddMoney(new Currency(1500), seat, "ReceptionIncome");
        var label = Scene.FindAll<Label>().Single(text => text.Text == "+1500").Node;
        game.Run(1.15f);

        Assert.Equal(before + 1500, Held(ResourcesType.Money));
        Assert.Contains("+1500", game.VisibleTexts());
        Assert.Equal(3, label.Position.Y - seat.Y, tolerance: 0.01);
        game.Run(0.5f);
        Assert.False(label.Active);
    }

    [Fact]
    public void The_estimate_follows_the_formula_and_leaves_out_locked_buildings()
    {
        using var game = HeadlessGame.AfterGuide(new GameSetup().WithLevel(100101, 1).WithLevel(110201, 5));
        var (upgrades, ratios) = (UpgradeManager.instance, Hub.StarRelationData);

        Hub.GetIncomeUI(out float flow, out _, out var reception, out var churches, out var canteen, out var liveHouse,
            out _, out _, out _, out var total);

        Assert.Equal(60 / upgrades.GetUnitTime(100301, false) * 3 * ratios.CivilianNumberRatio, flow, tolerance: 0.001);
        Assert.True(churches > new Currency(0));
        Assert.True(liveHouse == new Currency(0));
        Assert.True(total == reception + churches + canteen);
    }
}
