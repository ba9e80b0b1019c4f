using Silk.NET.OpenGL;
using SkiaSharp;

namespace BlueLedger.Engine.Graphics.Models;

/// <summary>
/// One baking of a model: the layers are drawn in a few passes, each after the shadow maps that it reads, and read back
/// into memory. A draft can come first from the same mesh: small and rough, it stands in while the finished layers are
/// baked.
/// </summary>
internal sealed unsafe class Bake(GL gl, Model model, OrthographicCamera camera, bool sunShadows) : IDisposable
{
    /// <summary>A draft has a third of the pixels each way, no more samples than pixels, and coarser shadows.</summary>
    public const int DraftShrink = 3;

    private const uint ShadowSize = 2304;

    /// <summary>
    /// The shadow maps that one pass holds. All six at once, beside the layers' samples, were the largest thing that
    /// the game ever had in memory.
    /// </summary>
    private const int MapsAtOnce = 2;

    /// <summary>
    /// What each pass writes, from the first of its maps on: the layer and its channels (red, green, blue, alpha as
    /// bits 1, 2, 4, 8). The first pass draws the sun's first two shadows and what needs none, the second the sun's
    /// other two, the last the lamp's and the sky's light.
    /// </summary>
    private static readonly (int FirstMap, (int Layer, int Channels)[] Outputs)[] Passes =
    [
        (0, [(0, 0b1111), (1, 0b0011), (2, 0b1111)]),
        (2, [(1, 0b1100)]),
        (4, [(3, 0b1111)]),
    ];

    /// <summary>The layers are drawn a band at a time: with all their samples they would fill hundreds of MB.</summary>
    private const uint Bands = 5;

    /// <summary>
    /// Rows beyond a band's own within which a triangle is still drawn with it, far more than rounding could move it.
    /// </summary>
    private const float BandMargin = 4;

    /// <summary>
    /// A software driver keeps notes on every triangle that it has yet to draw, and draws for one context at a time: the
    /// window waits for as long as a bake aside takes over a batch.
    /// </summary>
    private const int VerticesAtOnce = 3 * 2_000;

    private const int MostSamples = 8;
    private const float LampAngle = 2.1f;

    /// <summary>The width of the halo round a light, in the model's units.</summary>
    private const float Halo = 0.06f;

    private readonly Stack<Action> cleanUps = [];
    private int vertexCount;

    /// <summary>
    /// How far down the finished picture each triangle reaches, from 0 at the top to 1 at the bottom, highest and
    /// lowest: a band draws only the triangles that reach into it, in their order, which leaves its pixels as they
    /// would be with all of them.
    /// </summary>
    private (float Top, float Bottom)[] reaches = [];

    /// <summary>The triangles of each band of the finished picture, by its first row: their buffer and count.</summary>
    private readonly Dictionary<int, (uint Buffer, int Count)> bandTriangles = [];

    /// <summary>What the mesh holds in the driver, which the passes after the first find there.</summary>
    private int meshCleanUps;

    /// <summary>The pass under way, with its size in pixels and its number of bands.</summary>
    private (OrthographicCamera Camera, uint Width, uint Height, uint Bands) pass;

    private uint BandHeight => (pass.Height + pass.Bands - 1) / pass.Bands;

    /// <summary>The camera of a draft of what another camera sees.</summary>
    public static OrthographicCamera DraftOf(OrthographicCamera finished) =>
        finished with
        {
            PixelsPerUnit = finished.PixelsPerUnit / DraftShrink,
            PixelSize = new(MathF.Ceiling(finished.PixelSize.X / DraftShrink), MathF.Ceiling(finished.PixelSize.Y / DraftShrink)),
        };

    public BakedModel Draft()
    {
        var layers = Draw(DraftOf(camera), ShadowSize / DraftShrink, bands: 1, mostSamples: 0);
        while (cleanUps.Count > meshCleanUps)
        {
            cleanUps.Pop()();
        }

        return new BakedModel(layers[0], layers[1], WithHalos(layers[2]), layers[3]) { IsDraft = true };
    }

