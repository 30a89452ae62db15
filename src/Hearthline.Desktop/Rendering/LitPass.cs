namespace Hearthline.Desktop;

/// <summary>Draws meshes in sunlight, with their shadows at one quality.</summary>
internal sealed unsafe class LitPass(MeshDrawer drawer, int shadowMapSize, int shadowTaps, params string[] defines)
{
    private readonly MeshShader _shader = new([$"SHADOW_TAPS {shadowTaps}", .. defines]);

    public ShadowMap Shadows { get; } = new(shadowMapSize, drawer);

    /// <summary>The box round the items that a view sees; an empty one if it sees none.</summary>
    private static Bounds Seen(ReadOnlySpan<MeshItem> items, in ViewBox view)
    {
        Bounds? seen = null;
        foreach (ref readonly MeshItem item in items)
        {
            if (view.Sees(item.Bounds))
                seen = seen?.Including(item.Bounds) ?? item.Bounds;
        }
        return seen ?? default;
    }

    /// <summary>Draws a whole picture.</summary>
    public void Draw(ReadOnlySpan<MeshItem> items, in Shot shot, RenderTarget target)
    {
        (ViewBox view, _, Sunlight sun, Color? background) = shot;
        Shadows.Draw(items, view, Seen(items, view), sun);
        target.Bind();
        if (background is { } color)
            Gl.ClearColor(color.R * color.A, color.G * color.A, color.B * color.A, color.A);
        Gl.Clear(background is null ? Gl.DepthBit : Gl.DepthBit | Gl.ColorBit);
        DrawOver(items, view, sun.Lighting);
    }

    /// <summary>Adds items to the bound target, in the shadows that were drawn last.</summary>
    public void DrawOver(ReadOnlySpan<MeshItem> items, in ViewBox view, Lighting lighting)
    {
        Feed(_shader.Merged, view, lighting);
        if (drawer.IsInstancing)
            Feed(_shader.Instanced, view, lighting);
        drawer.Draw(items, view, _shader);
    }

    private void Feed(ShaderProgram program, in ViewBox view, Lighting lighting)
    {
        program.Use();
        program.Set("toCamera", new Vector4(-view.Forward, 0f));
        program.Set("sun", lighting.Sun.ToVector());
        program.Set("sky", lighting.Sky.ToVector());
        program.Set("ground", lighting.Ground.ToVector());
        Shadows.Feed(program, Matrix4x4.Identity);
    }
}
