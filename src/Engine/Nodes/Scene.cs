namespace Quorvale.Engine;

/// <summary>Everything that is loaded: the top-level nodes of the current scene and those that persist.</summary>
public static class Scene
{
    private static readonly Dictionary<string, Func<IEnumerable<Node>>> Builders = [];
    private static readonly List<(SceneObject Subject, double Due)> Doomed = [];
    private static string? requested;

    internal static List<Node> RootList { get; } = [];

    public static IReadOnlyList<Node> Roots => RootList;

    public static string Name { get; private set; } = "";

    /// <summary>Names a scene. The builder gives its top-level nodes, in the order in which their hooks shall run.</summary>
    public static void Register(string name, Func<IEnumerable<Node>> build) => Builders[name] = build;

    public static bool Exists(string name) => Builders.ContainsKey(name);

    /// <summary>Replaces the current scene at the end of the frame.</summary>
    public static void Load(string name)
    {
        if (Exists(name)) requested = name;
        else Log.Error($"There is no scene named {name}.");
    }

    /// <summary>Makes an empty top-level node.</summary>
    public static Node Create(string name) => Add(new Node(name));

    /// <summary>Brings a template to life as a top-level node.</summary>
    public static Node Add(Node node)
    {
        Admit([node]);
        return node;
    }

    /// <summary>The first component of a kind on an active node, whether or not it has been created yet.</summary>
    public static T? Find<T>() where T : class
    {
        foreach (var root in RootList)
            if (root.Active && root.GetInChildren<T>() is { } found) return found;
        return null;
    }

    public static List<T> FindAll<T>(bool includeInactive = false) where T : class =>
        [.. RootList.Where(root => includeInactive || root.Active).SelectMany(root => root.GetAllInChildren<T>(includeInactive))];

    /// <summary>The first active node of that name, top-level nodes before all others.</summary>
    public static Node? Find(string name) =>
        RootList.Find(root => root.Active && root.Name == name) ?? ActiveNodes().FirstOrDefault(node => node.Name == name);

    public static IEnumerable<Node> ActiveNodes() =>
        RootList.Where(root => root.Active).SelectMany(root => root.Subtree(includeInactive: false));

    public static int CountNodes() => RootList.Sum(root => root.Subtree().Count);

    internal static void DestroyLater(SceneObject subject, float seconds) => Doomed.Add((subject, Clock.PreciseTime + seconds));

    internal static void FinishFrame()
    {
        DestroyWhatIsDue();
        if (requested is not { } name) return;

        requested = null;
        Unload(sparePersistent: true);
        Name = name;
        Guard.Run(name, static scene => Admit([.. Builders[scene]()]));
        Steps.StartNewcomers();
    }

    internal static void Reset()
    {
        Unload(sparePersistent: false);
        Doomed.Clear();
        Builders.Clear();
        requested = null;
        Name = "";
    }

    private static void Admit(List<Node> nodes)
    {
        List<Component> awakened = [];
        foreach (var node in nodes)
        {
            if (node.Parent is not null || node.InScene) throw new InvalidOperationException($"{node} already has a place.");
            node.Attach(null, inScene: true);
            node.MarkActivity(awakened);
        }
        foreach (var component in awakened) component.RefreshState();
    }

    // Goes round again for singletons that a destruction hook has just made.
    private static void Unload(bool sparePersistent)
    {
        const int MostRounds = 4;
        for (int round = 0; round < MostRounds; round++)
            foreach (var root in RootList.FindAll(root => !(sparePersistent && root.Persists))) root.DestroyNow();
    }

    private static void DestroyWhatIsDue()
    {
        int kept = 0;
        for (int i = 0; i < Doomed.Count; i++)
        {
            var entry = Doomed[i];
            if (entry.Due <= Clock.PreciseTime) entry.Subject.DestroyNow();
            else Doomed[kept++] = entry;
        }
        Doomed.RemoveRange(kept, Doomed.Count - kept);
    }
}
