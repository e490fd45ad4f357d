/*
 * Holds the shared measures, colours and text styles that the panel builders read when they lay
 * out their pieces. The static fields are set from top to bottom, and later ones copy earlier
 * ones: the styles take their colours from the fields above them. A colour moved below its first
 * use would still compile, but that use would get the type's default value. The styles are shared
 * records, so a panel that needs a variant takes a copy, as with Note at size 26.
 */
namespace Quorvale.Content;

/// <summary>The colours, type and distances of the interface. No panel picks its own.</summary>
public static class Theme
{
    public const float Gap = 16;
    public const float Margin = 36;
    public const float DialogWidth = 640;
    public const float SheetWidth = 710;
    public const float ButtonWidth = 260;
    /// <summary>
    /// Also used to stack pieces above a button, so a new height moves those pieces too.
    /// </summary>
    public const float ButtonHeight = 88;

    public static readonly Color Ink = Color.Hex(0x4A3222);
    public static readonly Color SoftInk = Color.Hex(0x86664A);
    public static readonly Color Outline = Color.Hex(0x33201A);
    public static readonly Color Parchment = Color.Hex(0xFFF6E3);
    public static readonly Color Sand = Color.Hex(0xDCC290);
    public static readonly Color Walnut = Color.Hex(0x6B4430);
    public static readonly Color Night = Color.Hex(0x121847);
    /// <summary>
    /// Must stay below Night, whose value it reads as the class is initialised.
    /// </summary>
    public static readonly Color Dim = Night.WithAlpha(0.7f);
    public static readonly Color Moonlight = Color.Hex(0x7F8CF5);
    public static readonly Color Candle = Color.Hex(0xFFC45C);
    public static readonly Color Gold = Color.Hex(0xFFD44A);
    public static readonly Color Green = Color.Hex(0x7EDB4A);
    public static readonly Color Blue = Color.Hex(0x5CBCFA);
    public static readonly Color Purple = Color.Hex(0xAE8BF7);
    public static readonly Color Red = Color.Hex(0xF0595C);
    public static readonly Color Grey = Color.Hex(0xA9ADBC);
    public static readonly Color Wine = Color.Hex(0x9C2F45);
    public static readonly Color Pine = Color.Hex(0x2E8534);

    // Ink, for parchment and cards.
    public static readonly TextStyle Heading = new(32, Ink, Typeface.ExtraBold);
    public static readonly TextStyle InkCaption = new(28, Ink, Typeface.ExtraBold);
    public static readonly TextStyle Body = new(26, Ink, Typeface.Bold);
    public static readonly TextStyle Note = new(22, SoftInk, Typeface.Bold);
    public static readonly TextStyle Gain = new(28, Pine, Typeface.ExtraBold);
    public static readonly TextStyle Warning = new(24, Wine, Typeface.ExtraBold);

    // Outlined, for buttons, ribbons, dimmers and the town.
    public static readonly TextStyle Hero = new(54, Gold, Typeface.ExtraBold, OutlineWidth: 5);
    /// <summary>
    /// The outline thins as the type shrinks, from 5 at size 54 to 2.5 at size 22.
    /// </summary>
    public static readonly TextStyle Title = new(36, Color.White, Typeface.ExtraBold, OutlineWidth: 3.5f);
    public static readonly TextStyle Caption = new(30, Color.White, Typeface.ExtraBold, OutlineWidth: 3);
    public static readonly TextStyle SmallCaption = new(22, Color.White, Typeface.ExtraBold, OutlineWidth: 2.5f);
}
