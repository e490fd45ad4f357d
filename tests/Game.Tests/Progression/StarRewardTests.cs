using System.Globalization;
using static Quorvale.Tests.StateProbes;

namespace Quorvale.Tests;

public sealed class StarRewardTests
{
    /// <summary>Half the room of a second row of cards, with the gap that the rows keep from the button.</summary>
    private const float MostUnderOneRow = 130;

    [Theory]
    [InlineData("Diamond:50", "50")]
    [InlineData("Money:1.5E+07", "15000000")]
    [InlineData("Money:1.234567E+19", "12345670000000000000")]
    [InlineData("Coin:2.25", "2.25")]
    [InlineData("Feature_Shop", null)]
    [InlineData("Turnips:5", null)]
    [InlineData("1:5", null)]
    [InlineData("Coin:many", null)]
    public void Only_a_resource_with_a_number_is_a_reward_and_it_keeps_every_digit(string entry, string? amount) =>
        Assert.Equal(amount, StarRewardEntry.Reward(entry)?.GetCurrency().ToString());

    /// <summary>
    /// A card for a boost names it as the main screen's column of boosts does, and says under its picture that the level
    /// has opened it, where a reward paid at once says how much: named alone, "Income boost" beside the diamonds and bell
    /// coins was taken for a boost already running, and the player looked in vain for its time.
    /// </summary>
    [Theory]
    [InlineData(SystemLanguage.English, "Unlocked")]
    [InlineData(SystemLanguage.ChineseSimplified, "已解锁")]
    public void Each_boost_that_a_star_level_brings_is_named_as_a_boost_that_it_opens(SystemLanguage language, string opened)
    {
        using var game = HeadlessGame.AfterGuide(new GameSetup { Language = language });
        var levels = G.dc.gsd.starLevels;
        Grant(ResourcesType.StarEXP, levels.Take(6).Sum(level => level.LvUpExp));
        game.RunUntil(() => IsPopUpOpen(UIName.StarRewardPlane), withinSeconds: 3);
        game.Run(3);

        string[] boosts = ["Feature_DoubleIncome", "Feature_Carriage", "Feature_Families", "Feature_CoinGifts", "Feature_DiamondGifts"];
        var cards = Scene.FindAll<StarRewardItem>().Where(card => card.Node.ActiveInScene).ToList();
        var features = cards.Where(card => !card.Number.Node.ActiveInScene).ToList();
        var names = features.Select(card => card.Name.Text).ToList();
        string boost = Words.Of("MainUI_Boost");
        Assert.All(boosts.Select(Words.Of), name => Assert.Contains(name, names));
        Assert.All(boosts.Select(Words.Of), name => Assert.Contains(boost, name, StringComparison.OrdinalIgnoreCase));

        var shown = game.VisibleTexts();
        Assert.Contains(opened, shown);
        Assert.All(features, card => Assert.Equal(
            (true, opened), (card.Unlocked.ActiveInScene, card.Unlocked.GetInChildren<Label>()!.Text)));
        Assert.All(cards.Except(features), card => Assert.False(card.Unlocked.ActiveInScene, $"{card.Number.Text} is paid, not opened."));
    }

    /// <summary>
    /// Star level 2 brings the main screen's Directors button, where every director is seen at once. Directors are hired
    /// from a building's sheet from the start, so its card may not offer hiring as a thing that the level brings: players
    /// who had hired two already read it as a promise of something done.
    /// </summary>
    [Theory]
    [InlineData(SystemLanguage.English, "hire")]
    [InlineData(SystemLanguage.ChineseSimplified, "聘用")]
    public void The_directors_card_of_star_level_2_names_the_button_it_brings_and_not_hiring(SystemLanguage language, string hiring)
    {
        using var game = HeadlessGame.AfterGuide(new GameSetup { Language = language });
        var button = GameManager.Instance.mainUI.GetTag("ManageBtn")!.Node;
        Assert.False(game.CanClick(button), "The Directors button is open before star level 2.");
        Assert.Contains("2:ManageBtn", G.dc.gsd.mainUIShowStarDatas);
        Grant(ResourcesType.StarEXP, G.dc.gsd.starLevels[0].LvUpExp);
        game.RunUntil(() => IsPopUpOpen(UIName.StarRewardPlane), withinSeconds: 3);
        game.Run(3);

        var card = Scene.FindAll<StarRewardItem>().Single(card => card.Node.ActiveInScene
            && card.featurePictures["Feature_Directors"].Active);
        Assert.Contains(Words.Of("MainUI_Directors"), card.Name.Text, StringComparison.OrdinalIgnoreCase);
        Assert.DoesNotContain(hiring, card.Name.Text, StringComparison.OrdinalIgnoreCase);
    }

