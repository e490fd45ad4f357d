/*
 * Names the sprites of the "Frames" family, which Kit lays under buttons, dialogs, cards and bars.
 * Each property passes its own name through one helper to Art.Get, so nothing is stored here and
 * every read is a fresh lookup in the atlas. Kit.Surface slices a frame that has a border and
 * stretches one that has none.
 */
using System.Runtime.CompilerServices;

namespace Quorvale.Content;

/// <summary>The surfaces that panels are made of. The white ones are meant to be tinted.</summary>
public static class Frames
{
    public static Sprite Badge => Frame();
    public static Sprite Beam => Frame();
    public static Sprite BlueButton => Frame();
    public static Sprite BlueRibbon => Frame();
    public static Sprite Bubble => Frame();
    public static Sprite BubbleTail => Frame();
    public static Sprite Card => Frame();
    public static Sprite CreamButton => Frame();
    public static Sprite Disc => Frame();
    public static Sprite Divider => Frame();
    public static Sprite Fill => Frame();
    public static Sprite Glow => Frame();
    public static Sprite GoldButton => Frame();
    public static Sprite GoldRibbon => Frame();
    public static Sprite GreenButton => Frame();
    public static Sprite GreenRibbon => Frame();
    /// <summary>
    /// GreyWhenIdle compares a button's sprite with this one to tell its own grey from the face it
    /// must remember and put back.
    /// </summary>
    public static Sprite GreyButton => Frame();
    public static Sprite Inset => Frame();
    public static Sprite Knob => Frame();
    public static Sprite Medallion => Frame();
    public static Sprite Outline => Frame();
    public static Sprite PaleTrack => Frame();
    public static Sprite Panel => Frame();
    public static Sprite Pill => Frame();
    public static Sprite Plate => Frame();
    public static Sprite PurpleButton => Frame();
    public static Sprite PurpleRibbon => Frame();
    public static Sprite Rays => Frame();
    public static Sprite RedButton => Frame();
    public static Sprite RedDot => Frame();
    public static Sprite Ring => Frame();
    public static Sprite Rounded => Frame();
    public static Sprite Tab => Frame();
    public static Sprite TabIdle => Frame();
    public static Sprite Tile => Frame();
    public static Sprite Track => Frame();
    public static Sprite WineRibbon => Frame();
    public static Sprite Wood => Frame();

    /// <summary>
    /// The caller's name is the key: Plate reads "Frames/Plate". A property and its picture must
    /// therefore be renamed together, or Art.Get throws.
    /// </summary>
    private static Sprite Frame([CallerMemberName] string name = "") => Art.Get("Frames", name);
}
