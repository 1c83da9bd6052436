/*
 * Renders casters into a depth texture from the sun's direction and offers it for shadow lookups.
 * Render fits the view to the casters, which sets ToMap and Texel, and then draws them; Bind makes
 * the texture available to later shaders, which need those two values from the same rendering. The
 * fit reads the batch in memory while the drawing uses the uploaded copy, so the casters must be
 * uploaded first.
 */
using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;

namespace Pebblemarch.Desktop;

/// <summary>The depth of some casters as the sun sees them, fitted closely around them.</summary>
internal sealed class ShadowMap : IDisposable
{
    private readonly GL gl;
    private readonly uint side, texture, framebuffer;

    public unsafe ShadowMap(GL gl, uint side)
    {
        (this.gl, this.side) = (gl, side);
        texture = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.DepthComponent16, side, side, 0, GLEnum.DepthComponent, GLEnum.Float,
            null);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)GLEnum.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);
        // Makes a lookup compare depths and return a lit share, as sampler2DShadow requires,
        // instead of the stored depth.
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
        framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, TextureTarget.Texture2D, texture, 0);
        // The framebuffer has no colour attachment, so colour reading and writing are turned off
        // for it to be complete.
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }

    /// <summary>From the world to the map, where x, y and depth run from 0 to 1.</summary>
    public Matrix4x4 ToMap { get; private set; }

    /// <summary>A texel's side in world units.</summary>
    public float Texel { get; private set; }

    public void Render(BatchBuffer casters, Quaternion sun, ShaderProgram depthOnly)
    {
        // The inverse rotation turns world positions into the sun's own axes, where Z is depth.
        Fit(casters.Batch.Vertices, Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(sun)));
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, side, side);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        depthOnly.Use();
        depthOnly.Set("toMap", ToMap);
        casters.Draw();
    }

    public void Bind(int unit)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        // A sampler object left on this unit would override the texture's own filtering and
        // comparison.
        gl.BindSampler((uint)unit, 0);
        gl.BindTexture(TextureTarget.Texture2D, texture);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(framebuffer);
        gl.DeleteTexture(texture);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Fit(ReadOnlySpan<BatchVertex> casters, in Matrix4x4 toSun)
    {
        // Starting from the first caster keeps the world's origin out of the box; with no casters
        // the box is a single point.
        Vector3 min = casters.IsEmpty ? default : Vector3.Transform(casters[0].Position, toSun), max = min;
        foreach (ref readonly BatchVertex vertex in casters)
        {
            Vector3 seen = Vector3.Transform(vertex.Position, toSun);
            (min, max) = (Vector3.MinNative(min, seen), Vector3.MaxNative(max, seen));
        }

        // Growing in steps and moving by whole texels keeps edges from crawling; the margin leaves the border lit.
        float needed = MathF.Max(2, MathF.Max(max.X - min.X, max.Y - min.Y)) * 1.04f;
        // An extent of 10 needs 10.4 with the margin, which rounds up to 1.25 to the power 11,
        // about 11.64. Small changes in extent thus mostly leave the width alone.
        float width = MathF.Pow(1.25f, MathF.Ceiling(MathF.Log(needed, 1.25f)));
        Texel = width / side;
        Vector2 corner = Vector2.Round(((min + max).AsVector2() - new Vector2(width)) / 2 / Texel) * Texel;
        float depth = max.Z - min.Z + 2 * MeshShaders.ShadowReach;
        // Rotates, moves the near corner to zero, then scales to 0 to 1. Casters from Z -5 to 15
        // give a depth of 80 and land between 0.375 and 0.625, which leaves room for surfaces in
        // front of and behind them.
        ToMap = toSun * Matrix4x4.CreateTranslation(-new Vector3(corner, min.Z - MeshShaders.ShadowReach))
            * Matrix4x4.CreateScale(1 / width, 1 / width, 1 / depth);
    }
}
