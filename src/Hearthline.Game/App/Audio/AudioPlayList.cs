namespace Quorvel.Core.Audio;

/// <summary>What is playing, under the keys of those that asked for it, so that each can stop its own.</summary>
public sealed class AudioPlayList
{
    private readonly Dictionary<object, LinkedList<AudioPlayInfo>> _dict = [];

    /// <summary>Adding to a key that is known also forgets, under every key, the plays that are over.</summary>
    public void Add(object key, AudioPlayInfo info)
    {
        if (!_dict.TryGetValue(key, out LinkedList<AudioPlayInfo>? plays))
        {
            _dict[key] = new LinkedList<AudioPlayInfo>([info]);
            return;
        }
        plays.AddLast(info);
        foreach (LinkedList<AudioPlayInfo> list in _dict.Values)
            ForgetFinished(list);
    }

    public void Stop(object key)
    {
        if (!_dict.Remove(key, out LinkedList<AudioPlayInfo>? plays))
            return;
        foreach (AudioPlayInfo play in plays)
            play.Stop();
    }

    public void StopAll()
    {
        foreach (LinkedList<AudioPlayInfo> plays in _dict.Values)
        {
            foreach (AudioPlayInfo play in plays)
                play.Stop();
        }
        _dict.Clear();
    }

    private static void ForgetFinished(LinkedList<AudioPlayInfo> plays)
    {
        for (LinkedListNode<AudioPlayInfo>? node = plays.First; node is not null; )
        {
            LinkedListNode<AudioPlayInfo>? next = node.Next;
            if (!node.Value.IsPlaying)
                plays.Remove(node);
            node = next;
        }
    }
}