    public BakedModel Run()
    {
        var layers = Draw(camera, ShadowSize, Bands, MostSamples);

        // The halos are drawn in memory, beside the driver's buffers unless these are let go first.
        Dispose();
        return new BakedModel(layers[0], layers[1], WithHalos(layers[2]), layers[3]);
    }

    private SKImage[] Draw(OrthographicCamera seen, uint shadowSize, uint bands, int mostSamples)
    {
        pass = (seen, (uint)seen.PixelSize.X, (uint)seen.PixelSize.Y, bands);
        if (vertexCount == 0)
        {
            gl.Disable(EnableCap.Blend);
            gl.Disable(EnableCap.ScissorTest);
            gl.Disable(EnableCap.StencilTest);
            gl.Enable(EnableCap.Multisample);
            gl.Enable(EnableCap.DepthTest);
            gl.DepthMask(true);
            gl.ColorMask(true, true, true, true);
            cleanUps.Push(() => gl.Disable(EnableCap.DepthTest));

            UploadMesh();
            meshCleanUps = cleanUps.Count;

            // The mesh has left tens of MB behind, just when the most is needed.
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        }

        Matrix4x4[] lights = [.. model.SunPath.Select(Parallel), Spot(model.Lamp), Parallel(-Vector3.UnitY)];
        var shadows = Use(BakeShaders.ShadowVertex, BakeShaders.ShadowFragment);
        var mapsFramebuffer = NewFramebuffer();
        var samples = (uint)Math.Min(gl.GetInteger((GetPName)GLEnum.MaxSamples), mostSamples);

        // Called premultiplied, the four channels pass through Skia as they are.
        var info = new SKImageInfo((int)pass.Width, (int)pass.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        var bitmaps = new SKBitmap[BakedModel.LayerCount];
        for (var layer = 0; layer < bitmaps.Length; layer++)
        {
            bitmaps[layer] = new SKBitmap(info);
        }

        // Every pass draws the same bands.
        for (var row = 0; bands > 1 && row < pass.Height; row += (int)BandHeight)
        {
            TrianglesOf(row);
        }

        foreach (var (firstMap, outputs) in Passes)
        {
            // What a pass makes in the driver is let go before the next.
            var made = cleanUps.Count;
            DrawShadowMaps(shadows, mapsFramebuffer, lights.AsSpan(firstMap, MapsAtOnce), firstMap, shadowSize);
            var layers = Use(BakeShaders.LayersVertex, BakeShaders.LayersFragment(firstMap));
            Set(layers, "view", pass.Camera.ViewProjection);
            Set(layers, "lights", lights);
            Set(layers, "rays", [.. model.SunPath.Select(Vector3.Normalize)]);
            Set(layers, "forward", camera.Forward);
            Set(layers, "lamp", model.Lamp.Position);
            Set(layers, "lampTarget", model.Lamp.Target);
            gl.Uniform1(gl.GetUniformLocation(layers, "lampReach"), model.Lamp.Reach);
            DrawLayers(outputs, samples, bitmaps);
            while (cleanUps.Count > made)
            {
                cleanUps.Pop()();
            }
        }

        return Array.ConvertAll(bitmaps, ToImage);
    }

    public void Dispose()
    {
        while (cleanUps.TryPop(out var cleanUp))
        {
            cleanUp();
        }
    }

    private static Matrix4x4 Spot(Spotlight lamp) =>
        Matrix4x4.CreateLookAt(lamp.Position, lamp.Target, Vector3.UnitX)
        * Matrix4x4.CreatePerspectiveFieldOfView(LampAngle, 1, 1, lamp.Reach * 3);

    private static SKImage ToImage(SKBitmap bitmap)
    {
        using (bitmap)
        {
            bitmap.SetImmutable();
            return SKImage.FromBitmap(bitmap);
        }
    }

    private Matrix4x4 Parallel(Vector3 ray) =>
        Matrix4x4.CreateLookTo(Vector3.Zero, ray, MathF.Abs(ray.Y) > 0.99f ? Vector3.UnitX : Vector3.UnitY)
        * Matrix4x4.CreateOrthographic(2 * model.Radius, 2 * model.Radius, -2 * model.Radius, 2 * model.Radius);

    private void UploadMesh()
    {
        var mesh = model.Build();
        vertexCount = mesh.VertexCount;
        gl.BindVertexArray(Own(gl.GenVertexArray(), gl.DeleteVertexArray));
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, Own(gl.GenBuffer(), gl.DeleteBuffer));
        gl.BufferData(
            BufferTargetARB.ArrayBuffer, (nuint)(vertexCount * sizeof(Mesh.Vertex)), null, BufferUsageARB.StaticDraw);
        var uploaded = 0;
        reaches = new (float, float)[vertexCount / 3];
        foreach (var block in mesh.Blocks)
        {
            gl.BufferSubData(BufferTargetARB.ArrayBuffer, uploaded * sizeof(Mesh.Vertex), block.Span);

            // A triangle may begin in one block and end in the next.
            for (var vertex = 0; vertex < block.Length; vertex++)
            {
                var (down, triangle) = (Down(block.Span[vertex]), (uploaded + vertex) / 3);
                reaches[triangle] = (uploaded + vertex) % 3 == 0 ? (down, down)
                    : (Math.Min(reaches[triangle].Top, down), Math.Max(reaches[triangle].Bottom, down));
            }

            uploaded += block.Length;
        }

        (int Count, bool IsColor)[] fields = [(3, false), (3, false), (4, true), (4, true), (1, false), (1, false)];
        var offset = 0;
        foreach (var (index, (count, isColor)) in fields.Index())
        {
            var type = isColor ? VertexAttribPointerType.UnsignedByte : VertexAttribPointerType.Float;
            gl.EnableVertexAttribArray((uint)index);
            gl.VertexAttribPointer((uint)index, count, type, isColor, (uint)sizeof(Mesh.Vertex), (void*)offset);
            offset += count * (isColor ? sizeof(byte) : sizeof(float));
        }
    }

