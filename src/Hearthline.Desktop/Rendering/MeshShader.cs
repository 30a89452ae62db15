namespace Hearthline.Desktop;

/// <summary>One variant of the mesh shader, in both its forms. Each is compiled when it is first used.</summary>
internal sealed class MeshShader(params string[] defines)
{
    public ShaderProgram Merged => field ??= new ShaderProgram("mesh", defines);
    public ShaderProgram Instanced => field ??= new ShaderProgram("mesh", [.. defines, "INSTANCED"]);
}
