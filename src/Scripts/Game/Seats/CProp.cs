namespace Quorvale.Scripts;

/// <summary>The things that a character can hold, each fixed to a bone of the body.</summary>
public sealed class CProp : Component
{
    public List<CPropData> PropList = [];

    /// <summary>Hangs every prop on its bone, hidden.</summary>
    public void SetUpProp(CharacterBody body)
    {
        foreach (var held in PropList)
        {
            held.Prop.SetParent(body.GetObj(held.bodyType));
            (held.Prop.LocalPosition, held.Prop.LocalEuler) = (held.Pos, held.Rota);
        }
        HideAllProp();
    }

    public void ShowPropHideOther(PropName Name)
    {
        foreach (var held in PropList) held.Prop.SetActive(held.PropName == Name);
    }

    public void ShowProp(PropName Name)
    {
        foreach (var held in PropList)
            if (held.PropName == Name) held.Prop.SetActive(true);
    }

    public void HideAllProp()
    {
        foreach (var held in PropList) held.Prop.SetActive(false);
    }
}

/// <summary>A prop, the bone that holds it, and its position and angles on that bone.</summary>
public sealed class CPropData
{
    public PropName PropName;
    public Node Prop = null!;
    public BodyType bodyType;
    public Vector3 Pos;
    public Vector3 Rota;
}

/// <summary>What a character can hold.</summary>
public enum PropName
{
    Lantern = 0,
    Pen = 1,
    Candle = 2,
    Spoon = 3,
    Fork = 4,
    Knife = 5,
    ladle = 6,
}
