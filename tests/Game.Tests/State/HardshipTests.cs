/*
 * Plays a plain town for a while, then spoils its save, shifts its clock or changes the culture,
 * and checks the town that starts afterwards. The save tests copy the values out of the first game
 * before it is disposed and feed the altered copy to a second one. AssertTheTownEarns is the
 * shared proof that the save and clock tests end in a running town; the locale test compares
 * complete results instead.
 */
using System.Collections.Immutable;
using System.Globalization;
using static Quorvale.Tests.StateProbes;

namespace Quorvale.Tests;

/// <summary>A damaged save, a wrong clock or a foreign locale must each end in a town that runs and has lost nothing.</summary>
public sealed class HardshipTests
{
    private const int Diamonds = 500;
    private static readonly string Altar = UpgradeKeys.Level(BuildUnitId.ChurchesTime, HeadlessGame.WorldId);

    private static HeadlessGame PlayedForAWhile()
    {
        var game = HeadlessGame.Start(GrownTown.At(Grade.Plain));
        Grant(ResourcesType.Diamond, Diamonds);
        game.Run(10);
        return game;
    }

    [Theory]
    [InlineData("""{"keys":["Mon""")]
    [InlineData("null")]
    [InlineData("9223372036854775807")]
    public void With_every_saved_text_garbled_the_levels_stay_and_the_records_are_put_aside(string garbled)
    {
        // Declared outside the using block because the copy must outlive the game it is taken
        // from.
        ImmutableDictionary<string, object> save;
        using (var before = PlayedForAWhile()) save = before.Save.Values.ToImmutableDictionary();
        // SetItem returns a new dictionary, so the loop goes on over the old one while save is
        // replaced. Ints, and with them the levels, stay as they were.
        foreach (var (key, value) in save)
            if (value is string) save = save.SetItem(key, garbled);

        using var game = HeadlessGame.Start(new() { Save = save });

        AssertTheTownEarns(game);
        Assert.Single(game.TakeErrors());
        // False marks a loss for which no last good start could stand in; the garbled text itself
        // is kept under a separate key.
        Assert.Contains((G.DATA_CENTER, false), game.Save.Damage);
        Assert.Equal(garbled, Preferences.GetString(DataCenter.DamagedTextKey));
        Assert.Equal(garbled, Preferences.GetString("1Missions_Save_damaged"));
        Assert.True(UpgradeManager.instance.GetBuildUnlock(BuildUnitId.Library));
    }

    [Theory]
    [InlineData(int.MaxValue)]
    [InlineData(int.MinValue)]
    [InlineData(-1)]
    public void With_every_saved_int_at_a_limit_the_town_starts_and_runs(int extreme)
    {
        ImmutableDictionary<string, object> good;
        using (var before = PlayedForAWhile()) good = before.Save.Values.ToImmutableDictionary();
        // Makes sure this key exists as an int, so that the loop gives it the extreme value too.
        // The dictionary in good is unchanged and serves as the last good start.
        var save = good.SetItem(FamilyCount.ReceptionKey, 0);
        foreach (var (key, value) in save)
            if (value is int) save = save.SetItem(key, extreme);

        using var game = HeadlessGame.Start(new() { Save = save, LastGoodStart = good });

        AssertTheTownEarns(game);
        Assert.Contains((FamilyCount.ChurchesKey, true), game.Save.Damage);
        // A negative level is replaced by the one from the last good start.
        if (extreme < 0) Assert.Equal(good[Altar], game.Save.Values[Altar]);
    }

    [Theory]
    [InlineData(-100, false)]
    [InlineData(-1, false)]
    [InlineData(100, true)]
    public void A_clock_that_is_years_off_costs_nothing_and_pays_no_more_than_the_cap(int years, bool isOffered)
    {
        using var game = PlayedForAWhile();

        game.Restart(TimeSpan.FromDays(365 * years));

        AssertTheTownEarns(game);
        Assert.Equal(Diamonds, Held(ResourcesType.Diamond));
        Assert.Equal(isOffered, IsPopUpOpen(UIName.OfflinePanel));
        // When the offer shows, its counted time equals its limit: 100 years ahead pays just the
        // capped time.
        if (Scene.Find<OfflinePanel>() is { } offer) Assert.Equal(offer.LimitTimeText.Text, offer.NowTimeText.Text);
    }

    /// <summary>
    /// German writes a decimal comma and Turkish has its own casing of the letter i, so text made
    /// with the current culture would differ from the invariant run.
    /// </summary>
    [Theory]
    [InlineData("de-DE")]
    [InlineData("tr-TR")]
    public void The_locale_changes_neither_the_save_nor_the_screen(string locale) =>
        Assert.Equal(SaveAndScreenIn(CultureInfo.InvariantCulture), SaveAndScreenIn(new CultureInfo(locale)));

    private static List<string> SaveAndScreenIn(CultureInfo culture)
    {
        // The culture belongs to the thread, which other tests may use next, so it is put back
        // even when the game throws.
        var usual = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = culture;
        try
        {
            using var game = PlayedForAWhile();
            game.Restart(TimeSpan.FromHours(1));
            Hub.OpenUpgradeUIByRay(BuildUnitId.ChurchesTime);
            game.Run(1);
            // Saved pairs come first and screen texts after them, all gathered into a list before
            // the game is disposed.
            return [.. game.Save.Values.Select(saved => Str.Concat(saved.Key, '=', saved.Value)), .. game.VisibleTexts()];
        }
        finally
        {
            CultureInfo.CurrentCulture = usual;
        }
    }

    private static void AssertTheTownEarns(HeadlessGame game)
    {
        // The clone holds the starting amount apart from the store while the game runs on.
        var before = G.dc.GetItems(G.MONEY).Clone();
        game.RunUntil(() => G.dc.GetItems(G.MONEY) > before, withinSeconds: 90);
    }
}
