/*
 * Carries one desk through a check-in: Reception polls JudgeWork, which starts GoWork when both
 * queue heads are in place, and the bar's completion callback takes the payment and passes the nun
 * to Reception.OutBuilding. IsWork guards the whole cycle; it is set here but cleared by
 * Reception.
 */
namespace Quorvale.Scripts;

/// <summary>One check-in desk, where the nun at the head of one queue signs in the family at the head of another.</summary>
public sealed class ReceptionSeat
{
    /// <summary>From the start of a check-in until the nun has reached the family.</summary>
    public bool IsWork;
    /// <summary>
    /// GoWork sets this and Character, and neither is cleared afterwards, so between check-ins they
    /// still hold the last pair.
    /// </summary>
    public Character? Num;
    public Character? Character;
    public CQueue CivilianQueues = null!;
    public CQueue NunQueues = null!;
    public Bar bar = null!;
    public Reception reception = null!;

    public void Init(Reception r, CQueue CivilianQueues, CQueue NunQueues)
    {
        (reception, this.CivilianQueues, this.NunQueues) = (r, CivilianQueues, NunQueues);
        bar = Service.NewBar();
    }

    public void JudgeWork()
    {
        if (IsWork || !CivilianQueues.IsArrive() || !NunQueues.IsArrive()) return;

        var guide = NoviceGuidance.Instance;
        // Until the guide is finished or prayStart is set, the guide's own reception time replaces
        // the upgradable WorkTime.
        float seconds =
            guide.isFinishGuide || guide.prayStart ? reception.WorkTime : G.dc.gd.baseData.NoviceGuidanceReceptionTime;
        GoWork(seconds, NunQueues.Head<Character>(), CivilianQueues.Head<Character>());
    }

    public void GoWork(float Time, Character Num, Character character)
    {
        (IsWork, this.Num, Character) = (true, Num, character);
        character.EndToAddWaitTime();
        Footfall.Served(Visitor.Family);
        Num.SetAnimationBool("Writing", true);
        Num.cProp?.ShowPropHideOther(PropName.Pen);
        bar.Over(Num);
        bar.SetBar(0, 1, Time, () => PayAndLeadOut(Num, character));
    }

    private void PayAndLeadOut(Character nun, Character lead)
    {
        Service.Pay(Service.Income(BuildUnitId.ReceptionIncome), nun.Node, "ReceptionIncome");
        if (!NoviceGuidance.Instance.isFinishGuide) NoviceGuidance.Instance.isReception = true;

        nun.SetAnimationBool("Writing", false);
        nun.NunTakeLantern(true);
        // The family must join the nun's list before OutBuilding runs, because that takes CList[0]
        // as the lead and moves the listed members.
        nun.CList.AddRange(lead.GetClistIncludeMyself());
        NunQueues.Arrive();
        reception.OutBuilding(nun, CivilianQueues, this);
    }
}
