namespace Hearthline;

/// <summary>The running game's store. The app sets it over the data folder; tests replace it.</summary>
public static class StoreService
{
    public static IStoreService Current { get; set; } = new LocalStore();
}
