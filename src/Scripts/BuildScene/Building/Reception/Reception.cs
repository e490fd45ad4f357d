/*
 * Runs the check-in building from a few frame timers, which create families, poll the desks and
 * add nuns up to a cap. A desk that finds both its queues ready does the check-in itself, then
 * hands the nun back to OutBuilding, which walks her and the family to the exit. The queue lists
 * must be filled before OnStart, since the desks are built from them there.
 */
namespace Quorvale.Scripts;

/// <summary>Where families arrive, queue and are checked in by a nun, who then leads them into town.</summary>
public sealed partial class Reception : BuildSceneBase
{
    private const float SecondsBetweenNuns = 1;

    /// <summary>Where new nuns appear.</summary>
    public Node CreatePos = null!;
    public float CreateTime = 10;
    public float WorkTime = 5;
    public int NowNunNumber;
    public int MaxNunNumber;
    public List<Node> StartPosList = [];
    public List<Node> ReadPos = [];
    public List<ReceptionSeat> receptionSeats = [];
    public List<CQueue> CivilianQueues = [];
    public List<CQueue> NunQueues = [];
    public Node EndPos = null!;
    public Node EndPos2 = null!;
    public int NowCivilianNumber;

    private float nowtime;
    private float UpdateTime;
    private float CreateNunTime;

    /// <summary>The guide holds new families back until the first nun is hired.</summary>
    private static bool IsOpen => NoviceGuidance.Instance.isFinishGuide || NoviceGuidance.Instance.hasNunCreated;

    protected override void OnStart()
    {
        // Desk i pairs nun queue i with civilian queue i, so there must be at least as many
        // civilian queues as nun queues, or the index throws.
        for (int i = 0; i < NunQueues.Count; i++)
        {
            var desk = new ReceptionSeat();
            desk.Init(this, CivilianQueues[i], NunQueues[i]);
            receptionSeats.Add(desk);
        }
        nowtime = 0;
        GameManager.InitFinishAction += InitCreateFamily;
        cuttime = Cooldown;
    }

    protected override void OnFrame()
    {
        nowtime += Clock.DeltaTime;
        // The timer runs on while the building is closed, so a family can come on the first frame
        // after it opens.
        if (nowtime >= CreateTime && IsOpen)
        {
            nowtime = 0;
            CreateOneFamily();
        }

        if (Service.Elapses(ref UpdateTime, Service.Tick)) ReceptionUpdate();
        // The timer is tested first so that it advances on every frame, even with the roster full;
        // TakeTheRoll runs only when it elapses.
        if (Service.Elapses(ref CreateNunTime, SecondsBetweenNuns) && TakeTheRoll() && NowNunNumber < MaxNunNumber)
        {
            NowNunNumber++;
            CharacterManager.Instance.CreateNums(CharacterType.Nun);
        }
        RunButtonCooldown();
    }

    public void ReceptionUpdate()
    {
        foreach (var desk in receptionSeats) desk.JudgeWork();
    }

    /// <summary>
    /// The nun walks round the desk, collects the family and leads it out. She stands by the lead on the side of the way out,
    /// so that she walks on ahead of the family, never back through it.
    /// </summary>
    public void OutBuilding(Character character, CQueue CivilianQueues, ReceptionSeat seat)
    {
        SaveNowCivilianNumber(false);
        var lead = character.CList[0];
        // With the lead at (4, 0, -4) and the exit at (10, 0, 4), the offset (6, 0, 8) becomes
        // (0.6, 0, 0.8), a spot one unit from the lead. Within one unit of the exit the X axis is
        // used, as a zero offset has no direction.
        var towardsTheWayOut = (EndPos.Position - lead.Node.Position) with { Y = 0 };
        var byTheLead = towardsTheWayOut.LengthSquared() > 1 ? Vector3.Normalize(towardsTheWayOut) : Vector3.UnitX;
        character.NavMove(lead.Node.Position + byTheLead, () => WhenTheWayOutIsClear(character, () =>
        {
            // The desk stays busy until here, so JudgeWork cannot sign in the same family again
            // while it still waits in the queue.
            seat.IsWork = false;
            CivilianQueues.TakeFollowers(character);
            leadingOut.Add(character);
            foreach (var member in character.CList)
                member.LineMove([lead.Node.Position, EndPos.Position], () => member.NavMove(EndPos2.Position, null));
            character.LineMove(EndPos.Position, () => character.NavMove(EndPos2.Position, () =>
            {
                leadingOut.Remove(character);
                // This calls the one-argument overload once the nun reaches EndPos2; it does not
                // wait for the family.
                OutBuilding(character);
            }));
        }));
    }

    public void SaveNowCivilianNumber(bool Add) => FamilyCount.Change(ref NowCivilianNumber, FamilyCount.ReceptionKey, Add);

    public override void UnitUpGrade(int unitId, int level)
    {
        base.UnitUpGrade(unitId, level);
        switch (BuildUnitId.GetUnitType(unitId))
        {
            case UnitType.ReceptionTime or UnitType.ReceptionFrequency:
                UpdateBuildingTime();
                break;
            case UnitType.ReceptionNumsNumber:
                // The cast drops any fraction, so 3.9 allows 3 nuns.
                MaxNunNumber = (int)UpgradeManager.instance.GetUnitEffect(unitId);
                break;
        }
    }

    /// <summary>
    /// CreateTime is compared on each frame and so applies at once, while a check-in under way
    /// keeps the WorkTime it started with.
    /// </summary>
    public override void UpdateBuildingTime()
    {
        CreateTime = Service.Seconds(BuildUnitId.ReceptionFrequency);
        WorkTime = Service.Seconds(BuildUnitId.ReceptionTime);
    }
}
