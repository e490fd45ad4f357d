/*
 * Plays the effect for a newly shown model. LevelUpFx collects the model's active parts, drops the
 * tagged ones, places sparkles at once and leaves the scaling to the Pop routine, which runs over
 * the following frames. CreateLevelModel and UnitEvolve call it with the model to show.
 */
namespace Quorvale.Scripts;

public partial class BuildSceneBase
{
    /// <summary>The tag of nodes that neither sparkle nor pop.</summary>
    public const string NoEffectTag = "Nothing";

    private const int MostPoppedNodes = 1000;
    private const float NearOrigin = 0.1f;
    private const float PopSeconds = 0.66f;

    /// <summary>Shows a model and, once start-up is over, lets its parts sparkle and pop.</summary>
    public void LevelUpFx(Node parent)
    {
        parent.SetActive(true);
        if (!BuildManager.Instance.init) return;

        List<Node> builds = [];
        GetAllChild_Show(builds, parent, false);
        builds.RemoveAll(static part => part.Tag == NoEffectTag);
        SparkleOncePerCell(builds);
        StartRoutine(Pop(builds));
    }

    /// <summary>Appends the active descendants in pre-order.</summary>
    public void GetAllChild_Show(List<Node> list, Node node, bool containSelf)
    {
        // Checked on entry to each node and not for each child, so the list can end up longer than
        // the limit.
        if (list.Count > MostPoppedNodes) return;
        if (containSelf) list.Add(node);
        foreach (var child in node.Children.Where(child => child.Active))
        {
            list.Add(child);
            GetAllChild_Show(list, child, false);
        }
    }

    private static void SparkleOncePerCell(List<Node> parts)
    {
        HashSet<(int, int, int)> usedCells = [];
        foreach (var part in parts)
        {
            // Skips parts that sit at the world origin and draw nothing.
            if (part.Position.Length() < NearOrigin && part.Get<MeshRenderer>() is null) continue;

            var spot = part.Position + Vector3.UnitY;
            // Cells are two units wide in X and Y and one in Z, with fractions cut off. Spots
            // (2.1, 3.9, 4.0) and (3.5, 2.2, 4.9) both fall in cell (1, 1, 4) and share one
            // sparkle.
            if (usedCells.Add(((int)spot.X / 2, (int)spot.Y / 2, (int)spot.Z))) EffectManager.Instance.GetLevelUpExp(spot);
        }
    }

    private static IEnumerator<Wait> Pop(List<Node> parts)
    {
        yield return Wait.Frame;
        var curve = GameSceneManager.Instance.buildUpgreateObj.Require<UIAnimation>();
        // Each frame scales from these starting values; multiplying the current scale instead
        // would pile the factors up.
        var scales = parts.ConvertAll(part => part.LocalScale);

        for (float timeLeft = PopSeconds; timeLeft > 0;)
        {
            timeLeft -= Clock.DeltaTime;
            // Progress runs from 0 to 1: with 0.33 seconds left it is 1 - 0.33 / 0.66 = 0.5. The
            // last frame can overshoot 1 slightly, as timeLeft may drop below 0. Z = 1 leaves the
            // depth unscaled.
            var factor = curve.GetAnimationValue(1 - timeLeft / PopSeconds) with { Z = 1 };
            // A part may be destroyed while the routine waits, for instance when the next level's
            // model replaces this one.
            for (int i = 0; i < parts.Count; i++)
                if (parts[i].IsAlive()) parts[i].LocalScale = scales[i] * factor;
            yield return Wait.Frame;
        }
    }
}
