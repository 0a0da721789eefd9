/*
 * Paints that designs and faces share, either one plain colour or a gradient from bottom to top,
 * some with a glow.
 */
namespace GateDash.Content;

/// <summary>The materials that several heroes share.</summary>
internal static class Palette
{
    public static readonly Paint Ink = 0x241A38;
    /// <summary>
    /// Figure raises glow to a range from 0.24 to 1, so 0.42 ends up near 0.56.
    /// </summary>
    public static readonly Paint Cream = Paint.Gradient(0xFFEDCC, 0xFFFAEB).Glowing(0.42f);
    public static readonly Paint Gold = Paint.Gradient(0xF29A12, 0xFFDE55).Glowing(0.2f);
    public static readonly Paint Steel = Paint.Gradient(0x6F82B0, 0xCFDDF7).Glowing(0.15f);
    public static readonly Paint Wood = Paint.Gradient(0x8A4F24, 0xC9853F);
    public static readonly Paint Leather = Paint.Gradient(0x55301F, 0x86502E);

    /// <summary>Something that gives light.</summary>
    public static Paint Lit(uint bottom, uint top) => Paint.Gradient(bottom, top).Glowing(0.85f);
}
