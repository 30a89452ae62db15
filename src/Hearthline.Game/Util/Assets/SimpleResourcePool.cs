namespace Quorvel.Util;

/// <summary>Loads assets that must exist. The engine keeps each one after its first load.</summary>
public static class SimpleResourcePool<T>
    where T : class
{
    /// <summary>The asset, or null after an error.</summary>
    public static T? GetResource(string resourcePath)
    {
        T? asset = World.Current.Assets.Load<T>(resourcePath);
        if (asset is null)
        {
            Log.Error(
                $"[SimpleResourcePool<{typeof(T).Name}>.GetResource] 해당 경로의 리소스를 로드하지 못했습니다. path: {resourcePath}"
            );
        }
        return asset;
    }
}
