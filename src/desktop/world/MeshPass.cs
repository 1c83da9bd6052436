/*
 * Draws a frame's meshes in two steps: DrawShadows fills the shadow maps, then Draw reads them
 * while it draws opaque meshes, figures and translucent meshes, in that order. Rendering a map
 * leaves its framebuffer and viewport set, so the caller must bind the picture's own target
 * between the two. The still map is reused as long as stillShadowSun matches the sun's rotation,
 * while the moving map is rendered again at each DrawShadows that finds a sun with shadows.
 */
using Silk.NET.OpenGL;

namespace Pebblemarch.Desktop;

/// <summary>Lights and draws the gathered meshes. Still things keep their shadow map until they or the sun move.</summary>
internal sealed class MeshPass(GL gl, WorldGeometry geometry) : IDisposable
{
    private const uint StillMapSide = 1024;

    private readonly ShaderProgram depthOnly = new(gl, MeshShaders.DepthVertex, MeshShaders.DepthFragment);
    private readonly ShaderProgram surfaces = new(gl, MeshShaders.SurfaceVertex, MeshShaders.SurfaceFragment);
    private readonly ShaderProgram blurredSurfaces = new(gl, MeshShaders.SurfaceVertex, MeshShaders.BlurredSurfaceFragment);
    private readonly ShaderProgram figures = new(gl, MeshShaders.FigureVertex, MeshShaders.FigureFragment);
    private readonly ShadowMap stillShadows = new(gl, StillMapSide), movingShadows = new(gl, 512);
    private readonly BatchBuffer figureBuffer = new(gl, BufferUsageARB.StreamDraw);
    /// <summary>
    /// The sun's rotation at the still map's last rendering, or null when the map is out of date.
    /// </summary>
    private Quaternion? stillShadowSun;
    private bool isWarm;

    public void DrawShadows()
    {
        // This comes before the search for a sun, so a change made while no light casts shadows is
        // still remembered when one does.
        if (geometry.StillChanged)
            stillShadowSun = null;
        if (FindLight(lamp: false) is not { Shadows: not ShadowKind.None } sun)
            return;

        Quaternion rotation = sun.Node.Rotation;
        if (stillShadowSun != rotation)
            stillShadows.Render(geometry.Still.Casters, rotation, depthOnly);
        stillShadowSun = rotation;
        movingShadows.Render(geometry.Moving.Casters, rotation, depthOnly);
    }

    public void Draw(Camera camera, float seaLevel)
    {
        // Units 0 and 1 must match the values that SetUp gives to stillMap and movingMap.
        stillShadows.Bind(0);
        movingShadows.Bind(1);
        SetUp(figures, camera, seaLevel);
        SetUp(blurredSurfaces, camera, seaLevel);
        SetUp(surfaces, camera, seaLevel);
        gl.Enable(EnableCap.ClipDistance0);

        // Drivers finish a shader at its first use, so the first picture uses both, and the first close-up does not stutter.
        bool blur = FindLight(lamp: false)?.Shadows == ShadowKind.Soft && AreTexelsVisible(camera);
        // Blur is chosen when a texel of the still map looks larger than a pixel where the view
        // meets height 0. From height 10 with a forward Y of -0.5 that is 20 units away, so a
        // texel of 0.03 at 1000 focal pixels covers 1.5 pixels and is blurred.
        DrawOpaque(blur ? blurredSurfaces : surfaces);
        if (!isWarm)
            DrawOpaque(blur ? surfaces : blurredSurfaces);
        // An empty batch returns before it draws and so warms no shader; the double drawing goes
        // on until there are still meshes to draw.
        isWarm |= !geometry.Still.Opaque.Batch.Indices.IsEmpty;

        // Each flush lets a software rasteriser's threads fill in one helping while this thread prepares the next.
        figures.Use();
        for (gl.Flush(); geometry.TakeFigures(figureBuffer.Batch, camera.Node.Position); gl.Flush())
        {
            // The same buffer serves helping after helping, so each must be uploaded and drawn
            // before the next one is taken.
            figureBuffer.Upload();
            figureBuffer.Draw();
        }

        gl.Enable(EnableCap.Blend);
        // Translucent meshes are still tested against the depth of what is drawn, but must not
        // write their own, or they would hide others behind them.
        gl.DepthMask(false);
        surfaces.Use();
        geometry.Still.Translucent.Draw();
        geometry.Moving.Translucent.Draw();
        // Clearing depth obeys this mask too, so left off it would stop the next shadow map from
        // being cleared.
        gl.DepthMask(true);
        // Shaders that do not write a clip distance give undefined results while this is on.
        gl.Disable(EnableCap.ClipDistance0);
    }

    public void Dispose()
    {
        IDisposable[] parts = [depthOnly, surfaces, blurredSurfaces, figures, stillShadows, movingShadows, figureBuffer];
        foreach (IDisposable part in parts)
            part.Dispose();
    }

    private static Light? FindLight(bool lamp)
    {
        foreach (Light light in Light.All)
        {
            // A light with a range counts as a lamp and one without as the sun; the first that
            // shines is taken.
            if (light.Range > 0 == lamp && light.Intensity > 0)
                return light;
        }

        return null;
    }

    private static Color Shining(Light light) => light.Color * new Color(light.Intensity, light.Intensity, light.Intensity);

    private void DrawOpaque(ShaderProgram program)
    {
        program.Use();
        geometry.Moving.Opaque.Draw();
        geometry.Still.Opaque.Draw();
    }

    // While a texel is smaller than a pixel, one filtered tap is soft enough.
    private bool AreTexelsVisible(Camera camera) =>
        stillShadows.Texel * camera.FocalPixels > camera.Node.Position.Y / MathF.Max(0.3f, -camera.Node.Forward.Y);

    private void SetUp(ShaderProgram program, Camera camera, float seaLevel)
    {
        Light? sun = FindLight(lamp: false), lamp = FindLight(lamp: true);
        program.Use();
        program.Set("toClip", camera.View * camera.Projection);
        program.Set("seaLevel", seaLevel);
        program.Set("toSun", sun is null ? Vector3.UnitY : -sun.Node.Forward);
        program.Set("sunColor", sun is null ? Color.White : Shining(sun));
        program.Set("shadeColor", sun?.Shade ?? Color.White);
        // With no lamp, the range of 1 keeps the shader from dividing by zero, and the black
        // colour below removes its light.
        program.Set("lamp", lamp is null ? Vector4.One : new Vector4(lamp.Node.Position, lamp.Range));
        program.Set("lampColor", lamp is null ? Color.Black : Shining(lamp));
        program.Set("shadowStrength", sun is null or { Shadows: ShadowKind.None } ? 0f : 1f);
        program.Set("shadowSharpness", sun?.Shadows == ShadowKind.Soft ? 1f : 6f);
        program.Set("shadowBlur", 1.2f / StillMapSide);
        program.Set("stillMap", 0);
        program.Set("toStillMap", stillShadows.ToMap);
        program.Set("stillTexel", stillShadows.Texel);
        program.Set("movingMap", 1);
        program.Set("toMovingMap", movingShadows.ToMap);
        program.Set("movingTexel", movingShadows.Texel);
    }
}
