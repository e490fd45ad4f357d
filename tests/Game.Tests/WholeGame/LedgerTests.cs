/*
 * Tests the fuzzer's ledger from both sides: it must raise a fault when a reward is marked as paid
 * but was not, and stay quiet when offline pay really arrives.
 */
namespace Quorvale.Tests;

/// <summary>The fuzzer's ledger must catch a reward that is promised and never paid, also across a crash.</summary>
public sealed class LedgerTests : ScreenTest
{
    private readonly Ledger ledger = new();

    [Fact]
    public void A_mission_marked_rewarded_without_its_reward_fails_the_audit()
    {
        Start();
        ledger.Audit();
        var mission = MissionManager.Instance.m_missionData.allMissionDic.Values.First(m => !m.IsRewarded);

        // Changes only the state and pays nothing, which is the very gap that the second audit has
        // to find.
        MissionManager.Instance.m_missionData.ModifyMissionState(mission.id, MissionState.HasGotRewards);

        var fault = Assert.Throws<BrokenGameException>(ledger.Audit);
        Assert.Contains($"mission {mission.id}", fault.Message);
    }

    /// <summary>
    /// The ledger outlives the crash, so its last audit compares the restarted game with what was
    /// paid before.
    /// </summary>
    [Fact]
    public void Offline_pay_taken_just_before_a_crash_has_arrived_after_it()
    {
        Start(change: Earning);
        Game.Restart(away: TimeSpan.FromHours(3));
        var offer = Panel<OfflinePanel>();
        Game.RunUntil(() => offer.IsActive && offer.CloseBtn.IsUsable, withinSeconds: 2);
        ledger.Audit();

        Game.Click(offer.CloseBtn);
        Game.Step();
        ledger.Audit();
        Game.CrashAndRestart();
        ledger.Audit();
    }
}
