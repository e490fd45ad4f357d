namespace Quorvale.Scripts;

/// <summary>The image that <see cref="Icons"/> shows for one key.</summary>
public sealed class ShowIcon
{
    public string iconKey = "";
    public Image imgIcon = null!;
}

/// <summary>Shows one of its images, by key.</summary>
public sealed class Icons : Component
{
    public List<ShowIcon> icons = [];

    private Image? curShowIcon;

    public void ShowIcon(ResourcesType res) => ShowIcon(res.ToString());

    public void ShowIcon(string iconKey, Sprite? icon = null)
    {
        foreach (var entry in icons)
        {
            bool isWanted = entry.iconKey == iconKey;
            entry.imgIcon.Node.SetActive(isWanted);
            if (isWanted && icon is not null) (entry.imgIcon.Sprite, curShowIcon) = (icon, entry.imgIcon);
        }
        if (!icons.Exists(entry => entry.iconKey == iconKey)) Log.Error("没有正确显示icon " + iconKey);
    }

    /// <summary>Gives the last sprite shown its native size, or less if that is too wide. A narrow one is not enlarged.</summary>
    public void SetIconSizeInWidth(float maxWidth, float minWidth)
    {
        if (curShowIcon is null) return;

        curShowIcon.SetNativeSize();
        var rect = curShowIcon.Rect;
        if (rect.Width > maxWidth) rect.Size *= maxWidth / rect.Width;
    }
}
