namespace Quorvel.Statics;

/// <summary>Reads the remote-configuration values.</summary>
public static class RemoteConfigExtension
{
    /// <summary>The key's value as text; empty when there is no such key.</summary>
    public static string GetRemoteConfigValue(this string key) => DataBase.Get<RemoteConfig>(key)?.value ?? "";
}
