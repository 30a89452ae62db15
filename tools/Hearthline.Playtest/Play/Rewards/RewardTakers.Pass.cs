namespace Hearthline.Playtest;

public static partial class RewardTakers
{
    private static IEnumerable<IRewardTaker> PassTakers => [new PassTaker()];

    /// <summary>
    /// What the season pass's tutorial points at, which a player follows in every run: it holds the camera, and so the
    /// game, until then. First the star gauge, which opens the pass, then the first free reward in it.
    /// </summary>
    public static Button? PassTutorialPress()
    {
        if (!TutorialManager.IsPlayingType(ETutorialType.BattlePath))
            return null;
        if (
            BattlePathManager.Main is { View.IsShown: true }
            && BattlePathHelper.FirstFreeButtonView?.Get<BattlePathButtonView>() is { } reward
        )
            return reward.State == EBattlePathGetState.canReceive ? reward.GetButton : reward.MainButton;
        return Singletons.uiManager?.ProgressUI.BTN_BattlePath;
    }

    /// <summary>
    /// The season pass's free rewards: when the star gauge's red dot shows and nothing else is on screen, or when the
    /// pass's tutorial points at the gauge, it opens the pass, presses every claimable free reward in view and closes
    /// it again. A level whose rewards are all out of view is not opened again until the next level.
    /// </summary>
    private sealed class PassTaker : IRewardTaker
    {
        private int? _claimedBefore;
        private (int Stage, int Level) _lookedAt = (-1, -1);

        public string Kind => "passCell";

        public Errand? Walk(GameState game) => null;

        public Button? Press(GameState game)
        {
            if (!game.IsPlaying || !BattlePathManager.IsAvailable(game.StageId))
                return null;
            _claimedBefore ??= Claimed();
            if (BattlePathHelper.IsOpenPopupView)
                return BattlePathManager.Main?.Popup?.View?.CloseButton;
            if (BattlePathManager.Main is { View: { IsShown: true } view } pass)
            {
                if (ClaimInView(pass, view) is { } claim)
                    return claim;
                _lookedAt = (game.StageId, pass.level);
                return view.CloseButton;
            }
            if (Singletons.uiManager?.ProgressUI is not { } star)
                return null;
            if (TutorialManager.IsPlayingType(ETutorialType.BattlePath))
                return star.BTN_BattlePath;
            bool isQuiet = Singletons.followCamera is { IsEnableFocus: true };
            int level = StarLevelHelper.GetCurrentStarLevel();
            return isQuiet && star.GO_Reddot.ActiveInHierarchy && _lookedAt != (game.StageId, level)
                ? star.BTN_BattlePath
                : null;
        }

        /// <summary>The free rewards claimed in this launch, read from the claims the game keeps.</summary>
        public int Taken => _claimedBefore is { } before ? Claimed() - before : 0;

        private static Button? ClaimInView(BattlePathMain pass, BattlePathMainView view)
        {
            Rect shown = view.Viewport.ScreenRect;
            foreach (BattlePathButton cell in pass.Cells(EBattlePathType.Free))
            {
                if (
                    cell.getState == EBattlePathGetState.canReceive
                    && cell.View is { Owner.ActiveInHierarchy: true } cellView
                    && shown.Contains(cellView.GetButton.Rect.ScreenRect.Center)
                    && World.Current.Canvases.ControlAt(cellView.GetButton.Rect.ScreenRect.Center) == cellView.GetButton
                )
                    return cellView.GetButton;
            }
            return null;
        }

        private static int Claimed()
        {
            int claimed = 0;
            for (int stage = 0; stage <= BattlePathManager.AVAILABLE_STAGE_MAX_NUMBER; stage++)
            {
                for (int level = 0; level < StarLevelHelper.GetMaxStarLevel(stage); level++)
                {
                    if (Prefs.Typed.GetBool(BattlePathButton.ClaimKey(stage, EBattlePathType.Free, level)))
                        claimed++;
                }
            }
            return claimed;
        }
    }
}
