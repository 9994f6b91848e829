namespace Solvo.Game.Look;

/// <summary>The game's colours. Light is warm and shade is ink, never white and black.</summary>
public static class Palette
{
    public static Color Ink => Color.Hex(0x35204a);

    public static Color Sunlight => Color.Hex(0xfff6dc);

    public static Color Cream => Color.Hex(0xfff1d6);

    public static Color Parchment => Color.Hex(0xf1d9ae);

    public static Color Mauve => Color.Hex(0x86627a);

    public static Color Gold => Color.Hex(0xffc531);

    public static Color Orange => Color.Hex(0xff9d42);

    public static Color Red => Color.Hex(0xf0464f);

    public static Color Pink => Color.Hex(0xff7ab8);

    public static Color Violet => Color.Hex(0xb160ee);

    public static Color Indigo => Color.Hex(0x6f7cf2);

    public static Color Blue => Color.Hex(0x2fa8f5);

    public static Color Green => Color.Hex(0x4ccb4a);

    public static Color Stone => Color.Hex(0xb9b3cf);

    /// <summary>What lies between a pop-up and the screen behind it.</summary>
    public static Color Dusk => Color.Hex(0x1d1030).Faded(0.68f);

    public static Color Lit(this Color color, float amount = 0.3f) => color.Mix(Sunlight, amount);

    public static Color Shaded(this Color color, float amount = 0.3f) => color.Mix(Ink, amount);
}
