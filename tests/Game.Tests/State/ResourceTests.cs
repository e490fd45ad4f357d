/*
 * Checks how resource amounts are saved, repaired, spent, paid out and estimated. The damage tests
 * put raw text into the save through WithStore, start a game, and compare the amounts held, the
 * text put aside and the damage entry. The other tests act on a running game through Hub or G.dc
 * and mostly read the result with Held. A saved amount is an array of thousands groups, smallest
 * first from index 1, so 3250 is written as [0,250,3] followed by zeros.
 */
using System.Collections.Immutable;
using static Quorvale.Tests.StateProbes;

namespace Quorvale.Tests;

public sealed class ResourceTests
{
    /// <summary>
    /// Takes the store as raw text, not parsed data, so that a test can pass text that is cut short
    /// or malformed.
    /// </summary>
    private static GameSetup WithStore(string text) => new GameSetup().With("first_init_world_1", 0).With("data_center", text);

    /// <summary>
    /// Keys and values are two lists paired by position, so text that parses is sound only if both
    /// have the same length.
    /// </summary>
    private static bool StoreIsSound(object text) =>
        Json.TryRead<TransformDictionary>((string)text, out var store) && store.keys.Count == store.values.Count;

    [Fact]
    public void The_store_saves_money_by_world_and_diamonds_for_all()
    {
        using var game = HeadlessGame.AfterGuide();
        // Emptied so that the saved text below holds just the two entries added here.
        G.dc.items.Clear();

        G.dc.AddItem(G.MONEY, new Currency(3250));
        // The target world has no effect on the key of diamonds: they are saved as Diamond,
        // without a suffix. The refused spending of 16 leaves all 15 in place.
        G.dc.AddItem(G.DIAMOND, new Currency(15), targetWorld: 3);
        Assert.False(G.dc.UseItem(G.DIAMOND, new Currency(16)));

        Assert.Equal(
            """{"keys":["Money_1","Diamond"],"values":[{"value":[0,250,3,0,0,0,0,0,0,0]},{"value":[0,15,0,0,0,0,0,0,0,0]}]}""",
            Preferences.GetString("data_center"));
        Assert.Equal("Star_4", G.dc.RealityKey(G.STAR, targetWorld: 4));
        // In an activity scene coins go under a key of their own, which also carries the world.
        SceneData.Instance.isActivityScene = true;
        Assert.Equal("EventCoin_1", G.dc.RealityKey(G.COIN));
    }

    /// <summary>
    /// These amounts differ from the 150 and 350 of the damaged text, so each result shows which of
    /// the two it came from.
    /// </summary>
    private const string LastGoodStore =
        """{"keys":["Money_1","Coin","Diamond"],"values":[{"value":[0,100]},{"value":[0,200]},{"value":[0,300]}]}""";

    /// <summary>
    /// In the first eight cases the text still parses, so only the coins fall back, to 200, while
    /// money and diamonds keep 150 and 350. NaN spoils the text as a whole, and all three amounts
    /// come from the last good start.
    /// </summary>
    [Theory]
    [InlineData("""{"value":[0,-1]}""", 150)]
    [InlineData("""{"value":[0,1e20]}""", 150)]
    [InlineData("""{"value":[0,0.5]}""", 150)]
    [InlineData("""{"value":[0,"5"]}""", 150)]
    [InlineData("""{"value":[0,1,2,3,4,5,6,7,8,9,10]}""", 150)]
    [InlineData("""{}""", 150)]
    [InlineData("\"\"", 150)]
    [InlineData("5", 150)]
    [InlineData("""{"value":[0,NaN]}""", 100)]
    public void A_damaged_amount_comes_from_the_last_good_start_and_the_rest_is_kept(string coin, int money)
    {
        string text = $$"""{"keys":["Money_1","Coin","Diamond"],"values":[{"value":[0,150]},{{coin}},{"value":[0,350]}]}""";

        using var game = HeadlessGame.AfterGuide(WithStore(text) with { LastGoodStart = ImmutableDictionary<string, object>.Empty.Add("data_center", LastGoodStore) });

        Assert.Equal((money, 200, money == 150 ? 350 : 300), (Held(ResourcesType.Money), Held(ResourcesType.Coin), Held(ResourcesType.Diamond)));
        Assert.Equal(text, Preferences.GetString(DataCenter.DamagedTextKey));
        // True records that the last good start stood in for what was lost.
        Assert.Equal([("data_center", true)], game.Save.Damage);
        Assert.True(StoreIsSound(game.Save.Values["data_center"]));
    }

