using static Quorvale.Content.LiveHouseStage;
using static Quorvale.Content.Points;

namespace Quorvale.Content;

/// <summary>What moves on the stage when a show begins and ends. All of it is modelled round the back of the boards.</summary>
public static class StageActs
{
    private const string Show = "Show";
    private const string Waiting = "StageWall_Idle", Opening = "StageWall_Show", Closing = "StageWall_Hide";
    private const float ChangeSeconds = 2;
    private const float GatheredWidth = 0.3f;
    private const float Tiny = 0.001f;

    /// <summary>How far into a change the curtains are open, and from when on the performers come forward.</summary>
    private const float OpenAt = 0.55f, EntranceAt = 0.25f;

    private static readonly Vector3 BehindCurtains = At(0, CurtainZ / 2);

    public static Animator Curtains(Grade grade)
    {
        var cloth = Curtain(grade);
        var mirrored = new Model().Place(cloth).Stretched(x: -1);
        Node[] halves = [cloth.ToNode("Right", At(HalfOpening, CurtainZ)), mirrored.ToNode("Left", At(-HalfOpening, CurtainZ))];
        return Act("Curtains", halves, (pose, progress) =>
        {
            float width = float.Lerp(1, GatheredWidth, Eased(progress / OpenAt));
            pose.Scale("Left", width, 1, 1).Scale("Right", width, 1, 1);
        });
    }

    /// <summary>The performers fan out from behind the curtains, and are not drawn while they wait there.</summary>
    public static Animator Troupe(Grade grade)
    {
        var troupe = Point("Performers", (BehindCurtains.X, BehindCurtains.Z)).With(Performers.Of(grade));
        (string Name, Vector3 Mark)[] marks = [.. troupe.Children.Select(one => (one.Name, one.LocalPosition))];
        return Act("Troupe", [troupe], (pose, progress) =>
        {
            float forward = Eased((progress - EntranceAt) / (1 - EntranceAt));
            foreach (var (name, mark) in marks) pose.Move(name, x: mark.X * (forward - 1) / 2, z: mark.Z * (forward - 1));
        }, (node, progress) => node.Child(0).SetActive(progress > 0));
    }

    /// <summary>Tinsel stars are let down on strings.</summary>
    public static Animator Stars(Grade grade)
    {
        int count = grade.Pick(2, 3, 4);
        float drop = OpeningHeight(grade) - 1.9f, gap = 3.6f / count;
        var stars = new Model().Repeat(count, At(gap, 0), (star, i) => star
            .Box(new(0.03f, drop - i % 2 * 0.4f, 0.03f), At(0, 0, (i % 2 * 0.4f - drop) / 2), Palette.Steel)
            .Place(Furnishings.Star(0.28f), At(0, 0, i % 2 * 0.4f - drop)).Glowing(Glow.Always));
        return Act("Scenery", [stars.ToNode("Stars", At(gap / 2 - 1.1f, CurtainZ / 2, OpeningHeight(grade)))],
            (pose, progress) => pose.Scale("Stars", 1, Math.Max(Tiny, Eased(progress)), 1));
    }

    /// <summary>An animator that runs its pose from 0 to 1 as a show begins, and back as it ends.</summary>
    private static Animator Act(string name, Node[] parts, PoseFunction pose, Action<Node, float>? drive = null)
    {
        AnimationState State(string state, Func<float, float> progressAt, Transition next) =>
            new(state, ChangeSeconds, Loops: false)
            {
                Pose = (bones, t) => pose(bones, progressAt(t)),
                Drive = (node, t) => drive?.Invoke(node, progressAt(t)),
                Transitions = [next],
            };

        var act = Point(name).With(parts);
        KeepFromPopping(act);
        return act.Add(new Animator
        {
            Controller = new(
                State(Waiting, _ => 0, Transition.OnBool(Show, true, Opening)),
                State(Opening, t => t, Transition.OnBool(Show, false, Closing)),
                State(Closing, t => 1 - t, Transition.AtEnd(Waiting))),
        });
    }

    /// <summary>A level-up's pop would fight with the poses over these nodes' scales.</summary>
    internal static Node KeepFromPopping(Node node)
    {
        node.Tag = BuildSceneBase.NoEffectTag;
        foreach (var child in node.Children) KeepFromPopping(child);
        return node;
    }

    private static float Eased(float progress) => (1 - float.CosPi(Maths.Clamp01(progress))) / 2;
}
