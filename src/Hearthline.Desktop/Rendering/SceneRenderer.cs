/*
 * Gathers what a picture shows into one list of mesh items and hands it to a pass that draws it.
 * Draw takes the particles and meshes on a camera's layers, and DrawAlone a single tree outside
 * the scene. Both start with Begin, which empties the shared list and resets the driver's state,
 * so a picture must be finished before the next one starts. Without the hardware profile, the
 * backdrop goes through the cached pass; other pictures go through the lit pass.
 */
using System.Runtime.InteropServices;

namespace Hearthline.Desktop;

/// <summary>Draws what the cameras see: meshes and particles.</summary>
internal sealed unsafe class SceneRenderer
{
    private readonly List<MeshItem> _items = [];
    private readonly LitPass _lit;
    private readonly CachedPass? _cached;

    public SceneRenderer(GraphicsProfile profile, RenderStats stats)
    {
        bool isHardware = profile == GraphicsProfile.Hardware;
        var drawer = new MeshDrawer(stats, instancing: isHardware);
        _lit = isHardware
            ? new LitPass(drawer, shadowMapSize: 2048, shadowTaps: 12)
            : new LitPass(drawer, shadowMapSize: 512, shadowTaps: 4);
        _cached = isHardware ? null : new CachedPass(drawer, stats);
    }

    /// <param name="isBackdrop">The first picture on the screen, which is the one worth caching.</param>
    public void Draw(World world, Camera camera, RenderTarget target, bool isBackdrop)
    {
        Begin();
        world.Animation.PoseFor(camera);
        // The cast keeps the division from being a whole-number one: 1920 by 1080 gives 1.78, not
        // 1.
        Shot shot = Shot.Of(camera, world.Rendering.LightingFor(camera), (float)target.Width / target.Height);
        AddParticles(world.Particles, camera);
        if (isBackdrop && _cached is not null)
        {
            // The list holds only particles here; the cached pass sorts the scene's meshes itself
            // and adds to the same list.
            _cached.Draw(world.Rendering, camera.Layers, _items, shot, target);
            return;
        }

        foreach (MeshRenderer renderer in world.Rendering.Meshes)
        {
            if ((renderer.Layer & camera.Layers) != 0)
                Add(MeshItem.Of(renderer));
        }
        // The span looks straight into the list's storage, so nothing may be added until the pass
        // returns.
        _lit.Draw(CollectionsMarshal.AsSpan(_items), shot, target);
    }

    /// <summary>Draws a tree that is not in the scene, fitted to a square target.</summary>
    public void DrawAlone(SceneObject model, Quaternion viewRotation, RenderTarget target)
    {
        const float Margin = 1.06f;
        Begin();
        foreach (MeshRenderer renderer in MeshRenderer.ShownIn(model))
            Add(MeshItem.Of(renderer));

        Bounds seen = MeshRenderer.Extent(model, viewRotation);
        // The longer side sets both, so the model keeps its proportions: an extent of 2 by 3 gives
        // a side of 3.18.
        float side = MathF.Max(seen.Size.X, seen.Size.Y) * Margin;
        // The extra unit of depth keeps the box from being empty for a flat model.
        var view = new ViewBox(
            ViewBox.TurnFor(viewRotation),
            Bounds.FromCenter(seen.Center, new Vector3(side, side, seen.Size.Z + 1f))
        );
        var shot = new Shot(view, side, Sunlight.For(Lighting.Daylight, viewRotation, side), Color.Clear);
        _lit.Draw(CollectionsMarshal.AsSpan(_items), shot, target);
    }

    /// <summary>The painter draws in between, and leaves the driver set up its own way.</summary>
    private void Begin()
    {
        _items.Clear();
        Gl.Enable(Gl.DepthTest);
        Gl.DepthFunc(Gl.LessOrEqual);
        // Clearing depth has no effect while depth writes are off.
        Gl.DepthMask(1);
        Gl.Disable(Gl.Blend);
        Gl.Disable(Gl.CullFace);
    }

    private void AddParticles(ParticleSimulation particles, Camera camera)
    {
        foreach (ParticleEmitter emitter in particles.Emitters)
        {
            if ((emitter.Layer & camera.Layers) == 0)
                continue;
            Material material = emitter.Style.Material;
            foreach (ParticleInstance particle in emitter.Instances(camera.Owner.Rotation))
            {
                var instance = new Instance(particle.WorldMatrix, particle.Color * material.Tint, material.Glow);
                Add(new MeshItem(emitter.Style.Mesh, instance, castsShadow: false));
            }
        }
    }

    /// <summary>
    /// Drops items with no alpha or a collapsed pose: a scale of 0.00001 on each axis has a
    /// determinant near 1e-15, below the limit.
    /// </summary>
    private void Add(in MeshItem item)
    {
        if (item.IsVisible)
            _items.Add(item);
    }
}
