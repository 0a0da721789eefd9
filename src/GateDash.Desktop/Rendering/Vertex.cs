using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

namespace GateDash.Desktop;

/// <summary>A corner as the shaders take it.</summary>
/// <param name="Extra">The normal and glow of a solid, or the atlas position and ink edge of a letter.</param>
[StructLayout(LayoutKind.Sequential)]
internal readonly record struct Vertex(Vector3 Position, uint Rgba, Vector4 Extra = default)
{
    public static uint Pack(Vector4 color)
    {
        Vector128<int> bytes = Vector128.ConvertToInt32Native(
            (Vector4.ClampNative(color, Vector4.Zero, Vector4.One) * 255 + new Vector4(0.5f)).AsVector128());
        Vector128<short> halves = Vector128.Narrow(bytes, bytes);
        return Vector128.Narrow(halves, halves).AsUInt32()[0];
    }

    /// <summary>Premultiplied, so that covering and adding light are one blend mode and can share a draw call.</summary>
    public static uint PackBlended(Color color, float additive = 0) => Pack(new Vector4(color.Rgb, 1 - additive) * color.A);
}
