/*
 * Draws a frame in two stages around the framebuffer that the caller has bound. Draw gathers the
 * geometry, renders shadows, and draws the meshes into the multisampled target; DrawScreen then
 * puts that picture onto the caller's framebuffer with one triangle, along with the sea and sky if
 * there is a Seascape. Rows at the bottom that the interface covers are left out throughout, and
 * nothing is drawn without a main camera or when they fill the height.
 */
using Silk.NET.OpenGL;

namespace Pebblemarch.Desktop;

/// <summary>Draws what the main camera sees: shadow maps, then smooth-edged meshes, then those over the sea and sky.</summary>
public sealed class WorldRenderer : IDisposable
{
    private readonly GL gl;
    private readonly WorldGeometry geometry;
    private readonly MeshPass meshes;
    private readonly SmoothTarget target;
    private readonly ShaderProgram screen;
    /// <summary>
    /// A vertex array without buffers, bound because a core profile refuses to draw without one.
    /// </summary>
    private readonly uint noVertices;

    public WorldRenderer(GL gl)
    {
        this.gl = gl;
        uint output = BoundFramebuffer;
        geometry = new WorldGeometry(gl);
        meshes = new MeshPass(gl, geometry);
        target = new SmoothTarget(gl);
        screen = new ShaderProgram(gl, ScreenShaders.Vertex, ScreenShaders.Fragment);
        noVertices = gl.GenVertexArray();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, output);
    }

    private uint BoundFramebuffer => (uint)gl.GetInteger(GetPName.DrawFramebufferBinding);

    /// <summary>Draws onto the framebuffer that is bound.</summary>
    public void Draw(int width, int height)
    {
        int covered = (int)Viewport.CoveredHeight;
        if (Camera.Main is not { } camera || covered >= height)
            return;

        // Must be read before the shadows and the target bind framebuffers of their own.
        uint output = BoundFramebuffer;
        Seascape? sea = Seascape.All is [var first, ..] ? first : null;
        geometry.Gather(new ViewVolume(camera, new Box(new Vector2(0, covered), new Vector2(width, height))));

        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Less);
        gl.Enable(EnableCap.CullFace);
        gl.FrontFace(FrontFaceDirection.CW);
        gl.CullFace(TriangleFace.Back);
        gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        // Colours are premultiplied by alpha, so the source is added as it is.
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        meshes.DrawShadows();

        target.Begin(width, height - covered);
        // The target lacks the covered rows, so the viewport is shifted down by them to keep the
        // projection of the full window. With height 1080 and 200 covered, the target has 880 rows
        // and the lowest 200 of the viewport fall outside it.
        gl.Viewport(0, -covered, (uint)width, (uint)height);
        gl.Enable(EnableCap.Multisample);
        meshes.Draw(camera, sea is null ? -camera.Far * 100 : sea.Node.Position.Y - 0.002f);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, output);
        gl.Viewport(0, 0, (uint)width, (uint)height);
        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor(0, covered, (uint)width, (uint)(height - covered));
        DrawScreen(camera, sea, covered);
        gl.Disable(EnableCap.ScissorTest);
        gl.BindVertexArray(0);
    }

    public void Dispose()
    {
        screen.Dispose();
        target.Dispose();
        meshes.Dispose();
        geometry.Dispose();
        gl.DeleteVertexArray(noVertices);
    }

    private void DrawScreen(Camera camera, Seascape? sea, int covered)
    {
        screen.Use();
        screen.Set("covered", covered);
        screen.Set("backdrop", sea is null ? 0f : 1f);
        if (sea is not null)
        {
            // With a sea the shader's output replaces what was there; without one, blending stays
            // as the mesh pass left it.
            gl.Disable(EnableCap.Blend);
            Matrix4x4 lens = camera.Projection;
            // Undoes the projection for depth 1: x becomes (x - M31) / M11, so 0.5 with M31 = 0.1
            // and M11 = 2 gives 0.2. The camera's rotation then turns the ray into world space.
            Matrix4x4 toRay = Matrix4x4.CreateTranslation(-lens.M31, -lens.M32, 1) * Matrix4x4.CreateScale(1 / lens.M11, 1 / lens.M22, 1);
            screen.Set("toRay", toRay * Matrix4x4.CreateFromQuaternion(camera.Node.Rotation));
            // The eye's height is taken relative to the sea, which puts the surface at 0.
            screen.Set("eye", camera.Node.Position - Vector3.UnitY * sea.Node.Position.Y);
            screen.Set("right", Vector3.Transform(Vector3.UnitX, camera.Node.Rotation));
            screen.Set("pixelAngle", 1 / camera.FocalPixels);
            // Wrapped while still a double, since a float near 10000 resolves only about a
            // thousandth of a second.
            screen.Set("time", (float)(GameTime.Elapsed % 10000));
            screen.Set("nearColor", sea.Near);
            screen.Set("farColor", sea.Far);
            screen.Set("glintColor", sea.Glint);
            screen.Set("horizonColor", sea.Horizon);
            screen.Set("zenithColor", sea.Zenith);
            screen.Set("stars", sea.Stars);
        }

        target.Bind();
        gl.BindVertexArray(noVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        gl.Disable(EnableCap.Blend);
    }
}
