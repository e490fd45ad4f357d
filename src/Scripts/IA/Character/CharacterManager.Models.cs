/*
 * Chooses a body model by character type and copies it under a parent node. Civilians and VIPs
 * never get the same model twice running while their list holds several, cooks take theirs in
 * turn, and the other types get a random or fixed one. A type without a case yields null, on which
 * Character.ChangeMode leaves the character without a body.
 */
namespace Quorvale.Scripts;

public sealed partial class CharacterManager
{
    private const string ModelFolder = "Model";

    public List<Node> CivilianModels = [];
    public List<Node> VIPModels = [];
    public List<Node> PatientModels = [];
    public Node doctorPrefab = null!;
    public Node nursePrefab = null!;
    public Node NumsModels = null!;
    public List<Node> vipNumsModels = [];
    public List<Node> CanteenCookerModels = [];

    /// <summary>
    /// No index equals -1, so the first draw accepts any model.
    /// </summary>
    private int lastCivilianIndex = -1;
    private int lastVipIndex = -1;
    /// <summary>
    /// Counts the cooks served; with three models the fourth cook has 3 % 3 = 0, the first model
    /// again.
    /// </summary>
    private int cookindex;

    /// <summary>A new body under the parent. Directors get theirs from <see cref="GetDirector"/>.</summary>
    public Node? GetModel(CharacterType type, Node parent) => ChooseModel(type)?.Copy(parent);

    public Node GetDirector(int Did, Node parent) =>
        ResourceMgr.Load<Node>(ModelFolder, DirectorManager.Instance.GetDiretorModeName(Did))!.Copy(parent);

    private Node? ChooseModel(CharacterType type) => type switch
    {
        CharacterType.Civilian => PickAnother(CivilianModels, ref lastCivilianIndex),
        CharacterType.VIP => PickAnother(VIPModels, ref lastVipIndex),
        CharacterType.patient => Dice.Pick(PatientModels),
        CharacterType.Nun => NumsModels,
        CharacterType.VIPNun => Dice.Pick(vipNumsModels),
        CharacterType.CanteenCooker => CanteenCookerModels[cookindex++ % CanteenCookerModels.Count],
        CharacterType.Doctor => doctorPrefab,
        CharacterType.Nurse => nursePrefab,
        _ => null,
    };

    private static Node PickAnother(List<Node> models, ref int lastIndex)
    {
        int index;
        // The count test lets a list of one model through, which would otherwise redraw forever.
        do index = Dice.Range(0, models.Count);
        while (index == lastIndex && models.Count > 1);
        return models[lastIndex = index];
    }
}
