namespace Quellmarch.Desktop;

/// <summary>The shaders. Light is worked out for each vertex, because without a GPU every pixel is dear.</summary>
internal static class Shaders
{
    private const string Instanced = """
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec3 normal;
        layout(location = 2) in vec4 color;
        layout(location = 3) in mat4 world;
        layout(location = 7) in vec4 tint;
        layout(location = 8) in float flash;
        uniform mat4 viewProjection;

        """;

    /// <summary>The vertex stage of a pass over the whole picture: one triangle that covers the viewport.</summary>
    private const string Covering = """
        out vec2 point;

        void main()
        {
            vec2 corner = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 2.0;
            gl_Position = vec4(corner * 2.0 - 1.0, 0.0, 1.0);
            point = corner;
        }
        """;

    public static ShaderProgram Depth() => new(
        Instanced + "void main() { gl_Position = (world * vec4(position, 1.0)) * viewProjection; }",
        "void main() {}");

    public static ShaderProgram Lit() => new(
        Instanced + """
        uniform mat4 shadowProjection;
        uniform vec3 toSun, sun, sky, ground, fog;
        uniform float fogStart, fogEnd, shadowTexel, shadowSize;
        out vec3 shaded, sunlight, shadowPoint;

        void main()
        {
            vec4 point = world * vec4(position, 1.0);
            vec3 n = normalize(mat3(world) * normal);
            gl_Position = point * viewProjection;

            vec3 paint = mix(color.rgb * tint.rgb, vec3(1.4), flash);
            float haze = clamp((gl_Position.w - fogStart) / (fogEnd - fogStart), 0.0, 1.0);
            // Walls darken towards the ground, which sets them firmly on it.
            float footing = mix(1.0, 0.84, (1.0 - abs(n.y)) * clamp(1.0 - point.y / 3.0, 0.0, 1.0));
            shaded = mix(paint * mix(ground, sky, n.y * 0.5 + 0.5) * footing, fog, haze);
            sunlight = paint * sun * max(dot(n, toSun), 0.0) * (1.0 - haze);

            // Lifted off its own surface, so that a face does not shadow itself.
            vec3 clip = (vec4(point.xyz + (n * 1.2 + toSun * 0.4) * shadowTexel, 1.0) * shadowProjection).xyz;
            shadowPoint = vec3((clip.xy * 0.5 + 0.5) * shadowSize - 0.5, clip.z * 0.5 + 0.5);
        }
        """,
        """
        #extension GL_ARB_texture_gather : enable
        uniform sampler2D shadowMap;
        uniform float shadowSize;
        in vec3 shaded, sunlight, shadowPoint;
        out vec4 result;

        void main()
        {
            // The verdicts of the four nearest texels, blended, make the soft edge.
            vec2 f = fract(shadowPoint.xy);
        #ifdef GL_ARB_texture_gather
            vec4 depths = textureGather(shadowMap, (floor(shadowPoint.xy) + 1.0) / shadowSize);
        #else
            ivec2 first = ivec2(shadowPoint.xy);
            vec4 depths = vec4(
                texelFetchOffset(shadowMap, first, 0, ivec2(0, 1)).r, texelFetchOffset(shadowMap, first, 0, ivec2(1)).r,
                texelFetchOffset(shadowMap, first, 0, ivec2(1, 0)).r, texelFetch(shadowMap, first, 0).r);
        #endif
            vec4 open = step(shadowPoint.zzzz, depths);
            float lit = mix(mix(open.w, open.z, f.x), mix(open.x, open.y, f.x), f.y);

            vec2 edge = abs(shadowPoint.xy / shadowSize * 2.0 - 1.0);
            lit = max(lit, clamp((max(edge.x, edge.y) - 0.88) * 10.0, 0.0, 1.0));
            result = vec4(shaded + sunlight * lit, 1.0);
        }
        """);

