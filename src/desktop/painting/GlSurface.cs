using Silk.NET.OpenGL;
using SkiaSharp;

namespace Pebblemarch.Desktop;

/// <summary>The window's framebuffer, which Skia and the 3D renderer take turns to draw on.</summary>
public sealed class GlSurface : IDisposable
{
    public const int StencilBits = 8;

    private readonly GL gl;
    private readonly GRGlInterface functions;
    private GRBackendRenderTarget? target;
    private SKSurface? surface;
    private SKCanvas? canvas;
    private WorldRenderer? world;
    private SKSizeI size;

    /// <param name="findFunction">Looks up a function of the current GL context.</param>
    public GlSurface(Func<string, nint> findFunction)
    {
        gl = GL.GetApi(findFunction);

        // GLX answers for any name, and Skia would then call EGL functions that are not there.
        functions = GRGlInterface.CreateOpenGl(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : findFunction(name))
            ?? throw Unsupported();
        Context = GRContext.CreateGl(functions) ?? throw Unsupported();
    }

    public GRContext Context { get; }

    public SKCanvas CanvasOfSize(int width, int height)
    {
        if (canvas != null && size == new SKSizeI(width, height))
            return canvas;

        surface?.Dispose();
        target?.Dispose();
        size = new SKSizeI(width, height);
        target = new GRBackendRenderTarget(width, height, 0, StencilBits, new GRGlFramebufferInfo(0, (uint)InternalFormat.Rgba8));
        surface = SKSurface.Create(Context, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        return canvas = surface.Canvas;
    }

    public void Flush() => Context.Flush();

    /// <summary>Waits until all that was drawn has reached the framebuffer.</summary>
    public void Finish() => gl.Finish();

    public void DrawWorld()
    {
        Flush();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        gl.Viewport(0, 0, (uint)size.Width, (uint)size.Height);
        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.StencilTest);
        gl.ColorMask(true, true, true, true);
        gl.DepthMask(true);
        gl.BindSampler(0, 0);
        gl.ActiveTexture(TextureUnit.Texture0);
        (world ??= new WorldRenderer(gl)).Draw(size.Width, size.Height);
        Context.ResetContext();
    }

    /// <summary>What was last drawn. The caller disposes it.</summary>
    public SKBitmap ReadPixels()
    {
        var bitmap = new SKBitmap(Raster.Format(size.Width, size.Height));
        surface!.ReadPixels(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes, 0, 0);

        // A window shows no transparency, whatever blending has left in the alpha channel.
        Span<byte> bytes = bitmap.GetPixelSpan();
        for (int i = 3; i < bytes.Length; i += 4)
            bytes[i] = byte.MaxValue;
        return bitmap;
    }

    public void Dispose()
    {
        world?.Dispose();
        surface?.Dispose();
        target?.Dispose();
        Context.Dispose();
        functions.Dispose();
        gl.Dispose();
    }

    private static StartupException Unsupported() => new("the graphics driver lacks parts of OpenGL 3.3.");
}
