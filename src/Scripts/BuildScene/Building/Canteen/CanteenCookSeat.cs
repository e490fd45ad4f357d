/*
 * Runs a cook through one meal at a time: from the rest point to the stove, cooking while the bar
 * fills, then back to rest, where the caller's callback fires. Canteen sets IsUse when it assigns
 * the station, and StartCook arranges for its release, so a station whose meal never finishes
 * stays taken.
 */
namespace Quorvale.Scripts;

/// <summary>One stove and its cook.</summary>
public sealed class CanteenCookSeat
{
    /// <summary>The order of the objects in a station's seat holder.</summary>
    public const int CookingPoint = 0, RestPoint = 1, PickUpPoint = 2, Food = 3;

    private const float SecondsUntilFree = 1.2f;

    public Seat seat = null!;
    public Node StartPos = null!;
    public Node EndPos = null!;
    public Node TakePos = null!;
    public Character Cooker = null!;
    public bool IsUse;
    public Bar bar = null!;
    public Canteen canteen = null!;

    public void Init(Seat seat, Node StartPos, Node EndPos, Node TakePos, Canteen canteen)
    {
        (this.seat, this.StartPos, this.EndPos, this.TakePos, this.canteen) = (seat, StartPos, EndPos, TakePos, canteen);
        Cooker = CharacterManager.Instance.CreateCharacter(EndPos.Position, CharacterType.CanteenCooker, -1).Require<Character>();
        Cooker.Node.Forward = EndPos.Forward;
        bar = Service.NewBar();
    }

    /// <summary>Cooks one meal and calls back when the cook is at his rest point again.</summary>
    public void StartCook(Action FinishAction)
    {
        // Appended behind the caller's action, so payment and the lead's walk to the table come
        // first and the station is freed 1.2 seconds later. The parameter is local, so nothing
        // piles up from meal to meal.
        FinishAction += () => Service.After(SecondsUntilFree, () => IsUse = false);
        Cooker.Clean();
        Cooker.NavMove(StartPos.Position, () => Cook(FinishAction));
    }

    private void Cook(Action whenServed)
    {
        // Navigation is switched off before the cook is set exactly on the cooking point.
        Cooker.actorNav.CloseNavMeshAgent();
        Cooker.Node.Position = StartPos.Position;
        Cooker.Node.Forward = StartPos.Forward;
        Cooker.PlayAnimation(seat.nameStr[0], 0);
        Cooker.cProp?.ShowPropHideOther(PropName.ladle);
        seat.gameObjects[Food].SetActive(true);

        // Read as each meal begins, so a changed TakeTime counts from the next meal on.
        float seconds = Canteen.IsGuidedMeal ? G.dc.gd.baseData.NoviceGuidanceCookTime : canteen.TakeTime;
        bar.Over(Cooker);
        bar.SetBar(0, 1, seconds, () => Serve(whenServed));
    }

    private void Serve(Action whenServed)
    {
        Cooker.cProp?.HideAllProp();
        seat.gameObjects[Food].SetActive(false);
        Cooker.Clean();
        // The callback waits for the cook's arrival, whereas the guide's flag below is set as soon
        // as he sets off.
        Cooker.NavMove(EndPos.Position, () =>
        {
            Cooker.Node.Forward = EndPos.Forward;
            whenServed();
        });
        if (!NoviceGuidance.Instance.isFinishGuide) NoviceGuidance.Instance.cookcook = true;
    }
}
