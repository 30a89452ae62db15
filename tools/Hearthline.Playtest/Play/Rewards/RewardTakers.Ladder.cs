namespace Hearthline.Playtest;

public static partial class RewardTakers
{
    private static IEnumerable<IRewardTaker> LadderTakers => [new LadderTaker()];

    /// <summary>
    /// The store's free reward ladder: once a step may be taken for free and nothing else is on screen, it opens the
    /// store from the HUD, presses the step's claim button on the ladder's card and closes the store again.
    /// </summary>
    private sealed class LadderTaker : IRewardTaker
    {
        private const string CloseButton = "Close";

        private bool _isListening;
        private bool _opened;
        private int _claims;

        public string Kind => "ladderStep";

        public Errand? Walk(GameState game) => null;

        /// <summary>The claims the ladder reported paid in this launch.</summary>
        public int Taken => _claims;

        public Button? Press(GameState game)
        {
            if (!game.IsPlaying || Singletons.uiManager is not { } hud)
                return null;
            if (!_isListening)
            {
                TimeRewardHelper.ChangeTimeReward += () => _claims++;
                _isListening = true;
            }
            if (hud.iapStoreUI is { ActiveInHierarchy: true } store)
                return _opened ? InStore(store) : null;
            _opened = false;
            bool isQuiet = Singletons.followCamera is { IsEnableFocus: true };
            if (
                !isQuiet
                || TimeRewardHelper.CurrentTimeRewardInfo is not { IsOnCoolDown: false }
                || hud.iapStoreButton?.Get<Button>() is not { IsUsable: true } button
                || !Stick.IsReachable(button)
            )
            {
                return null;
            }
            _opened = true;
            return button;
        }

        // The claimable step's button while there is one in view, then the store's close button.
        private static Button? InStore(SceneObject store)
        {
            if (
                World.Current.Graph.Find<TimeRewardProductView>() is { Owner.ActiveInHierarchy: true } card
                && card.Items.FirstOrDefault(item => item.State == TimeRewardProductItemView.EState.CanGet)
                    is { BTN_TryGet: { IsUsable: true } claim }
                && Stick.IsReachable(claim)
            )
            {
                return claim;
            }
            return store
                .GetAllInChildren<Button>(includeInactive: false)
                .LastOrDefault(button =>
                    button.IsUsable && button.Owner.Name.Contains(CloseButton, StringComparison.OrdinalIgnoreCase)
                );
        }
    }
}