    /// <summary>Draws some of the shadow maps into a texture of their own, which the pass then reads.</summary>
    private void DrawShadowMaps(uint program, uint framebuffer, ReadOnlySpan<Matrix4x4> lights, int firstMap, uint size)
    {
        const TextureTarget Target = TextureTarget.Texture2DArray;
        var maps = Own(gl.GenTexture(), gl.DeleteTexture);
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.BindSampler(0, 0);
        gl.BindBuffer(BufferTargetARB.PixelUnpackBuffer, 0);
        gl.BindTexture(Target, maps);
        gl.TexImage3D(
            Target, 0, InternalFormat.DepthComponent16, size, size, (uint)lights.Length, 0,
            PixelFormat.DepthComponent, PixelType.UnsignedShort, null);
        gl.TexParameter(Target, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
        gl.TexParameter(Target, TextureParameterName.TextureMagFilter, (int)GLEnum.Linear);
        gl.TexParameter(Target, TextureParameterName.TextureCompareMode, (int)GLEnum.CompareRefToTexture);

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
        gl.Viewport(0, 0, size, size);
        gl.DepthMask(true);
        gl.UseProgram(program);
        for (var index = 0; index < lights.Length; index++)
        {
            gl.FramebufferTextureLayer(
                FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, maps, 0, index);
            gl.Clear(ClearBufferMask.DepthBufferBit);
            if (sunShadows || firstMap + index >= model.SunPath.Length)
            {
                Set(program, "view", lights[index]);
                DrawMesh();
            }
        }

        // Detached, the maps can be deleted as soon as their pass is done.
        gl.FramebufferTextureLayer(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, 0, 0, 0);
    }

    /// <summary>Draws a pass's layers a band at a time, and reads each band into the channels that it writes.</summary>
    private void DrawLayers((int Layer, int Channels)[] outputs, uint samples, SKBitmap[] bitmaps)
    {
        var resolved = NewFramebuffer();
        Attach(GLEnum.ColorAttachment0, GLEnum.Rgba8, samples: 0);
        var sampled = NewFramebuffer();
        for (var index = 0; index < outputs.Length; index++)
        {
            Attach(GLEnum.ColorAttachment0 + index, GLEnum.Rgba8, samples);
        }

        Attach(GLEnum.DepthAttachment, GLEnum.DepthComponent24, samples);
        var band = outputs.Any(output => output.Channels != 0b1111) ? new byte[pass.Width * BandHeight * 4] : [];

        // Each output of the program goes to an attachment of its own, or nowhere.
        var routes = new GLEnum[BakedModel.LayerCount];
        Array.Fill(routes, GLEnum.None);
        foreach (var (index, (layer, _)) in outputs.Index())
        {
            routes[layer] = GLEnum.ColorAttachment0 + index;
        }

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, sampled);
        gl.DrawBuffers(routes);
        var (width, height) = (pass.Width, pass.Height);
        for (var row = 0; row < height; row += (int)BandHeight)
        {
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, sampled);
            DrawBand(row);
            var rows = (uint)Math.Min(BandHeight, height - row);
            foreach (var (index, (layer, channels)) in outputs.Index())
            {
                Resolve(sampled, GLEnum.ColorAttachment0 + index, resolved);
                gl.PixelStore(PixelStoreParameter.PackRowLength, 0);
                var bitmap = bitmaps[layer];
                if (channels == 0b1111)
                {
                    gl.ReadPixels(
                        0, 0, width, rows, PixelFormat.Rgba, PixelType.UnsignedByte, (void*)bitmap.GetAddress(0, row));
                    continue;
                }

                fixed (byte* read = band)
                {
                    gl.ReadPixels(0, 0, width, rows, PixelFormat.Rgba, PixelType.UnsignedByte, read);
                }

                var into = new Span<byte>((void*)bitmap.GetAddress(0, row), (int)(width * rows * 4));
                for (var at = 0; at < into.Length; at++)
                {
                    if ((channels & (1 << (at & 3))) != 0)
                    {
                        into[at] = band[at];
                    }
                }
            }
        }
    }

    private void DrawBand(int firstRow)
    {
        gl.Viewport(0, -firstRow, pass.Width, pass.Height);
        gl.DepthMask(true);
        gl.ClearColor(0, 0, 0, 0);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);

        // The first pass only finds what is in front, so that the second shades nothing that is hidden.
        gl.DepthFunc(DepthFunction.Lequal);
        foreach (var paints in (ReadOnlySpan<bool>)[false, true])
        {
            gl.ColorMask(paints, paints, paints, paints);
            gl.DepthMask(!paints);
            if (pass.Bands > 1)
            {
                DrawBandOfMesh(firstRow);
            }
            else
            {
                DrawMesh();
            }
        }
    }

    /// <summary>How far down the finished picture a vertex lies, as the layers' program turns it upside down.</summary>
    private float Down(in Mesh.Vertex vertex)
    {
        var seen = Vector4.Transform(new Vector4(vertex.Position, 1), camera.ViewProjection);
        return 0.5f - (0.5f * seen.Y / seen.W);
    }

    /// <summary>The triangles that reach into the band from a row on, in a buffer for the mesh's drawing.</summary>
    private (uint Buffer, int Count) TrianglesOf(int firstRow)
    {
        if (bandTriangles.TryGetValue(firstRow, out var known))
        {
            return known;
        }

        var (top, bottom) = ((firstRow - BandMargin) / pass.Height, (firstRow + BandHeight + BandMargin) / pass.Height);
        bool Reaches((float Top, float Bottom) reach) => reach.Bottom >= top && reach.Top <= bottom;

        // Counted first, so that no list doubles its way up to the size: a bake is the worst time for garbage.
        var indices = new uint[reaches.Count(Reaches) * 3];
        var count = 0;
        for (var triangle = 0; triangle < reaches.Length; triangle++)
        {
            if (Reaches(reaches[triangle]))
            {
                var first = (uint)triangle * 3;
                (indices[count], indices[count + 1], indices[count + 2]) = (first, first + 1, first + 2);
                count += 3;
            }
        }

        var buffer = Own(gl.GenBuffer(), gl.DeleteBuffer);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, buffer);
        gl.BufferData<uint>(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
        return bandTriangles[firstRow] = (buffer, count);
    }

    /// <summary>Draws the triangles that reach into a band of the finished picture.</summary>
    private void DrawBandOfMesh(int firstRow)
    {
        var (buffer, count) = TrianglesOf(firstRow);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, buffer);
        for (var first = 0; first < count; first += VerticesAtOnce)
        {
            gl.DrawElements(
                PrimitiveType.Triangles, (uint)Math.Min(VerticesAtOnce, count - first), DrawElementsType.UnsignedInt,
                (void*)(first * sizeof(uint)));
            gl.Finish();
        }
    }

    private void DrawMesh()
    {
        for (var first = 0; first < vertexCount; first += VerticesAtOnce)
        {
            gl.DrawArrays(PrimitiveType.Triangles, first, (uint)Math.Min(VerticesAtOnce, vertexCount - first));
            gl.Finish();
        }
    }

    /// <summary>Averages one layer's samples into a framebuffer, which is then the one to be read.</summary>
    private void Resolve(uint sampled, GLEnum attachment, uint resolved)
    {
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, resolved);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, sampled);
        gl.ReadBuffer(attachment);
        var (right, top) = ((int)pass.Width, (int)BandHeight);
        gl.BlitFramebuffer(
            0, 0, right, top, 0, 0, right, top, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, resolved);
    }

    private SKImage WithHalos(SKImage glow)
    {
        using (glow)
        {
            using var surface = SKSurface.Create(glow.Info);
            var reach = Halo * pass.Camera.PixelsPerUnit;
            using var blur = SKImageFilter.CreateBlur(reach, reach);
            using var halos = new SKPaint { ImageFilter = blur, BlendMode = SKBlendMode.Plus };
            surface.Canvas.DrawImage(glow, 0, 0, SKSamplingOptions.Default);
            surface.Canvas.DrawImage(glow, 0, 0, SKSamplingOptions.Default, halos);
            return surface.Snapshot();
        }
    }

    private uint NewFramebuffer()
    {
        var framebuffer = Own(gl.GenFramebuffer(), gl.DeleteFramebuffer);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        return framebuffer;
    }

    private void Attach(GLEnum attachment, GLEnum format, uint samples)
    {
        var buffer = Own(gl.GenRenderbuffer(), gl.DeleteRenderbuffer);
        gl.BindRenderbuffer(GLEnum.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(GLEnum.Renderbuffer, samples, format, pass.Width, BandHeight);
        gl.FramebufferRenderbuffer(GLEnum.Framebuffer, attachment, GLEnum.Renderbuffer, buffer);
    }

    private uint Use(string vertexSource, string fragmentSource)
    {
        var program = Own(gl.CreateProgram(), gl.DeleteProgram);
        var log = "";
        ShaderType[] types = [ShaderType.VertexShader, ShaderType.FragmentShader];
        foreach (var (type, source) in types.Zip([vertexSource, fragmentSource]))
        {
            var shader = Own(gl.CreateShader(type), gl.DeleteShader);
            gl.ShaderSource(shader, source);
            gl.CompileShader(shader);
            gl.AttachShader(program, shader);
            log += gl.GetShaderInfoLog(shader);
        }

        gl.LinkProgram(program);
        if (gl.GetProgram(program, ProgramPropertyARB.LinkStatus) == 0)
        {
            throw new InvalidOperationException(log + gl.GetProgramInfoLog(program));
        }

        gl.UseProgram(program);
        return program;
    }

    private void Set(uint program, string name, params ReadOnlySpan<Matrix4x4> matrices)
    {
        fixed (Matrix4x4* first = matrices)
        {
            gl.UniformMatrix4(gl.GetUniformLocation(program, name), (uint)matrices.Length, false, (float*)first);
        }
    }

    private void Set(uint program, string name, params ReadOnlySpan<Vector3> vectors)
    {
        fixed (Vector3* first = vectors)
        {
            gl.Uniform3(gl.GetUniformLocation(program, name), (uint)vectors.Length, (float*)first);
        }
    }

    private uint Own(uint name, Action<uint> delete)
    {
        cleanUps.Push(() => delete(name));
        return name;
    }
}
