/*
 * Renders and steps a FloorTown with raylib and the physics library directly, and prints the frame
 * figures that the game's benchmark prints too. Run opens the window, builds the shaders, the
 * shadow framebuffer, two cameras and the materials, then lets a FrameTimer alternate
 * FloorTown.Step with DrawFrame. Each frame draws the town twice: from the sun into a depth
 * texture, then from the eye with that texture bound. The raylib resources need the open window,
 * so Load and Paint must come after InitWindow, and the drawing before CloseWindow.
 */
using System.Runtime.InteropServices;
using Raylib_cs;
using Color = Raylib_cs.Color;
using Material = Raylib_cs.Material;
using static Quellmarch.Workbench.FrameTimer;

namespace Quellmarch.Workbench;

/// <summary>
/// The floor under the game's figures: the libraries alone, without the game, drawing and stepping the load of its
/// heaviest stage in their own plain way. Instanced cubes are lit by the sun through one shadow map, as large as the
/// game's, and drawn straight into the window.
/// </summary>
internal static unsafe class FloorBench
{
    private const int ShadowSize = 768;
    /// <summary>
    /// DrawMeshInstanced binds a material's own maps to the units numbered like them. The default
    /// material has a texture only for albedo, at unit 0, so unit 10 keeps the shadow map.
    /// </summary>
    private const int ShadowSlot = 10;

    /// <summary>
    /// The sun's camera is orthographic, so w stays 1 and no division is needed before * 0.5 + 0.5
    /// moves clip space's -1..1 to the 0..1 of texture coordinates and depth.
    /// </summary>
    private const string Vertex = """
        #version 330
        in vec3 vertexPosition;
        in vec3 vertexNormal;
        layout(location = 9) in mat4 instanceTransform;
        uniform mat4 mvp;
        uniform mat4 lightViewProjection;
        uniform vec3 toSun;
        out float sunshine;
        out vec3 shadowPoint;

        void main()
        {
            vec4 point = instanceTransform * vec4(vertexPosition, 1.0);
            sunshine = max(dot(normalize(mat3(instanceTransform) * vertexNormal), toSun), 0.0);
            shadowPoint = (lightViewProjection * point).xyz * 0.5 + 0.5;
            gl_Position = mvp * point;
        }
        """;

    /// <summary>
    /// The 0.0005 keeps a surface from shading itself through rounding in the stored depth.
    /// Brightness runs from 0.55 in shadow to 1.0 where the surface faces the sun squarely.
    /// </summary>
    private const string Lit = """
        #version 330
        uniform vec4 colDiffuse;
        uniform sampler2D shadowMap;
        in float sunshine;
        in vec3 shadowPoint;
        out vec4 finalColor;

        void main()
        {
            float lit = texture(shadowMap, shadowPoint.xy).r + 0.0005 < shadowPoint.z ? 0.0 : 1.0;
            finalColor = vec4(colDiffuse.rgb * (0.55 + 0.45 * sunshine * lit), 1.0);
        }
        """;

    private const string Depth = """
        #version 330
        void main() {}
        """;

    private static readonly Color[] Paints =
        [new(255, 233, 191, 255), new(255, 201, 184, 255), new(211, 230, 255, 255), new(255, 223, 142, 255)];

    public static void Run((int Width, int Height) size)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.InitWindow(size.Width, size.Height, "floor");
        var cube = Raylib.GenMeshCube(1, 1, 1);
        var lit = Load(Vertex, Lit);
        var depth = Load(Vertex, Depth);
        // Texture has a size but no id, since the framebuffer has no colour attachment;
        // BeginTextureMode reads the viewport from that size. Depth is a texture, not a
        // renderbuffer, so that the lit shader can sample it.
        var shadows = new RenderTexture2D
        {
            Id = Rlgl.LoadFramebuffer(),
            Texture = new Texture2D { Width = ShadowSize, Height = ShadowSize },
            Depth = new Texture2D { Id = Rlgl.LoadTextureDepth(ShadowSize, ShadowSize, false), Width = ShadowSize },
        };
        Rlgl.FramebufferAttach(
            shadows.Id, shadows.Depth.Id, FramebufferAttachType.Depth, FramebufferAttachTextureType.Texture2D, 0);

