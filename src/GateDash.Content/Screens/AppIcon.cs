/*
 * Draws the icon on the processor. Pixels builds the tile and emblem as one sprite, Draw paints
 * its triangles into a grid of samples three times finer than the icon each way, and Average folds
 * each block of nine samples into a pixel. The triangles are taken in index order, and later ones
 * cover earlier ones.
 */
using System.Runtime.CompilerServices;

namespace GateDash.Content;

/// <summary>The window's icon: the emblem on a rounded tile, drawn without a graphics card.</summary>
public static class AppIcon
{
    public const int Size = 64;

    /// <summary>
    /// The width in sprite units that fills the icon, so one pixel spans two units.
    /// </summary>
    private const float TileSize = 128;
    private const int SamplesAcross = 3;
    private const int Grid = Size * SamplesAcross;

    /// <summary>Red, green, blue and opacity of each pixel, top row first.</summary>
    public static byte[] Pixels()
    {
        Sprite tile = SpriteBuilder.Make(sprite => sprite
            .Fill(new Paint(Tone.Blue.Dark, Tone.Blue.Light), Plates.Box(0, 0, TileSize, TileSize, 28))
            .Add(Logo.Emblem, Place.At(0, -4, 0).Scaled(1.06f)));

        var samples = new Vector4[Grid * Grid];
        for (int i = 0; i < tile.Indices.Length; i += 3)
            Draw(samples, tile.Vertices[tile.Indices[i]], tile.Vertices[tile.Indices[i + 1]], tile.Vertices[tile.Indices[i + 2]]);
        return Average(samples);
    }

    // This and the next run once, before the first frame, so they cannot wait to be found hot.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Draw(Vector4[] samples, SpriteVertex first, SpriteVertex second, SpriteVertex third)
    {
        (Vector2 a, Vector2 b, Vector2 c) = (OnGrid(first), OnGrid(second), OnGrid(third));
        // Twice the signed area. Its sign matches that of the cross products below, so either
        // winding works, and a triangle with no area is skipped before anything is divided by it.
        float area = Vector2.Cross(b - a, c - a);
        // The bounding box is cut to the grid; for a triangle wholly outside, low ends up above
        // high and the loops do not run.
        Vector2 low = Vector2.Max(Vector2.Min(a, Vector2.Min(b, c)), Vector2.Zero);
        Vector2 high = Vector2.Min(Vector2.Max(a, Vector2.Max(b, c)), new Vector2(Grid - 1));
        for (int y = (int)low.Y; y <= high.Y && area != 0; y++)
        {
            for (int x = (int)low.X; x <= high.X; x++)
            {
                var at = new Vector2(x + 0.5f, y + 0.5f);
                (Vector2 toA, Vector2 toB, Vector2 toC) = (a - at, b - at, c - at);
                // The weight of each corner at the sample's centre. They add up to one, and a
                // negative weight means the centre lies outside.
                Vector3 share = new Vector3(Vector2.Cross(toB, toC), Vector2.Cross(toC, toA), Vector2.Cross(toA, toB)) / area;
                if (share.X < 0 || share.Y < 0 || share.Z < 0)
                    continue;
                Vector4 color = first.Color.Rgba * share.X + second.Color.Rgba * share.Y + third.Color.Rgba * share.Z;
                // Blends over what is there. Half-opaque white on an empty sample gives 0.5 in all
                // four channels, so the stored colour is already multiplied by its opacity, as
                // Average expects.
                samples[y * Grid + x] = Vector4.Lerp(samples[y * Grid + x], color with { W = 1 }, color.W);
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static byte[] Average(Vector4[] samples)
    {
        var pixels = new byte[Size * Size * 4];
        for (int pixel = 0; pixel < Size * Size; pixel++)
        {
            // The first sample of the pixel's block: pixel 65 is row 1, column 1, so (192 + 1) * 3
            // = 579, which is row 3, column 3 of the grid.
            int corner = (pixel / Size * Grid + pixel % Size) * SamplesAcross;
            Vector4 sum = default;
            for (int i = 0; i < SamplesAcross * SamplesAcross; i++)
                sum += samples[corner + i / SamplesAcross * Grid + i % SamplesAcross];

            // Weighing colours by their opacity keeps the clear corners from darkening the edge.
            Vector4 color = (sum / MathF.Max(sum.W, 1e-6f)) with { W = sum.W / (SamplesAcross * SamplesAcross) };
            // Adding a half rounds to the nearest byte. With three of nine samples opaque, the
            // opacity is a third and is stored as 85.
            for (int channel = 0; channel < 4; channel++)
                pixels[4 * pixel + channel] = (byte)(color[channel] * byte.MaxValue + 0.5f);
        }
        return pixels;
    }

    /// <summary>
    /// Sprites have their origin in the middle and y upwards, while rows count down: (0, 0) lands
    /// on (96, 96) and (-64, 64) on (0, 0).
    /// </summary>
    private static Vector2 OnGrid(SpriteVertex vertex) =>
        (new Vector2(vertex.Position.X, -vertex.Position.Y) / TileSize + new Vector2(0.5f)) * Grid;
}