    [Fact]
    public void The_button_pops_in_last_and_survives_a_press_that_slips_off_it()
    {
        using var game = HeadlessGame.AfterGuide();
        StateProbes.Grant(ResourcesType.StarEXP, G.dc.gsd.starLevels[0].LvUpExp);
        var button = ProgressionProbes.Panel<StarRewardPlane>(UIName.StarRewardPlane).RewardBtn.Node;
        Assert.Equal(0.3 + 1 + 0.5 + 0.5, game.RunUntil(() => button.LocalScale == Vector3.One), tolerance: 0.05);

        game.Drag(button.Position.XY(), Screen.Bounds.Centre);
        game.Run(1);

        Assert.Equal(Vector3.One, button.LocalScale);
    }

    /// <summary>
    /// A fast player reaches more levels while the pop-up of the first is up, before its cards come in or after: it goes
    /// on to the level the top bar shows with the rewards of the whole climb, and no second pop-up follows its Collect to
    /// take the clicks meant for the town. Each level pays once.
    /// </summary>
    [Theory]
    [InlineData(0.2f)]
    [InlineData(2.5f)]
    public void Levels_reached_while_a_star_level_is_up_join_it_and_each_pays_once(float afterSeconds)
    {
        using var game = HeadlessGame.AfterGuide();
        var levels = G.dc.gsd.starLevels;
        var panel = ProgressionProbes.Panel<StarRewardPlane>(UIName.StarRewardPlane);
        int diamonds = Held(ResourcesType.Diamond);
        Grant(ResourcesType.StarEXP, levels[0].LvUpExp);
        game.RunUntil(() => IsPopUpOpen(UIName.StarRewardPlane), withinSeconds: 3);
        game.Run(afterSeconds);

        Grant(ResourcesType.StarEXP, levels[1].LvUpExp + levels[2].LvUpExp);
        game.RunUntil(() => panel.RewardBtn.Node.LocalScale == Vector3.One, withinSeconds: 5);
        game.Run(0.6f);

        var climb = levels.Skip(1).Take(3).ToList();
        var cards = Scene.FindAll<StarRewardItem>().Where(card => card.Node.ActiveInScene)
            .Select(card => card.Number.Node.ActiveInScene ? card.Number.Text : card.Name.Text).Order().ToList();
        var expected = climb.SelectMany(row => row.FunctionDatas).Select(Words.Of)
            .Concat(climb.SelectMany(row => row.resDatas).GroupBy(reward => reward.eType)
                .Select(kind => new Currency(kind.Sum(reward => reward.GetCurrency().GetValueInt())).GetValueText()))
            .Order().ToList();
        Assert.Equal((4, "4"), (StarLevelManager.Instance.curStarLevel, panel.LevelText.Text));
        Assert.Equal(string.Format(CultureInfo.InvariantCulture, Words.Of("Star_Climb"), 1, 4), panel.Caption.Text);
        Assert.Equal(expected, cards);

        game.Click(panel.RewardBtn);
        game.Run(3);
        Assert.False(IsPopUpOpen(UIName.StarRewardPlane), $"A second pop-up came, showing {panel.LevelText.Text}.");
        int paid = climb.SelectMany(row => row.resDatas).Where(reward => reward.eType == ResourcesType.Diamond)
            .Sum(reward => reward.GetCurrency().GetValueInt());
        Assert.Equal((diamonds + paid, false), (Held(ResourcesType.Diamond), UIEffect.Instance.Lag.IsHolding(ResourcesType.Diamond)));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(8)]
    [InlineData(11)]
    [InlineData(15)]
    [InlineData(20)]
    public void Every_card_of_a_climb_stands_between_the_words_and_the_button(int count)
    {
        using var game = HeadlessGame.AfterGuide();
        string[] kinds = ["Feature_Directors", "Feature_Mayor", "Feature_Carriage", "Diamond:145", "Coin:200"];
        var entries = Enumerable.Range(0, count).Select(i => kinds[i % kinds.Length]).ToList();
        UIManager.Instance.ShowPopUI(UIName.StarRewardPlane, [entries, 10]);
        var panel = ProgressionProbes.Panel<StarRewardPlane>(UIName.StarRewardPlane);
        game.RunUntil(() => panel.RewardBtn.Node.LocalScale == Vector3.One);
        game.Run(0.6f);

        var cards = Scene.FindAll<StarRewardItem>().Select(card => card.Node.Child(0).Rect.WorldBounds).ToList();
        var words = panel.Caption;
        float below = words.Node.Rect.WorldBounds.Min.Y, above = panel.RewardBtn.Node.Rect.WorldBounds.Max.Y;

        Assert.Equal(count, cards.Count);
        Assert.All(cards, card => Assert.True(
            card.Min.X >= 0 && card.Max.X <= Screen.Width && card.Max.Y <= below && card.Min.Y >= above,
            $"{card} lies outside 0..{Screen.Width} × {above}..{below}"));
        // Three rows, more than the shipped levels give in one climb, keep their full size.
        if (count <= 15) Assert.All(cards, card => Assert.Equal(210, card.Size.Y, tolerance: 1));
        // A single row does not leave the room of a second empty over the button.
        float band = cards.Min(card => card.Min.Y) - above;
        Assert.True(band <= MostUnderOneRow, $"{band:0} empty between the cards and the button");
    }

