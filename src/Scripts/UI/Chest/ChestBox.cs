namespace Quorvale.Scripts;

/// <summary>The stage on which the chest being opened stands.</summary>
public sealed class ChestBox : Component
{
    public const string Idle = "Idle";
    public const string Open = "Open";

    public List<ChestModel> chestModels = [];
    public Node? NowBox;

    private Animator? Lid => NowBox?.Get<Animator>();

    public void OpenChest(ResourcesType type, bool NeedRest)
    {
        Node.SetActive(true);
        foreach (var model in chestModels)
        {
            if (model.type == type) (NowBox = model.Box).SetActive(true);
            else if (NeedRest) model.Box.SetActive(false);
        }
        Lid?.ResetTrigger(Open);
        Lid?.Play(Idle);
    }

    public void OpenNowBoxChest() => Lid?.SetTrigger(Open);

    public void OpenNowBoxChestSpeedUp() => Lid?.Play(Open, 1);

    /// <summary>Spares the stage's camera its work between openings.</summary>
    public void PutAway() => Node.SetActive(false);
}

/// <summary>The model of one kind of chest.</summary>
public sealed record ChestModel(ResourcesType type, Node Box);
