namespace Quorvale.Scripts;

/// <summary>The steps that every building's service has in common.</summary>
internal static class Service
{
    /// <summary>How often a building looks at its queues, in seconds.</summary>
    public const float Tick = 0.1f;

    private const float PayHeight = 2;

    /// <summary>Adds the frame to a timer and says whether it has run out. What is left over is not carried.</summary>
    public static bool Elapses(ref float timer, float seconds)
    {
        timer += Clock.DeltaTime;
        if (timer < seconds) return false;
        timer = 0;
        return true;
    }

    public static Vector3 Above(this Node node, float height) => node.Position + Vector3.UnitY * height;

    public static Bar NewBar(Vector3 at = default)
    {
        var bar = SceneCanvas.Instance.GetBar().Require<Bar>();
        bar.Node.Position = at;
        return bar;
    }

    /// <summary>Pays above somebody's head, with the chime.</summary>
    public static void Pay(Currency amount, Node payer, string channel)
    {
        PayQuietly(amount, payer, channel);
        Chime(payer);
    }

    public static void PayQuietly(Currency amount, Node payer, string channel) =>
        GameManager.Instance.BuildAddMoney(amount, payer.Above(PayHeight), channel);

    public static void Chime(Node payer) => AudioManager.instance?.Money_ScreenInside(payer.Above(PayHeight));

    public static Currency Income(int unitId) => UpgradeManager.instance.GetBuildIncome(unitId);

    public static float Seconds(int unitId) => UpgradeManager.instance.GetUnitTime(unitId, false);

    public static void After(float seconds, Action action) => GameManager.Instance.DelayAction(seconds, action);

    public static void Sparkle(Node node) => EffectManager.Instance.GetLevelUpExp(node.Above(1));

    /// <summary>Marks something the player has just bought; what start-up restores comes quietly.</summary>
    public static void SparkleIfNew(Node node)
    {
        if (BuildManager.Instance.init) Sparkle(node);
    }

    public static void ShowTip(int tipId, Node at) =>
        UpgradeTipsMgr.Instance.ShowNextUpgradeTip(tipId, at.Position, Vector3.Zero);

    /// <summary>The index of the place that a count unit brings into service next.</summary>
    public static int NextPlaceOf(int unitId) =>
        (int)MathF.Round(UpgradeManager.instance.GetUnitValue(unitId, UpgradeManager.instance.GetUnitLevel(unitId)));

    /// <summary>The first seat holder in a node, hidden or not.</summary>
    public static Seat SeatHolder(this Node node) =>
        node.GetInChildren<Seat>(includeInactive: true) ?? throw new InvalidOperationException($"{node.Path} holds no seats.");

    /// <summary>A child that the content promises to have.</summary>
    public static Node Part(this Node node, string name) =>
        node.Find(name) ?? throw new InvalidOperationException($"{node.Path} has no child \"{name}\".");

    /// <summary>The places that a unit brings into service one by one, none of them open yet.</summary>
    public static IEnumerable<QueueSeat> ClosedSeats(IEnumerable<Node> places) =>
        places.Select(place => new QueueSeat { seat = place, seatState = SeatState.Nothing });

    /// <summary>Brings the first so many places into service, giving each new one as it opens.</summary>
    public static IEnumerable<T> Open<T>(this List<T> places, int count) where T : QueueSeat
    {
        foreach (var place in places.Take(count).Where(place => place.seatState == SeatState.Nothing))
        {
            place.seatState = SeatState.Idle;
            yield return place;
        }
    }
}
