namespace Quorvale.Scripts;

public sealed partial class VIPRoomSeat
{
    private const float ActivityChance = 0.8f;
    private const float ShortestActivity = 5;
    private const float LongestActivity = 10;
    private const float QuietEnd = 2;
    private const int StrollPoints = 10;

    public float timer;
    public float usingDuration = 15;

    /// <summary>The party's noble.</summary>
    public Character? player;

    /// <summary>The activities that are free.</summary>
    public readonly List<DoAction> lstActions = [];
    public readonly List<Character> lstPlayers = [];
    public readonly OrderedDictionary<Character, DoAction> dicDoAction = [];

    private readonly Dictionary<Character, float> dicDoActionDuration = [];
    private readonly DoAction walkAroundAction = new("WalkAround", null!, null);

    public void PlayInRoom(Character nun)
    {
        player = nun.CList[0];
        (user, seatState) = (player.Node, SeatState.Using);
        bar.Over(player);
        bar.Show();

        dicDoAction.Clear();
        dicDoActionDuration.Clear();
        lstActions.Clear();
        lstActions.AddRange(doActions);
        lstPlayers.Clear();
        lstPlayers.AddRange(nun.CList);
        foreach (var (index, guest) in lstPlayers.Index()) Occupy(guest, mayTakeActivity: index < lstActions.Count);
    }

    public void UpdateUsingTime(float delay)
    {
        timer += delay;
        bar.SetBar(timer / usingDuration);
        if (usingDuration - timer <= QuietEnd) return;

        foreach (var guest in lstPlayers)
            if ((dicDoActionDuration[guest] -= delay) <= 0) SwitchAction(guest);
    }

    public bool IsTimeOver() => timer > usingDuration;

    /// <summary>The old activity is given back last, so that nobody takes it straight up again.</summary>
    public void SwitchAction(Character character)
    {
        var old = dicDoAction[character];
        bool wasBusy = old != walkAroundAction;
        Vector3[] stepOff = [];
        if (wasBusy)
        {
            character.PlayAnimation("Walk", 0);
            character.Node.Position = old.GetFirstPos(character.Node.Position);
            stepOff = StepOff(old);
        }

        Occupy(character, mayTakeActivity: lstActions.Count > 0, stepOff);
        if (wasBusy) lstActions.Add(old);
    }

    /// <param name="stepOff">Where the guest first walks to, as from a piece of furniture to the floor beside it.</param>
    public void DoRandomAction(Character character, DoAction action, Vector3[]? stepOff = null)
    {
        Assign(character, action);
        character.LineMove([.. stepOff ?? [], .. action.linePath!.GetReversePath()], () =>
        {
            character.PlayAnimation(action.playName, 0);
            character.Node.TakePose(action.playPoint);
        });
    }

    /// <param name="stepOff">Where the guest first walks to, as from a piece of furniture to the floor beside it.</param>
    public void DoWalkAround(Character character, Vector3[]? stepOff = null)
    {
        Assign(character, walkAroundAction);
        character.LineMove(
            [.. stepOff ?? [], .. Enumerable.Range(0, StrollPoints).Select(_ => Dice.Pick(walkAround.Children).Position)]);
    }

    /// <summary>The points of an activity's way between its spot and the room's middle: the floor beside its furniture.</summary>
    private static Vector3[] StepOff(DoAction activity) => activity.linePath?.GetPath() is { Length: > 2 } way ? way[1..^1] : [];

    /// <summary>The nun leads her party along a way and through the door, then waits outside and shuts it.</summary>
    internal void ShowIn(Character nun, Vector3[] wayToTheDoor)
    {
        seatState = SeatState.Going;
        nun.LineMoveWithCList([.. wayToTheDoor, .. inRoomDoorPath!.GetPath()], () => buildUnit.StartRoutine(BeginStay(nun)), 0);
    }

    /// <summary>
    /// Once her guests are over the threshold they go off to what they do and she goes out: a guest who trails her far, as
    /// from the back of a spaced-out line, would otherwise turn off inside the doorway and through its jamb.
    /// </summary>
    private IEnumerator<Wait> BeginStay(Character nun)
    {
        for (float waited = 0; waited <= meetEmergency && !AreOverTheThreshold(nun.CList); waited += Clock.DeltaTime)
            yield return Wait.Frame;

        PlayInRoom(nun);
        nun.LineMove([.. inRoomDoorPath!.GetReversePath(), nunStand.Position], () =>
        {
            nun.Node.Forward = nunStand.Forward;
            if (seatState == SeatState.Using) UpdateDoor(false);
        });
    }

    private bool AreOverTheThreshold(List<Character> guests)
    {
        var way = inRoomDoorPath!.GetPath();
        float thresholdToEnd = Vector2.Distance(way[^2].XZ(), way[^1].XZ());
        return guests.All(guest => Vector2.Distance(guest.Node.Position.XZ(), way[^1].XZ()) <= thresholdToEnd);
    }

    private void Occupy(Character guest, bool mayTakeActivity, Vector3[]? stepOff = null)
    {
        if (mayTakeActivity && Utility.Guess(ActivityChance))
        {
            var activity = Dice.Pick(lstActions);
            lstActions.Remove(activity);
            DoRandomAction(guest, activity, stepOff);
        }
        else
        {
            DoWalkAround(guest, stepOff);
        }
    }

    private void Assign(Character guest, DoAction action)
    {
        dicDoAction[guest] = action;
        dicDoActionDuration[guest] = Dice.Range(ShortestActivity, LongestActivity);
        guest.Clean();
    }
}
