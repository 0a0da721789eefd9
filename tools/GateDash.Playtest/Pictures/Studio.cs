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
        window.Draw(stage);
        byte[] pixels = ReadSmoothed(window.Gl, pixelWidth, pixelHeight);
        window.Present();

        Directory.CreateDirectory(folder);
        string path = Path.Combine(folder, name + ".png");
        Png.Write(path, pixelWidth, pixelHeight, pixels);
        Console.WriteLine($"{path}: {window.Renderer.Triangles} triangles");
    }

    public void Dispose() => window.Dispose();

    // Reading the window itself can give just one sample of each pixel, and so jagged edges. A copy blends them all.
    private static byte[] ReadSmoothed(GL gl, int width, int height)
    {
        (uint copy, uint storage) = (gl.GenFramebuffer(), gl.GenRenderbuffer());
        gl.BindRenderbuffer(GLEnum.Renderbuffer, storage);
        gl.RenderbufferStorage(GLEnum.Renderbuffer, GLEnum.Rgb8, (uint)width, (uint)height);
        gl.BindFramebuffer(GLEnum.DrawFramebuffer, copy);
        gl.FramebufferRenderbuffer(GLEnum.DrawFramebuffer, GLEnum.ColorAttachment0, GLEnum.Renderbuffer, storage);
        gl.BlitFramebuffer(0, 0, width, height, 0, 0, width, height, ClearBufferMask.ColorBufferBit, GLEnum.Nearest);

        var pixels = new byte[width * height * 3];
        gl.BindFramebuffer(GLEnum.Framebuffer, copy);
        gl.PixelStore(PixelStoreParameter.PackAlignment, 1);
        gl.ReadPixels(0, 0, (uint)width, (uint)height, PixelFormat.Rgb, PixelType.UnsignedByte, pixels.AsSpan());

        // Deleting the bound copy makes the window the target again.
        gl.DeleteFramebuffer(copy);
        gl.DeleteRenderbuffer(storage);
        return pixels;
    }
}
