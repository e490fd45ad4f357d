namespace Quorvale.Scripts;

/// <summary>The figure of a hired director, who strolls about the building.</summary>
public sealed class DirectorAI : Character
{
    /// <summary>The glow of each card quality, the rare one first.</summary>
    public List<Node> QuiltyFxList = [];

    public int Did;
    public DirectorPathPoint? lastPoint;

    public void InitId(int id) => Did = id;

    public override void ChangeMode()
    {
        if (IsGetMode) return;
        Wear(CharacterManager.Instance.GetDirector(Did, modelParent));
        QuiltyFxList[(int)DirectorManager.Instance.GetDirectorQuality(Did) - 1].SetActive(true);
    }
}
