using Raylib_cs;
using Material = Raylib_cs.Material;
using Mesh = Raylib_cs.Mesh;
using RayColor = Raylib_cs.Color;

namespace Hearthline.Playtest;

/// <summary>
/// What the machine can draw when the game is not in the way: the bare library drawing 100,000 lit, instanced
/// triangles to a 1024 x 1024 target, then to the window. Frame times on a shared machine swing, so the bench takes
/// turns with this and reports both. It needs an open window.
/// </summary>
public sealed unsafe class ReferenceScene : IDisposable
{
    public const int Triangles = 100_000;
    private const int TargetSize = 1024;
    private const int TrianglesInACube = 12;
    private const int Instances = (Triangles + TrianglesInACube - 1) / TrianglesInACube;
    private const float CubeSize = 0.18f;
    private const float Spacing = 0.3f;

    private const string VertexShader = """
        #version 330
        in vec3 vertexPosition;
        in vec3 vertexNormal;
        in mat4 instanceTransform;
        uniform mat4 mvp;
        out vec3 normal;
        void main()
        {
            normal = mat3(instanceTransform) * vertexNormal;
            gl_Position = mvp * instanceTransform * vec4(vertexPosition, 1.0);
        }
        """;

    private const string FragmentShader = """
        #version 330
        in vec3 normal;
        uniform vec4 colDiffuse;
        out vec4 finalColor;
        const vec3 sun = normalize(vec3(0.4, 1.0, 0.3));
        void main()
        {
            float lit = 0.35 + 0.65 * max(dot(normalize(normal), sun), 0.0);
            finalColor = vec4(colDiffuse.rgb * lit, 1.0);
        }
        """;

    private static readonly RayColor Backdrop = new(46, 39, 51, 255);
    private static readonly RayColor Paint = new(242, 158, 76, 255);

    private readonly Mesh _cube = Raylib.GenMeshCube(CubeSize, CubeSize, CubeSize);
    private readonly Shader _shader = Raylib.LoadShaderFromMemory(VertexShader, FragmentShader);
    private readonly Material _material = Raylib.LoadMaterialDefault();
    private readonly RenderTexture2D _target = Raylib.LoadRenderTexture(TargetSize, TargetSize);
    private readonly Matrix4x4[] _placements = new Matrix4x4[Instances];
    private readonly Camera3D _camera;

    public ReferenceScene()
    {
        _shader.Locs[(int)ShaderLocationIndex.MatrixMvp] = Raylib.GetShaderLocation(_shader, "mvp");
        _shader.Locs[(int)ShaderLocationIndex.MatrixModel] = Raylib.GetShaderLocationAttrib(
            _shader,
            "instanceTransform"
        );
        Material material = _material;
        material.Shader = _shader;
        material.Maps[(int)MaterialMapIndex.Albedo].Color = Paint;
        _material = material;

        // A square of cubes, each turned a little, seen from above at the game's angle.
        int side = (int)MathF.Ceiling(MathF.Sqrt(Instances));
        for (int i = 0; i < Instances; i++)
        {
            float x = (i % side - side / 2f) * Spacing;
            float z = (i / side - side / 2f) * Spacing;
            _placements[i] = Raymath.MatrixMultiply(Raymath.MatrixRotateY(i * 0.1f), Raymath.MatrixTranslate(x, 0f, z));
        }
        float reach = side * Spacing;
        _camera = new Camera3D
        {
            Position = new Vector3(reach * 0.6f, reach * 0.8f, reach * 0.6f),
            Target = Vector3.Zero,
            Up = Vector3.UnitY,
            FovY = 45f,
            Projection = CameraProjection.Perspective,
        };
    }

    /// <summary>One frame: the target, then the window, whose buffer is swapped.</summary>
    public void Draw()
    {
        Raylib.BeginTextureMode(_target);
        DrawCubes();
        Raylib.EndTextureMode();

        Raylib.BeginDrawing();
        DrawCubes();
        Raylib.EndDrawing();
    }

    public void Dispose()
    {
        Raylib.UnloadRenderTexture(_target);
        Raylib.UnloadShader(_shader);
        Raylib.UnloadMesh(_cube);
    }

    private void DrawCubes()
    {
        // The game draws with its own state; the library expects its own.
        Rlgl.DisableScissorTest();
        Rlgl.EnableDepthMask();
        Rlgl.EnableDepthTest();
        Rlgl.EnableBackfaceCulling();
        Raylib.ClearBackground(Backdrop);
        Raylib.BeginMode3D(_camera);
        Raylib.DrawMeshInstanced(_cube, _material, _placements, Instances);
        Raylib.EndMode3D();
    }
}