    public static ShaderProgram Unlit() => new(
        Instanced + """
        uniform float coverage;
        out vec4 paint;

        void main()
        {
            gl_Position = (world * vec4(position, 1.0)) * viewProjection;
            // A little shape is left, so that a fireball reads as a ball.
            float shape = 0.9 + 0.1 * normalize(mat3(world) * normal).y;
            float opacity = color.a * tint.a;
            paint = vec4(mix(color.rgb * tint.rgb * shape, vec3(1.0), flash), coverage) * opacity;
        }
        """,
        """
        in vec4 paint;
        out vec4 result;
        void main() { result = paint; }
        """);

    /// <summary>Smooths the parts of the viewport that it is given, in corners from 0 to 1 of it.</summary>
    public static ShaderProgram Smoothing() => new(
        """
        layout(location = 0) in vec2 position;
        out vec2 point;
        void main() { gl_Position = vec4(position * 2.0 - 1.0, 0.0, 1.0); point = position; }
        """,
        """
        uniform sampler2D picture;
        in vec2 point;
        out vec4 result;

        void main()
        {
            vec3 own = textureLod(picture, point, 0.0).rgb;
            vec3 left = textureLodOffset(picture, point, 0.0, ivec2(-1, 0)).rgb;
            vec3 right = textureLodOffset(picture, point, 0.0, ivec2(1, 0)).rgb;
            vec3 below = textureLodOffset(picture, point, 0.0, ivec2(0, -1)).rgb;
            vec3 above = textureLodOffset(picture, point, 0.0, ivec2(0, 1)).rgb;

            // A stair step differs from its neighbours on both axes, and is blended most; a straight edge stays sharp.
            float across = dot(abs(left - right), vec3(1.0)), along = dot(abs(below - above), vec3(1.0));
            float corner = min(across, along) / (max(across, along) + 0.01);
            result = vec4(mix(own, (left + right + below + above) * 0.25, 0.2 + 0.5 * corner), 1.0);
        }
        """);

    /// <summary>
    /// The colours that the bars beside the picture take from it, a texel for each of its rows: the left side's in the
    /// first column and the right side's in the second, each the strip along that edge (<c>strip</c> of the picture's
    /// width) averaged over a span so tall that no house, enemy or base keeps its shape. The bars take the area's
    /// colours, row by row, and copy nothing in play.
    /// </summary>
    public static ShaderProgram Sides() => new(
        Covering,
        """
        uniform sampler2D picture;
        uniform float strip;
        in vec2 point;
        out vec4 result;

        void main()
        {
            bool left = point.x < 0.5;
            vec3 sum = vec3(0.0);
            for (int i = 0; i < 6; i++)
            {
                float x = (float(i) + 0.5) * strip / 6.0;
                x = left ? x : 1.0 - x;
                for (int j = -8; j <= 8; j++)
                {
                    sum += textureLod(picture, vec2(x, clamp(point.y + float(j) * 0.015, 0.0, 1.0)), 0.0).rgb;
                }
            }

            result = vec4(sum / 102.0, 1.0);
        }
        """);

    /// <summary>
    /// Fills a bar beside the picture with its side's colours, dimmed towards the window's edge, so that the stage's
    /// ground runs on to the window's edge without seeming to be in play; under the screen's veil, premultiplied.
    /// </summary>
    public static ShaderProgram Beside() => new(
        Covering,
        """
        uniform sampler2D sides;
        uniform float side;
        uniform vec4 veil;
        in vec2 point;
        out vec4 result;

        void main()
        {
            vec3 ground = textureLod(sides, vec2(side < 0.0 ? 0.25 : 0.75, point.y), 0.0).rgb;
            float dim = mix(0.7, 0.5, clamp(side < 0.0 ? 1.0 - point.x : point.x, 0.0, 1.0));
            result = vec4(veil.rgb + (1.0 - veil.a) * ground * dim, 1.0);
        }
        """);

    public static ShaderProgram Flat() => new(
        """
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec2 uv;
        layout(location = 2) in vec4 color;
        uniform mat4 viewProjection;
        out vec2 texturePoint;
        out vec4 paint;

        void main()
        {
            gl_Position = vec4(position, 1.0) * viewProjection;
            texturePoint = uv;
            paint = color;
        }
        """,
        """
        uniform sampler2D picture;
        in vec2 texturePoint;
        in vec4 paint;
        out vec4 result;
        void main() { result = texture(picture, texturePoint) * paint; }
        """);
}