        var toSun = Vector3.Normalize(new(-0.4f, 1, -0.6f));
        // With an orthographic projection the 110 is a height in world units, not an angle: over
        // 768 texels, about 0.14 units each.
        var sun = new Camera3D(toSun * 80, Vector3.Zero, Vector3.UnitY, 110, CameraProjection.Orthographic);
        var fromAbove = Quaternion.CreateFromYawPitchRoll(-32 * MathF.PI / 180, 45 * MathF.PI / 180, 0);
        var eye = new Camera3D(
            Vector3.Transform(new Vector3(0, 0, -85), fromAbove), Vector3.Zero, Vector3.UnitY, 45,
            CameraProjection.Perspective);
        Raylib.SetShaderValue(lit, Raylib.GetShaderLocation(lit, "toSun"), toSun, ShaderUniformDataType.Vec3);
        var paints = Paints.Select(paint => Paint(lit, paint)).ToArray();
        var shadowPaint = Paint(depth, Color.White);
        var ground = Paint(lit, new(140, 196, 100, 255));

        // Once unmeasured, so that the code is compiled at its best.
        for (var run = 0; run < 2; run++)
        {
            // A new town for each run, so the measured one starts from the same throw as the
            // warm-up.
            using var town = new FloorTown();
            var timer = new FrameTimer(town.Step, DrawFrame);
            var frames = timer.Measure(240);
            if (run == 0) continue;
            Console.WriteLine($"pieces={FloorTown.Pieces} loose={FloorTown.LoosePieces}");
            Console.WriteLine($"{Figures(frames)} rss_mb={Environment.WorkingSet >> 20}");

            void DrawFrame()
            {
                Raylib.BeginTextureMode(shadows);
                Rlgl.ClearScreenBuffers();
                Raylib.BeginMode3D(sun);
                // The sun's matrices are current only between BeginMode3D and EndMode3D, so their
                // product is taken here and kept for the second pass.
                var lightViewProjection = Raymath.MatrixMultiply(Rlgl.GetMatrixModelview(), Rlgl.GetMatrixProjection());
                DrawTown(town, _ => shadowPaint, shadowPaint);
                Raylib.EndMode3D();
                Raylib.EndTextureMode();

                Raylib.BeginDrawing();
                Raylib.ClearBackground(new Color(17, 26, 51, 255));
                Raylib.BeginMode3D(eye);
                Rlgl.EnableShader(lit.Id);
                Raylib.SetShaderValueMatrix(
                    lit, Raylib.GetShaderLocation(lit, "lightViewProjection"), lightViewProjection);
                var slot = ShadowSlot;
                Rlgl.ActiveTextureSlot(ShadowSlot);
                Rlgl.EnableTexture(shadows.Depth.Id);
                Raylib.SetShaderValue(lit, Raylib.GetShaderLocation(lit, "shadowMap"), slot, ShaderUniformDataType.Int);
                DrawTown(town, colour => paints[colour], ground);
                Raylib.EndMode3D();
                Raylib.EndDrawing();
            }
        }

        Raylib.CloseWindow();

        void DrawTown(FloorTown town, Func<int, Material> paint, Material land)
        {
            var groundPose = town.Ground;
            Raylib.DrawMeshInstanced(cube, land, &groundPose, 1);
            for (var colour = 0; colour < FloorTown.Colours; colour++)
            {
                Draw(town.Standing[colour], paint(colour));
                Draw(town.Loose[colour], paint(colour));
            }
        }

        void Draw(List<Matrix4x4> cubes, Material paint)
        {
            if (cubes.Count == 0) return;
            // The list's own array is pinned and handed over without a copy, so the list must not
            // change during the call.
            fixed (Matrix4x4* transforms = CollectionsMarshal.AsSpan(cubes))
            {
                Raylib.DrawMeshInstanced(cube, paint, transforms, cubes.Count);
            }
        }
    }

    private static Shader Load(string vertex, string fragment)
    {
        var shader = Raylib.LoadShaderFromMemory(vertex, fragment);
        // raylib answers a failed build with its default shader instead of an error.
        if (shader.Id == Rlgl.GetShaderIdDefault()) throw new InvalidOperationException("A shader did not compile.");
        // DrawMeshInstanced feeds the transforms to the attribute at this location; a mat4 fills
        // four, here 9 to 12.
        shader.Locs[(int)ShaderLocationIndex.MatrixModel] = Raylib.GetShaderLocationAttrib(shader, "instanceTransform");
        return shader;
    }

    private static Material Paint(Shader shader, Color colour)
    {
        var material = Raylib.LoadMaterialDefault();
        material.Shader = shader;
        material.Maps[(int)MaterialMapIndex.Albedo].Color = colour;
        return material;
    }
}
