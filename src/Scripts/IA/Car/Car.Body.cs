/*
 * Gives the vehicle its visible body and changes its look between standing and moving. CreateBody
 * copies a model from the manager and notes which of its materials belong to the standing set;
 * SwitchMaterial later uses those places to fetch the matching material from either set.
 */
namespace Quorvale.Scripts;

public sealed partial class Car
{
    public Node modelParent = null!;

    /// <summary>The part of the body that looks different while moving.</summary>
    public MeshRenderer? meshRenderer;

    /// <summary>For each of the leading material slots, its place in the manager's two sets.</summary>
    public List<int> carMaterialIndex = [];

    public void SwitchMaterial(bool move)
    {
        if (!meshRenderer.IsAlive()) return;

        var manager = CarManager.Instance;
        for (int slot = 0; slot < carMaterialIndex.Count; slot++)
        {
            int index = carMaterialIndex[slot];
            meshRenderer.Materials[slot] = move ? manager.GetMoveMaterial(index) : manager.GetIdleMaterial(index);
        }
    }

    public void ResetCarModel(Node model)
    {
        var old = modelParent.Child(0);
        // Detached before it is destroyed, so that the new body can take its place as child 0,
        // where the next call looks for it.
        old.SetParent(null);
        old.SetActive(false);
        old.Destroy();
        model.SetActive(true);
        model.SetParent(modelParent);
    }

    private void CreateBody()
    {
        modelParent = Node.Find("ModelParent")!;
        var model = CarManager.Instance.GetModel(modelParent);
        meshRenderer = model.Child(0).Children
            .Select(part => part.Get<MeshRenderer>())
            .FirstOrDefault(view => view is { Materials.Length: > 0 });
        // Materials outside the standing set give -1 and are dropped, so the list index equals the
        // slot only if body materials come first: places 2, 0, -1 become 2, 0.
        if (meshRenderer is null) Log.Info($"模型{model.Name}没有找到运动材质");
        else carMaterialIndex.AddRange(
            meshRenderer.Materials.Select(CarManager.Instance.IsCarBodyMaterial).Where(index => index >= 0));
    }
}
