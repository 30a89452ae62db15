namespace Hearthline.Desktop;

/// <summary>The depth of things as the sun sees them.</summary>
internal sealed unsafe class ShadowMap(int size, MeshDrawer drawer)
{
    /// <summary>How far a surface is lifted clear of its own shadow, in texels.</summary>
    private const float Lift = 1.2f;

    private const int TextureUnit = 1;

    private readonly RenderTarget _target = RenderTarget.ShadowMap(size);
    private readonly MeshShader _depthOnly = new();
    private ViewBox _view;
    private Sunlight _sun;

    /// <summary>Draws the shadows that fall on what a view sees of the receivers.</summary>
    public void Draw(ReadOnlySpan<DrawItem> casters, in ViewBox view, in Bounds receivers, in Sunlight sun)
    {
        (_sun, _view) = (sun, sun.Cover(view, receivers, size));
        _target.Bind();
        Gl.Clear(Gl.DepthBit);
        drawer.DrawCasters(casters, _view, _depthOnly);
    }

    /// <summary>Lets the shader in use read the map.</summary>
    /// <param name="toWorld">From the shader's own coordinates.</param>
    public void Feed(ShaderProgram shader, in Matrix4x4 toWorld)
    {
        float width = _view.Box.Size.X;
        shader.SetTexture("shadowMap", TextureUnit, _target.DepthTexture);
        shader.Set("toShadow", toWorld * _view.ToUnit);
        shader.Set("toSun", new Vector4(-_sun.Direction, Lift * width / size));
        shader.Set("shadowBlur", new Vector4(_sun.Blur / width));
        shader.Set("shadowTint", _sun.Lighting.Shadow.ToVector());
    }
}
