namespace Quorvale.Scripts;

/// <summary>
/// Keeps a nun and the family she leads strung out in file as they walk, each a body's width behind the one ahead as the
/// camera draws them. She sets off with her family close behind her, at the spacing of the line it stood in, and all walk
/// at one pace: she was drawn with the first of them in her habit and the others inside one another all the way. So whoever
/// has the next of the party on her heels is lent a little more speed for the walk, once she herself is clear of the one
/// ahead: the file opens from the front, nobody walks slower than her pace, and the party comes no later. Whoever a
/// building paces for a walk keeps the building's pace.
/// </summary>
public sealed class FamilyFile
{
    /// <summary>How far apart on the picture those of one party walk, at the least.</summary>
    private readonly Berth apart;

    /// <summary>How much speed, in metres a second, is lent to one who has the next of her party on her heels.</summary>
    private readonly float hurry;

    private readonly Dictionary<Character, Vector3> lastSpot = [];

    /// <summary>Those lent the speed now, and those whose walk a building has paced since, until they stop.</summary>
    private readonly HashSet<Character> steppingOut = [], pacedByABuilding = [], pressed = [];

    private readonly List<Character> file = [];

    public FamilyFile(Berth apart, float hurry) => (this.apart, this.hurry) = (apart, hurry);

    /// <summary>Before everybody walks a frame: lends speed to whoever walks with the next of her party on her heels.</summary>
    public void Keep(List<Character> everybody)
    {
        pressed.Clear();
        foreach (var nun in everybody)
        {
            if (nun.Type != CharacterType.Nun || nun.CList.Count == 0) continue;
            file.Clear();
            file.Add(nun);
            file.AddRange(nun.CList);
            FindThePressed(everybody);
        }
        Lend();
        foreach (var one in everybody) lastSpot[one] = one.Node.Position;
        if (lastSpot.Count > 2 * everybody.Count) Forget(everybody);
    }

    private void FindThePressed(List<Character> everybody)
    {
        for (int i = 0; i + 1 < file.Count; i++)
        {
            var walker = file[i];
            if (!OnHerHeels(walker, file[i + 1])) continue;
            if (i == 0 ? IsWellClearOfOthers(walker, everybody) : IsClear(file[i - 1], walker)) pressed.Add(walker);
        }
    }

    // A building that sets a walker's pace for a walk while she is lent more takes her over until she stops.
    private void Lend()
    {
        foreach (var one in steppingOut.ToList())
        {
            if (one.AddSpeed != hurry)
            {
                steppingOut.Remove(one);
                pacedByABuilding.Add(one);
            }
            else if (!pressed.Contains(one))
            {
                one.AddSpeed = 0;
                steppingOut.Remove(one);
            }
        }
        foreach (var one in pressed)
        {
            if (one.AddSpeed != 0 || pacedByABuilding.Contains(one)) continue;
            one.AddSpeed = hurry;
            steppingOut.Add(one);
        }
        pacedByABuilding.RemoveWhere(one => !one.IsAlive() || !IsWalking(one, out _));
    }

    private bool IsClear(Character ahead, Character walker) =>
        apart.ApartSquared(ahead.Node.Position.XZ(), walker.Node.Position.XZ()) >= apart.KeepOff * apart.KeepOff;

    /// <summary>
    /// Whether the next of the party walks close behind her the same way: both on foot, the other behind her along her way
    /// and nearer than the berth as drawn, and her own pace not a building's.
    /// </summary>
    private bool OnHerHeels(Character walker, Character next)
    {
        if (!IsWalking(walker, out var heading) || !IsWalking(next, out _)) return false;
        if (walker.AddSpeed != 0 && !steppingOut.Contains(walker)) return false;
        var toHer = (walker.Node.Position - next.Node.Position).XZ();
        return Vector2.Dot(toHer, heading) > 0 && !IsClear(walker, next);
    }

    /// <summary>
    /// Whether the head of the party has nobody else ahead of her who walks her way within twice the berth: stepping out
    /// behind the last of the party before her, a nun caught up with it and walked in him up the reception's aisle.
    /// </summary>
    private bool IsWellClearOfOthers(Character head, List<Character> everybody)
    {
        var heading = (head.Node.Position - lastSpot[head]).XZ();
        var here = head.Node.Position.XZ();
        float reach = 2 * apart.KeepOff;
        foreach (var other in everybody)
        {
            if (file.Contains(other) || !IsWalking(other, out var way) || Vector2.Dot(way, heading) <= 0) continue;
            var there = other.Node.Position.XZ();
            if (Vector2.Dot(there - here, heading) > 0 && apart.ApartSquared(here, there) < reach * reach) return false;
        }
        return true;
    }

    private bool IsWalking(Character one, out Vector2 heading)
    {
        heading = default;
        if (!one.Node.ActiveInScene || !lastSpot.TryGetValue(one, out var last)) return false;
        heading = (one.Node.Position - last).XZ();
        return heading.LengthSquared() > 0;
    }

    private void Forget(List<Character> everybody)
    {
        var here = everybody.ToHashSet();
        foreach (var gone in lastSpot.Keys.Where(one => !here.Contains(one)).ToList()) lastSpot.Remove(gone);
        steppingOut.RemoveWhere(one => !here.Contains(one));
    }
}
