namespace Quorvale.Engine;

/// <summary>Shows a mesh at its node. One that stands still is merged with its neighbours and casts a shadow by itself.</summary>
public sealed class MeshRenderer : Component
{
    private static readonly List<MeshRenderer> RunningList = [];

    private int placeInList;

    /// <summary>Every renderer that shows at this moment, in no order.</summary>
    public static IReadOnlyList<MeshRenderer> Running => RunningList;

    public Mesh? Mesh { get; set; }

    /// <summary>Material n tints the parts modelled <c>InSlot(n)</c>. The first tints all of a mesh that has no slots.</summary>
    public Material[] Materials { get; set; } = [];

    public bool CastsShadow { get; set; } = true;

    /// <summary>The first material, made this renderer's own so that changing it leaves other renderers alone.</summary>
    public Material Material
    {
        get
        {
            if (Materials is [var first, ..] && first.Owner == this) return first;

            var own = Materials.Length > 0 ? Materials[0].Copy() : new Material();
            own.Owner = this;
            Materials = [own, .. Materials.Skip(1)];
            return own;
        }
    }

    /// <summary>Whatever the program that draws wants to remember about this renderer.</summary>
    public object? DrawState { get; private set; }

    public T Remember<T>(T drawState) where T : class => (T)(DrawState = drawState);

    protected override void OnEnable()
    {
        placeInList = RunningList.Count;
        RunningList.Add(this);
    }

    protected override void OnDisable()
    {
        var last = RunningList[^1];
        RunningList[last.placeInList = placeInList] = last;
        RunningList.RemoveAt(RunningList.Count - 1);
    }
}
