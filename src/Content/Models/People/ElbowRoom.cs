namespace Quorvale.Content;

/// <summary>
/// A family is sent to one point, and walkers take no notice of each other. This moves only their figures apart,
/// so that a family walks side by side and a passer-by goes round a queue, and no walk takes any longer.
/// </summary>
public sealed class ElbowRoom : Component
{
    /// <summary>A little less than the gap in a queue, which therefore stays straight.</summary>
    private const float Gap = 0.78f;

    /// <summary>Leaves room for swinging arms.</summary>
    private const float WalkingGap = 0.95f;

    private const float Farthest = 0.9f;
    private const float SecondsBetweenLooks = 0.1f;
    private const int Rounds = 2;

    /// <summary>The share of a sidestep that is kept from one look to the next, unless somebody is still in the way.</summary>
    private const float Kept = 0.85f;

    /// <summary>
    /// The share kept by somebody who has just stopped: a walker who stops comes back onto her own place within a few looks,
    /// and is not still shown on the place behind when the next in line comes up to it.
    /// </summary>
    private const float KeptStopping = 0.5f;

    /// <summary>
    /// After this many looks standing still, a person's step aside lasts as a walker's, so that one who gives way to a
    /// passer-by in a line does not step back into her way.
    /// </summary>
    private const int LooksStopping = 10;

    private const float Negligible = 0.03f;

    /// <summary>Two who stand nearer than this on the ground stand on one spot, not one behind the other in a line.</summary>
    private const float OneSpot = 0.3f;

    /// <summary>
    /// How much of the way still to go a walker's own step aside may last: she comes onto her spot as she walks up to it.
    /// A nurse who stepped aside for a passer-by on her way back to her desk was drawn in her doctor for a moment after
    /// she stopped there, until her figure came back onto her place.
    /// </summary>
    private const float EndsWithTheWalk = 0.4f;

    /// <summary>How readily somebody who stands gives way, beside a walker's 1.</summary>
    private const float StandersShare = 0.1f;

    /// <summary>Turns a walker's retreat from somebody standing into a way round them.</summary>
    private const float Swerve = 0.5f;

    /// <summary>Two walkers whose ways are nearer than a right angle by this much, as its cosine, walk together.</summary>
    private const float Together = 0.5f;

    /// <summary>How far ahead walkers look, so that they are already aside when they pass somebody.</summary>
    private const float LookAhead = 0.3f;

    /// <summary>
    /// How far ahead on her way a walker sees somebody who stands, and starts to step aside: far enough that her figure,
    /// easing aside as she comes, is beside the other and not in her by the time she is level with her.
    /// </summary>
    private const float SeenAhead = 1.5f;

    /// <summary>
    /// The camera looks down at a slant, and draws a step up or down the picture this much shorter than one across it: a
    /// walker kept clear of somebody on the ground may still be drawn inside her. Whoever walks is kept clear as drawn.
    /// </summary>
    private static readonly float Slant = MathF.Sin(float.DegreesToRadians(CameraRig.Pitch));

    private static readonly Vector2 UpThePicture = new(MathF.Sin(float.DegreesToRadians(CameraRig.Yaw)), MathF.Cos(float.DegreesToRadians(CameraRig.Yaw))),
        AcrossThePicture = new(UpThePicture.Y, -UpThePicture.X);

    private readonly List<Sidestep> onFoot = [], keepingPlace = [], displaced = [];
    private float secondsToLook;

    protected override void OnLateFrame()
    {
        secondsToLook -= Clock.DeltaTime;
        if (secondsToLook <= 0) Look();
        foreach (var person in displaced)
            if (person.IsAlive()) person.Ease();
    }

    private void Look()
    {
        secondsToLook = SecondsBetweenLooks;
        onFoot.Clear();
        keepingPlace.Clear();
        displaced.Clear();
        foreach (var character in CharacterManager.Instance.characters) Note(character.Node.Require<Sidestep>());

        onFoot.Sort(BySpot);
        keepingPlace.Sort(BySpot);
        for (int round = 0; round < Rounds; round++)
        {
            for (int i = 0; i < onFoot.Count; i++)
                for (int j = i + 1; j < onFoot.Count && onFoot[j].Spot.X - onFoot[i].Spot.X < WalkingGap + Farthest; j++)
                    Part(onFoot[i], onFoot[j]);
            KeepClearOfThoseInPlace();
        }
        for (int round = 0; round < Rounds; round++) PartThoseOnOneSpot();
        KeepWalkersOffThoseStanding();

        foreach (var person in onFoot)
            if (!person.IsAtRest) displaced.Add(person);
    }

    /// <summary>A party of four on one spot needs more than the rounds that part everybody to stand clear of each other.</summary>
    private void PartThoseOnOneSpot()
    {
        for (int i = 0; i < onFoot.Count; i++)
            for (int j = i + 1; j < onFoot.Count && onFoot[j].Spot.X - onFoot[i].Spot.X < OneSpot; j++)
                if (IsOnOneSpot(onFoot[i], onFoot[j])) PartAsDrawn(onFoot[i], onFoot[j]);
    }

