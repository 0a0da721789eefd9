using GateDash.Desktop;
using Silk.NET.OpenGL;

namespace GateDash.Playtest;

/// <summary>Takes pictures of a stage with the game's own window and renderer.</summary>
public sealed class Studio(string folder, int width = (int)Canvas.Width, int height = (int)Canvas.Height) : IDisposable
{
    private readonly GameWindow window = new((width, height));

    public void Shoot(Stage stage, string name)
    {
        (int pixelWidth, int pixelHeight) = window.PixelSize;
        var pixels = new byte[pixelWidth * pixelHeight * 3];
        window.Draw(stage);
        window.Gl.PixelStore(PixelStoreParameter.PackAlignment, 1);
        window.Gl.ReadPixels(0, 0, (uint)pixelWidth, (uint)pixelHeight, PixelFormat.Rgb, PixelType.UnsignedByte, pixels.AsSpan());
        window.Present();

        Directory.CreateDirectory(folder);
        string path = Path.Combine(folder, name + ".png");
        Png.Write(path, pixelWidth, pixelHeight, pixels);
        Console.WriteLine($"{path}: {window.Renderer.Triangles} triangles");
    }

    public void Dispose() => window.Dispose();
}
