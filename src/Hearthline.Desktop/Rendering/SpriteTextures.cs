namespace Hearthline.Desktop;

/// <summary>The textures of thumbnails and of cameras that draw into a sprite, with premultiplied alpha.</summary>
internal sealed unsafe class SpriteTextures(SceneRenderer scene)
{
    private const int ThumbnailPixels = 384;

    private readonly Dictionary<string, RenderTarget> _thumbnails = [];
    private readonly Dictionary<CameraSprite, SmoothTarget> _live = [];

    private RenderTarget Easel => field ??= RenderTarget.Textured(ThumbnailPixels * 2, ThumbnailPixels * 2);

    /// <summary>Drawing a thumbnail for the first time changes the bound target.</summary>
    public RenderTarget? Find(Sprite sprite) =>
        sprite switch
        {
            ModelSprite model => _thumbnails.GetValueOrDefault(model.Name) ?? (_thumbnails[model.Name] = Draw(model)),
            CameraSprite live => _live.GetValueOrDefault(live)?.Resolved,
            _ => null,
        };

    public void Draw(World world, Camera camera, CameraSprite sprite)
    {
        if (!_live.TryGetValue(sprite, out SmoothTarget? target))
            _live[sprite] = target = SmoothTarget.Multisampled(sprite.Width, sprite.Height);
        scene.Draw(world, camera, target.Canvas, isBackdrop: false);
        target.Resolve();
    }

    private RenderTarget Draw(ModelSprite sprite)
    {
        SceneObject model = sprite.Build();
        scene.DrawAlone(model, Quaternion.FromEuler(sprite.ViewEuler), Easel);
        model.Destroy();

        RenderTarget thumbnail = RenderTarget.ColorOnly(ThumbnailPixels, ThumbnailPixels);
        Easel.CopyTo(thumbnail);
        Gl.Bind(0, thumbnail.ColorTexture);
        Gl.GenerateMipmap(Gl.Texture2D);
        Gl.TexParameteri(Gl.Texture2D, Gl.TextureMinFilter, Gl.LinearMipmapLinear);
        return thumbnail;
    }
}
