namespace Quorvale.Scripts;

/// <summary>
/// Keeps a party that walks together strung out in file, each a body's width behind the one ahead as the camera draws them.
/// A nun sets off with her family close behind her, at the spacing of the line it stood in, and all walk at one pace: she
/// was drawn with the first of them in her habit and the others inside one another all the way. So whoever has the one
/// behind too close on her heels steps out a little faster, once she herself is clear of the one ahead: the file opens
/// from the front, nobody walks slower than her pace, and the party comes no later.
/// </summary>
public sealed class FamilyFile
{
    /// <summary>How far apart on the picture those of one party walk, at the least.</summary>
    private readonly Berth apart;

    /// <summary>How much faster than her pace, in metres a second, one steps out who has the next of her party on her heels.</summary>
    private readonly float hurry;

    private readonly Dictionary<Character, Vector3> lastSpot = [];
    private readonly HashSet<Character> followers = [];
    private readonly List<Character> file = [];

    public FamilyFile(Berth apart, float hurry) => (this.apart, this.hurry) = (apart, hurry);

    /// <summary>Before everybody walks a frame: sets the pace of each who walks in a party.</summary>
    public void Keep(List<Character> everybody)
    {
        followers.Clear();
        foreach (var one in everybody)
            foreach (var member in one.CList) followers.Add(member);

        foreach (var leader in everybody)
        {
            if (leader.CList.Count == 0 || followers.Contains(leader)) continue;
            file.Clear();
            file.Add(leader);
            file.AddRange(leader.CList);
            Pace(file);
        }
        foreach (var one in everybody) lastSpot[one] = one.Node.Position;
        if (lastSpot.Count > 2 * everybody.Count) Forget(everybody);
    }

    private void Pace(List<Character> party)
    {
        for (int i = 0; i < party.Count; i++)
        {
            var walker = party[i];
            bool clearAhead = i == 0 || IsClear(party[i - 1], walker);
            bool pressed = i + 1 < party.Count && OnHerHeels(walker, party[i + 1]);
            walker.SteppingOut = clearAhead && pressed ? hurry : 0;
        }
    }

    private bool IsClear(Character ahead, Character walker) =>
        apart.ApartSquared(ahead.Node.Position.XZ(), walker.Node.Position.XZ()) >= apart.KeepOff * apart.KeepOff;

    /// <summary>
    /// Whether the next of the party walks close behind her, the same way: both on foot, paced by nobody else, and the
    /// other behind her along her way and nearer than the berth as drawn.
    /// </summary>
    private bool OnHerHeels(Character walker, Character next)
    {
        if (!IsWalking(walker, out var heading) || !IsWalking(next, out _) || walker.AddSpeed != 0) return false;
        var toHer = (walker.Node.Position - next.Node.Position).XZ();
        return Vector2.Dot(toHer, heading) > 0 && !IsClear(walker, next);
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
    }
}
