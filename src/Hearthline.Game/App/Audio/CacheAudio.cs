namespace Quorvel.Core.Audio;

/// <summary>
/// Clips loaded by resource path and kept for the next play. When it fills up it drops the clips played least,
/// and never one that is still playing.
/// </summary>
public sealed class CacheAudio
{
    private const int MinAutoClearCondition = 16;
    private const int MinAutoClearTargetCount = 8;

    private readonly Dictionary<string, ClipInfo> _dict;
    private readonly int _autoClearCondition;
    private readonly int _autoClearTargetCount;

    public CacheAudio(int autoClearCondition, int autoClearTargetCount)
    {
        _dict = new Dictionary<string, ClipInfo>(Math.Max(0, autoClearCondition));
        _autoClearCondition = Math.Max(MinAutoClearCondition, autoClearCondition);
        _autoClearTargetCount = Math.Max(MinAutoClearTargetCount, autoClearTargetCount);
    }

    public bool IsCached(string path) => _dict.ContainsKey(path);

    /// <summary>Loads and keeps the clip of a path; with <paramref name="preload"/> its samples are made ahead too.</summary>
    public bool Cache(string path, bool preload)
    {
        if (_dict.TryGetValue(path, out ClipInfo? cached))
        {
            if (preload && cached.Clip is { } loaded)
                World.Current.Audio.Preload(loaded);
            return true;
        }

        if (LoadClip(path) is not { } clip)
        {
            Log.Warning($"[CacheAudio - OnPreloadAudio] Clip({path}) is null !");
            return false;
        }
        if (preload)
            World.Current.Audio.Preload(clip);
        if (_dict.Count >= _autoClearCondition - 1)
            ClearBasedOnPriority(_autoClearTargetCount - 1);
        _dict[path] = new ClipInfo(path, clip);
        return true;
    }

    /// <summary>The entry of a path, loaded now if need be; null when there is no such clip.</summary>
    public ClipInfo? GetClipInfo(string path)
    {
        if (!Cache(path, preload: false))
        {
            Log.Warning($"[CacheAudio - GetClipInfo] Clip({path}) is null !");
            return null;
        }
        return _dict[path];
    }

    /// <summary>Drops the clips played least until <paramref name="countToKeep"/> are left, or only playing ones are.</summary>
    public void ClearBasedOnPriority(int countToKeep)
    {
        if (_dict.Count <= countToKeep)
            return;

        // Playing clips come first and the most played next, so the walk from the end meets the least wanted first.
        List<ClipInfo> ordered =
        [
            .. _dict
                .Values.Select(info => (Info: info, IsLive: info.HasValidChain))
                .OrderByDescending(entry => entry.IsLive)
                .ThenByDescending(entry => entry.Info.Priority)
                .Select(entry => entry.Info),
        ];
        for (int i = ordered.Count - 1; i >= 0 && _dict.Count > countToKeep; i--)
        {
            if (ordered[i].HasValidChain)
                break;
            _dict.Remove(ordered[i].Path);
        }
    }

    public void ClearAll()
    {
        foreach (ClipInfo info in _dict.Values)
            info.Clear();
        _dict.Clear();
    }

    /// <summary>A clip that the content offers under the path, or else the shipped score at that path.</summary>
    private static AudioClip? LoadClip(string path)
    {
        if (World.Current.Assets.Load<AudioClip>(path) is { } offered)
            return offered;
        if (World.Current.Assets.ReadText(path) is null)
            return null;
        try
        {
            return AudioClip.FromScore(path);
        }
        catch (FormatException mistake)
        {
            Log.Error($"[CacheAudio - LoadClip] The score {path} cannot be played.", mistake);
            return null;
        }
    }
}
