using Quorvel.Localize;
using Quorvel.Statics;

namespace Hearthline;

/// <summary>The store's question before each purchase: the product, its price, and that no money is charged.</summary>
public sealed class StoreConfirmView : Component
{
    public const string ResourcePath = "Store/Confirm";
    public const string AskKey = "STORE_CONFIRM_ASK";

    private Action<bool>? _answer;

    public required Label Question { get; init; }
    public required Button BuyButton { get; init; }
    public required Button CancelButton { get; init; }

    /// <summary>The popup's own close button, which answers as Cancel does.</summary>
    public Button? CloseButton { get; init; }

    /// <summary>The dialog that waits for its answer, if any.</summary>
    public static StoreConfirmView? Shown { get; private set; }

    /// <summary>Shows a new dialog over everything; false, and no answer, when the content has none.</summary>
    public static bool TryAsk(StoreProduct product, Action<bool> answer)
    {
        if (World.Current.Assets.Load<Prefab>(ResourcePath)?.Spawn() is not { } screen)
            return false;
        screen.KeepAcrossScenes = true;
        StoreConfirmView view = screen.Require<StoreConfirmView>();
        view._answer = answer;
        view.Question.Localize(AskKey, StoreCatalogue.Title(product), product.Price);
        screen.SetActive(true);
        Shown = view;
        return true;
    }

    protected override void OnCreate()
    {
        BuyButton.Clicked += () => Close(true);
        CancelButton.Clicked += () => Close(false);
        CloseButton?.Clicked += () => Close(false);
    }

    /// <summary>Hidden at once, so that it takes no second click, and then destroyed.</summary>
    private void Close(bool yes)
    {
        Action<bool>? answer = _answer;
        _answer = null;
        if (Shown == this)
            Shown = null;
        Owner.SetActive(false);
        Owner.Destroy();
        answer?.Invoke(yes);
    }
}
