namespace Hearthline.Engine;

/// <summary>
/// A graphic that lays its own quads, each with its corners' picture places and colours, for what a rectangle cannot
/// show: particles, trails. Its quads are laid again when it is marked changed, at most once a frame, when drawn.
/// </summary>
public abstract class MeshGraphic : Graphic
{
    private readonly CanvasMesh _mesh = new();
    private bool _isChanged = true;

    /// <summary>What its quads show, multiplied by their colours; none shows them in plain colour.</summary>
    public virtual Sprite? MainTexture => null;

    /// <summary>The quads as they were laid last, laid again first if they have changed.</summary>
    public CanvasMesh Mesh
    {
        get
        {
            if (_isChanged)
            {
                _isChanged = false;
                FillMesh(_mesh);
            }
            return _mesh;
        }
    }

    /// <summary>Has the quads laid again before they are next drawn.</summary>
    public void MarkChanged() => _isChanged = true;

    /// <summary>Lays the quads into a mesh, which it clears first.</summary>
    protected abstract void FillMesh(CanvasMesh mesh);
}
