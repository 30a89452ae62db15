namespace Quorvel.Core.Audio;

/// <summary>
/// A cached clip, with how often it was played and the sources that were given it: while one of them still plays it,
/// the cache keeps it.
/// </summary>
public sealed class ClipInfo(string path, AudioClip clip)
{
    private AudioClip? _clip = clip;
    private int _priority;
    private LinkedList<AudioSource>? _chain = [];

    public string Path => path;
    public AudioClip? Clip => _clip;

    /// <summary>One more for every play, so that the clips played most are cleared last.</summary>
    public int Priority => _priority;

    /// <summary>Whether a source that was given this clip still plays it.</summary>
    public bool HasValidChain
    {
        get
        {
            if (_chain is null)
                return false;
            Prune(_chain);
            return _chain.Count > 0;
        }
    }

    /// <summary>Remembers a source that now plays this clip.</summary>
    public void Chain(AudioSource? source)
    {
        if (source is null)
        {
            Log.Warning("[ClipInfo - Chain] AudioSource is null !");
            return;
        }
        if (_chain is null)
        {
            Log.Warning("[ClipInfo - Chain] Linked is null !");
            return;
        }
        Prune(_chain);
        _chain.AddLast(source);
        _priority++;
    }

    /// <summary>Lets go of the clip's samples and forgets it; the entry is spent.</summary>
    public void Clear()
    {
        if (_clip is not null)
            World.Current.Audio.Unload(_clip);
        (_clip, _priority, _chain) = (null, 0, null);
    }

    private void Prune(LinkedList<AudioSource> chain)
    {
        for (LinkedListNode<AudioSource>? node = chain.First; node is not null; )
        {
            LinkedListNode<AudioSource>? next = node.Next;
            if (node.Value is not { IsDestroyed: false, IsPlaying: true } source || source.Clip != _clip)
                chain.Remove(node);
            node = next;
        }
    }
}
