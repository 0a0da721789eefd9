/*
 * Holds a colour as four floats, converts it from hexadecimal numbers or text, and blends it with
 * others. Nothing clamps the channels on construction; only the share given to Mix is limited.
 */
using System.Globalization;

namespace GateDash.Engine;

/// <summary>Red, green, blue and opacity, each from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);

    public Vector4 Rgba => new(R, G, B, A);
    public Vector3 Rgb => new(R, G, B);

    /// <summary>An opaque colour written as 0xRRGGBB.</summary>
    public static Color Hex(uint rgb) => new((rgb >> 16 & 0xFF) / 255f, (rgb >> 8 & 0xFF) / 255f, (rgb & 0xFF) / 255f);

    /// <summary>Reads #RGB, #RGBA, #RRGGBB or #RRGGBBAA. Any other text gives false and all zeros.</summary>
    public static bool TryParseHtml(string text, out Color color)
    {
        color = default;
        // Checking the length and digits here keeps the parse below from throwing.
        if (!text.StartsWith('#') || text.Length is not (4 or 5 or 7 or 9) || !text.Skip(1).All(char.IsAsciiHexDigit))
            return false;

        // Short forms double each digit, so #1AF becomes 11AAFF; padding with F then makes it
        // 11AAFFFF, which is opaque when no alpha was written.
        string digits = text.Length <= 5 ? string.Concat(text.Skip(1).Select(digit => new string(digit, 2))) : text[1..];
        uint rgba = uint.Parse(digits.PadRight(8, 'F'), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture);
        color = Hex(rgba >> 8).WithAlpha((rgba & 0xFF) / 255f);
        return true;
    }

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public Color Mix(Color other, float share)
    {
        // Opacity is mixed along with the colour, which is why Lighter and Darker pass a target
        // with this colour's own alpha.
        Vector4 mixed = Vector4.Lerp(Rgba, other.Rgba, Blend.Clamp01(share));
        return new Color(mixed.X, mixed.Y, mixed.Z, mixed.W);
    }

    public Color Lighter(float share) => Mix(White.WithAlpha(A), share);

    public Color Darker(float share) => Mix(Black.WithAlpha(A), share);
}
