/*
 * Drives a carriage along a road into town, holds it there with its load on show, and sends it out
 * again. SetPosition finds the two roads and so comes before StartFly. Each drive is a path plus
 * an action for its end: MoveUpdate advances it every frame, and Arrive runs the action. The first
 * drive ends in Park; EndFly later starts the second through waitEndFly, which ends in Vanish.
 * From StartFly on, the collider is enabled only while the carriage stands parked, and
 * IsWaitingWith relies on that.
 */
namespace Quorvale.Scripts;

#pragma warning disable CS8981 // The name is an established one.

/// <summary>The VIP's carriage: it drives in with a lump sum, waits to be tapped and drives off again.</summary>
public sealed class adsplane : Component
{
    public const int EnterPathId = 1;
    public const int LeavePathId = 2;

    private const float AfterEffectSeconds = 0.3f;

    public CarTure carTure = new();
    public Animator? planeani;
    public BoxCollider planeCollider = null!;
    public Node Effectfly = null!;
    public Node EffectStop = null!;
    public ParticleSystem Effectmoney = null!;
    public ParticleSystem Effectcoins = null!;
    public Node vipStand = null!;
    public Node vipSeat = null!;
    public Animator horse = null!;
    public Animator goldBox = null!;
    public Animator coinBox = null!;
    public Animator vipMan = null!;
    public Node planeCoin = null!;
    public Node planeGold = null!;
    public Animator? curBox;
    public Node? curPlaneItem;
    public bool endcomplete = true;
    public ADSTag nowdas1 = ADSTag.Ads_Double;
    public float speed = 1;
    public LinePath enter = null!;
    public LinePath leave = null!;

    private Action? nowAction;
    private bool isLeaving;

    protected override void OnCreate()
    {
        carTure.model = Node;
        carTure.arriveCallBack = Arrive;
    }

    protected override void OnFrame() => MoveUpdate();

    protected override void OnDestroy() => carTure.DestroyGuides();

    /// <summary>Takes the two roads below a node and stands at the far end of the one into town.</summary>
    public void SetPosition(Node pos)
    {
        foreach (var road in pos.GetAllInChildren<LinePath>())
        {
            // If several roads share an id the last one wins, and an id with no road leaves its
            // field as it was.
            if (road.id == EnterPathId) enter = road;
            if (road.id == LeavePathId) leave = road;
        }
        // The entry road is read backwards, so its first point is the far end. Facing way[1] needs
        // a path of at least two points.
        var way = enter.GetReversePath();
        Node.Position = way[0];
        Node.LookAt(way[1]);
    }

    public void StartFly(int dataid)
    {
        planeCollider.Enabled = false;
        nowdas1 = AdsData.Instance.adsMessageDic[dataid].aDSTag;
        // Stays false until Vanish calls EndComplete, so it covers both drives and the wait
        // between them.
        EndFlyNotComplete();
        ShowDriving(true);

        (curBox, curPlaneItem) = nowdas1 switch
        {
            ADSTag.Ads_ASumOfMoney => (coinBox, planeCoin),
            ADSTag.Ads_ASumOfDiamonds => (goldBox, planeGold),
            _ => (coinBox, null),
        };
        curBox.Node.SetActive(true);
        horse.Play("Walk");
        vipMan.Play("Seat");
        Move(enter.GetReversePath(), Park, frontMove: true);
    }

    /// <summary>Drives off, once.</summary>
    public void EndFly(bool isadstrue)
    {
        // Nothing clears isLeaving again, so a repeated call cannot start a second departure.
        if (planeani is null || isLeaving) return;

        isLeaving = true;
        ShowDriving(true);
        (planeani.Enabled, planeani.Speed) = (true, 1);
        if (isadstrue) Celebrate();
        // Looks the boost up by its tag's number, while StartFly uses the record id, so both must
        // lead to the same record.
        AdsData.Instance.adsMessageDic[(int)nowdas1].StartEnable();
        planeCollider.Enabled = false;
        // One frame's length travels through waitEndFly to Vanish as the delay before destruction,
        // about 0.017 seconds at 60 frames a second.
        StartRoutine(waitEndFly(Clock.DeltaTime));
    }

    /// <param name="time">Seconds from the end of the road to the carriage's destruction.</param>
    public IEnumerator<Wait> waitEndFly(float time)
    {
        PlaceVip(vipSeat);
        ShowLoad(false);
        horse.Play("Walk");
        vipMan.Play("Seat");
        yield return Wait.Frame;

        Move(leave.GetPath(), () => Vanish(time), frontMove: true);
    }

    public void Move(Vector3[] pos, Action? action, bool frontMove)
    {
        carTure.SetPath(pos, frontMove);
        nowAction = action;
    }

    public void MoveUpdate() => carTure.Move(speed);

    public void Arrive()
    {
        var action = nowAction;
        // Cleared before the call, so that an action which starts another Move keeps its new
        // follow-up, and a repeated arrival runs nothing.
        nowAction = null;
        action?.Invoke();
    }

    public void airPlaneBtnShow(ADSTag aDSTag) => AdsData.Instance.BtnShow((int)aDSTag);

    public bool IsWaitingWith(ADSTag offer) => planeCollider.Enabled && nowdas1 == offer;

    public bool EndFlyComplete() => endcomplete;

    public void EndComplete() => endcomplete = true;

    public void EndFlyNotComplete() => endcomplete = false;

    public void moneyEffect() { }

    public void DiamondsEffect() { }

    public void angry() { }

    private void Park()
    {
        horse.Play("Idle");
        ShowLoad(true);
        PlaceVip(vipStand);
        EffectManager.Instance.GetSmoke(vipStand.Position);
        vipMan.Play("Stand");
        // Switched off while parked; EndFly has to enable it again before the carriage drives
        // away.
        planeani?.Enabled = false;
        ShowDriving(false);
        airPlaneBtnShow(nowdas1);
        // Enabled last, so that IsWaitingWith turns true only once the load, the VIP and the
        // button have been set up.
        planeCollider.Enabled = true;
    }

    private void Celebrate()
    {
        bool isDiamonds = nowdas1 == ADSTag.Ads_ASumOfDiamonds;
        (isDiamonds ? Effectcoins : Effectmoney).Play();
        Schedule(AfterEffectSeconds, isDiamonds ? DiamondsEffect : moneyEffect);
    }

    private void Vanish(float afterSeconds)
    {
        GameManager.Instance.mainUI.adsCtrl.Leave();
        EndComplete();
        // Destroys the parent, and with it everything below that node, not just the carriage.
        Node.Parent!.Destroy(afterSeconds);
    }

    private void ShowDriving(bool isDriving)
    {
        Effectfly.SetActive(isDriving);
        EffectStop.SetActive(!isDriving);
    }

    private void ShowLoad(bool isShown)
    {
        // A tag that StartFly gives no item returns before the trigger, so its box is told neither
        // to open nor to close.
        if (curPlaneItem is null) return;
        curBox?.SetTrigger(isShown ? "Open" : "Close");
        curPlaneItem.SetActive(isShown);
    }

    private void PlaceVip(Node spot)
    {
        // Moves the parent of the animator's node, so vipMan must have one, and the node keeps its
        // own offset within it.
        var figure = vipMan.Node.Parent!;
        (figure.Position, figure.Rotation) = (spot.Position, spot.Rotation);
    }
}
