namespace Quorvale.Scripts;

/// <summary>Shows the one of its pictures that stands for a kind of resource.</summary>
public sealed class ResIcon : Component
{
    public List<ResIconData> resIconDatas = [];

    public void ShowIcon(ResourcesType showtype)
    {
        foreach (var icon in resIconDatas) icon.ShowObj.SetActive(icon.Type == showtype);
    }
}

/// <summary>The picture of one kind of resource.</summary>
public sealed class ResIconData
{
    public ResourcesType Type;
    public Node ShowObj = null!;
}
