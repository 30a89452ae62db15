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
    private float _texel;
    private Sunlight _sun;

    /// <summary>Draws the shadows that fall on what a view sees of the receivers.</summary>
    public void Draw(ReadOnlySpan<MeshItem> casters, in ViewBox view, in Bounds receivers, in Sunlight sun)
    {
        _sun = sun;
        (_view, _texel) = sun.Cover(view, receivers, size);
        _target.Bind();
        Gl.Clear(Gl.DepthBit);
        Vector3 used = Vector3.Round(_view.Box.Size / _texel);
        Gl.Viewport(0, 0, (int)used.X, (int)used.Y);
        drawer.DrawCasters(casters, _view, _depthOnly);
    }

    /// <summary>Lets the shader in use read the map.</summary>
    /// <param name="toWorld">From the shader's own coordinates.</param>
    public void Feed(ShaderProgram shader, in Matrix4x4 toWorld)
    {
        float width = _texel * size;
        ViewBox whole = _view with
        {
            Box = _view.Box with { Max = _view.Box.Min + new Vector3(width, width, _view.Box.Size.Z) },
        };
        shader.SetTexture("shadowMap", TextureUnit, _target.DepthTexture);
        shader.Set("toShadow", toWorld * whole.ToUnit);
        shader.Set("toSun", new Vector4(-_sun.Direction, Lift * _texel));
        shader.Set("shadowBlur", new Vector4(_sun.Blur / width));
        shader.Set("shadowTint", _sun.Lighting.Shadow.ToVector());
    }
}
