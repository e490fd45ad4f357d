/*
 * Runs the first guidance as a coroutine that leads from the first family's welcome through the
 * lessons to the carriage. Play starts a step and waits for isNextStep, which the step raises
 * through GoOn once its line or click is done. While the family walks through the town,
 * FollowTheFamily waits for the town's own flags instead. Lines are numbered by the shared tallId,
 * which SayNext advances, so the steps must run in this order.
 */
namespace Quorvale.Scripts;

public sealed partial class NoviceGuidance
{
    private const float HurriedPace = 2;
    private const float CameraSeconds = 0.6f;
    private const float ReceptionZoom = 10;
    /// <summary>
    /// Also the lower bound of the closing view, in SizeShowingBoth.
    /// </summary>
    private const float ChurchZoom = 23;
    private const float SecondsBetweenWelcomes = 0.2f;
    private const float SecondsAfterCarriage = 5;

    /// <summary>What the story waits for between its steps.</summary>
    public bool isNextStep;

    public void NextStpeStatus(bool value) => isNextStep = value;

    private IEnumerator<Wait> Guidance_1()
    {
        guideSpeedMul = HurriedPace;
        GuidancePrefare();
        yield return Wait.Frame;
        yield return Wait.Frame;

        yield return Wait.For(WelcomeTheFirstFamily());
        yield return Play(Step1_3);
        yield return Play(Step1_4);
        yield return Wait.For(FollowTheFamily());
        yield return Play(Step1_7);
        yield return Play(Step1_8);
        yield return Play(Step1_9);
        yield return Play(Step1_10);

        // This step never calls GoOn, so it is not run through Play; a fixed time is waited
        // instead.
        Step1_11();
        yield return Wait.Seconds(SecondsAfterCarriage);
        GuideFinish_1();
    }

    /// <summary>Begins a step and gives the wait for its end.</summary>
    private Wait Play(Action step)
    {
        // Cleared before the step starts, so that the previous step's signal does not count and
        // one raised within this step is kept.
        isNextStep = false;
        step();
        return Wait.Until(() => isNextStep);
    }

    private void GoOn() => isNextStep = true;

    private IEnumerator<Wait> WelcomeTheFirstFamily()
    {
        yield return Play(Step1_1);
        ReportLine();

        // Play has already begun the line here. The short wait only sets a minimum time: if the
        // line ends sooner, the flag stays up and the second wait is over at once.
        var secondLine = Play(Step1_1_1);
        yield return Wait.Seconds(SecondsBetweenWelcomes);
        yield return secondLine;
        ReportLine();

        yield return Play(Step1_2);
        ReportLine();
    }

    private void Step1_1()
    {
        // Say, not SayNext: the story opens with the line that tallId already points to.
        Say(GoOn);
        civilian = ((Reception)BuildManager.Instance.GetBuild((int)BuildingType.Reception)!).CreateOneFamily();
    }

    private void Step1_1_1()
    {
        WatchTheFamily();
        SayNext(GoOn);
    }

    private void Step1_2()
    {
        SayNext(() =>
        {
            GoOn();
            HidePlayerTallGuide();
            ReportStep(1);
        });
        // The camera lets go of the family before it is sent to the reception.
        CameraManager.Instance.CameraFollowStop();
        GameManager.Instance.UpdateCamera((int)BuildingType.Reception, CameraPosType.Normal, null, ReceptionZoom);
    }

    // The town does not wait for the talk: a remark is cut short when the family reaches its next station.
    private IEnumerator<Wait> FollowTheFamily()
    {
        isNextStep = false;
        WatchTheFamily();

        yield return Wait.Until(() => isReception);
        // This remark and the next three are not waited for. When a new one begins, Say replaces
        // afterTalkAction, so a remark cut short never reaches its EndRemark and its step goes
        // unreported.
        Step1_5();
        yield return Wait.Until(() => prayStart);
        Step1_6();
        CameraManager.Instance.MoveSizeByTime(ChurchZoom, CameraSeconds, false);
        yield return Wait.Until(() => isArriveDoor);
        Step1_6_1();
        yield return Wait.Until(() => cookcook);
        Step1_7_1();
        yield return Wait.Until(() => eatFinished);
        // The last remark is waited for, so the lessons begin only after it has been read.
        yield return Play(Step1_8_1);
    }

    private void Step1_5()
    {
        WatchTheFamily();
        SayNext(() => EndRemark(step: 4));
    }

    private void Step1_6() => Remark(step: 5);

    private void Step1_6_1() => Remark(step: 6);

    private void Step1_7_1() => Remark(step: 7);

    private void Step1_8_1() => Remark(step: 8, GoOn);

    private void Remark(int step, Action? then = null)
    {
        HidePlayerTallGuide();
        SayNext(() => EndRemark(step, then));
    }

    private void EndRemark(int step, Action? then = null)
    {
        HidePlayerTallGuide();
        // The action runs before ReportLine, which reads tallId. It may raise the flag, as GoOn
        // does, but starting the next line here would report that line's number instead.
        then?.Invoke();
        ReportStep(step);
        ReportLine();
    }

    private void WatchTheFamily()
    {
        // Without a living family the camera stays as it is.
        if (civilian.IsAlive()) CameraManager.Instance.CameraFollow(civilian);
    }
}
