/*
 * Runs a group's stay at one pew, from seating to leaving. Churches calls CharacterSeat on a free
 * pew, which sends the followers to their places and the lead on to the candlestick, and its tick
 * calls SeatUpdate, which starts the prayer once the followers have sat down. The end of the first
 * prayer bar calls OutBuilding, which holds the group until the lead is back and, if a nun leads
 * it, the canteen's queue has room. Release then takes the payment, sends the group out and, a
 * little later, offers the pew again through HaveOne.
 */
using System.Globalization;

namespace Quorvale.Scripts;

/// <summary>One pew. Its ways in, out and to the candles are worked out for the first group and kept for all others.</summary>
public sealed class ChurchesSeat(Churches churches, Node seat, Node candlestick)
{
    private const int BarCount = 4;
    private const float BarHeight = 2.5f;
    private const float SecondsAtTheCandle = 0.5f;
    private const float SecondsToSettle = 0.5f;
    private const float SecondsToRise = 0.5f;
    private const float SecondsUntilFree = 1.2f;
    private const float SecondsBetweenLooksForTheNun = 1;
    private const float StepPastThePlace = 0.1f;
    private const float SeatDepth = 0.3f;
    private const string Sitting = "Sit";

    public readonly Node seat = seat;
    public readonly Node candlestick = candlestick;
    public readonly List<Bar> barList = [.. Enumerable.Range(0, BarCount).Select(_ => Service.NewBar())];
    public bool HaveOne;
    public bool IsAllRead;

    /// <summary>The lead of the seated group.</summary>
    public Character? FollowCharacter;

    /// <summary>The lead is back from the candlestick.</summary>
    public bool CanGoToNext;

    /// <summary>
    /// Whether each follower has sat down, in the order of the lead's CList; emptied as the prayer
    /// is prepared.
    /// </summary>
    private readonly OrderedDictionary<Character, bool> ReadDic = [];
    private readonly List<Vector3> PosList = [];
    /// <summary>
    /// Zero means not worked out yet. The first group's lead sets it from where that lead stood,
    /// and later groups turn at the same corner.
    /// </summary>
    private Vector3 InPos;
    private Vector3[] EndPosList = [];
    private Vector3[] NunPosList = [];
    private Vector3[] NunPos2List = [];
    private Canteen? canteen;

    public void CharacterSeat(Character character)
    {
        (HaveOne, IsAllRead, CanGoToNext, FollowCharacter) = (true, false, false, character);
        var followers = character.CList;
        var layout = seat.Part((followers.Count + 1).ToString(CultureInfo.InvariantCulture));
        var places = layout.Children;
        var leadPlace = places[^1].Position;

        if (InPos == Vector3.Zero) InPos = Walks.Corner(character.Node.Position, places[0].Position, layout.Right);
        if (NunPosList.Length == 0)
        {
            var corner = Walks.Corner(leadPlace, candlestick.Position, candlestick.Right);
            (NunPosList, NunPos2List) = ([corner, candlestick.Position], [corner, leadPlace]);
        }

        // The lead has the last place and the followers fill up backwards from it: with three
        // followers and four places, the lead takes places[3], the followers places[2], [1] and
        // [0], and lastPlace is places[0].
        var lastPlace = places[^(followers.Count + 1)];
        character.LineMove([InPos, leadPlace], () => character.LineMove(NunPosList, () => LightAndReturn(character, lastPlace)));
        // The church keeps a walker in its file only while his path contains this target, so it
        // must be a point of the walk just given.
        churches.WalkUp(character, leadPlace);
        for (int i = 0; i < followers.Count; i++)
        {
            ReadDic[followers[i]] = false;
            CharacterMove(followers[i], places[^(i + 2)]);
        }
    }

    /// <summary>
    /// The follower sits down on arrival and waits seated for the others of the group: standing on the spot where the
    /// bench is, a figure would stand inside it.
    /// </summary>
    public void CharacterMove(Character follower, Node endpos)
    {
        follower.LineMove([InPos, endpos.Position, endpos.Ahead(-StepPastThePlace)], () =>
        {
            // Arrival is a little behind the place, so the follower is moved forward onto the
            // bench and turned to face against the place's own forward direction.
            follower.Clean();
            ReadDic[follower] = true;
            follower.Node.Position = endpos.Ahead(SeatDepth);
            follower.Node.Forward = -endpos.Forward;
            follower.PlayAnimation(Sitting);
        });
        churches.WalkUp(follower, endpos.Ahead(-StepPastThePlace));
    }