    /// <summary>
    /// A star level that waits off the screen, or stays up, while the player changes the language speaks the new one: its
    /// caption and cards were written once when it came, and came back in the old language among labels in the new.
    /// </summary>
    [Fact]
    public void A_star_level_that_is_up_while_the_language_changes_speaks_the_new_language()
    {
        using var game = HeadlessGame.AfterGuide();
        LanguageManager.Instance.ChangeText(SystemLanguage.ChineseSimplified);
        game.RunUntil(() => !LanguageManager.Instance.InChange);
        List<string> entries = ["Feature_Directors", "Diamond:145"];
        UIManager.Instance.ShowPopUI(UIName.StarRewardPlane, [entries, 10]);
        var panel = ProgressionProbes.Panel<StarRewardPlane>(UIName.StarRewardPlane);
        game.RunUntil(() => panel.RewardBtn.Node.LocalScale == Vector3.One);

        LanguageManager.Instance.ChangeText(SystemLanguage.English);
        game.RunUntil(() => !LanguageManager.Instance.InChange);

        var written = Scene.FindAll<StarRewardItem>().Where(card => card.Node.ActiveInScene).Select(card => card.Name.Text)
            .Append(panel.Caption.Text).ToList();
        Assert.Equal([Words.Of("Feature_Directors"), Words.Of("Diamond"), Words.Of(StarRewardPlane.OneLevelKeyOf(10))], written);
        Assert.DoesNotContain(written, text => text.Any(letter => letter >= '\u4e00' && letter <= '\u9fff'));
    }

    /// <summary>Each star level of the shipped table has words of its own above it, in both languages, that fit their room and are no bare key.</summary>
    [Theory]
    [InlineData(SystemLanguage.English)]
    [InlineData(SystemLanguage.ChineseSimplified)]
    public void Star_levels_one_after_another_each_say_something_of_their_own(SystemLanguage language)
    {
        using var game = HeadlessGame.AfterGuide(new GameSetup { Language = language });
        var panel = ProgressionProbes.Panel<StarRewardPlane>(UIName.StarRewardPlane);
        List<string> captions = [], tooWide = [];
        for (int level = 2; level <= G.dc.gsd.starLevels.Count; level++)
        {
            UIManager.Instance.ShowPopUI(UIName.StarRewardPlane, [new List<string> { "Diamond:5" }, level]);
            game.Run(0.5f);
            captions.Add(panel.Caption.Text);
            if (panel.Caption.PreferredWidth > panel.Caption.Node.Rect.Width) tooWide.Add($"{level}: {panel.Caption.Text}");
            UIManager.Instance.HideUI(UIName.StarRewardPlane);
            game.Run(0.5f);
        }

        Assert.True(tooWide.Count == 0, $"Words that run past their room: {string.Join("; ", tooWide)}");
        var repeated = captions.Index().GroupBy(shown => shown.Item, shown => shown.Index + 2).Where(same => same.Count() > 1);
        Assert.True(!repeated.Any(), string.Join("; ", repeated.Select(same => $"levels {string.Join(", ", same)}: {same.Key}")));
        Assert.DoesNotContain(captions, caption => caption.StartsWith("Star_", StringComparison.Ordinal));
    }

    /// <summary>
    /// Collecting a star level leaves the view where the player had it, even when the level opens a plot elsewhere: its
    /// sign shows that it can be built, and a camera that went off to it took the town from under his hand.
    /// </summary>
    [Fact]
    public void Collecting_a_star_level_that_opens_a_plot_leaves_the_view_where_it_was()
    {
        using var game = HeadlessGame.AfterGuide();
        var stars = StarLevelManager.Instance;
        var plot = UpgradeManager.instance.BuildingDic.Values.Where(building => !building.IsUnlock)
            .MinBy(building => building.UnlockNeedStartCount)!;
        var panel = ProgressionProbes.Panel<StarRewardPlane>(UIName.StarRewardPlane);
        var cameras = CameraManager.Instance;
        var view = cameras.cameraRoot.Position;
        float size = Camera.Main!.Size;

        while (stars.curStarLevel < plot.UnlockNeedStartCount)
        {
            StateProbes.Grant(ResourcesType.StarEXP, G.dc.gsd.starLevels[stars.curStarLevel - 1].LvUpExp);
            game.RunUntil(() => panel.RewardBtn.Node.ActiveInScene && panel.RewardBtn.Node.LocalScale == Vector3.One);
            game.Click(panel.RewardBtn.Node);
            game.Run(0.5f);
        }
        game.Run(2);

        Assert.False(UpgradeManager.instance.BuildingDic[plot.BuildingId].LacksStarsToUnlock, "The level did not open the plot.");
        Assert.True(Vector3.Distance(view, cameras.cameraRoot.Position) < 0.01f, $"The view moved from {view} to {cameras.cameraRoot.Position}.");
        Assert.Equal(size, Camera.Main!.Size, 0.01f);
    }
}
