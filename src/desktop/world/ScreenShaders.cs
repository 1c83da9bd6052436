/*
 * Covers the screen with one triangle and finds the final colour of each pixel. The vertex shader
 * gives the pixel a ray into the world; the fragment shader averages the mesh samples, then fills
 * whatever share they leave open with sea or sky along that ray.
 */
namespace Pebblemarch.Desktop;

/// <summary>The last pass, which blends the samples of the meshes and lays them over the sea and the sky.</summary>
internal static class ScreenShaders
{
    /// <summary>
    /// Needs no vertex buffer: numbers 0, 1 and 2 give the corners (-1, -1), (3, -1) and (-1, 3), a
    /// triangle that contains the whole screen.
    /// </summary>
    public const string Vertex = """
        uniform mat4 toRay;
        out vec3 ray;

        void main() {
            gl_Position = vec4((gl_VertexID & 1) * 4 - 1, (gl_VertexID & 2) * 2 - 1, 0, 1);
            ray = (toRay * gl_Position).xyz;
        }
        """;

    /// <summary>
    /// The mesh texture must have four samples, with colours already multiplied by alpha: two
    /// opaque samples of four give alpha 0.5, and the backdrop fills the other half. Rays that
    /// point down meet the water at height 0, so from height 10 a dip of 0.5 reaches 20 units.
    /// There, blur estimates a pixel's footprint, and the glints fade out between 0.075 and 0.325
    /// to avoid flicker. dice gives a cell the same numbers each frame, and the offsets keep dashes
    /// and stars clear of their cell's edges, where they would be cut.
    /// </summary>
    public const string Fragment = """
        uniform sampler2DMS meshes;
        uniform int covered;
        uniform vec4 nearColor, farColor, glintColor, horizonColor, zenithColor;
        uniform vec3 eye, right;
        uniform float time, stars, backdrop, pixelAngle;
        in vec3 ray;
        out vec4 pixel;

        vec3 dice(vec2 cell) {
            vec3 p = fract(cell.xyx * vec3(0.1031, 0.1030, 0.0973));
            p += dot(p, p.yxz + 33.33);
            return fract((p.xxy + p.yzz) * p.zyx);
        }

        // A sine of period 1, near enough, at a fraction of the cost.
        float wave(float x) {
            x = fract(x) * 2 - 1;
            return 4 * x * (1 - abs(x));
        }

        vec3 sea(vec3 direction) {
            float dip = max(-direction.y, 1e-3), away = eye.y / dip;
            vec2 p = eye.xz + direction.xz * away;
            float blur = away * pixelAngle / dip, detail = clamp(1.3 - blur * 4, 0, 1);
            vec3 color = mix(farColor.rgb, nearColor.rgb, smoothstep(0.3, 0.72, dip));

            float swell = wave(p.y * 0.21 + time * 0.05 + 0.2 * wave(p.x * 0.13 + time * 0.03));
            swell += 0.6 * wave(p.x * 0.09 - p.y * 0.12 + time * 0.04);
            color = mix(color, glintColor.rgb, 0.06 * clamp(1.2 - blur * 0.5, 0, 1) * smoothstep(0.5 - blur, 0.6 + blur, swell));

            // Each cell of the water holds one dash of light, which drifts, stretches and shrinks away.
            p = p / 1.7 + vec2(time * 0.04, 0);
            vec3 roll = dice(floor(p));
            vec2 offset = (fract(p) - 0.3 - roll.xy * 0.4) * 1.7;
            float life = max(0, wave(time * 0.16 + roll.z * 7) * 1.3 - 0.3);
            vec2 dash = vec2(max(0, abs(dot(offset, right.xz)) - life * (0.1 + 0.24 * roll.x)), dot(offset, vec2(-right.z, right.x)));
            float glint = clamp((0.06 - length(dash)) / blur + 0.5, 0, 1) * min(1, life * 2) * step(roll.y, 0.7);
            color = mix(color, glintColor.rgb, 0.5 * glint * detail);

            float haze = max(0, 1 - dip * 2.6);
            return mix(color, horizonColor.rgb, 0.7 * haze * haze);
        }

        vec3 sky(vec3 direction) {
            float low = max(0, 1 - direction.y * 2.6);
            vec2 p = direction.xz / (1 + direction.y) * 46;
            vec3 roll = dice(floor(p));
            float star = clamp(1.6 - length(fract(p) - 0.2 - roll.xy * 0.6) * 26, 0, 1);
            star *= roll.z * roll.z * (0.8 + 0.2 * wave(time * 0.4 + roll.x));
            return mix(zenithColor.rgb, horizonColor.rgb, low * low) + star * stars * (1 - low);
        }

        void main() {
            ivec2 at = ivec2(gl_FragCoord.xy) - ivec2(0, covered);
            pixel = (texelFetch(meshes, at, 0) + texelFetch(meshes, at, 1) + texelFetch(meshes, at, 2) + texelFetch(meshes, at, 3)) / 4;
            vec3 direction = normalize(ray);
            if (pixel.a < 1)
                pixel += vec4(direction.y < 0 ? sea(direction) : sky(direction), 1) * (1 - pixel.a) * backdrop;
        }
        """;
}
