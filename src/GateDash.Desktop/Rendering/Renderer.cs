/*
 * Draws a frame in three steps: FrameBuilder fills the shared Batch from the stage, Upload copies
 * the whole batch into the two buffers, and Draw walks the batch's runs, calling Prepare to set
 * the state of each pass before its draw call. The constructor leaves the vertex array, buffers
 * and texture bound, and later calls count on those bindings. The OpenGL context must therefore be
 * current for the constructor and for each Draw. Showing the finished picture is left to the
 * caller.
 */
using Silk.NET.OpenGL;

namespace GateDash.Desktop;

/// <summary>Draws a stage with OpenGL. It owns two buffers and one texture, for as long as the context lives.</summary>
public sealed unsafe class Renderer
{
    // The near end of the depth buffer is kept for models on the screen, a slice each, which saves clearing it for them.
    private const double ScreenDepth = 0.125;
    private const int ScreenSlices = 32;

    private readonly GL gl;
    private readonly Batch batch = new();
    /// <summary>
    /// Writes into the same batch that Draw reads afterwards.
    /// </summary>
    private readonly FrameBuilder frame;
    private readonly ShaderProgram solid, backdrop, flat, text;
    /// <summary>
    /// The slice given to the latest screen model; it counts down within a frame.
    /// </summary>
    private int screenSlice;
    /// <summary>
    /// The part of the viewport that the window takes up, about a half each way. Draw sets it
    /// before Prepare and SetSea read it.
    /// </summary>
    private Vector2 windowShare;

    public Renderer(GL gl)
    {
        this.gl = gl;
        frame = new FrameBuilder(batch);
        solid = new ShaderProgram(gl, "solid.vert", "solid.frag");
        backdrop = new ShaderProgram(gl, "backdrop.vert", "backdrop.frag");
        flat = new ShaderProgram(gl, "flat.vert", "flat.frag");
        text = new ShaderProgram(gl, "flat.vert", "text.frag");
        CreateBuffers();
        CreateAtlas();
        // Equal depths pass, so a surface can be drawn over another that lies at exactly the same
        // depth.
        gl.DepthFunc(DepthFunction.Lequal);
        // Colours arrive premultiplied from Vertex.PackBlended: an alpha of 0 purely adds light,
        // while an alpha of 1 covers what is behind.
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        // Pulls surfaces toward the viewer, but only while PolygonOffsetFill is on, which Prepare
        // does for decals.
        gl.PolygonOffset(-1, -4);
    }

    /// <summary>How many triangles the last frame sent to the driver.</summary>
    public int Triangles => batch.IndexCount / 3;

    public void Draw(Stage stage, int width, int height)
    {
        var view = new View(stage.MainCamera, stage.Atmosphere, new Vector2(width, height));
        frame.Build(stage, view);
        Upload(BufferTargetARB.ArrayBuffer, batch.Vertices, batch.VertexCapacity);
        Upload(BufferTargetARB.ElementArrayBuffer, batch.Indices, batch.IndexCapacity);

        // The viewport reaches well beyond the window, because a software driver is slow to clip triangles at its edge.
        (int marginX, int marginY) = (width / 2, height / 2);
        // A window 1280 wide gets a viewport from -640 to 1920, with the window in its middle.
        // Prepare shrinks the projection by windowShare to make up for it.
        gl.Viewport(-marginX, -marginY, (uint)(width + 2 * marginX), (uint)(height + 2 * marginY));
        windowShare = new Vector2(width, height) / new Vector2(width + 2 * marginX, height + 2 * marginY);

        // Clearing obeys the depth mask, and the last pass of the previous frame may have left it
        // off.
        gl.DepthMask(true);
        // A backdrop that comes first paints over the whole window without blending, so clearing
        // the colour would be wasted.
        bool backdropCoversAll = batch.Runs is [(Pass.Backdrop, _), ..];
        gl.Clear(ClearBufferMask.DepthBufferBit | (backdropCoversAll ? 0 : ClearBufferMask.ColorBufferBit));
        screenSlice = ScreenSlices;
        for (int i = 0; i < batch.Runs.Count; i++)
        {
            (Pass pass, int first) = batch.Runs[i];
            // A run ends where the next begins, and the last one at the end of the indices: starts
            // of 0 and 300 with 420 indices give counts of 300 and 120.
            int count = (i + 1 < batch.Runs.Count ? batch.Runs[i + 1].FirstIndex : batch.IndexCount) - first;
            if (pass == Pass.Backdrop)
            {
                // The backdrop is one fixed triangle and takes no indices from the batch, so its
                // count does not matter.
                Prepare(pass, stage, view);
                gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
            }
            else if (count > 0)
            {
                // Empty runs never get here, so an empty screen model uses up no depth slice.
                Prepare(pass, stage, view);
                // The last argument is a byte offset into the bound index buffer, not an address:
                // index 300 lies at byte 1200.
                gl.DrawElements(PrimitiveType.Triangles, (uint)count, DrawElementsType.UnsignedInt, (void*)(first * sizeof(int)));
            }
        }
    }

