using Silk.NET.OpenGL;

namespace Pebblemarch.Desktop;

/// <summary>Draws what the main camera sees: shadow maps, then the meshes with smooth edges, then those over the sea and sky.</summary>
public sealed class WorldRenderer(GL gl) : IDisposable
{
    private readonly ShaderProgram depthOnly = new(gl, WorldShaders.DepthVertex, WorldShaders.DepthFragment);
    private readonly ShaderProgram lit = new(gl, WorldShaders.LitVertex, WorldShaders.LitFragment);
    private readonly ShaderProgram screen = new(gl, WorldShaders.ScreenVertex, WorldShaders.ScreenFragment);
    private readonly WorldGeometry geometry = new(gl);
    private readonly SmoothTarget target = new(gl);
    private readonly uint noVertices = gl.GenVertexArray();
    private ShadowMap? stillShadows, movingShadows;
    private Quaternion? stillShadowSun;

    /// <summary>Draws onto the framebuffer that is bound.</summary>
    public void Draw(int width, int height)
    {
        int covered = (int)Viewport.CoveredHeight;
        if (Camera.Main is not { } camera || covered >= height)
            return;

        uint output = (uint)gl.GetInteger(GetPName.DrawFramebufferBinding);
        Seascape? sea = Seascape.All is [var first, ..] ? first : null;
        geometry.Gather(new ViewVolume(camera, new Box(new Vector2(0, covered), new Vector2(width, height))));

        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Less);
        gl.Enable(EnableCap.CullFace);
        gl.FrontFace(FrontFaceDirection.CW);
        gl.CullFace(TriangleFace.Back);
        gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        Light? sun = FindLight(lamp: false);
        DrawShadows(sun);

        target.Begin(width, height - covered);
        gl.Viewport(0, -covered, (uint)width, (uint)height);
        DrawMeshes(camera, sun, sea);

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
        foreach (IDisposable? part in new IDisposable?[] { depthOnly, lit, screen, geometry, target, stillShadows, movingShadows })
            part?.Dispose();
        gl.DeleteVertexArray(noVertices);
    }

    private static Light? FindLight(bool lamp)
    {
        foreach (Light light in Light.All)
        {
            if (light.Range > 0 == lamp && light.Intensity > 0)
                return light;
        }

        return null;
    }

    private static Color Shining(Light? light) =>
        light is null ? Color.Black : light.Color * new Color(light.Intensity, light.Intensity, light.Intensity);

    private void DrawShadows(Light? sun)
    {
        stillShadows ??= new ShadowMap(gl, 1024);
        movingShadows ??= new ShadowMap(gl, 512);
        if (geometry.StillChanged)
            stillShadowSun = null;
        if (sun is null or { Shadows: ShadowKind.None })
            return;

        Quaternion rotation = sun.Node.Rotation;
        if (stillShadowSun != rotation)
            stillShadows.Render(geometry.Still.Casters, rotation, depthOnly);
        stillShadowSun = rotation;
        movingShadows.Render(geometry.Moving.Casters, rotation, depthOnly);
    }

    private void DrawMeshes(Camera camera, Light? sun, Seascape? sea)
    {
        Light? lamp = FindLight(lamp: true);
        lit.Use();
        lit.Set("toClip", camera.View * camera.Projection);
        lit.Set("seaLevel", sea is null ? -camera.Far * 100 : sea.Node.Position.Y - 0.002f);
        lit.Set("toSun", -(sun?.Node.Forward ?? -Vector3.UnitY));
        lit.Set("sunColor", sun is null ? Color.White : Shining(sun));
        lit.Set("shadeColor", sun?.Shade ?? Color.White);
        lit.Set("lamp", lamp is null ? Vector4.One : new Vector4(lamp.Node.Position, lamp.Range));
        lit.Set("lampColor", Shining(lamp));
        lit.Set("shadowStrength", sun is null or { Shadows: ShadowKind.None } ? 0f : 1f);
        lit.Set("softness", sun?.Shadows == ShadowKind.Soft ? 1f : 0.2f);
        lit.Set("stillMap", 0);
        lit.Set("toStillMap", stillShadows!.ToMap);
        lit.Set("stillTexel", stillShadows.Texel);
        lit.Set("movingMap", 1);
        lit.Set("toMovingMap", movingShadows!.ToMap);
        lit.Set("movingTexel", movingShadows.Texel);
        stillShadows.Bind(0);
        movingShadows.Bind(1);

        gl.Enable(EnableCap.Multisample);
        gl.Enable(EnableCap.ClipDistance0);
        geometry.Moving.Opaque.Draw();
        geometry.Still.Opaque.Draw();
        gl.Enable(EnableCap.Blend);
        gl.DepthMask(false);
        geometry.Still.Translucent.Draw();
        geometry.Moving.Translucent.Draw();
        gl.DepthMask(true);
        gl.Disable(EnableCap.ClipDistance0);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
    }

    private void DrawScreen(Camera camera, Seascape? sea, int covered)
    {
        screen.Use();
        screen.Set("covered", covered);
        screen.Set("backdrop", sea is null ? 0f : 1f);
        if (sea is not null)
        {
            gl.Disable(EnableCap.Blend);
            Matrix4x4 lens = camera.Projection;
            Matrix4x4 toRay = Matrix4x4.CreateTranslation(-lens.M31, -lens.M32, 1) * Matrix4x4.CreateScale(1 / lens.M11, 1 / lens.M22, 1);
            screen.Set("toRay", toRay * Matrix4x4.CreateFromQuaternion(camera.Node.Rotation));
            screen.Set("eye", camera.Node.Position - Vector3.UnitY * sea.Node.Position.Y);
            screen.Set("right", Vector3.Transform(Vector3.UnitX, camera.Node.Rotation));
            screen.Set("pixelAngle", 1 / camera.FocalPixels);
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
