namespace Quorvale.Content;

/// <summary>The colours that the town is built from, as they look in full sun.</summary>
public static class Palette
{
    public static readonly Color Snow = Color.Hex(0xF2F6FC);
    public static readonly Color SnowShade = Color.Hex(0xB9CBE8);
    public static readonly Color TroddenSnow = Color.Hex(0xD3DEF0);
    public static readonly Color Ice = Color.Hex(0xA5D6EE);

    /// <summary>The open ground, a touch bluer than <see cref="Snow"/> so that caps and drifts stand out against it.</summary>
    public static readonly Color GroundSnow = Color.Hex(0xE4EDFA);

    public static readonly Color Stone = Color.Hex(0xCFC4B4);
    public static readonly Color PaleStone = Color.Hex(0xE9DFCD);
    public static readonly Color DarkStone = Color.Hex(0xA39889);
    public static readonly Color Cobble = Color.Hex(0xA3B0CA);
    public static readonly Color Plaster = Color.Hex(0xF6E7C8);
    public static readonly Color Slate = Color.Hex(0x55607A);
    public static readonly Color Roof = Color.Hex(0xB5503C);
    public static readonly Color Terracotta = Color.Hex(0xD08560);

    public static readonly Color Birch = Color.Hex(0xDDB47C);
    public static readonly Color Oak = Color.Hex(0xB9814A);
    public static readonly Color Walnut = Color.Hex(0x6B4430);
    public static readonly Color Straw = Color.Hex(0xE6C36A);
    public static readonly Color Pine = Color.Hex(0x2F6B57);
    public static readonly Color YoungPine = Color.Hex(0x3F8566);
    public static readonly Color Leaf = Color.Hex(0x6FAE55);

    public static readonly Color Iron = Color.Hex(0x3A3F52);
    public static readonly Color Steel = Color.Hex(0xAEB8C8);
    public static readonly Color Copper = Color.Hex(0xC9733F);
    public static readonly Color Gold = Color.Hex(0xF2B63C);

    public static readonly Color Candle = Color.Hex(0xFFC45C);
    public static readonly Color Ember = Color.Hex(0xFF7A33);
    public static readonly Color Lamplight = Color.Hex(0xFFB850);

    /// <summary>Paler than a lamp's pool, so that the rooms are the brightest thing at night and keep their colours.</summary>
    public static readonly Color Roomlight = Color.Hex(0xFFD592);

    public static readonly Color Wine = Color.Hex(0x9C2F45);
    public static readonly Color Red = Color.Hex(0xD6493F);
    public static readonly Color Rose = Color.Hex(0xE892A0);
    public static readonly Color Royal = Color.Hex(0x5B4A9E);
    public static readonly Color Blue = Color.Hex(0x4479C4);
    public static readonly Color Teal = Color.Hex(0x3FA7A0);
    public static readonly Color Habit = Color.Hex(0x2B2D42);
    public static readonly Color Linen = Color.Hex(0xFBF7EE);
    public static readonly Color Skin = Color.Hex(0xF6C9A4);

    /// <summary>The daylight's ring of colours. Each multiplies the whole town.</summary>
    public static readonly Color MorningSky = Color.Hex(0xFFF7F0);
    public static readonly Color NoonSky = Color.White;
    public static readonly Color AfternoonSky = Color.Hex(0xFFE2E0);
    public static readonly Color NightSky = Color.Hex(0x485A9C);

    /// <summary>The colour made lighter (above 1) or darker (below 1).</summary>
    public static Color Shaded(this Color color, float factor) =>
        Color.From(Vector4.Min(color.ToVector() * new Vector4(factor, factor, factor, 1), Vector4.One));

    /// <summary>The colour a little lighter or darker, always alike for the same numbers: for planks and stones.</summary>
    public static Color Varied(this Color color, int first, int second = 0, float by = 0.06f)
    {
        var scrambled = (uint)(first * 73856093 ^ second * 19349663) * 2654435761u;
        return color.Shaded(1 + by * ((scrambled >> 24) / 127.5f - 1));
    }
}
