/*
 * Tests the dialog that offers to buy missing resources with diamonds. Ask opens it for a fixed
 * shortfall, Price works out what that shortfall costs, and the tests grant just over or just
 * under that sum to land on either side of the limit. The last test reaches the same dialog
 * through a real building upgrade, where the coins fall short first and then the diamonds.
 */
using static Quorvale.Tests.StateProbes;

namespace Quorvale.Tests;

public sealed class ExchangeTests : ScreenTest
{
    /// <summary>
    /// Counts the runs of the callback given to the dialog. xUnit makes a new instance for each
    /// test, so it starts at 0.
    /// </summary>
    private int continued;

    private static ResourcesTips Tips => ResourcesTips.tips;

    /// <summary>
    /// Must match the 3 cards and 500 coins that Ask requests. If a card cost 40 diamonds and a
    /// coin 2, it would be 120 + 1000 = 1120.
    /// </summary>
    private static int Price => 3 * G.dc.gd.diamondsValue.rareCard + 500 * G.dc.gd.diamondsValue.coin;

    private void Ask()
    {
        List<ResourcesUsed> missing = [new(ResourcesType.RareCard, 3, cardId: 1), new(ResourcesType.Coin, new Currency(500))];
        Tips.ShowTips(() => continued++, ResourcesType.Diamond, "", missing, "DirectorUpgrade");
        Game.Run(0.5f);
    }

    [Fact]
    public void Paying_buys_exactly_what_is_missing_and_goes_on_even_if_asked_twice()
    {
        Start();
        Grant(ResourcesType.Diamond, Price + 1);
        Ask();
        // Asking again while the dialog is up must not double the purchase or the callback; the
        // single diamond left over below shows that the price was taken once.
        Ask();
        // The first set is what has to be found among the visible texts; other texts may be there
        // as well.
        Assert.Superset(new HashSet<string> { "3", "500", $"{Price}" }, Game.VisibleTexts().ToHashSet());

        Game.Click(Tips.usedBtn);

        Assert.Equal((1, 500, 3), (Held(ResourcesType.Diamond), Held(ResourcesType.Coin), Preferences.GetInt("director_exp1")));
        Assert.Equal((1, false), (continued, IsMaskOn));
    }

    /// <summary>The dialog comes for any shortfall, most often with none of what is missing held: its title must not say the player is nearly there.</summary>
    [Theory]
    [InlineData(SystemLanguage.English, "Almost")]
    [InlineData(SystemLanguage.ChineseSimplified, "差一点")]
    public void With_none_of_the_cards_held_the_title_does_not_say_almost_there(SystemLanguage language, string nearly)
    {
        Start(change: setup => setup with { Language = language });
        Ask();

        // Proves that the dialog is showing, without which the absence checked next would mean
        // nothing.
        Assert.Contains(Words.Of("Text_Tips"), Game.VisibleTexts());
        Assert.DoesNotContain(Game.VisibleTexts(), text => text.Contains(nearly, StringComparison.OrdinalIgnoreCase));
    }

    [Fact]
    public void With_too_few_diamonds_a_toast_shows_and_the_popup_closes()
    {
        Start();
        Grant(ResourcesType.Diamond, Price - 1);
        Ask();

        Game.Click(Tips.usedBtn);
        Game.Run(0.5f);

        Assert.Contains(Words.Of("Toast_NO_DIAMOND"), Game.VisibleTexts());
        // One diamond short must change nothing: none are spent, no coins arrive and the callback
        // doesn't run.
        Assert.Equal((Price - 1, 0, 0, false), (Held(ResourcesType.Diamond), Held(ResourcesType.Coin), continued, IsMaskOn));
    }

    /// <summary>The grey pay button says why it cannot pay where the player reads it, before any press, and stops once it can.</summary>
    [Fact]
    public void While_the_diamonds_are_short_the_dialog_says_so_beside_the_button_with_how_many_are_held()
    {
        Start();
        Grant(ResourcesType.Diamond, Price - 1);
        Ask();
        string note = StringUtility.Format(Words.Of("Exchange_Short"), $"{Price - 1}");
        Assert.Contains(note, Game.VisibleTexts());

        // Brings the diamonds up to the price or beyond while the dialog stays open, so the note
        // has to react without a new Ask.
        Grant(ResourcesType.Diamond, Price);
        Game.Run(0.1f);

        // Compared by its first eight characters, because the note includes the number held; the
        // full old text would be gone even if the note were still up with a new number.
        Assert.DoesNotContain(Game.VisibleTexts(), text => text.StartsWith(note[..8], StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(SystemLanguage.English)]
    [InlineData(SystemLanguage.ChineseSimplified)]
    public void An_expansion_paid_with_too_few_diamonds_says_so_though_the_coins_were_short_a_moment_ago(
        SystemLanguage language)
    {
        Start(change: setup => ReadyReception(setup) with { Language = language });
        Hub.OpenUpgradeUIByRay(ReceptionNuns);
        Game.Run(1);

        Game.Click(PlainChurch.Sheet.TopPanel.UpgradeBtn);
        Game.Run(0.5f);
        Assert.Contains(Words.Of("Toast_NO_COIN"), Game.VisibleTexts());
        Game.Click(Tips.usedBtn);
        // Kept short so that the diamond message is looked for while the coin message is still
        // recent; the earlier one must not hold it back.
        Game.Run(0.2f);

        Assert.Contains(Words.Of("Toast_NO_DIAMOND"), Game.VisibleTexts());
        // The failed payment leaves the building at its first level and adds no coins.
        Assert.Equal((1, 0), (UpgradeManager.instance.BuildingDic[(int)BuildingType.Reception].curLevel, Held(ResourcesType.Coin)));
    }

    private const int ReceptionNuns = 100101;

    /// <summary>Every unit of the reception stands where its first expansion asks.</summary>
    private static GameSetup ReadyReception(GameSetup setup) =>
        setup.WithLevel(ReceptionNuns, 8).WithLevel(100201, 20).WithLevel(100301, 6).WithLevel(100401, 10).WithLevel(100501, 3);
}
