using System.Runtime.InteropServices;

namespace Hearthline.Desktop;

/// <summary>One appearance of a mesh, laid out as the shader reads it.</summary>
[StructLayout(LayoutKind.Sequential)]
internal readonly record struct Instance(Matrix4x4 Pose, Color Tint, float Glow);

/// <summary>A mesh to be drawn in this frame.</summary>
internal readonly struct MeshItem(Mesh mesh, in Instance instance, bool castsShadow)
{
    public readonly Mesh Mesh = mesh;
    public readonly Instance Instance = instance;
    public readonly Bounds Bounds = mesh.Bounds.Transformed(instance.Pose);
    public readonly bool CastsShadow = castsShadow;

    public bool IsSeeThrough => Instance.Tint.A < 1f;

    /// <summary>Things are often hidden by scaling or fading them to nothing.</summary>
    public bool IsVisible => Instance.Tint.A > 0f && MathF.Abs(Instance.Pose.GetDeterminant()) > 1e-12f;

    public static MeshItem Of(MeshRenderer renderer)
    {
        Material material = renderer.Material;
        var instance = new Instance(renderer.Owner.WorldMatrix, material.Tint, material.Glow);
        return new MeshItem(renderer.Mesh, instance, renderer.CastsShadow && material.Tint.A >= 1f);
    }
}
