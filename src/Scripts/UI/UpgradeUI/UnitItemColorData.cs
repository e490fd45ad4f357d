namespace Quorvale.Scripts;

/// <summary>The three looks of a unit's tile.</summary>
public enum UnitItemClassification
{
    Lock,
    UnLock,
    Select,
}

/// <summary>The colours of a tile in one of its looks.</summary>
public sealed class UnitItemColorData
{
    public UnitItemClassification Type;

    /// <summary>The set for decorations.</summary>
    public bool IsSpecial;

    public Color WindowColor;
    public Color Window2Color;
    public Color IconColor;
    public Color Lv_BgColor;
    public Color UpColor;
    public Color Lv_TextColor;

    public UnitItemColorData() { }

    /// <summary>Takes over the colours only.</summary>
    public UnitItemColorData(UnitItemColorData other)
    {
        (WindowColor, Window2Color, IconColor) = (other.WindowColor, other.Window2Color, other.IconColor);
        (Lv_BgColor, UpColor, Lv_TextColor) = (other.Lv_BgColor, other.UpColor, other.Lv_TextColor);
    }
}
