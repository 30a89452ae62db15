using Hearthline.Playtest;

namespace Hearthline.Tests;

/// <summary>What each popup of a played restaurant offers to be clicked.</summary>
public sealed class PopupButtonBindingTests
{
    // Past the second in which a newly opened popup hides its close button.
    private const float OpenSeconds = 2f;

    [Fact]
    public void Every_button_that_each_popup_shows_does_something()
    {
        string data = Directory.CreateTempSubdirectory("hearthline-popup-buttons-").FullName;
        Assert.Null(Isolated.Run(() => StartSave.WriteFinished(new RunOptions(data), 0)));
        Isolated.Run(() =>
            GameRun.Play(
                (app, game) =>
                {
                    app.World.Run(OpenSeconds);
                    // The ticket exchange opens only for a player who holds a ticket.
                    game.Ticket = 1;
                    PopupView popups = Singletons.uiManager.PopupView;
                    List<EPopupView> unopened = [];
                    List<string> dead = [];
                    foreach ((EPopupView kind, PopupEntry entry) in popups.Popups)
                    {
                        foreach (PopupEntry other in popups.Popups.Values)
                            other.Popup.SetActive(false);
                        popups.Open(kind);
                        app.World.Run(OpenSeconds);
                        if (!entry.Popup.ActiveInHierarchy)
                            unopened.Add(kind);
                        dead.AddRange(
                            app.World.World.Graph.FindAll<Button>()
                                .Where(button => button.IsUsable && !button.IsBound)
                                .Select(button => $"{kind}: {button.Owner.Path}")
                        );
                    }
                    Assert.Empty(unopened);
                    Assert.Empty(dead.Distinct());
                },
                from: data
            )
        );
    }
}
