namespace Hearthline;

/// <summary>The player's unlocked and worn skins.</summary>
public class SkinManager : Singleton<SkinManager>
{
    public int selectedSkinIndex { get; protected set; } // TODO(#10)

    public event Action? ChangeSkinEvent;

    public void Init() => Singletons.skinManager = Instance!; // TODO(#10): load and wear the saved skin.

    public bool HasSkin(int skinId) => false; // TODO(#10)

    /// <summary>The worn skin's bonus for an ability; 0 without one.</summary>
    public float ApplySkinStats(ESkinAbilityType abilityType) => 0f; // TODO(#10)

    protected void RaiseChangeSkin() => ChangeSkinEvent?.Invoke();
}
