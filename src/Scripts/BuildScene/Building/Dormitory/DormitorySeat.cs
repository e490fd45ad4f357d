namespace Quorvale.Scripts;

/// <summary>One bed.</summary>
public sealed class DormitorySeat
{
    private const float BarScale = 0.6f;
    private const float SecondsToStretch = 1.2f;

    /// <summary>How long a step takes her at the bunk: to its end, onto the berth, and back.</summary>
    private const float SecondsToStep = 0.4f;

    private const float SecondsToLieBack = 0.6f;

    /// <summary>
    /// How far short of the middle of her berth she stands to lie back: her head swings back past where it comes to rest.
    /// </summary>
    private const float LyingBackShort = 0.2f;

    /// <summary>How fast she goes up or down the ladder, or over the lower berth's end, in metres a second.</summary>
    private const float ClimbingSpeed = 1.2f;

    public bool IsUse;

    /// <summary>Where a nun stands before and after her sleep.</summary>
    public Node GoPos = null!;
    public Node SleepPos = null!;
    public Dormitory dormitory = null!;
    public Bar bar = null!;

    /// <summary>Who lies in the bed now, or gets in or out of it.</summary>
    public Character? Sleeper;

    /// <summary>On the floor at the bunk's end, and on the berth just in from it.</summary>
    private Node climbPos = null!, footPos = null!;

    public void Init(Node seat, Dormitory dormitory)
    {
        (GoPos, SleepPos, this.dormitory) = (seat.Part("GoPos"), seat.Part("SleepPos"), dormitory);
        (climbPos, footPos) = (seat.Part("ClimbPos"), seat.Part("FootPos"));
        bar = Service.NewBar();
        bar.Node.LocalScale = new Vector3(BarScale);
    }

    public void GoSleep(Character character)
    {
        IsUse = true;
        character.NavMove(GoPos.Position, () => LieDown(character));
    }

    /// <summary>
    /// She steps up to the bunk's end, rises over it, the upper berth by its ladder, turns round on the berth's foot, moves
    /// up to its middle and lies back there, where her whole length lies on the mattress: lying down at the foot, she was
    /// drawn with her legs through the bunk's end, and falling back from its very middle, with her head through the
    /// headboard. Her sleep is timed from when she lies down.
    /// </summary>
    private void LieDown(Character nun)
    {
        Sleeper = nun;
        nun.NunTakeLantern(false);
        nun.actorNav.CloseNavMeshAgent();
        nun.HideEmoji();
        nun.PlayAnimation(Character.Walk, 0);
        var node = nun.Node;
        var (end, up) = (climbPos.Position, OverTheEnd);
        new Sequence(node)
            .Append(Move(node, end, SecondsToStep))
            .Append(Move(node, up, Climbing(up.Y - end.Y)))
            .Append(Move(node, footPos.Position, SecondsToStep))
            .Join(Turn(node, SleepPos.Rotation, SecondsToStep))
            .AppendCallback(() => nun.PlayAnimation(Character.Idle, 0))
            .Append(Move(node, LyingBackFrom, SecondsToStep))
            .AppendCallback(() =>
            {
                nun.PlayAnimation("Sleep", 0);
                bar.OverLying(nun);
                bar.SetBar(0, 1, dormitory.SleepTime, () => Wake(nun));
            })
            .Append(Move(node, SleepPos.Position, SecondsToLieBack));
    }

    /// <summary>
    /// She sits up, goes back over the bunk's end the way she came and turns round by it to go, the bed free again.
    /// </summary>
    private void Wake(Character nun)
    {
        var tuning = G.dc.gd.baseData;
        nun.PhysicalStrength = nun.Type == CharacterType.Nun ? tuning.NunPhysicalStrength : tuning.VipNunPhysicalStrength;
        nun.PlayAnimation(Character.Idle, 0);
        nun.ShowEmoji(EmojiType.Flexed, false);
        var node = nun.Node;
        node.KillTweens();
        var (end, up) = (climbPos.Position, OverTheEnd);
        new Sequence(node)
            .Append(Move(node, footPos.Position, SecondsToLieBack))
            .AppendCallback(() => nun.PlayAnimation(Character.Walk, 0))
            .Append(Move(node, up, SecondsToStep))
            .Join(Turn(node, GoPos.Rotation, SecondsToStep))
            .Append(Move(node, end, Climbing(up.Y - end.Y)))
            .Append(Move(node, GoPos.Position, SecondsToStep))
            .Join(Turn(node, SleepPos.Rotation, SecondsToStep))
            .OnComplete(() =>
            {
                (IsUse, Sleeper) = (false, null);
                nun.PlayAnimation("Strong Gesture", 0);
                nun.NunTakeLantern(true);
                Service.After(SecondsToStretch, () => dormitory.OutBuilding(nun));
            });
    }

    /// <summary>Just short of the middle of the berth, where she stands as she begins to lie back.</summary>
    private Vector3 LyingBackFrom =>
        SleepPos.Position + Vector3.Normalize(footPos.Position - SleepPos.Position) * LyingBackShort;

    /// <summary>Over the bunk's end at the height of the berth.</summary>
    private Vector3 OverTheEnd => climbPos.Position with { Y = footPos.Position.Y };

    private static float Climbing(float height) => SecondsToStep + height / ClimbingSpeed;

    private static Tween Move(Node node, Vector3 to, float seconds) => node.TweenPosition(to, seconds).WithEase(Ease.InOutCubic);

    private static Tween Turn(Node node, Quaternion to, float seconds) =>
        Tween.To(node, () => node.Rotation, value => node.Rotation = value, to, seconds);
}
