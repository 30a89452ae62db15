using Quorvel.Statics;

namespace Hearthline.Playtest;

public static partial class RewardTakers
{
    private static IEnumerable<IRewardTaker> SkinsTakers => [new SkinTaker()];

    /// <summary>
    /// One skin for money in a launch, the cheapest locked one, once the purse covers it and the shop is at hand (the
    /// skin room built or the HUD's skin button shown: both come late in a restaurant, when the purse has little left
    /// to wait for). It opens the shop by walking onto the skin room's stage, or by the button, brings that skin's card
    /// to the middle by pressing its neighbours, presses its price button and closes the shop. A shop that stands open
    /// with nothing more to buy is closed.
    /// </summary>
    private sealed class SkinTaker : IRewardTaker
    {
        private int? _boughtBefore;

        public string Kind => "skin";

        public int Taken => _boughtBefore is { } before ? Bought() - before : 0;

        public Errand? Walk(GameState game)
        {
            if (
                Taken > 0
                || GameState.Manager is not { } manager
                || Cheapest(manager, manager.MainMoney) is null
                || game.Stage?.skinRoomArea?.skinRoom is not { ActiveInHierarchy: true } room
                || Singletons.uiManager is { IsSkinShopShown: true }
                || room.GetInChildren<SkinRoom>() is not { } floor
            )
                return null;
            return new Errand("try on a skin", floor.Owner, floor.Owner.Get<TriggerVolume>());
        }

        public Button? Press(GameState game)
        {
            if (!game.IsPlaying || Singletons.uiManager is not { } hud || GameState.Manager is not { } manager)
                return null;
            _boughtBefore ??= Bought();
            if (hud.SkinView is not { } view)
                return null;
            Skin? wanted = Taken > 0 ? null : Cheapest(manager, manager.MainMoney);
            if (view.IsShown)
                return wanted is null ? view.CloseButton : Towards(view, wanted);
            if (wanted is null || hud.IsSkinShopShown)
                return null;
            bool isQuiet = Singletons.followCamera is { IsEnableFocus: true };
            return isQuiet && hud.skinButton is { ActiveInHierarchy: true } button ? button.Get<Button>() : null;
        }

        /// <summary>The wanted card's price button once it is in the middle, else the card next to the middle toward it.</summary>
        private static Button? Towards(SkinView view, Skin wanted)
        {
            SkinForm? card = null;
            foreach (SkinForm each in view.Cards)
            {
                if (each.Data == wanted)
                    card = each;
            }
            if (card is null || view.IsWatchingAd)
                return null;
            int middle = view.PreviewIndex;
            if (middle == card.MenuIndex)
                return card.CostButton.Owner.ActiveInHierarchy ? card.CostButton : null;
            int next = middle < card.MenuIndex ? middle + 1 : middle - 1;
            return next >= 0 && next < view.Cards.Count ? view.Cards[next].SelectButton : null;
        }

        /// <summary>The cheapest locked skin sold for money that the purse can pay; none when there is none.</summary>
        private static Skin? Cheapest(GameManager manager, int money)
        {
            Skin? cheapest = null;
            foreach (Skin row in DataBase.GetValues<Skin>(DataBase.TYPE_BY.ID))
            {
                if (row.CostType != ECurrencyType.Coin || row.vip || manager.SkinUnlockId.Contains(row.id))
                    continue;
                if (row.cost_value <= money && (cheapest is null || row.cost_value < cheapest.cost_value))
                    cheapest = row;
            }
            return cheapest;
        }

        /// <summary>The skins unlocked for money, read from what the game keeps.</summary>
        private static int Bought()
        {
            if (GameState.Manager is not { } manager)
                return 0;
            int bought = 0;
            foreach (int id in manager.SkinUnlockId)
            {
                if (DataBase.Get<Skin>(id) is { CostType: ECurrencyType.Coin })
                    bought++;
            }
            return bought;
        }
    }
}