    public void SeatUpdate()
    {
        // An emptied ReadDic holds no false either, so only IsAllRead keeps DoWork from running
        // again on every later tick of the same stay.
        if (!HaveOne || IsAllRead || ReadDic.ContainsValue(false)) return;
        IsAllRead = true;
        DoWork();
    }

    public void DoWork()
    {
        PosList.Clear();
        foreach (var follower in ReadDic.Keys)
        {
            if (follower.Type == CharacterType.Nun) follower.NunTakeLantern(false);
            follower.PlayOutOfStep("Movements");
            // Taken now, with the followers seated, so that entry i gives the spot for barList[i];
            // a group can therefore have no more than BarCount followers.
            PosList.Add(follower.Node.Above(BarHeight));
        }
        ReadDic.Clear();
        Service.After(SecondsToSettle, StartPrayer);
    }

    /// <summary>Lets the group go, unless its nun is still away or the canteen has no room for it.</summary>
    public void OutBuilding()
    {
        if (!CanGoToNext)
        {
            // The bar reports its end just once, so the check has to call itself again until
            // LightAndReturn has set CanGoToNext.
            Service.After(SecondsBetweenLooksForTheNun, OutBuilding);
            return;
        }

        var lead = FollowCharacter!;
        canteen ??= BuildManager.Instance.GetBuild(BuildUnitId.Canteen) as Canteen;
        // A canteen that is not found holds nobody back, as null is not true. With a full queue
        // the pew stays taken, and the church's tick calls this method again until there is room.
        if (lead.Type == CharacterType.Nun && canteen?.CivilianQueues.Full() == true)
        {
            churches.AddWaitCanteenList(this);
            lead.ClistShowEmoji(EmojiType.Knife);
            return;
        }

        churches.RemoveWaitCanteenList(this);
        Release(lead);
    }

    private void LightAndReturn(Character lead, Node lastPlace)
    {
        churches.LightTheCandle(candlestick);
        Service.After(SecondsAtTheCandle, () => lead.LineMove(NunPos2List, () =>
        {
            CanGoToNext = true;
            lead.Node.Forward = -lastPlace.Forward;
        }));
    }

    private void StartPrayer()
    {
        var guide = NoviceGuidance.Instance;
        if (!guide.isFinishGuide) guide.prayStart = true;
        // Until the guide is finished or isArriveDoor is set, the guide's own prayer time replaces
        // the upgradable one.
        float seconds = guide.isFinishGuide || guide.isArriveDoor ? churches.WorkTime : G.dc.gd.baseData.NoviceGuidancePrayTime;

        for (int i = 0; i < PosList.Count; i++)
        {
            barList[i].Node.Position = PosList[i];
            // One bar alone carries the callback, so the group is let go once however many
            // followers pray.
            barList[i].SetBar(0, 1, seconds, i == 0 ? OutBuilding : null);
        }
    }

    private void Release(Character lead)
    {
        if (lead.Type == CharacterType.Nun)
        {
            churches.SaveNowCivilianNumber(false);
            lead.NunTakeLantern(true);
        }

        lead.PlayAnimationWithClist("Idle", 0);
        // CList leaves out the lead, so a lead with three followers brings three payments.
        foreach (var follower in lead.CList)
            Service.Pay(Service.Income(BuildUnitId.ChurchesIncome), follower.Node, "ChurchesIncome");
        FollowCharacter = null;
        // The group sets off after 0.5 seconds and the pew counts as free after 1.2, so no new
        // group is sent to it while this one is still rising.
        Service.After(SecondsToRise, () => WalkOut(lead));
        Service.After(SecondsUntilFree, () => HaveOne = false);
    }

    private void WalkOut(Character lead)
    {
        // Worked out at the first departure and reused: the pew's exit, a corner, then the
        // church's way out.
        if (EndPosList.Length == 0)
        {
            var exit = seat.Part("Out");
            var path = churches.OutPath.GetPath();
            EndPosList = [exit.Position, Walks.Corner(exit.Position, path[0], exit.Right), .. path];
        }
        lead.LineMoveWithCList(EndPosList, () => churches.OutBuilding(lead), 0);
        churches.WalkOut(lead, EndPosList[^1]);
    }
}
