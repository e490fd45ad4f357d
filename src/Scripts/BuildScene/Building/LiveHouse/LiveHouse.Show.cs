namespace Quorvale.Scripts;

public sealed partial class LiveHouse
{
    private const float SecondsPerFigure = 5;
    private const int StageParts = 3;

    public LiveHouseType liveHouseType;

    /// <summary>The countdown of the pause. Its parent is what is shown and hidden.</summary>
    public Label CDTimeText = null!;
    public float ShowTime = 20;
    public float ShowCDTime = 20;
    public float WaitTime = 10;
    public Bar bar = null!;
    public Node BarPos = null!;

    /// <summary>The stage effects, active during a show.</summary>
    public Node AnimationObj = null!;

    /// <summary>Holds the stage animators of the current level's model.</summary>
    public Seat? LiveHouseSeat;

    private float Now_Time;
    private float Run_Time;
    private int? secondsShown;

    protected override void OnFrame()
    {
        switch (liveHouseType)
        {
            case LiveHouseType.WaitOrMax when Service.Elapses(ref Now_Time, WaitTime):
                liveHouseType = LiveHouseType.Run;
                StartLiveHouse();
                break;
            case LiveHouseType.Run when Service.Elapses(ref Run_Time, SecondsPerFigure):
                ChangeAllCivilianAnimation(false);
                break;
            case LiveHouseType.End:
                CountDownToNextShow();
                break;
        }
    }

    public void StartLiveHouse()
    {
        Run_Time = 0;
        ChangeAllCivilianAnimation(false);
        AnimationObj.SetActive(true);
        bar.SetBar(0, 1, ShowTime, EndLiveHouse);
        AnimateStage(true);
    }

    /// <summary>The k-th row made pays the k-th row unit, and the VIP rows pay the best of them.</summary>
    public void EndLiveHouse()
    {
        ChangeAllCivilianAnimation(true);
        var best = new Currency();
        foreach (var (index, row) in CivilianSeat.Index())
        {
            var income = Service.Income(BuildUnitId.GetUnitId(UnitType.LiveHouseSeatingNumber, index + 1));
            if (income > best) best = income;
            row.CharacterOutSeat(income);
        }
        foreach (var row in VIPSeat) row.CharacterOutSeat(best);

        AnimationObj.SetActive(false);
        liveHouseType = LiveHouseType.End;
        AnimateStage(false);
        Service.Chime(bar.Node);
    }

    public void ChangeAllCivilianAnimation(bool IsEnd)
    {
        foreach (var row in CivilianSeat) row.ChangeCharacterAniamtion(IsEnd);
    }

    /// <summary>A model that arrives in the middle of a show starts with its curtain open.</summary>
    public void AnimationUpdate()
    {
        if (liveHouseType != LiveHouseType.Run || LiveHouseSeat is null) return;
        LiveHouseSeat.animators[0].Play("StageWall_Show", 1);
        AnimateStage(true);
    }

    private void AnimateStage(bool isShowing)
    {
        if (LiveHouseSeat is null) return;
        foreach (var animator in LiveHouseSeat.animators.Take(StageParts)) animator.SetBool("Show", isShowing);
    }

    private void CountDownToNextShow()
    {
        bool isOver = Service.Elapses(ref Now_Time, ShowCDTime);
        CDTimeText.Node.Parent!.SetActive(!isOver);
        // Rounded up: the last second reads 00:01, since at 00:00 the line would still stand outside.
        int seconds = isOver ? 0 : (int)MathF.Ceiling(ShowCDTime - Now_Time);
        if (seconds != secondsShown)
        {
            secondsShown = seconds;
            CDTimeText.Text = Words.Of(Words.Keys.Text_NextShow)
                .Replace("*", GameTimeManager.GetTimeWithMinute(seconds));
        }
        if (isOver) JudgeHaveOne();
    }
}
