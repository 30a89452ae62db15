/*
 * Compiles and links one shader file into a program, then sets its uniforms by name. The
 * constructor does the building and throws a StartupException carrying the driver's log if a stage
 * or the link fails. Afterwards call Use before Set or SetTexture, since uniforms go to the
 * program in use.
 */
using System.Runtime.InteropServices;

namespace Hearthline.Desktop;

/// <summary>
/// A program made from one file in resources/shaders. The file holds both stages, told apart by
/// VERTEX and FRAGMENT, and is compiled after common.glsl.
/// </summary>
internal sealed unsafe class ShaderProgram
{
    private const int LogBytes = 2048;

    private readonly uint _id = Gl.CreateProgram();
    private readonly Dictionary<string, int> _locations = [];

    public ShaderProgram(string name, params string[] defines)
    {
        // Defines come first so that both common and the named file can test them. The version
        // line is added in front of it all, where GLSL demands it.
        var source = string.Concat(defines.Select(define => $"#define {define}\n")) + Read("common") + Read(name);
        Attach(Gl.VertexShader, $"#version 330 core\n#define VERTEX\n{source}", name);
        Attach(Gl.FragmentShader, $"#version 330 core\n#define FRAGMENT\n{source}", name);
        Gl.LinkProgram(_id);
        Check(_id, Gl.GetProgramiv, Gl.LinkStatus, Gl.GetProgramInfoLog, name);
    }

    public void Use() => Gl.UseProgram(_id);

    public void Set(string name, Vector4 value) => Gl.Uniform4f(Locate(name), value.X, value.Y, value.Z, value.W);

    /// <summary>
    /// Zero means no transposing: the matrix's rows in memory are read as columns, so a translation
    /// in M41 to M43 lands in the fourth column.
    /// </summary>
    public void Set(string name, Matrix4x4 value) => Gl.UniformMatrix4fv(Locate(name), 1, 0, &value);

    public void SetTexture(string name, int unit, uint texture)
    {
        Gl.Uniform1i(Locate(name), unit);
        Gl.Bind(unit, texture);
    }

    private static string Read(string name) =>
        File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "resources", "shaders", name + ".glsl"));

    private static void Check(
        uint id,
        delegate* unmanaged<uint, int, int*, void> query,
        int status,
        delegate* unmanaged<uint, int, int*, byte*, void> readLog,
        string name
    )
    {
        int succeeded;
        query(id, status, &succeeded);
        if (succeeded == 0)
        {
            // A log longer than 2048 bytes, closing zero included, is cut short.
            var log = stackalloc byte[LogBytes];
            readLog(id, LogBytes, null, log);
            var reason = Marshal.PtrToStringUTF8((nint)log)?.ReplaceLineEndings(" ");
            throw new StartupException($"The graphics driver refused the shader \"{name}\": {reason}");
        }
    }

    private void Attach(int stage, string source, string name)
    {
        var shader = Gl.CreateShader(stage);
        fixed (byte* text = Gl.Text(source))
        {
            Gl.ShaderSource(shader, 1, &text, null);
        }
        Gl.CompileShader(shader);
        Check(shader, Gl.GetShaderiv, Gl.CompileStatus, Gl.GetShaderInfoLog, name);
        Gl.AttachShader(_id, shader);
        // The driver keeps an attached shader alive until its program lets go of it.
        Gl.DeleteShader(shader);
    }

    private int Locate(string name)
    {
        if (!_locations.TryGetValue(name, out var location))
        {
            fixed (byte* text = Gl.Text(name))
            {
                // An unknown or unused name gives −1, which is remembered too; OpenGL silently
                // ignores values set there.
                _locations[name] = location = Gl.GetUniformLocation(_id, text);
            }
        }
        return location;
    }
}
