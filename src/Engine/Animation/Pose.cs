namespace Quorvale.Engine;

/// <summary>Offsets from the authored pose of an animator's bones, which are the nodes below it, found by name.</summary>
public sealed class Pose
{
    /// <summary>Poses name bones by a few constants, so the first names asked for are then found by reference.</summary>
    private const int NamesKeptByReference = 16;

    private readonly Dictionary<string, Bone?> bonesByName = [];
    private readonly List<Bone> bones = [];
    private readonly string[] keptNames = new string[NamesKeptByReference];
    private readonly Bone?[] keptBones = new Bone?[NamesKeptByReference];
    private int keptCount;
    private float weight;

    internal Pose(Animator animator) => Animator = animator;

    /// <summary>For poses that depend on parameters.</summary>
    public Animator Animator { get; }

    /// <summary>Adds degrees about the bone's x, y and z axes. Unknown bones are ignored.</summary>
    public Pose Turn(string bone, float x = 0, float y = 0, float z = 0)
    {
        Find(bone)?.Turn += new Vector3(x, y, z) * weight;
        return this;
    }

    public Pose Move(string bone, float x = 0, float y = 0, float z = 0)
    {
        Find(bone)?.Move += new Vector3(x, y, z) * weight;
        return this;
    }

    public Pose Scale(string bone, float x, float y, float z)
    {
        Find(bone)?.Growth += (new Vector3(x, y, z) - Vector3.One) * weight;
        return this;
    }

    public Pose Scale(string bone, float factor) => Scale(bone, factor, factor, factor);

    /// <summary>Takes back the turns given so far, so that an overlay can have the bone to itself.</summary>
    public Pose Hold(string bone)
    {
        Find(bone)?.Turn = Vector3.Zero;
        return this;
    }

    internal void Blend(PoseFunction? shape, float progress, float share)
    {
        weight = share;
        shape?.Invoke(this, progress);
    }

    internal void Finish(Action<Pose>? overlay)
    {
        weight = 1;
        overlay?.Invoke(this);
        foreach (var bone in bones) bone.ApplyAndClear();
    }

    private Bone? Find(string name)
    {
        for (int i = 0; i < keptCount; i++)
            if (ReferenceEquals(keptNames[i], name)) return keptBones[i];

        var bone = FindByText(name);
        if (keptCount < NamesKeptByReference) (keptNames[keptCount], keptBones[keptCount++]) = (name, bone);
        return bone;
    }

    private Bone? FindByText(string name)
    {
        if (bonesByName.TryGetValue(name, out var bone)) return bone;
        if (Animator.Node.FindDeep(name) is { } node) bones.Add(bone = new Bone(node));
        return bonesByName[name] = bone;
    }

    private sealed class Bone(Node node)
    {
        private readonly Vector3 restPosition = node.LocalPosition;
        private readonly Quaternion restRotation = node.LocalRotation;
        private readonly Vector3 restScale = node.LocalScale;

        // Many bones keep their turn from frame to frame, and angles cost three sines and cosines to turn into a rotation.
        private Vector3 lastTurn;
        private Quaternion lastRotation = node.LocalRotation * Rotations.Euler(Vector3.Zero);

        public Vector3 Turn;
        public Vector3 Move;
        public Vector3 Growth;

        public void ApplyAndClear()
        {
            node.LocalPosition = restPosition + Move;
            node.LocalRotation = Turned();
            node.LocalScale = restScale * (Vector3.One + Growth);
            Turn = Move = Growth = Vector3.Zero;
        }

        private Quaternion Turned()
        {
            if (!IsSame(Turn, lastTurn)) (lastTurn, lastRotation) = (Turn, restRotation * Rotations.Euler(Turn));
            return lastRotation;
        }

        /// <summary>Alike to the bit, since even a zero's sign could change the rotation's.</summary>
        private static bool IsSame(Vector3 a, Vector3 b) =>
            BitConverter.SingleToInt32Bits(a.X) == BitConverter.SingleToInt32Bits(b.X)
            && BitConverter.SingleToInt32Bits(a.Y) == BitConverter.SingleToInt32Bits(b.Y)
            && BitConverter.SingleToInt32Bits(a.Z) == BitConverter.SingleToInt32Bits(b.Z);
    }
}
