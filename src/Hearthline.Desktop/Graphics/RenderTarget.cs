/*
 * Wraps a framebuffer with the textures or renderbuffers attached to it. The static factories are
 * the way in: the private constructor makes and binds the framebuffer, and the attach methods then
 * act on whatever is bound, so they must follow it directly. After that, Bind directs drawing
 * here, and the copy and read methods take the colour out. Most of these calls change the driver's
 * current framebuffer and do not put the former one back.
 */
namespace Hearthline.Desktop;

/// <summary>Something to draw on, off screen. Rows run from the bottom up.</summary>
internal sealed unsafe class RenderTarget : IDisposable
{
    private readonly uint _framebuffer = Gl.New(Gl.GenFramebuffers);
    private readonly List<uint> _renderbuffers = [];

    private RenderTarget(int width, int height)
    {
        (Width, Height) = (width, height);
        // Needs the size set above for the viewport, and leaves the framebuffer bound for the
        // attachments that follow.
        Bind();
    }

    public int Width { get; }
    public int Height { get; }
    /// <summary>
    /// Stays zero on targets whose colour is a renderbuffer or that have none; DepthTexture
    /// likewise stays zero without a depth texture.
    /// </summary>
    public uint ColorTexture { get; private set; }
    public uint DepthTexture { get; private set; }

    /// <summary>Colour and depth that shaders can read.</summary>
    public static RenderTarget Textured(int width, int height)
    {
        RenderTarget target = ColorOnly(width, height);
        target.DepthTexture = target.AttachTexture(
            Gl.DepthAttachment,
            Gl.DepthComponent32F,
            Gl.DepthComponent,
            Gl.Nearest
        );
        return target;
    }

    public static RenderTarget ColorOnly(int width, int height)
    {
        var target = new RenderTarget(width, height);
        target.ColorTexture = target.AttachTexture(Gl.ColorAttachment, Gl.Rgba8, Gl.Rgba, Gl.Linear);
        return target;
    }

    /// <summary>Colour and depth with smooth edges. It is read by copying it to another target.</summary>
    public static RenderTarget Multisampled(int width, int height, int samples)
    {
        var target = new RenderTarget(width, height);
        // Both attachments must have the same sample count, or the framebuffer is incomplete.
        target.AttachRenderbuffer(Gl.ColorAttachment, Gl.Rgba8, samples);
        target.AttachRenderbuffer(Gl.DepthAttachment, Gl.DepthComponent32F, samples);
        return target;
    }

    /// <summary>Depth alone, read by filtered comparison.</summary>
    public static RenderTarget ShadowMap(int size)
    {
        var target = new RenderTarget(size, size);
        target.DepthTexture = target.AttachTexture(
            Gl.DepthAttachment,
            Gl.DepthComponent32F,
            Gl.DepthComponent,
            Gl.Linear
        );
        // Acts on the depth texture, which AttachTexture has left bound to unit 0. With comparison
        // on, linear filtering blends the results of the depth tests, not the depths.
        Gl.TexParameteri(Gl.Texture2D, Gl.TextureCompareMode, Gl.CompareRefToTexture);
        // There is no colour attachment, so drawing and reading colour are switched off; the
        // framebuffer keeps this setting.
        Gl.DrawBuffer(Gl.None);
        Gl.ReadBuffer(Gl.None);
        return target;
    }

    /// <summary>Sends what is drawn next to the whole of this target.</summary>
    public void Bind()
    {
        // Binds for both drawing and reading.
        Gl.BindFramebuffer(Gl.Framebuffer, _framebuffer);
        Gl.Viewport(0, 0, Width, Height);
    }

    /// <summary>Copies the colour to another target, scaled to fill it.</summary>
    public void CopyTo(RenderTarget target) => Copy(target._framebuffer, 0, 0, target.Width, target.Height);

    /// <summary>
    /// Framebuffer 0 is the window. The copy keeps its size, with x and y placing its lower left
    /// corner.
    /// </summary>
    public void CopyToWindow(int x, int y) => Copy(0, x, y, Width, Height);