    /// <summary>
    /// A bad or missing coin entry costs only the coins, as money still pairs with the first value.
    /// In the last three cases no entry can be read, and money is 0 as well.
    /// </summary>
    [Theory]
    [InlineData("""{"keys":["Money_1","Coin"],"values":[{"value":[0,150]},{"value":[0,-1]}]}""", 150)]
    [InlineData("""{"keys":["Money_1","Coin"],"values":[{"value":[0,150]}]}""", 150)]
    [InlineData("""{"keys":["Money_1"],"val""", 0)]
    [InlineData("""{"keys":null,"values":null}""", 0)]
    [InlineData("[]", 0)]
    public void Without_a_last_good_start_what_reads_is_kept_and_the_loss_is_told(string text, int money)
    {
        using var game = HeadlessGame.AfterGuide(WithStore(text));

        Assert.Equal((money, 0), (Held(ResourcesType.Money), Held(ResourcesType.Coin)));
        Assert.Equal(text, Preferences.GetString(DataCenter.DamagedTextKey));
        Assert.Equal([("data_center", false)], game.Save.Damage);
    }

    [Fact]
    public void Of_a_repeated_key_the_last_amount_wins()
    {
        using var game = HeadlessGame.AfterGuide(
            WithStore("""{"keys":["Coin","Coin"],"values":[{"value":[0,5]},{"value":[0,5,1]}]}"""));

        // The second amount is 5 + 1 * 1000 = 1005. Had the first won it would be 5, and a sum
        // would give 1010.
        Assert.Equal(1005, Held(ResourcesType.Coin));
    }

    [Fact]
    public void Spending_tells_listeners_and_sounds_only_when_there_is_enough()
    {
        using var game = HeadlessGame.AfterGuide();
        Grant(ResourcesType.Diamond, 9);
        var heard = ListenToSounds();
        List<int> seen = [];
        // Attached after the grant, so that only the spending is recorded. The callback notes the
        // amount held when it is called: a single 5 shows that it ran once, after 4 had been taken
        // from 9.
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

        // The gain comes from the currency of 700, not from the count of 5, and nothing is stored
        // under Income itself.
        Hub.PayReward(ResourcesType.Income, 5, "GM", new Currency(700));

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
        // Looked up before the game runs on, while its node can still be followed through the
        // flight.
        var label = Scene.FindAll<Label>().Single(text => text.Text == "+1500").Node;
        game.Run(1.15f);

        Assert.Equal(before + 1500, Held(ResourcesType.Money));
        Assert.Contains("+1500", game.VisibleTexts());
        // After 1.15 seconds the label is still visible, 3 units above the seat; at 1.65 seconds
        // it is inactive.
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

        float nuns = upgrades.GetUnitEffect(100101);
        // Visits per minute times the people in each, scaled by the ratio. With a time of 6, an
        // effect of 2 and a ratio of 1 this gives 60 / 6 * 2 * 1 = 20.
        Assert.Equal(60 / upgrades.GetUnitTime(100301, false) * nuns * ratios.CivilianNumberRatio, flow, tolerance: 0.001);
        Assert.True(churches > new Currency(0));
        Assert.True(liveHouse == new Currency(0));
        // The total is the sum of three parts, as the locked live house adds nothing.
        Assert.True(total == reception + churches + canteen);
    }
}
