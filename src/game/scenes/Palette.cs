/*
 * Holds the fixed colours that the scenes share, and the button tones, each of which ties a sprite
 * to the outline that goes with it. All of them are static and read-only, so a changed value shows
 * wherever its name is used.
 */
namespace Velmora.Scenes;

public static class Palette
{
    /// <summary>
    /// Serves the fade curtain at full strength and, at an alpha of 0.66, the darkening of chest
    /// cards.
    /// </summary>
    public static readonly Colour Navy = Colour.Hex(0x10305A);
    public static readonly Colour Sky = Colour.Hex(0x2F8FD8);
    public static readonly Colour Sand = Colour.Hex(0xF8DFA6);
    public static readonly Colour Paper = Colour.Hex(0xFBF1DC);
    public static readonly Colour Gold = Colour.Hex(0xFFC22E);
    public static readonly Colour Red = Colour.Hex(0xD42F33);
    public static readonly Colour Green = Colour.Hex(0x2F8A1E);
    public static readonly Colour Ink = Colour.Hex(0x232B4A);
    public static readonly Colour Wood = Colour.Hex(0x74401F);
    public static readonly Colour Violet = Colour.Hex(0x43207F);
}

/// <summary>A button's colour. Green goes ahead, blue is neutral, red gives something up, gold costs money.</summary>
public sealed record Tone(string Sprite, Colour Outline)
{
    public static readonly Tone Green = new("ui/button-green", Colour.Hex(0x256E1A));
    public static readonly Tone Blue = new("ui/button-blue", Colour.Hex(0x14508F));
    public static readonly Tone Red = new("ui/button-red", Colour.Hex(0x8A1620));
    public static readonly Tone Gold = new("ui/button-gold", Colour.Hex(0xA85B08));
    public static readonly Tone Grey = new("ui/button-grey", Colour.Hex(0x565E73));
}
