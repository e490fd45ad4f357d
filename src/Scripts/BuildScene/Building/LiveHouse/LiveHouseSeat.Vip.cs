namespace Quorvale.Scripts;

public sealed partial class LiveHouseSeat
{
    private const float VipSeatDepth = 0.5f;
    private const float VipSeatHeight = 0.2f;

    /// <summary>The guests of a box are hurried to the corner at its end in about a second.</summary>
    private const float SecondsToTheCorner = 1;

    /// <summary>
    /// How far apart the nuns of the VIP rows wait, one behind the other along the back of the rows: the camera's slant draws
    /// a step that way shorter, and at under a metre the two were drawn as one heap all through the show.
    /// </summary>
    private const float NunsApart = 1.45f;

    /// <summary>How long a party of rank walks on at the brisk pace once out of the door, on its way down to the street.</summary>
    private const float SecondsBriskBeyondTheDoor = 2;

    /// <summary>From the seat in the box back down to the floor behind it.</summary>
    private static float SecondsToStepDown =>
        Walks.SecondsToStep(Vector3.Zero, new Vector3(0, VipSeatHeight, 2 * VipSeatDepth));

    private float SecondsToTheJoin(Character nun) =>
        SecondsToStepDown + SecondsToTheCorner + MetresAlongTheAisle / nun.CList.Select(SpeedOut).DefaultIfEmpty(SpeedOut(nun)).Min();

    /// <summary>
    /// A box's party leaves in its turn at the way out, its nun first: she steps into the file from where she waited by the
    /// wall just past the join, in the turn before her guests'. Out of the west door they walk down the road to the street
    /// and along it before they go on: from the door, the shortest way to the library and the guests' lane ran back through
    /// the hall and out of its south door, past the heads of the lines.
    /// </summary>
    private void LeaveBoxInFile(Character nun)
    {
        var door = liveHouse.ExitDoor;
        float toTheJoin = SecondsToTheJoin(nun), wait = door.BookArrival(toTheJoin, nun.CList.Count + 1);
        Service.After(wait + door.SecondsPerPerson, () => LeaveBox(nun));

        var stepIn = OutPathList[2];
        float walk = Vector3.Distance(nun.Node.Position, stepIn) / SpeedOut(nun);
        float along = Vector3.Distance(OutPathList[1], stepIn) / SpeedOut(nun);
        Service.After(Math.Max(0, wait + toTheJoin + along - walk), () =>
        {
            if (!nun.IsAlive()) return;
            nun.Clean();
            nun.AddSpeed = BriskOut;
            WalkOut(nun, OutPathList[2..], () => liveHouse.OutBuilding(nun));
        });
    }

    private void LeaveBox(Character nun)
    {
        if (!nun.IsAlive()) return;
        float idleFrom = Dice.Range(0f, 1f);
        foreach (var guest in nun.CList) guest.PlayAnimation("Idle", idleFrom);
        VIPWalkToPos(nun);
    }

    /// <summary>Along the way out to the road, at a brisk pace as far as a little beyond the door, and on to the street.</summary>
    private void WalkOut(Character one, Vector3[] way, Action? onTheStreet = null) => one.LineMove(way, () =>
    {
        Service.After(SecondsBriskBeyondTheDoor, () => EaseOff(one));
        one.LineMove([.. liveHouse.StreetPath.GetPathList()], onTheStreet);
    });

    /// <summary>Back to his own pace, unless something else has set it meanwhile.</summary>
    private static void EaseOff(Character one)
    {
        if (one.AddSpeed == BriskOut) one.AddSpeed = 0;
    }

    /// <summary>
    /// The guests set off one after the other, so that they walk the aisle in file and not on one spot, the one nearest the
    /// box's corner first: each steps down behind her seat, where one from further along would come by her.
    /// </summary>
    public void VIPWalkToPos(Character LeadC)
    {
        var nearestFirst = LeadC.CList.OrderBy(guest => Vector3.DistanceSquared(guest.Node.Position, OutPathList[0]));
        foreach (var (index, guest) in nearestFirst.Index())
        {
            float behind = index * liveHouse.ExitDoor.SecondsPerPerson;
            if (behind > 0) Service.After(behind, () => GuestToTheAisle(LeadC, guest));
            else GuestToTheAisle(LeadC, guest);
        }
    }

    private void GuestToTheAisle(Character nun, Character guest)
    {
        if (!guest.IsAlive()) return;
        guest.PlayOutOfStep("Walk");
        guest.Node.Forward = -guest.Node.Forward;
        guest.Node.StepTo(guest.Node.Ahead(2 * VipSeatDepth) - Vector3.UnitY * VipSeatHeight, () =>
        {
            if (!guest.IsAlive()) return;

            // Whichever their place, the guests reach the aisle in about a second.
            guest.AddSpeed = Vector3.Distance(guest.Node.Position, OutPathList[0]) - guest.speed;
            guest.NavMove(OutPathList[0], () =>
            {
                guest.AddSpeed = BriskOut;
                WalkOut(guest, OutPathList[1..]);
            });
        });
    }

    /// <summary>The party takes its places at once but waits its turn at the way in, like the families' line.</summary>
    private void SeatVipParty(List<Character> party, Node layout)
    {
        var places = party.Skip(1).Select(_ => layout.Child(UseSeatNumber++)).ToList();
        float wait = liveHouse.EntryDoor.Book(party.Count);
        if (wait > 0) Service.After(wait, ShowToTheBox);
        else ShowToTheBox();

        void ShowToTheBox()
        {
            ShowTheWayAndWait(party[0]);
            foreach (var (guest, place) in party.Skip(1).Zip(places))
                guest.LineMove(InPathList, () =>
                {
                    guest.PlayOutOfStep("Walk");
                    guest.NavMove(place.Ahead(-VipSeatDepth), () => SitDown(guest, place));
                });
        }
    }

    private void ShowTheWayAndWait(Character nun) => nun.LineMove(InPathList, () =>
    {
        nun.Clean();
        nun.LineMove(InPathListRe, () =>
        {
            nun.Clean();
            nun.NavMove(WaitingSpot(), () => nun.Node.Forward = -liveHouse.WaitPos.Right);
        });
    });

    private Vector3 WaitingSpot() =>
        liveHouse.WaitPos.Ahead(liveHouse.WaitNumber + liveHouse.VIPSeat.IndexOf(this) * NunsApart);

    private static void SitDown(Character guest, Node place)
    {
        guest.actorNav.CloseNavMeshAgent();
        guest.AddSpeed = 0;
        guest.PlayAnimation("Sit", 0);
        guest.Node.Forward = place.Forward;
        guest.Node.StepTo(place.Ahead(VipSeatDepth) + Vector3.UnitY * VipSeatHeight);
    }
}
