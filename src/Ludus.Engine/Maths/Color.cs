/*
 * Holds a colour as four floats and converts it to and from packed bytes, hex text, vectors and
 * hue, saturation and value. Operators and methods return new colours and leave their operands
 * unchanged. Channels are stored unclamped, so arithmetic may take them outside 0..1; Byte clamps
 * them when Packed, ToHex or ToString needs bytes. Hex wraps TryParse and throws where that
 * returns false.
 */
using System.Globalization;

namespace Ludus.Engine;

/// <summary>A colour as it is shown (sRGB), each channel from 0 to 1, alpha not multiplied in.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White { get; } = new(1, 1, 1);

    public static Color Black { get; } = new(0, 0, 0);

    public static Color Gray { get; } = new(0.5f, 0.5f, 0.5f);

    public static Color Red { get; } = new(1, 0, 0);

    public static Color Green { get; } = new(0, 1, 0);

    /// <summary>
    /// Alpha is 0 too, because default skips the constructor and its alpha of 1.
    /// </summary>
    public static Color Clear => default;

    /// <summary>One byte a channel, red in the lowest.</summary>
    public uint Packed => Byte(R) | Byte(G) << 8 | Byte(B) << 16 | Byte(A) << 24;

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>Brighter or darker, with the same alpha.</summary>
    public static Color operator *(Color color, float factor) => new(color.R * factor, color.G * factor, color.B * factor, color.A);

    public static Color FromBytes(int r, int g, int b, int a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    public static Color FromPacked(uint packed) => FromBytes((byte)packed, (byte)(packed >> 8), (byte)(packed >> 16), (byte)(packed >> 24));

    /// <summary>An opaque colour from 0xRRGGBB.</summary>
    public static Color Rgb(uint rgb) => FromBytes((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);

    /// <summary>From "#RRGGBB" or "#RRGGBBAA".</summary>
    public static Color Hex(string text) => TryParse(text, out var color) ? color : throw new FormatException($"'{text}' is not a colour.");

    /// <summary>From "#RRGGBB" or "#RRGGBBAA".</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        // Opaque white is what the caller gets on failure.
        color = White;
        if (text is not ['#', .. var digits] || digits.Length is not (6 or 8)) return false;
        if (!uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out uint value)) return false;
        // With eight digits alpha is the lowest byte: "#FF800040" shifts to 0xFF8000 for Rgb and
        // leaves 0x40, an alpha of 64/255.
        color = digits.Length == 6 ? Rgb(value) : Rgb(value >> 8).WithAlpha((byte)value / 255f);
        return true;
    }

    /// <summary>From hue, saturation and value, each 0..1.</summary>
    public static Color FromHsv(float hue, float saturation, float value)
    {
        return new Color(Channel(5), Channel(3), Channel(1));

        float Channel(int offset)
        {
            // Hue wraps, so 1 equals 0. For hue 1/3 at full saturation and value, k is 1, 5 and 3
            // for red, green and blue, which gives 0, 1, 0.
            float k = Maths.Wrap(offset + hue * 6, 6);
            return value - value * saturation * Maths.Clamp01(MathF.Min(k, 4 - k));
        }
    }

    /// <summary>Between two colours, with <paramref name="t"/> held to 0..1.</summary>
    public static Color Mix(Color from, Color to, float t) => FromVector(Vector4.Lerp(from.ToVector(), to.ToVector(), Maths.Clamp01(t)));

    public static Color FromVector(Vector4 v) => new(v.X, v.Y, v.Z, v.W);

    public Vector4 ToVector() => new(R, G, B, A);

    public (float Hue, float Saturation, float Value) ToHsv()
    {
        float max = MathF.Max(R, MathF.Max(G, B));
        float spread = max - MathF.Min(R, MathF.Min(G, B));
        // Greys have no hue; returning here also avoids dividing by a zero spread, or by a zero
        // max for black.
        if (spread == 0) return (0, 0, max);
        // Sixths of the circle from red. Pinks come out negative, as (1, 0, 0.5) gives -0.5, which
        // Wrap turns into hue 0.917.
        float sector = max == R ? (G - B) / spread : max == G ? 2 + (B - R) / spread : 4 + (R - G) / spread;
        return (Maths.Wrap(sector / 6, 1), spread / max, max);
    }

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>
    /// White takes this alpha so that mixing changes only the colour.
    /// </summary>
    public Color Lighter(float amount) => Mix(this, White.WithAlpha(A), amount);

    public Color Darker(float amount) => this * (1 - amount);

    /// <summary>"RRGGBB", without the "#".</summary>
    public string ToHex() => $"{Byte(R):X2}{Byte(G):X2}{Byte(B):X2}";

    public override string ToString() => $"#{ToHex()}{Byte(A):X2}";

    /// <summary>
    /// Adding 0.5 before the truncating cast rounds to nearest, so 0.5 gives 128. Clamping keeps
    /// each channel within its eight bits of Packed.
    /// </summary>
    private static uint Byte(float channel) => (uint)(Maths.Clamp01(channel) * 255 + 0.5f);
}
