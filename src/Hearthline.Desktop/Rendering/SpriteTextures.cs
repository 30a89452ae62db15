namespace Hearthline.Desktop;

/// <summary>The textures of thumbnails and of cameras that draw into a sprite, with premultiplied alpha.</summary>
internal sealed unsafe class SpriteTextures(SceneRenderer scene)
{
    private const int ThumbnailPixels = 384;

    private readonly Dictionary<string, RenderTarget> _thumbnails = [];
    private readonly Dictionary<CameraSprite, (Camera Camera, SmoothTarget Target)> _live = [];

    private RenderTarget Easel => field ??= RenderTarget.Textured(ThumbnailPixels * 2, ThumbnailPixels * 2);

    /// <summary>Drawing a thumbnail for the first time changes the bound target.</summary>
    public RenderTarget? Find(Sprite sprite) =>
        sprite switch
        {
            ModelSprite model => _thumbnails.GetValueOrDefault(model.Name) ?? (_thumbnails[model.Name] = Draw(model)),
            CameraSprite live => _live.GetValueOrDefault(live).Target?.Resolved,
            _ => null,
        };

    public void Draw(World world, Camera camera, CameraSprite sprite)
    {
        SmoothTarget target =
            _live.GetValueOrDefault(sprite).Target ?? SmoothTarget.Multisampled(sprite.Width, sprite.Height);
        _live[sprite] = (camera, target);
        scene.Draw(world, camera, target.Canvas, isBackdrop: false);
        target.Resolve();
    }

    /// <summary>Frees the pictures of cameras that are gone; a large one holds tens of megabytes.</summary>
    public void ReleaseOrphans()
    {
        foreach ((CameraSprite sprite, (Camera camera, SmoothTarget target)) in _live)
        {
            if (camera.IsDestroyed && _live.Remove(sprite))
                target.Dispose();
        }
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
