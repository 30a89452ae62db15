namespace Hearthline.Desktop;

/// <summary>A picture that is drawn with several samples to a pixel, then resolved to a texture.</summary>
internal sealed class SmoothTarget(RenderTarget canvas, RenderTarget resolved) : IDisposable
{
    private const int Samples = 4;

    /// <summary>What to draw on.</summary>
    public RenderTarget Canvas => canvas;

    /// <summary>The picture as of the last <see cref="Resolve"/>.</summary>
    public RenderTarget Resolved => resolved;

    public static SmoothTarget Multisampled(int width, int height) =>
        new(RenderTarget.Multisampled(width, height, Samples), RenderTarget.ColorOnly(width, height));

    /// <summary>One sample to a pixel, for a picture that is smoothed some other way.</summary>
    public static SmoothTarget Plain(int width, int height)
    {
        RenderTarget target = RenderTarget.Textured(width, height);
        return new SmoothTarget(target, target);
    }

    public RenderTarget Resolve()
    {
        if (canvas != resolved)
            canvas.CopyTo(resolved);
        return resolved;
    }

    public void Dispose()
    {
        canvas.Dispose();
        if (canvas != resolved)
            resolved.Dispose();
    }
}
