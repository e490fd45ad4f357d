namespace Quorvale.Scripts;

/// <summary>One row of the live house, for families or for VIP guests.</summary>
public sealed partial class LiveHouseSeat
{
    private const float Hurry = 4;

    /// <summary>
    /// How much faster than their pace the audience walks out along the aisle, onto the road and on out of the town: at
    /// their pace, those who took their turns at the door walked a metre apart, and the camera's slant drew each of them
    /// half inside the next. Easing off up the road, each family let the next come up into it.
    /// </summary>
    private const float BriskOut = 1;
    private const float SeatDepth = 0.3f;
    private const float SeatHeight = 0.3f;
    private const int FirstFigure = 1;
    private const int FigureLimit = 4;
    private const int MostRedraws = 20;
    private const string FigureParameter = "LiveHouse";

    public int UnitId;
    public bool IsVIP;
    public LiveHouse liveHouse = null!;
    public Node SeatObj = null!;
    public List<Character> SeatLeadCharacterList = [];
    public int UseSeatNumber;
    public int MaxNumber = 4;
    public Vector3[] InPathList = [];
    public Vector3[] InPathListRe = [];
    public Vector3[] OutPathList = [];

    /// <summary>The places given to the families on their way in, the farthest along the row first.</summary>
    private readonly Queue<Node> placesToTake = new();

    /// <summary>
    /// How many shows the row has seen out. Whoever is still on his way in when a show ends has been sent out with his
    /// family, and the places left for him are not the next show's: they went to its first comers over the places given
    /// out afresh, and two sat on one seat.
    /// </summary>
    private int showsSeenOut;

    public void Init(Seat seat, List<Vector3> InPos, List<Vector3> OutPos, LiveHouse liveHouse, int MaxNumber)
    {
        (this.liveHouse, this.MaxNumber, SeatObj) = (liveHouse, MaxNumber, seat.gameObjects[0]);
        SeatObj.SetActive(true);

        var firstPlace = SeatObj.Part("3").Child(0);
        InPathList = [.. InPos, Walks.Corner(InPos[^1], firstPlace.Position, firstPlace.Right)];
        InPathListRe = [.. Enumerable.Reverse(InPathList)];
        OutPathList = [Walks.Corner(OutPos[0], firstPlace.Position, firstPlace.Right), .. OutPos];
    }

    /// <summary>The number of free places.</summary>
    public int GetSeatNumber() => MaxNumber - UseSeatNumber;

    public void CharacterGoToSeat(List<Character> clist) => CharacterGoToSeat(clist, leaving: null);

    /// <summary>Seats a group; one that is still <paramref name="leaving"/> a queue stays in line until its turn at the door.</summary>
    public void CharacterGoToSeat(List<Character> clist, CQueue? leaving)
    {
        SeatLeadCharacterList.Add(clist[0]);
        var layout = SeatObj.Part(IsVIP || clist.Count < 3 ? "4" : "3");
        if (IsVIP)
        {
            clist.ForEach(GetReady);
            SeatVipParty(clist, layout);
        }
        else SeatFamilyInFile(clist, layout, leaving);
    }

    /// <summary>Gives everybody a figure unlike their neighbour's, or stops the dance.</summary>
    public void ChangeCharacterAniamtion(bool IsEnd)
    {
        int figure = 0;
        foreach (var dancer in SeatLeadCharacterList.SelectMany(lead => lead.GetClistIncludeMyself()))
        {
            if (!IsEnd) figure = GetRandom(figure, FirstFigure, FigureLimit);
            dancer.SetAnimationInt(FigureParameter, figure);
        }
    }

    public void CharacterOutSeat(Currency money)
    {
        UseSeatNumber = 0;
        placesToTake.Clear();
        showsSeenOut++;
        foreach (var lead in SeatLeadCharacterList)
            foreach (var member in lead.GetClistIncludeMyself()) Service.PayQuietly(money, member.Node, "LiveHouseIncome");

        // The row fills from its far end as they come in, so whoever sits nearest the aisle goes first, whatever his party.
        if (IsVIP)
            foreach (var lead in Enumerable.Reverse(SeatLeadCharacterList)) LeaveBoxInFile(lead);
        else
            foreach (var (_, walk, setOff) in SeatLeadCharacterList.SelectMany(LeaveRowInFile).OrderBy(turn => turn.FromTheAisle).ToList())
                Service.After(liveHouse.ExitDoor.BookArrival(walk), setOff);
        SeatLeadCharacterList.Clear();
    }

    /// <summary>From the corner at the row's end to where the rows' ways have joined.</summary>
    private float MetresAlongTheAisle => Vector3.Distance(OutPathList[0], OutPathList[1]);

