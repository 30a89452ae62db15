namespace Hearthline;

/// <summary>
/// Something shown only to owners of a product that is no longer sold, such as a badge of what they keep. Nothing in
/// the game retires a product yet, so no screen holds one.
/// </summary>
public sealed class IapLegacyProductItem : Component
{
    private Func<bool>? _isStoreReady;

    public EProductName Product { get; set; }

    /// <summary>What is shown to an owner; the card's own object when none is set.</summary>
    public SceneObject? Shown { get; init; }

    protected override void OnStart() => StartRoutine(nameof(WaitForStore), WaitForStore());

    private IEnumerator<Wait> WaitForStore()
    {
        _isStoreReady ??= () => StoreService.Current is { IsReady: true };
        yield return Wait.Until(_isStoreReady);
        (Shown ?? Owner).SetActive(StoreService.Current.Owns(Product));
    }
}