    // Asking for the same size in every frame lets the driver reuse its memory, without waiting for the last frame.
    private void Upload<T>(BufferTargetARB buffer, ReadOnlySpan<T> content, int capacity) where T : unmanaged
    {
        // The capacity counts elements, not bytes, and must be at least the length of the content.
        gl.BufferData(buffer, (nuint)(capacity * sizeof(T)), null, BufferUsageARB.StreamDraw);
        gl.BufferSubData(buffer, 0, content);
    }

    /// <summary>
    /// Sets each switch anew for each run, so no pass depends on what the one before it left
    /// behind.
    /// </summary>
    private void Prepare(Pass pass, Stage stage, in View view)
    {
        Switch(EnableCap.Blend, pass is not (Pass.Solid or Pass.Backdrop));
        Switch(EnableCap.DepthTest, pass is not (Pass.Backdrop or Pass.Skyline or Pass.Screen or Pass.ScreenText));
        // The backdrop has no edges inside the window to smooth.
        Switch(EnableCap.Multisample, pass != Pass.Backdrop);
        Switch(EnableCap.PolygonOffsetFill, pass == Pass.Decal);
        // See-through passes test depth but do not write it, so they cannot hide what is drawn
        // after them.
        gl.DepthMask(pass is Pass.Solid or Pass.ScreenModel);
        if (pass == Pass.ScreenModel)
        {
            // The first model gets slice 31, and each later one a slice nearer the viewer, so it
            // covers those before it. From the 32nd on they share slice 0.
            screenSlice = Math.Max(screenSlice - 1, 0);
            gl.DepthRange(ScreenDepth * screenSlice / ScreenSlices, ScreenDepth * (screenSlice + 1) / ScreenSlices);
        }
        else
        {
            // The world starts where the slices end, so it stays behind the screen models.
            gl.DepthRange(ScreenDepth, 1);
        }

        ShaderProgram program = pass switch
        {
            Pass.Solid => solid,
            Pass.Backdrop => backdrop,
            Pass.WorldText or Pass.ScreenText => text,
            _ => flat,
        };
        program.Use();
        // Relies on the order of the Pass values: those from Screen onward use canvas coordinates.
        Matrix4x4 projection = pass >= Pass.Screen ? view.ScreenProjection : view.WorldProjection;
        // The scale comes after the projection and touches only x and y, so depth and perspective
        // stay as they were.
        program.Set("viewProjection", projection * Matrix4x4.CreateScale(new Vector3(windowShare, 1)));
        if (pass == Pass.Solid)
            SetLights(stage, view);
        else if (pass == Pass.Backdrop)
            SetSea(stage, view);
    }