    private static bool IsOnOneSpot(Sidestep a, Sidestep b) =>
        !a.IsWalking && !b.IsWalking && Vector2.DistanceSquared(a.Spot, b.Spot) < OneSpot * OneSpot;

    private static int BySpot(Sidestep a, Sidestep b) => a.Spot.X.CompareTo(b.Spot.X);

    /// <summary>Somebody seated, at work or in bed is where the rules put them; only those on foot beside them step aside.</summary>
    private void KeepClearOfThoseInPlace()
    {
        int first = 0;
        foreach (var person in onFoot)
        {
            while (first < keepingPlace.Count && keepingPlace[first].Spot.X < person.Spot.X - SeenAhead - Farthest) first++;
            for (int i = first; i < keepingPlace.Count && keepingPlace[i].Spot.X < person.Spot.X + SeenAhead + Farthest; i++)
                StepAside(person, keepingPlace[i]);
        }
    }

    /// <summary>
    /// Last, whoever walks gives way to whoever stands, wherever the walkers' parting from each other put them: a family that
    /// spreads out beside a line does not spread into it.
    /// </summary>
    private void KeepWalkersOffThoseStanding()
    {
        for (int i = 0; i < onFoot.Count; i++)
            for (int j = i + 1; j < onFoot.Count && onFoot[j].Spot.X - onFoot[i].Spot.X < SeenAhead + Farthest; j++)
            {
                var (one, other) = (onFoot[i], onFoot[j]);
                if (one.IsWalking == other.IsWalking) continue;
                if (one.IsWalking) GiveWay(one, other);
                else GiveWay(other, one);
            }
    }

    /// <summary>Where stepping aside finds no room, the walker's figure goes back onto its own way, if that is clearer.</summary>
    private static void GiveWay(Sidestep walker, Sidestep stander)
    {
        StepAside(walker, stander, stander.Wanted);
        var standing = stander.Spot + stander.Wanted;
        float aside = Seen(walker.Spot + walker.Wanted - standing, asDrawn: true).Length();
        if (aside < Gap && Seen(walker.Spot - standing, asDrawn: true).Length() > aside) walker.Wanted = default;
    }

    private static void StepAside(Sidestep person, Sidestep inPlace) => StepAside(person, inPlace, default);

    private static void StepAside(Sidestep person, Sidestep inPlace, Vector2 asideOfThem)
    {
        PassBeside(person, inPlace.Spot + asideOfThem);
        bool asDrawn = person.IsWalking;
        var between = Seen(person.Spot + person.Wanted - inPlace.Spot - asideOfThem, asDrawn);
        if (between.LengthSquared() >= Gap * Gap) return;

        float distance = between.Length();
        var away = distance > Negligible ? between / distance : Seen(person.Node.Right.XZ(), asDrawn);
        Push(person, OnTheGround(away * (Gap - distance), asDrawn));
    }

    /// <summary>
    /// A walker who will pass somebody standing on her way steps aside across her way before she comes level, by as much as
    /// keeps the two figures clear on the picture; one whose walk ends before she is level, in a line behind the other, does not.
    /// </summary>
    private static void PassBeside(Sidestep walker, Vector2 standing)
    {
        if (!walker.IsWalking) return;
        var ahead = standing - walker.Spot - walker.Wanted;
        float along = Vector2.Dot(ahead, walker.Heading);
        if (along <= 0 || along > SeenAhead || along > walker.LeftOfTheWalk()) return;

        var beside = ahead - walker.Heading * along;
        float off = beside.Length();
        var side = off > Negligible ? -beside / off : new Vector2(-walker.Heading.Y, walker.Heading.X);
        float clear = Gap / Seen(side, asDrawn: true).Length();
        if (off < clear) Push(walker, side * (clear - off));
    }

    private void Note(Sidestep person)
    {
        // Whoever waits out of sight to come into the town is in nobody's way.
        if (!person.character.modelParent.Active)
        {
            (person.Spot, person.Wanted) = (person.Node.Position.XZ(), default);
            return;
        }
        if (!person.IsOnFoot)
        {
            person.Wanted = default;
            if (!person.IsAtRest) displaced.Add(person);
            if (person.Node.Active) keepingPlace.Add(person);
            person.Spot = person.Node.Position.XZ();
            return;
        }

        var spot = person.Node.Position.XZ();
        person.IsWalking = spot != person.Spot;
        (person.Heading, person.Spot) = (person.IsWalking ? Vector2.Normalize(spot - person.Spot) : default, spot);
        person.LooksStill = person.IsWalking ? 0 : person.LooksStill + 1;
        person.Wanted *= person.LooksStill is > 0 and <= LooksStopping ? KeptStopping : Kept;
        if (person.IsWalking) person.Wanted *= Math.Min(1, EndsWithTheWalk * person.LeftToGo() / Math.Max(person.Wanted.Length(), Negligible));
        if (person.Wanted.Length() < Negligible) person.Wanted = default;
        else if (!HasRoom(person, person.Wanted)) person.Wanted /= 2;
        onFoot.Add(person);
    }

