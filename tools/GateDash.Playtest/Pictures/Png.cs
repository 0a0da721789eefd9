/*
 * Compresses the pixels in memory and wraps them in three chunks: header, data and end. Write lays
 * out the file, while Chunk frames each part with its length and checksum.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace GateDash.Playtest;

/// <summary>Writes the plainest kind of PNG file.</summary>
internal static class Png
{
    /// <param name="rgb">Three bytes a pixel, the bottom row first, as OpenGL gives them.</param>
    public static void Write(string path, int width, int height, byte[] rgb)
    {
        const byte BitDepth = 8, TrueColor = 2, NoFilter = 0;
        using var packed = new MemoryStream();
        // Closed before packed is read, since closing writes out the last compressed bytes.
        using (var zlib = new ZLibStream(packed, CompressionLevel.Optimal))
        {
            // PNG wants the top row first, so the rows are taken from the end of rgb.
            for (int row = height - 1; row >= 0; row--)
            {
                zlib.WriteByte(NoFilter);
                zlib.Write(rgb, row * width * 3, width * 3);
            }
        }

        File.WriteAllBytes(path,
        [
            0x89, .. "PNG\r\n\u001A\n"u8,
            .. Chunk([.. "IHDR"u8, .. BigEndian(width), .. BigEndian(height), BitDepth, TrueColor, 0, 0, 0]),
            .. Chunk([.. "IDAT"u8, .. packed.ToArray()]),
            .. Chunk([.. "IEND"u8]),
        ]);
    }

    /// <summary>
    /// The length leaves out the four type bytes, though the checksum covers them: the header's 17
    /// bytes give 13.
    /// </summary>
    private static byte[] Chunk(byte[] typeAndData) =>
        [.. BigEndian(typeAndData.Length - 4), .. typeAndData, .. BigEndian(Crc(typeAndData))];

    private static byte[] BigEndian(int value)
    {
        var bytes = new byte[4];
        BinaryPrimitives.WriteInt32BigEndian(bytes, value);
        return bytes;
    }

    private static int Crc(byte[] bytes)
    {
        const uint Polynomial = 0xEDB88320;
        uint crc = uint.MaxValue;
        foreach (byte next in bytes)
        {
            crc ^= next;
            // Shifts out one bit at a time, and mixes in the polynomial only if that bit was 1.
            for (int bit = 0; bit < 8; bit++)
                crc = (crc >> 1) ^ ((crc & 1) * Polynomial);
        }
        return (int)~crc;
    }
}
