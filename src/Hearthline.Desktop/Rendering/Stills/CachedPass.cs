using System.Runtime.InteropServices;

namespace Hearthline.Desktop;

/// <summary>
/// Draws a camera's picture on a software rasteriser: the cached stills, then what moves. Only the parts of the screen
/// near something that moves pay for shadows and for smoothing. What moves is not shaded by what stands still. What
/// has just come to rest is drawn as if it still moved, over the tiles that lack it, until they have been drawn again:
/// a frame never pays for more than one tile on its account.
/// </summary>
internal sealed unsafe class CachedPass
{
    private const int ShadowTaps = 4;

    private readonly StillSorter _sorter = new();
    private readonly ScreenQuads _quads;
    private readonly StillCache _cache;
    private readonly LitPass _lit;
    private readonly ShaderProgram _show = new("show_stills", "SCREEN_PASS");
    private readonly ShaderProgram _showShadowed = new("show_stills", "SCREEN_PASS", $"SHADOW_TAPS {ShadowTaps}");
    private readonly ShaderProgram _smooth = new("smooth_edges", "SCREEN_PASS");
    private readonly List<MeshItem> _settling = [];
    private RenderTarget? _rough;

    public CachedPass(MeshDrawer drawer, RenderStats stats)
    {
        _quads = new ScreenQuads(stats);
        _cache = new StillCache(drawer, _quads, stats);
        _lit = new LitPass(drawer, shadowMapSize: 768, ShadowTaps);
    }

    /// <param name="movers">The particles; the scene's moving meshes are added to them.</param>
    public void Draw(RenderScene scene, RenderLayers layers, List<MeshItem> movers, in Shot shot, RenderTarget frame)
    {
        _sorter.Sort(scene, layers, movers);
        foreach (Bounds woken in _sorter.Woken)
            _cache.Spoil(woken);
        foreach (MeshItem settled in _sorter.Settled)
        {
            _cache.Outdate(settled.Bounds);
            _settling.Add(settled);
        }

        bool isCached = _cache.Prepare(_sorter.Stills, shot, frame);
        ForgetSettled();
        if (isCached)
        {
            int moving = movers.Count;
            movers.AddRange(_settling);
            DrawOverStills(CollectionsMarshal.AsSpan(movers), moving, shot, frame);
        }
        else
        {
            movers.AddRange(_sorter.Stills);
            _lit.Draw(CollectionsMarshal.AsSpan(movers), shot, frame);
            _quads.ClearMarks(frame.Width, frame.Height);
            _quads.Mark(new Bounds(Vector3.Zero, Vector3.One));
        }
        Smooth(frame);
    }

    /// <summary>Forgets, of what came to rest, all that the cache shows now.</summary>
    private void ForgetSettled()
    {
        int kept = 0;
        for (int i = 0; i < _settling.Count; i++)
        {
            if (!_cache.IsCurrent(_settling[i].Bounds))
                _settling[kept++] = _settling[i];
        }
        _settling.RemoveRange(kept, _settling.Count - kept);
    }

    /// <param name="movers">What moves, then what has come to rest but is not in every tile yet.</param>
    private void DrawOverStills(ReadOnlySpan<MeshItem> movers, int moving, in Shot shot, RenderTarget frame)
    {
        Matrix4x4 toUnit = shot.View.ToUnit;
        Bounds? reach = null;
        _quads.ClearMarks(frame.Width, frame.Height);
        foreach (ref readonly MeshItem mover in movers)
        {
            Bounds bounds = mover.CastsShadow ? shot.Sun.WithShadow(mover.Bounds) : mover.Bounds;
            if (!shot.View.Sees(bounds))
                continue;
            reach = reach?.Including(bounds) ?? bounds;
            if (mover.CastsShadow)
                _quads.Mark(bounds.Transformed(toUnit));
        }
        _lit.Shadows.Draw(movers, shot.View, reach ?? default, shot.Sun);

        frame.Bind();
        Matrix4x4.Invert(toUnit * Matrix4x4.CreateScale(frame.Width, frame.Height, 1f), out Matrix4x4 pixelsToWorld);
        Gl.DepthFunc(Gl.Always);
        ShowStills(_show, shot.View, pixelsToWorld, marked: false);
        ShowStills(_showShadowed, shot.View, pixelsToWorld, marked: true);
        Gl.DepthFunc(Gl.LessOrEqual);
        _lit.DrawOver(movers[..moving], shot.View, shot.Sun.Lighting);
        DrawOverStale(movers[moving..], shot.View, shot.Sun.Lighting, frame);

        _quads.ClearMarks(frame.Width, frame.Height);
        foreach (ref readonly MeshItem mover in movers)
            _quads.Mark(mover.Bounds.Transformed(toUnit));
    }

    /// <summary>Draws what has come to rest over each stale tile, through a view of that tile alone.</summary>
    private void DrawOverStale(ReadOnlySpan<MeshItem> settling, in ViewBox view, Lighting lighting, RenderTarget frame)
    {
        if (settling.IsEmpty)
            return;
        Vector2 pixelUnits = view.Box.Size.XY / new Vector2(frame.Width, frame.Height);
        foreach (ref readonly Bounds tile in _cache.StaleIn(view))
        {
            // Whole pixels of the frame, so that this view lines up with the frame's own.
            Vector2 first = Vector2.Round(
                (tile.Min.XY - view.Box.Min.XY) / pixelUnits,
                MidpointRounding.ToNegativeInfinity
            );
            Vector2 end = Vector2.Round(
                (tile.Max.XY - view.Box.Min.XY) / pixelUnits,
                MidpointRounding.ToPositiveInfinity
            );
            Gl.Viewport((int)first.X, (int)first.Y, (int)(end.X - first.X), (int)(end.Y - first.Y));
            var box = new Bounds(
                new Vector3(view.Box.Min.XY + first * pixelUnits, view.Box.Min.Z),
                new Vector3(view.Box.Min.XY + end * pixelUnits, view.Box.Max.Z)
            );
            _lit.DrawOver(settling, view with { Box = box }, lighting);
        }
        Gl.Viewport(0, 0, frame.Width, frame.Height);
    }

    private void ShowStills(ShaderProgram shader, in ViewBox view, in Matrix4x4 pixelsToWorld, bool marked)
    {
        shader.Use();
        _cache.Feed(shader, view);
        _lit.Shadows.Feed(shader, pixelsToWorld);
        _quads.DrawCells(marked);
    }

    private void Smooth(RenderTarget frame)
    {
        if (_rough?.Width != frame.Width || _rough.Height != frame.Height)
        {
            _rough?.Dispose();
            _rough = RenderTarget.ColorOnly(frame.Width, frame.Height);
        }
        frame.CopyTo(_rough);
        frame.Bind();
        _smooth.Use();
        _smooth.SetTexture("colors", 2, _rough.ColorTexture);
        _smooth.Set("pixelSize", new Vector4(1f / frame.Width, 1f / frame.Height, 0f, 0f));
        Gl.Disable(Gl.DepthTest);
        _quads.DrawCells(marked: true);
        Gl.Enable(Gl.DepthTest);
    }
}
