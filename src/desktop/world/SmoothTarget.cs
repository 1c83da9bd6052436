/*
 * Keeps one framebuffer with a colour and a depth texture of four samples a pixel. Begin binds it,
 * gives it storage when the size differs from the last one, and clears it; whatever is drawn next
 * lands there until the caller binds another framebuffer. Bind then offers the colour texture on
 * unit 0 to a shader.
 */
using Silk.NET.OpenGL;

namespace Pebblemarch.Desktop;

/// <summary>The multisampled picture that the meshes are drawn into, premultiplied and clear where there are none.</summary>
internal sealed class SmoothTarget(GL gl) : IDisposable
{
    public const int Samples = 4;

    private readonly uint framebuffer = gl.GenFramebuffer(), color = gl.GenTexture(), depth = gl.GenTexture();
    private (int Width, int Height) size;

    public void Begin(int width, int height)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        if (size != (width, height))
        {
            // Attach reads this field, so it has to be set before the two calls.
            size = (width, height);
            Attach(color, InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
            Attach(depth, InternalFormat.DepthComponent24, FramebufferAttachment.DepthAttachment);
        }

        gl.ClearColor(0, 0, 0, 0);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }

    public void Bind()
    {
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.BindTexture(TextureTarget.Texture2DMultisample, color);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(framebuffer);
        gl.DeleteTexture(color);
        gl.DeleteTexture(depth);
    }

    private void Attach(uint texture, InternalFormat format, FramebufferAttachment attachment)
    {
        gl.BindTexture(TextureTarget.Texture2DMultisample, texture);
        // Both textures must agree in sample count and fixed sample locations, or the framebuffer
        // is incomplete.
        gl.TexImage2DMultisample(TextureTarget.Texture2DMultisample, Samples, format, (uint)size.Width, (uint)size.Height, true);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, attachment, TextureTarget.Texture2DMultisample, texture, 0);
    }
}
