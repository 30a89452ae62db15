/*
 * Checks how the counter tutorial starts, locks the panel's choices and ends. One test plays it
 * through the upgrade panel and closes that panel midway; the other drives TutorialManager
 * directly by step number. Both let three frames pass after a play call before they read the
 * state.
 */
namespace Hearthline.Tests;

public sealed class TutorialTests
{
    [Fact]
    public void The_counter_tutorial_points_locks_the_choices_and_ends_for_good_when_its_panel_closes_early() =>
        Isolated.Run(() =>
        {
            using TestWorld game = HudFixture.Start(out UIManager ui);
            UpgradeObjectView popup = ui.UpgradeObjectView!;
            Assert.True(TutorialManager.IsTutorial(ETutorialType.Counter));

            popup.PlayTutorial(0);
            game.Step(3);
            Assert.True(TutorialManager.IsPlaying);
            Assert.True(ui.TutorialView!.Owner.ActiveSelf);
            Assert.All(popup.BTN_Selects, button => Assert.False(button.Interactable));

            popup.Close(EUpgradeObjectView.COUNTER);
            Assert.False(TutorialManager.IsPlaying);
            Assert.False(ui.TutorialView.Owner.ActiveSelf);
            Assert.All(popup.BTN_Selects, button => Assert.True(button.Interactable));
            Assert.False(TutorialManager.IsTutorial(ETutorialType.Counter));

            // Closing early has used the tutorial up, so the same call and the same three frames
            // that started it before must now start nothing.
            popup.PlayTutorial(0);
            game.Step(3);
            Assert.False(TutorialManager.IsPlaying);
        });

    [Fact]
    public void The_last_counter_step_takes_the_hand_away_and_marks_it_done() =>
        Isolated.Run(() =>
        {
            using TestWorld game = HudFixture.Start(out UIManager ui);
            TutorialManager.Play(ETutorialType.Counter, 1);
            game.Step(3);
            Assert.True(TutorialManager.IsPlayingType(ETutorialType.Counter));

            // Step 2 is never played: reaching step 3 is enough to end the tutorial and record it
            // as complete.
            TutorialManager.Play(ETutorialType.Counter, 3);
            game.Step(3);
            Assert.False(TutorialManager.IsPlaying);
            Assert.True(TutorialManager.IsCompleteTutorial(ETutorialType.Counter));
        });
}
