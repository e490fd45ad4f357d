namespace Quorvale.Scripts;

/// <summary>Sprites by name: emoji, card frames and the faces of upgrade buttons.</summary>
public sealed class UIResourceMgr : SingleInstance<UIResourceMgr>
{
    public List<UIResData> uIResDatas = [];

    public Sprite? GetSprite(string name)
    {
        foreach (var record in uIResDatas)
            if (record.Name == name) return record.sprite;
        return null;
    }
}

/// <summary>A sprite and the name by which it is asked for.</summary>
public sealed class UIResData
{
    public string Name = "";
    public Sprite? sprite;
}
