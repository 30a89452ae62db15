namespace Hearthline.Engine;

/// <summary>The saved values and files of the running game.</summary>
public static class Prefs
{
    /// <summary>The typed store, which is also called the encrypted one.</summary>
    public static KeyValueStore Typed => World.Current.Storage.Typed;

    public static KeyValueStore Plain => World.Current.Storage.Plain;

    public static TextFiles Files => World.Current.Storage.Files;
}
