namespace Quorvale.Workbench;

/// <summary>
/// What a player could tell apart at one moment: which dialogs are up, every active node of every canvas on screen with
/// its words, picture, tint, place and size, where the camera looks, and how many videos were asked for.
/// </summary>
internal sealed class Glance
{
    private const float Unmoved = 0.001f;

    private readonly Dictionary<Node, Pose> interfacePoses = [];
    private string dialogs = "";
    private (Vector3 Place, float Size, int Videos) world;

    /// <summary>How a node looks; a node that is not there at all has none.</summary>
    private readonly record struct Pose(string? Words, Sprite? Picture, Color Tint, Vector2 Place, Vector3 Scale);

    public static Glance Take(HeadlessGame game)
    {
        var glance = new Glance();
        var camera = Camera.Main!;
        glance.world = (camera.Node.Position, camera.Size, game.Publisher.Videos.StartedCount);
        glance.dialogs = string.Join(',', [
            UIWindown.curPanel?.panelTransform.Name ?? "-",
            .. UIWindown.popUpList.Select(open => open.panelTransform.Name),
            $"{UIWindown.PopUpCount()}",
        ]);
        foreach (var node in Canvases().SelectMany(canvas => canvas.Subtree(includeInactive: false)))
            glance.interfacePoses[node] = PoseOf(node);
        return glance;
    }

    /// <summary>The game's own interface, and the pages and notices that the desktop opens over it on canvases of their own.</summary>
    private static IEnumerable<Node> Canvases() => Scene.Roots.Where(root => root.Active && root.Get<Canvas>() is not null);

    /// <summary>The nodes that look different in the later glance, there or not there.</summary>
    public HashSet<Node> ChangesUntil(Glance later)
    {
        HashSet<Node> changed = [.. interfacePoses.Keys.Where(node => !later.interfacePoses.ContainsKey(node))];
        foreach (var (node, pose) in later.interfacePoses)
            if (!interfacePoses.TryGetValue(node, out var earlier) || !IsLike(earlier, pose)) changed.Add(node);
        return changed;
    }

    /// <summary>Whether anything changed from this glance to the later one, apart from what was moving anyway.</summary>
    public bool AnswersTo(Glance later, HashSet<Node> movingAnyway) =>
        !HasSameStage(later) || ChangesUntil(later).Any(node => !movingAnyway.Contains(node));

    /// <summary>The same dialogs are up, the camera rests where it was, and no video was asked for.</summary>
    public bool HasSameStage(Glance later) =>
        dialogs == later.dialogs && world.Videos == later.world.Videos && world.Size == later.world.Size
        && Vector3.Distance(world.Place, later.world.Place) <= Unmoved;

    private static Pose PoseOf(Node node) => new(
        node.Get<Label>()?.Text, node.Get<Image>()?.Sprite, node.Get<Image>()?.Color ?? default,
        node.HasRect ? node.Rect.AnchoredPosition : default, node.LocalScale);

    private static bool IsLike(Pose one, Pose other) =>
        one.Words == other.Words && one.Picture == other.Picture && one.Tint == other.Tint
        && Vector2.Distance(one.Place, other.Place) < Unmoved && Vector3.Distance(one.Scale, other.Scale) < Unmoved;
}
