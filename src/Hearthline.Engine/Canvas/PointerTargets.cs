namespace Hearthline.Engine;

/// <summary>
/// The graphics of the screen canvases that can stop the pointer, back to front, each with the masks that clip it.
/// Which graphics these are changes only when a canvas tree does, while the pointer is routed every frame; so the list
/// is kept until a tree changes. Where each one stands is read afresh at every look, as rectangles move all the time.
/// </summary>
internal sealed class PointerTargets
{
    /// <summary>The clip of a target that no mask clips.</summary>
    public const int NoClip = -1;

    private readonly List<(Graphic Graphic, int SortOrder, int Clip)> _targets = [];
    private readonly List<(Mask Mask, int Outer)> _clips = [];
    private int _treeVersion = -1;
    private int _canvasesVersion = -1;

    /// <summary>
    /// Changes whenever something in a canvas tree comes, goes, is shown or hidden, switched on or off, reordered, or
    /// changes what it does to the pointer. One count serves every world: a change in one only costs another a rebuild.
    /// </summary>
    public static int TreeVersion { get; private set; }

    public static void NoteTreeChange() => TreeVersion++;

    /// <summary>Sets a value that decides what stops the pointer.</summary>
    public static void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;
        setting = value;
        NoteTreeChange();
    }

    public Graphic? At(Roster<Canvas> canvases, Vector2 point)
    {
        if (_treeVersion != TreeVersion || _canvasesVersion != canvases.Version)
        {
            _targets.Clear();
            _clips.Clear();
            DrawList.CollectTargets(canvases, this);
            (_treeVersion, _canvasesVersion) = (TreeVersion, canvases.Version);
        }
        for (int i = _targets.Count - 1; i >= 0; i--)
        {
            (Graphic graphic, _, int clip) = _targets[i];
            if (ClipOf(clip)?.Contains(point) != false && graphic.Rect.Contains(point))
                return graphic;
        }
        return null;
    }

    /// <summary>Takes a target in the draw list's order: by sort order, then in the order they come.</summary>
    public void Add(Graphic graphic, int sortOrder, int clip)
    {
        int index = _targets.Count;
        while (index > 0 && _targets[index - 1].SortOrder > sortOrder)
            index--;
        _targets.Insert(index, (graphic, sortOrder, clip));
    }

    /// <summary>A mask inside the clip of the masks above it; the result names both.</summary>
    public int AddClip(Mask mask, int outer)
    {
        _clips.Add((mask, outer));
        return _clips.Count - 1;
    }

    /// <summary>What a clip leaves, in screen pixels, intersected from the outermost mask in as the draw list does.</summary>
    private Rect? ClipOf(int clip)
    {
        if (clip == NoClip)
            return null;
        (Mask mask, int outer) = _clips[clip];
        Rect own = mask.Rect.ScreenRect;
        return ClipOf(outer)?.Intersect(own) ?? own;
    }
}
