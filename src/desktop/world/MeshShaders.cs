/*
 * Holds the GLSL for the shadow maps, for surfaces and for figures. Surfaces and figures share
 * Lighting, which splits a vertex's colour into a shaded part and what the sun adds, so a shadow
 * only has to scale the second. Surfaces look up their shadows per pixel, figures per vertex. The
 * uniform names must match those set by MeshPass and ShadowMap, and ShaderProgram puts the version
 * line in front.
 */
namespace Pebblemarch.Desktop;

internal static class MeshShaders
{
    /// <summary>How far beyond its casters a shadow map's depth runs, in world units.</summary>
    public const float ShadowReach = 30;

    /// <summary>
    /// toMap yields 0 to 1, as a texture lookup wants it, and this stretches that to the -1 to 1 of
    /// clip space.
    /// </summary>
    public const string DepthVertex = """
        layout(location = 0) in vec4 position;
        uniform mat4 toMap;
        void main() { gl_Position = vec4((toMap * vec4(position.xyz, 1)).xyz * 2 - 1, 1); }
        """;

    /// <summary>
    /// Depth is written without any help from the fragment shader.
    /// </summary>
    public const string DepthFragment = "void main() {}";

    /// <summary>
    /// Lighting comes first because GLSL needs a function declared before its use. The lookup point
    /// is moved off the surface by a distance that grows with the texel, or the surface would shade
    /// itself.
    /// </summary>
    public const string SurfaceVertex = Lighting + """
        uniform mat4 toMovingMap;
        uniform float movingTexel;
        out vec3 shaded, sunlit, onStillMap, onMovingMap;
        out float alpha;

        void main() {
            vec3 n = light(shaded, sunlit, onStillMap);
            onMovingMap = (toMovingMap * vec4(position.xyz + (n * 1.2 + toSun) * movingTexel, 1)).xyz;
            alpha = color.a;
        }
        """;

    /// <summary>
    /// Each lookup gives the lit share, and the product darkens where either map has a shadow.
    /// Sharpness widens the contrast around one half: at 6, a share of 0.6 becomes 1.1 and is
    /// clamped to 1, while at 1 it stays 0.6. The colour leaves multiplied by its alpha.
    /// </summary>
    public const string SurfaceFragment = """
        uniform sampler2DShadow stillMap, movingMap;
        uniform float shadowStrength, shadowSharpness, shadowBlur;
        in vec3 shaded, sunlit, onStillMap, onMovingMap;
        in float alpha;
        out vec4 pixel;

        void main() {
            float still = texture(stillMap, onStillMap);
        #ifdef BLUR
            vec3 a = vec3(1, 0.4, 0) * shadowBlur, b = vec3(-0.4, 1, 0) * shadowBlur;
            still += texture(stillMap, onStillMap + a) + texture(stillMap, onStillMap - a);
            still = (still + texture(stillMap, onStillMap + b) + texture(stillMap, onStillMap - b)) / 5;
        #endif
            float sun = still * texture(movingMap, onMovingMap);
            sun = mix(1, clamp((sun - 0.5) * shadowSharpness + 0.5, 0, 1), shadowStrength);
            pixel = vec4(min(shaded + sunlit * sun, 1) * alpha, alpha);
        }
        """;

    /// <summary>A shader of its own, because a software rasteriser pays for a branch that it does not take.</summary>
    public const string BlurredSurfaceFragment = "#define BLUR\n" + SurfaceFragment;

    /// <summary>For figures, whose triangles are hardly larger than pixels: all the work is done at the corners.</summary>
    public const string FigureVertex = Lighting + """
        uniform sampler2DShadow stillMap;
        uniform float shadowStrength;
        out vec4 lit;

        void main() {
            vec3 shaded, sunlit, onStillMap;
            light(shaded, sunlit, onStillMap);
            float sun = mix(1, textureLod(stillMap, onStillMap, 0), shadowStrength * 0.7);
            lit = vec4(min(shaded + sunlit * sun, 1) * color.a, color.a);
        }
        """;

    public const string FigureFragment = """
        in vec4 lit;
        out vec4 pixel;
        void main() { pixel = lit; }
        """;

    /// <summary>
    /// The locations match the attributes set in BatchBuffer. A glow of 1 shows the plain colour,
    /// with no sun added, and 0 takes the full lighting. Lamplight falls with the square of the
    /// remaining reach, so half the range leaves a quarter. The tiny constants prevent division by
    /// zero for an empty normal or a vertex at the lamp. A negative clip distance cuts away what
    /// lies below the sea.
    /// </summary>
    private const string Lighting = """
        layout(location = 0) in vec4 position; // w: glow
        layout(location = 1) in vec3 normal;
        layout(location = 2) in vec4 color;
        uniform mat4 toClip, toStillMap;
        uniform vec4 sunColor, shadeColor, lampColor, lamp;
        uniform vec3 toSun;
        uniform float seaLevel, stillTexel;

        // Places the vertex, and finds its colour in the shade and what the sun adds to that. Returns its normal.
        vec3 light(out vec3 shaded, out vec3 sunlit, out vec3 onStillMap) {
            vec3 p = position.xyz, n = normal * inversesqrt(dot(normal, normal) + 1e-20);
            gl_Position = toClip * vec4(p, 1);
            gl_ClipDistance[0] = p.y - seaLevel;

            vec3 toLamp = lamp.xyz - p;
            float away = length(toLamp) + 1e-4, reach = max(0, 1 - away / lamp.w);
            vec3 lamplight = lampColor.rgb * reach * reach * (0.6 + 0.4 * dot(n, toLamp) / away);

            // A little light from above tells the facets apart in the shade too.
            vec3 shade = shadeColor.rgb * (1 + 0.06 * n.y);
            shaded = color.rgb * mix(shade + lamplight, vec3(1), position.w);
            sunlit = color.rgb * (sunColor.rgb * vec3(1.05, 1.02, 0.96) - shade) * (1 - position.w) * smoothstep(-0.1, 0.8, dot(n, toSun));
            onStillMap = (toStillMap * vec4(p + (n * 2.2 + toSun) * stillTexel, 1)).xyz;
            return n;
        }

        """;
}
