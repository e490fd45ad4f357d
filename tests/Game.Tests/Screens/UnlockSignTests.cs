/*
 * Each test boots its own headless game past the guide, lets some frames run, and then reads what
 * the locked plots show. The first takes one sign through its states in order: stars missing,
 * price missing, price held. Each grant is followed by half a second of frames before the sign is
 * read again. The second checks the captions of the rooms still shut, in two languages.
 */
using static Quorvale.Tests.StateProbes;

namespace Quorvale.Tests;

/// <summary>The sign over a locked plot says what the plot waits for now, as the star level and the purse change.</summary>
public sealed class UnlockSignTests
{
    /// <summary>
    /// Saved as the star level at the start. The experience granted later comes from entry 7 of
    /// starLevels, one below this value, and has to lift the player exactly to the level the
    /// building asks for.
    /// </summary>
    private const int NinthStar = 8;

    [Fact]
    public void A_sign_drops_the_stars_once_they_are_reached_and_names_the_price_until_it_is_paid()
    {
        using var game = HeadlessGame.AfterGuide(new GameSetup().With(G.STAR + HeadlessGame.WorldId, NinthStar));
        game.Run(3);
        var sign = Scene.FindAll<BuildUnlockTips>().Single(tips => tips.BuildId == (int)BuildingType.MedicalRoom);
        var building = UpgradeManager.instance.BuildingDic[sign.BuildId];
        Assert.Contains($"{building.UnlockNeedStartCount}", Words(sign));
        Assert.True(sign.LimitObj.ActiveInScene);

        Grant(ResourcesType.StarEXP, G.dc.gsd.starLevels[NinthStar - 1].LvUpExp);
        game.Run(0.5f);
        Assert.Equal(building.UnlockNeedStartCount, StarLevelManager.Instance.curStarLevel);
        Assert.False(sign.LimitObj.ActiveInScene);
        Assert.True(sign.NoEnoughObj.ActiveInScene);
        Assert.DoesNotContain($"{building.UnlockNeedStartCount}", Words(sign));
        Assert.Contains(building.UnlockCost.PriceText, Words(sign));

        Hub.AddResource(ResourcesType.Money, building.UnlockCost.ResourcesCurrency, "GM");
        game.Run(0.5f);
        Assert.True(sign.Locked_Cross.ActiveInScene);
        Assert.False(sign.NeedCanvas.ActiveInScene);
    }

    [Theory]
    [InlineData(SystemLanguage.English)]
    [InlineData(SystemLanguage.Chinese)]
    public void What_a_shut_room_waits_for_reads_at_caption_size_with_no_name_broken(SystemLanguage language)
    {
        using var game = HeadlessGame.AfterGuide(new GameSetup { Language = language });
        game.Run(1);
        var labels = Scene.FindAll<BuildUnlockMask>(includeInactive: true)
            .Where(mask => !mask.isCompleteCondition).Select(mask => mask.txtUnlockDec).ToList();

        Assert.NotEmpty(labels);
        // A caption with one line break splits into two parts, so a third drawn line means the
        // text was wrapped.
        Faults.None(
            from label in labels
            where label.ShownFontSize < Theme.Caption.Size || label.LineCount > label.Text.Split('\n').Length
            select $"\"{label.Text}\" in {label.LineCount} lines at {label.ShownFontSize}");
    }

    /// <summary>
    /// Labels that are not active in the scene are left out, so hidden words do not count. Entries
    /// are whole label texts, so a star count of 9 would not match a price such as "9K".
    /// </summary>
    private static List<string> Words(BuildUnlockTips sign) =>
        [.. sign.Node.GetAllInChildren<Label>().Where(label => label.Node.ActiveInScene).Select(label => label.Text)];
}
