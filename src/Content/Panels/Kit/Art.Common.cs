/*
 * Gives the pictures of the "Common" family typed names, so that panels need no strings. Each
 * property calls the helper at the end, which hands its name on to Get; that finds the family's
 * atlas, built on first use, and returns the sprite of that name.
 */
using System.Runtime.CompilerServices;

namespace Quorvale.Content;

public static partial class Art
{
    public static Sprite Candle => Common();
    public static Sprite Clock => Common();
    public static Sprite Close => Common();
    public static Sprite Coin => Common();
    public static Sprite Diamond => Common();
    public static Sprite Directors => Common();
    public static Sprite EpicCard => Common();
    public static Sprite EpicChest => Common();
    public static Sprite FreeChest => Common();
    public static Sprite Gear => Common();
    public static Sprite Gift => Common();
    public static Sprite Hand => Common();
    public static Sprite Info => Common();
    public static Sprite Left => Common();
    public static Sprite Lock => Common();
    public static Sprite Mayor => Common();
    public static Sprite Money => Common();
    public static Sprite Pip => Common();
    public static Sprite PipGlow => Common();
    public static Sprite PipSocket => Common();
    public static Sprite Plus => Common();
    public static Sprite RareCard => Common();
    public static Sprite RareChest => Common();
    public static Sprite Right => Common();
    public static Sprite Shop => Common();
    public static Sprite Sparkle => Common();
    public static Sprite Star => Common();
    public static Sprite StarExp => Common();
    public static Sprite Tick => Common();
    public static Sprite Ticket => Common();
    public static Sprite UpArrow => Common();
    public static Sprite Video => Common();

    /// <summary>
    /// The compiler passes the name of the calling property, so Close asks for "Common/Close".
    /// Renaming a property without its picture still compiles, but Get then throws
    /// KeyNotFoundException when the property is read.
    /// </summary>
    private static Sprite Common([CallerMemberName] string name = "") => Get("Common", name);
}
