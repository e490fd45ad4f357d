namespace Quorvale.Scripts;

/// <summary>One chair at a common table.</summary>
public sealed class CanteenSeatUseData() : CanteenChair(SeatDepth, seatHeight: 0.3f)
{
    /// <summary>How far along the chair's forward direction its user sits.</summary>
    public const float SeatDepth = 0.5f;

    /// <summary>
    /// Where the user stands on getting up: out past an end of his table and out into the walk behind him, at a
    /// crossing of the walks between four tables. The camera looks along the hall's diagonal, and anywhere nearer the
    /// chairs he was drawn half inside somebody who sits at his own table or back to back with him at the next. He takes
    /// the crossing by his own chair, or else the nearest one round his table where nobody stands yet. With all four taken
    /// he takes the nearest free one round another table: beside his chair he stood half inside whoever held the crossing
    /// behind it. Only with every crossing in the hall taken does he step back beside his chair.
    /// </summary>
    private const float StepBack = 0.63f, StepAside = 0.85f, OffTheLineOfSight = 0.2f;

    /// <summary>Two nearer than this to a crossing share it.</summary>
    private const float Taken = 0.9f;

    private const float SecondsUntilLeaving = 1;
    private const float SecondsUntilFree = 2;

    /// <summary>The tables whose crossings he may take; the hall's tables once he has eaten in it.</summary>
    private IReadOnlyList<CanteenSeat> hallTables = [];

    public void SetUser(Character character) => (m_Character, IsUse) = (character, true);

    public void StartToEat(Canteen canteen, bool IsLead)
    {
        var user = m_Character!;
        hallTables = canteen.TableSeats;
        user.IsFinishEat = true;
        ServeFood(user);
        user.cProp?.ShowPropHideOther(PropName.Spoon);

        float seconds = canteen.EatTime;
        if (Canteen.IsGuidedMeal)
        {
            NoviceGuidance.Instance.CutOffCtr();
            CameraManager.Instance.CameraFollowStop();
            seconds = G.dc.gd.baseData.NoviceGuidanceEatTime;
        }

        bar.Over(user);
        bar.SetBar(0, 1, seconds, () => canteen.WhenTheDoorIsClear(() =>
        {
            GetUp(user);
            user.PlayAnimation("Strong Gesture", 0);
            Service.After(SecondsUntilFree, () => Free(user));
            if (IsLead) Service.After(SecondsUntilLeaving, () => canteen.GoToOutPos(user));
        }));
    }

    protected override Vector3 PlaceToStand(Character user)
    {
        if (SeatObj.Parent is null) return base.PlaceToStand(user);

        var near = Crossings(this).OrderBy(crossing => Vector3.Distance(crossing, SeatObj.Position)).ToList();
        var further = hallTables.SelectMany(table => table.seatUseDatas.Take(1)).SelectMany(Crossings)
            .OrderBy(crossing => Vector3.Distance(crossing, SeatObj.Position));
        foreach (var crossings in (IEnumerable<Vector3>[])[near, further])
            foreach (bool mindWalkers in (bool[])[true, false])
                foreach (var crossing in crossings)
                    if (!IsTaken(crossing, user, mindWalkers)) return crossing;
        return base.PlaceToStand(user);
    }

    /// <summary>
    /// The four crossings round the chair's table, reckoned from the chair. Each lies a little along the tables off the
    /// camera's line of sight through the diner at the end of the table before it on that line: halfway between the two
    /// tables' end diners, the one who stood there was drawn over the head of that diner, half inside him.
    /// </summary>
    private static IEnumerable<Vector3> Crossings(CanteenSeatUseData chair)
    {
        if (chair.SeatObj.Parent is not { } table) return [];

        var (centre, along, outward) = (table.Position, chair.SeatObj.Right, -chair.SeatObj.Forward);
        var offset = chair.SeatObj.Position - centre;
        float aside = MathF.Abs(Vector3.Dot(offset, along)) + StepAside, back = Vector3.Dot(offset, outward) + StepBack;
        var view = Camera.Main is { } camera ? camera.Node.Forward with { Y = 0 } : Vector3.Zero;
        return (((int, int)[])[(1, 1), (1, -1), (-1, 1), (-1, -1)]).Select(side =>
        {
            var crossing = centre + along * (side.Item1 * aside) + outward * (side.Item2 * back);
            float offTheLine = MathF.Sign(Vector3.Dot(along, view) * Vector3.Dot(outward * side.Item2, view));
            return crossing + along * (offTheLine * OffTheLineOfSight);
        });
    }

    /// <summary>
    /// Whether somebody stands on the crossing, or, if walkers are minded, walks over it or off it: the diner who has just
    /// stood there and is setting off is still on it. A crossing that only somebody on his way takes is better than none.
    /// </summary>
    private static bool IsTaken(Vector3 crossing, Character user, bool mindWalkers) =>
        CharacterManager.Instance.characters.Exists(other => other != user && other.Node.ActiveInScene
            && (mindWalkers || other.lastAnimationName is not (Character.Walk or Character.ShiverWalk))
            && Vector2.Distance(other.Node.Position.XZ(), crossing.XZ()) < Taken);

    private void Free(Character user)
    {
        (m_Character, IsUse) = (null, false);
        var guide = NoviceGuidance.Instance;
        if (guide.isFinishGuide || user.Node != guide.civilian) return;

        guide.eatFinished = true;
        guide.guideSpeedMul = 1;
    }
}