    private static void Part(Sidestep a, Sidestep b)
    {
        if (IsOnOneSpot(a, b))
        {
            PartAsDrawn(a, b);
            return;
        }

        // Two whose figures have come past each other are parted the way they stand, not pushed on past: two of a family
        // walking close behind one another were drawn crossed over, and one of them pushed into the line they walked up by.
        var between = b.Spot + b.Wanted - a.Spot - a.Wanted;
        if (Vector2.Dot(between, b.Spot - a.Spot) < 0) between = b.Spot - a.Spot;
        var soon = between + (b.Heading - a.Heading) * LookAhead;
        if (soon.LengthSquared() < between.LengthSquared()) between = soon;
        float gap = a.IsWalking && b.IsWalking ? WalkingGap : Gap;
        if (between.LengthSquared() >= gap * gap) return;

        float distance = between.Length();
        var away = distance > Negligible ? between / distance : a.Node.Right.XZ();
        if (a.IsWalking != b.IsWalking) away += new Vector2(away.Y, -away.X) * Swerve;

        var (ofA, ofB) = (a.IsWalking ? 1 : StandersShare, b.IsWalking ? 1 : StandersShare);
        var push = away * (gap - distance) / (ofA + ofB);
        var shortOfA = -push * ofA - Push(a, -push * ofA);
        var shortOfB = push * ofB - Push(b, push * ofB);

        // Where a wall or a street's corner leaves one of two who walk together no room for her share, the other steps the
        // rest across her own way. Two who meet do not: the one away from the wall was pushed over, and back along her way,
        // into whoever waited at the canteen's counter she was passing.
        if (a.IsWalking && b.IsWalking && Vector2.Dot(a.Heading, b.Heading) > Together)
        {
            Push(a, -Across(shortOfB, a.Heading));
            Push(b, -Across(shortOfA, b.Heading));
        }
    }

    private static Vector2 Across(Vector2 step, Vector2 way) => step - way * Vector2.Dot(step, way);

    /// <summary>
    /// Two who stand on one spot, as a party that waits there for its nun, stand side by side as the camera draws them:
    /// parted on the ground, one of them could stand behind the other up the picture and be drawn inside her. A line's
    /// places stand further apart than this, and keep their own spacing.
    /// </summary>
    private static void PartAsDrawn(Sidestep a, Sidestep b)
    {
        var between = Seen(b.Spot + b.Wanted - a.Spot - a.Wanted, asDrawn: true);
        if (between.LengthSquared() >= Gap * Gap) return;

        float distance = between.Length();
        var away = distance > Negligible ? between / distance : Seen(a.Node.Right.XZ(), asDrawn: true);
        away = Vector2.Normalize(away);
        var push = OnTheGround(away * ((Gap - distance) / 2), asDrawn: true);
        Push(a, -push);
        Push(b, push);
    }

    /// <summary>A step on the ground as the camera draws it, across the picture and up it, or as it is.</summary>
    private static Vector2 Seen(Vector2 onTheGround, bool asDrawn) => asDrawn
        ? new(Vector2.Dot(onTheGround, AcrossThePicture), Vector2.Dot(onTheGround, UpThePicture) * Slant)
        : onTheGround;

    /// <summary>The step on the ground that <see cref="Seen"/> shows as this one.</summary>
    private static Vector2 OnTheGround(Vector2 seen, bool asDrawn) =>
        asDrawn ? AcrossThePicture * seen.X + UpThePicture * (seen.Y / Slant) : seen;

    /// <summary>Steps the person's figure aside by as much of the step as the ground and the farthest sidestep allow, and gives that.</summary>
    private static Vector2 Push(Sidestep person, Vector2 by)
    {
        var before = person.Wanted;
        var wanted = person.Wanted + by;
        wanted *= Math.Min(1, Farthest / wanted.Length());

        // Beside a wall, one of the two axes still leads along it.
        if (HasRoom(person, wanted)) person.Wanted = wanted;
        else if (HasRoom(person, person.Wanted with { X = wanted.X })) person.Wanted.X = wanted.X;
        else if (HasRoom(person, person.Wanted with { Y = wanted.Y })) person.Wanted.Y = wanted.Y;
        return person.Wanted - before;
    }

    /// <summary>
    /// Whether the figure stepped aside stands on the ground, where the person is and, for a walker, a little further on:
    /// a walker who comes up to a street's corner is not shown stepping aside into it, and her neighbour steps aside instead.
    /// </summary>
    private static bool HasRoom(Sidestep person, Vector2 aside) =>
        HasRoom(person.Spot, aside) && (!person.IsWalking || HasRoom(person.Spot + person.Heading * LookAhead, aside));

    private static bool HasRoom(Vector2 spot, Vector2 aside) =>
        NavArea.Current is not { } area
        || area.Contains((spot + aside).OnGround(0))
        || !area.Contains(spot.OnGround(0));
}
