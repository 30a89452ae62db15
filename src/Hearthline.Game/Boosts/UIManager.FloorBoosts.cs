using Quorvel.UI;

namespace Hearthline;

// The popups of the rewarded floor objects: money, the player's move speed and the player's capacity. Standing
// still on a floor object opens its kind's popup; an ad or jewels pay for the reward.
public sealed partial class UIManager
{
    /// <summary>The floor object whose popup is open; kept after walking off, cleared after an answer.</summary>
    public BoostArea? selectedBoostArea { get; set; }

    public Label? moneyBoostMoneyText { get; init; }
    public IReadOnlyList<SceneObject> moneyBoostMoneyItemUIKind { get; init; } = [];
    public IReadOnlyList<SceneObject> playerMoveSpeedItemUIKind { get; init; } = [];

    public Label? playerMoveSpeedBoostText { get; init; }
    public Label? playerMoveSpeedBoostTextTemp { get; init; }
    public Label? playerMoveSpeedBoostTimeText { get; init; }
    public Label? playerMoveSpeedBoostTimeTextTemp { get; init; }

    public Label? playerCapacityBoostText { get; init; }
    public Label? playerCapacityBoostTextTemp { get; init; }
    public Label? playerCapacityBoostTimeText { get; init; }
    public Label? playerCapacityBoostTimeTextTemp { get; init; }

    public Button? moneyBoostAdButton { get; init; }
    public Button? moneyBoostJewelButton { get; init; }
    public Button? playerMoveSpeedBoostAdButton { get; init; }
    public Button? playerMoveSpeedBoostJewelButton { get; init; }
    public Button? playerCapacityBoostAdButton { get; init; }
    public Button? playerCapacityBoostJewelButton { get; init; }

    public void MoneyBoostUIOpen(int itemIndex)
    {
        // TODO(#9)
    }

    public void MoneyBoostUIClose()
    {
        // TODO(#9)
    }

    public void MoneyBoostAD()
    {
        // TODO(#9)
    }

    public void MoneyBoostJewel()
    {
        // TODO(#9)
    }

    public void PlayerMoveSpeedBoostUIOpen(int itemIndex)
    {
        // TODO(#9)
    }

    public void PlayerMoveSpeedBoostUIClose()
    {
        // TODO(#9)
    }

    public void PlayerMoveSpeedBoostAD()
    {
        // TODO(#9)
    }

    public void PlayerMoveSpeedBoostJewel()
    {
        // TODO(#9)
    }

    public void PlayerCapacityBoostUIOpen()
    {
        // TODO(#9)
    }

    public void PlayerCapacityBoostUIClose()
    {
        // TODO(#9)
    }

    public void PlayerCapacityBoostAD()
    {
        // TODO(#9)
    }

    public void PlayerCapacityBoostJewel()
    {
        // TODO(#9)
    }
}
