/*
 * Saves a town at star level 3 and checks a unit's showing and a director's hiring against a need
 * of 3, which is met, and of 4, which is not. Each test writes the need straight into the live
 * object after the start, then asks the game's own check for its answer.
 */
namespace Quorvale.Tests;

/// <summary>Whatever waits for a star level counts the town's star level, and is met once the town stands on it.</summary>
public sealed class StarRequirementTests : IDisposable
{
    private const int Stars = 3;
    private const int ChurchUnit = 110101;

    public void Dispose() => Runtime.Shutdown();

    [Theory]
    [InlineData(Stars, true)]
    [InlineData(Stars + 1, false)]
    public void A_unit_shown_from_a_star_level_shows_from_that_level_on(int needed, bool shows)
    {
        using var game = HeadlessGame.AfterGuide(new GameSetup().With(G.STAR + HeadlessGame.WorldId, Stars));
        var unit = UpgradeManager.instance.UnitDic[ChurchUnit];
        (unit.ShowNeedType, unit.ShowNeedValue, unit.CanShow) = (nameof(UnitUIShowNeed.StarNumber), needed, false);
        // The unit is put back to hidden first, so that a true CanShow can come only from the
        // judgement below.
        unit.uIButtonStatusType = UIButtonStatusType.NoShow;

        unit.JudgeCanShow();

        Assert.Equal(shows, unit.CanShow);
        // The manager's own answer for the unit must agree with the flag.
        Assert.Equal(shows, UpgradeManager.instance.GetUnlockConditionMet(ChurchUnit));
    }

    [Theory]
    [InlineData(Stars, true)]
    [InlineData(Stars + 1, false)]
    public void A_director_hired_from_a_star_level_can_be_hired_at_it(int needed, bool hires)
    {
        using var game = HeadlessGame.AfterGuide(new GameSetup().With(G.STAR + HeadlessGame.WorldId, Stars));
        // Whichever director comes first will do, since its hiring condition is overwritten next.
        var director = DirectorManager.Instance.directorDict.Values.First();
        (director.directorData.employType, director.directorData.employCondition) = (ManagerEmployType.star, needed);

        Assert.Equal(hires, director.IsCompleteUnlockLimit());
    }
}
