namespace Quorvale.Scripts;

/// <summary>A person in the town. Buildings, routes and queues tell it where to go; the manager drives it every frame.</summary>
public partial class Character : Component
{
    public const string Tag = "Character";

    public Node self = null!;
    public Node modelParent = null!;
    public CharacterTrigger characterTrigger = null!;
    public CProp? cProp;
    public Car? car;
    public CharacterType Type;

    /// <summary>The family that follows this leader.</summary>
    public List<Character> CList = [];

    /// <summary>The leader of this family member.</summary>
    public Character? FollowCharacter;

    /// <summary>From the feet to the top of the head or hat of the figure standing upright, whatever pose it is in now.</summary>
    public float StandingHeight { get; private set; }

    /// <summary>How much more work a nun can do before she needs her bed.</summary>
    public int PhysicalStrength = 12;

    /// <summary>A warm meal ends the shivering for good.</summary>
    public bool IsFinishEat;

    public bool init;
    public bool IsGetMode;

    /// <summary>Whether the body is held at the pitch and roll of <see cref="direction"/>.</summary>
    public bool rotate = true;

    public Vector3 direction;

    public bool StartToWait;
    public float NowWaitTime;
    public float MaxWaitTime;
    public Action? WaitAction;

    // Most people have not turned since the last frame, and the angles are costly to work out.
    private (Quaternion Rotation, Vector3 Direction) lastUpright;

    protected override void OnCreate()
    {
        self = Node;
        modelParent = Node.Find("ModelParent")!;
        CreateMovers();
        CharacterManager.Instance.AddCharacter(this);
        init = true;
    }

    protected override void OnStart() => ChangeMode();

    protected override void OnDestroy()
    {
        if (!SceneCanvas.IsNull()) HideEmoji();
        if (!CharacterManager.IsNull()) CharacterManager.Instance.RemoveCharacter(this);
    }

    /// <summary>Gives the character its body, once.</summary>
    public virtual void ChangeMode()
    {
        if (IsGetMode || CharacterManager.Instance.GetModel(Type, modelParent) is not { } model) return;

        if (Type == CharacterType.Nun) cProp?.Node.GetInChildren<OutRoomLight>(includeInactive: true)?.AddLightRota();
        Wear(model);
        if (Type == CharacterType.VIP) SetAnimationBool("vip", true);
    }

    public void CharacterUpdate()
    {
        RunWaitTimer();
        if (!init || !IsGetMode || !Node.Active || IsHeldBack()) return;

        Move();
        StartRequestedAnimation();
        CarryEmoji();
    }

    private bool IsHeldBack()
    {
        if (HeldBack is not { } held) return false;
        if (held()) return true;
        HeldBack = null;
        modelParent.SetActive(true);
        return false;
    }

    public void CharacterLateUpdate()
    {
        if (!rotate || lastUpright == (Node.Rotation, direction)) return;

        direction.Y = Node.Euler.Y;
        Node.Euler = direction;
        lastUpright = (Node.Rotation, direction);
    }

    public void StartToAddWaitTime(Action? callback, float MaxTime)
    {
        WaitAction = callback;
        NowWaitTime = 0;
        MaxWaitTime = MaxTime;
        StartToWait = true;
    }

    public void EndToAddWaitTime()
    {
        StartToWait = false;
        NowWaitTime = 0;
        WaitAction = null;
    }

    public List<Character> GetClistIncludeMyself() => [this, .. CList];

    /// <summary>Makes one of this leader's family its leader, followed by the rest in the order given, and gives him.</summary>
    public Character HandTheLeadTo(Character member, IEnumerable<Character> followers)
    {
        if (member == this) return this;
        CList = [];
        member.CList = [.. followers.Where(one => one != member)];
        member.FollowCharacter = null;
        foreach (var one in member.CList) one.FollowCharacter = member;
        return member;
    }

    /// <summary>The end of a visit: the character and its family vanish at once and are destroyed a little later.</summary>
    public void DisPlayCharacter()
    {
        const float SecondsUntilDestroyed = 1;
        Node.SetActive(false);
        Node.Destroy(SecondsUntilDestroyed);
        foreach (var member in CList) member.DisPlayCharacter();
    }

    public void OpenCollider(bool open) => Node.Require<BoxCollider>().Enabled = open;

    public void ModelParentLocalZero() => ZeroLocalPose(modelParent);

    protected void Wear(Node model)
    {
        IsGetMode = true;
        ZeroLocalPose(model);
        // A body is copied in the pose it was modelled in, upright, and no animation has moved it yet.
        StandingHeight = Drawn.Top(model).Y - modelParent.Position.Y;
        animator = model.GetInChildren<Animator>()!;
        cProp?.SetUpProp(model.GetInChildren<CharacterBody>()!);
        characterAnimatorEvent = animator.Node.Add(new CharacterAnimatorEvent { character = this });
    }

    private static void ZeroLocalPose(Node node)
    {
        node.LocalPosition = Vector3.Zero;
        node.LocalEuler = Vector3.Zero;
    }

    private void RunWaitTimer()
    {
        if (!StartToWait) return;
        NowWaitTime += Clock.DeltaTime;
        if (NowWaitTime < MaxWaitTime) return;

        WaitAction?.Invoke();
        EndToAddWaitTime();
    }
}
