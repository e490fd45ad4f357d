namespace Quorvale.Scripts;

/// <summary>One bed.</summary>
public sealed class DormitorySeat
{
    private const float BarScale = 0.6f;
    private const float SecondsToStretch = 1.2f;

    public bool IsUse;

    /// <summary>Where a nun stands before and after her sleep.</summary>
    public Node GoPos = null!;
    public Node SleepPos = null!;
    public Dormitory dormitory = null!;
    public Bar bar = null!;

    /// <summary>Who lies in the bed now.</summary>
    public Character? Sleeper;

    public void Init(Node seat, Dormitory dormitory)
    {
        (GoPos, SleepPos, this.dormitory) = (seat.Part("GoPos"), seat.Part("SleepPos"), dormitory);
        bar = Service.NewBar();
        bar.Node.LocalScale = new Vector3(BarScale);
    }

    public void GoSleep(Character character)
    {
        IsUse = true;
        character.NavMove(GoPos.Position, () => LieDown(character));
    }

    private void LieDown(Character nun)
    {
        Sleeper = nun;
        nun.NunTakeLantern(false);
        nun.actorNav.CloseNavMeshAgent();
        nun.PlayAnimation("Sleep", 0);
        nun.Node.TakePose(SleepPos);
        nun.HideEmoji();
        bar.OverLying(nun);
        bar.SetBar(0, 1, dormitory.SleepTime, () => Wake(nun));
    }

    private void Wake(Character nun)
    {
        (IsUse, Sleeper) = (false, null);
        var tuning = G.dc.gd.baseData;
        nun.PhysicalStrength = nun.Type == CharacterType.Nun ? tuning.NunPhysicalStrength : tuning.VipNunPhysicalStrength;
        nun.PlayAnimation("Strong Gesture", 0);
        nun.ShowEmoji(EmojiType.Flexed, false);
        nun.NunTakeLantern(true);
        nun.Node.Position = GoPos.Position;
        Service.After(SecondsToStretch, () => dormitory.OutBuilding(nun));
    }
}