    /// <summary>Reads the colour as RGBA bytes, top row first.</summary>
    public void ReadTopDown(Span<byte> pixels)
    {
        int stride = Width * 4;
        var bottomUp = new byte[stride * Height];
        ReadBottomUp(bottomUp);
        // With a height of 3 and a stride of 8, row 0 lands at byte 16 and row 2 at byte 0. A span
        // that is too short throws.
        for (int row = 0; row < Height; row++)
            bottomUp.AsSpan(row * stride, stride).CopyTo(pixels[((Height - 1 - row) * stride)..]);
    }

    /// <summary>Reads the colour as RGBA bytes, bottom row first.</summary>
    public void ReadBottomUp(Span<byte> pixels)
    {
        // Pixels are read from the bound framebuffer. The span must hold Width × Height × 4 bytes,
        // as the driver gets just a pointer, and a multisampled target must first be copied to a
        // plain one.
        Bind();
        fixed (byte* start = pixels)
            Gl.ReadPixels(0, 0, Width, Height, Gl.Rgba, Gl.UnsignedByte, start);
    }

    public void Dispose()
    {
        Gl.Free(Gl.DeleteFramebuffers, _framebuffer);
        // Deleting texture 0 does nothing, so targets without one need no test.
        Gl.Free(Gl.DeleteTextures, ColorTexture);
        Gl.Free(Gl.DeleteTextures, DepthTexture);
        _renderbuffers.ForEach(buffer => Gl.Free(Gl.DeleteRenderbuffers, buffer));
    }

    private void Copy(uint target, int x, int y, int width, int height)
    {
        Gl.BindFramebuffer(Gl.ReadFramebuffer, _framebuffer);
        Gl.BindFramebuffer(Gl.DrawFramebuffer, target);
        // Equal sizes copy pixel for pixel; otherwise linear filtering smooths the scaling. OpenGL
        // accepts a multisampled source only at equal sizes.
        var filter = width == Width && height == Height ? Gl.Nearest : Gl.Linear;
        // Takes corners rather than sizes, hence x + width. Depth is not copied.
        Gl.BlitFramebuffer(0, 0, Width, Height, x, y, x + width, y + height, Gl.ColorBit, filter);
    }

    private uint AttachTexture(int attachment, int storage, int format, int filter)
    {
        var texture = Gl.New(Gl.GenTextures);
        Gl.Bind(0, texture);
        // Null reserves storage without filling it, so the contents are undefined until cleared or
        // drawn.
        Gl.TexImage2D(Gl.Texture2D, 0, storage, Width, Height, 0, format, Gl.UnsignedByte, null);
        // The default filter expects mipmaps, and with none made here the texture could not be
        // sampled.
        Gl.TexParameteri(Gl.Texture2D, Gl.TextureMinFilter, filter);
        Gl.TexParameteri(Gl.Texture2D, Gl.TextureMagFilter, filter);
        Gl.TexParameteri(Gl.Texture2D, Gl.TextureWrapS, Gl.ClampToEdge);
        Gl.TexParameteri(Gl.Texture2D, Gl.TextureWrapT, Gl.ClampToEdge);
        Gl.FramebufferTexture2D(Gl.Framebuffer, attachment, Gl.Texture2D, texture, 0);
        return texture;
    }

    private void AttachRenderbuffer(int attachment, int storage, int samples)
    {
        var buffer = Gl.New(Gl.GenRenderbuffers);
        Gl.BindRenderbuffer(Gl.Renderbuffer, buffer);
        Gl.RenderbufferStorageMultisample(Gl.Renderbuffer, samples, storage, Width, Height);
        Gl.FramebufferRenderbuffer(Gl.Framebuffer, attachment, Gl.Renderbuffer, buffer);
        // Kept so that Dispose can free it.
        _renderbuffers.Add(buffer);
    }
}