    /// <summary>
    /// Needs the solid program in use, as Prepare leaves it.
    /// </summary>
    private void SetLights(Stage stage, in View view)
    {
        Atmosphere air = stage.Atmosphere;
        SetAir(solid, stage, view);
        solid.Set("toSun", air.ToSun);
        solid.Set("sunLight", air.SunLight.Rgb);
        solid.Set("skyLight", air.SkyLight.Rgb);
        solid.Set("groundLight", air.GroundLight.Rgb);
        solid.Set("rimLight", air.RimLight.Rgb);
        solid.Set("seaLevel", air.SeaLevel);
    }

    private void SetSea(Stage stage, in View view)
    {
        const double DriftPerSecond = 0.06;
        Atmosphere air = stage.Atmosphere;
        SetAir(backdrop, stage, view);
        // Slope reaches to the window's edge, but the triangle is spread over the viewport: a
        // slope of 0.9 with a share of 0.5 becomes 1.8.
        backdrop.Set("viewRight", view.Right * view.Slope.X / windowShare.X);
        backdrop.Set("viewUp", view.Up * view.Slope.Y / windowShare.Y);
        backdrop.Set("viewForward", view.Forward);
        backdrop.Set("seaDeep", air.SeaDeep.Rgb);
        backdrop.Set("seaShallow", air.SeaShallow.Rgb);
        backdrop.Set("seaCrest", air.SeaCrest.Rgba);
        // Holds the eye's height above the sea, the inverse scale and the drift. The drift wraps
        // to below 1 while still a double, so a long-running clock costs it no precision as a
        // float.
        backdrop.Set("sea",
            new Vector3(view.Eye.Y - air.SeaLevel, 1 / air.SeaScale, (float)(stage.Clock.Time * DriftPerSecond % 1)));
    }

    private static void SetAir(ShaderProgram program, Stage stage, in View view)
    {
        program.Set("eye", view.Eye);
        program.Set("fogColor", stage.FogColor.Rgb);
        program.Set("zenith", stage.Atmosphere.Zenith.Rgb);
        // The second number is the inverse length of the fog: a range from 50 to 250 gives 50 and
        // 0.005. The two ends must differ.
        program.Set("fogRange", new Vector2(view.FogStart, 1 / (view.FogEnd - view.FogStart)));
    }

    private void Switch(EnableCap capability, bool on)
    {
        if (on)
            gl.Enable(capability);
        else
            gl.Disable(capability);
    }

    /// <summary>
    /// The vertex array is bound first because it records the index buffer and the attributes. The
    /// offsets and types must follow the field order of Vertex: 12 bytes of position, 4 of colour,
    /// 16 of extra.
    /// </summary>
    private void CreateBuffers()
    {
        gl.BindVertexArray(gl.GenVertexArray());
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, gl.GenBuffer());
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, gl.GenBuffer());
        Attribute(0, 3, VertexAttribPointerType.Float, offset: 0);
        Attribute(1, 4, VertexAttribPointerType.UnsignedByte, offset: sizeof(Vector3));
        Attribute(2, 4, VertexAttribPointerType.Float, offset: sizeof(Vector3) + sizeof(uint));

        void Attribute(uint location, int size, VertexAttribPointerType type, int offset)
        {
            gl.EnableVertexAttribArray(location);
            // Colour bytes reach the shader as 0 to 1; floats pass unchanged.
            gl.VertexAttribPointer(location, size, type, normalized: type != VertexAttribPointerType.Float,
                (uint)sizeof(Vertex), (void*)offset);
        }
    }

    /// <summary>
    /// Rows are 616 bytes long, a multiple of 4, as OpenGL's default row alignment expects; keep
    /// that in mind when resizing the atlas.
    /// </summary>
    private void CreateAtlas()
    {
        gl.BindTexture(TextureTarget.Texture2D, gl.GenTexture());
        gl.TexImage2D<byte>(
            TextureTarget.Texture2D, 0, InternalFormat.R8, GlyphAtlas.Size, GlyphAtlas.Size, 0,
            PixelFormat.Red, PixelType.UnsignedByte, GlyphAtlas.Bake());
        // The default filter needs mipmaps, and without them the texture would count as
        // incomplete.
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.Linear);
    }
}