    /// <summary>
    /// Everybody keeps his seat until his turn in the file, which is timed by when he would reach the way out where the
    /// rows' ways have joined: whichever row he sat in, nobody comes up beside somebody already walking the aisle. A party
    /// leaves its row from the aisle's end, led out by the one who sat nearest it, so that nobody walks along the row past
    /// one of his own still in his seat: its lead, who went in first to the far end, walked out first past their knees.
    /// </summary>
    private IEnumerable<(float FromTheAisle, float Walk, Action SetOff)> LeaveRowInFile(Character seated)
    {
        float idleFrom = Dice.Range(0f, 1f);
        bool isLedAway = false;
        var party = seated.GetClistIncludeMyself().OrderBy(member => Vector3.Distance(StandingSpot(member), OutPathList[0])).ToList();
        var lead = seated.HandTheLeadTo(party[0], party);
        return party.ConvertAll(member =>
        {
            var from = StandingSpot(member);
            float walk = Walks.SecondsToStep(member.Node.Position, from)
                + (Vector3.Distance(from, OutPathList[0]) + MetresAlongTheAisle) / SpeedOut(member);
            return (Vector3.Distance(from, OutPathList[0]), walk, (Action)(() => SetOff(member)));
        });

        void SetOff(Character member)
        {
            // One whose party has already been led on from the door goes with it.
            if (!member.IsAlive() || isLedAway) return;
            member.Clean();
            member.PlayAnimation("Idle", idleFrom);
            member.Node.StepTo(StandingSpot(member), () =>
            {
                if (isLedAway) return;
                member.AddSpeed = BriskOut;
                member.LineMove([.. OutPathList, .. liveHouse.RoadPath.GetPathList()], member == lead ? LeadOn : null);
            });
        }

        // Each walks the way out and round onto the road in file, and the family is sent on home once its lead is well up
        // the road, where those behind him have come round and follow him straight on. The family keeps up the pace, out of
        // the way of those who come on behind.
        void LeadOn()
        {
            isLedAway = true;
            foreach (var member in lead.GetClistIncludeMyself()) member.AddSpeed = BriskOut;
            liveHouse.OutBuilding(lead);
        }
    }

    /// <summary>How fast somebody walks out along the aisle.</summary>
    private static float SpeedOut(Character member) => member.SpeedWith(BriskOut);

    // Back on his feet where he sat down from, in front of the seats, so that he walks out along the row and not over it.
    private static Vector3 StandingSpot(Character member) =>
        member.Node.Position + member.Node.Forward * SeatDepth - Vector3.UnitY * SeatHeight;

    public int GetRandom(int nowindex, int min, int max)
    {
        int drawn = Dice.Range(min, max);
        for (int redraws = 0; drawn == nowindex && redraws < MostRedraws; redraws++) drawn = Dice.Range(min, max);
        return drawn;
    }

    private void SeatFamilyInFile(List<Character> family, Node layout, CQueue? leaving)
    {
        foreach (var _ in family) placesToTake.Enqueue(layout.Child(UseSeatNumber++));
        int show = showsSeenOut;
        float wait = liveHouse.EntryDoor.Book(family.Count);
        if (wait > 0) Service.After(wait, SetOff);
        else SetOff();

        void SetOff()
        {
            foreach (var (index, member) in family.Index())
            {
                float behind = index * liveHouse.EntryDoor.SecondsPerPerson;
                if (behind > 0) Service.After(behind, () => GoInInTurn(member, leaving, show));
                else GoInInTurn(member, leaving, show);
            }
        }
    }

    /// <summary>
    /// He leaves the line for his row once he would come to the door a turn behind whoever set off before him. A family
    /// still walking up the street to its places when the line was let in went in with its lead the further off, and the
    /// two came to the door together and walked to the row on one spot.
    /// </summary>
    private void GoInInTurn(Character member, CQueue? leaving, int show)
    {
        if (show != showsSeenOut)
        {
            leaving?.Dequeue(member);
            return;
        }

        var door = liveHouse.EntryDoor;
        float walk = Vector3.Distance(member.Node.Position, InPathList[0]) / ((member.speed + Hurry) * NoviceGuidance.Instance.guideSpeedMul);
        if (door.TooSoonBy(walk) is > 0 and var tooSoon)
        {
            Service.After(tooSoon, () => GoInInTurn(member, leaving, show));
            return;
        }
        door.Comes(walk);
        leaving?.Dequeue(member);
        GetReady(member);
        SeatCivilian(member, show);
    }

    private static void GetReady(Character member)
    {
        member.AddSpeed = Hurry;
        member.Clean();
    }

    /// <summary>
    /// He walks to the row's end and along it to the farthest place still free, turns to the stage and sits back onto the
    /// seat behind him. The places are handed out as each comes to the row, not as the families are let in: one who had
    /// further to walk from the line came in after those given the places nearer the aisle, and walked past them sitting.
    /// </summary>
    private void SeatCivilian(Character member, int show) => member.LineMove(InPathList, () =>
    {
        if (show == showsSeenOut && placesToTake.TryDequeue(out var place)) member.LineMove(place.Position, () => SitInRow(member, place));
    });

    private void SitInRow(Character member, Node place)
    {
        member.AddSpeed = 0;
        member.PlayAnimation("Sit", 0);
        if (liveHouse.liveHouseType == LiveHouseType.Run)
            member.SetAnimationInt(FigureParameter, Dice.Range(FirstFigure, FigureLimit));
        member.Node.Forward = -place.Forward;
        member.Node.StepTo(place.Ahead(SeatDepth) + Vector3.UnitY * SeatHeight);
    }
}
