namespace Hearthline.Services;

/// <summary>The store's rating dialog. Each answer is an error's text, or null for success.</summary>
public interface IReview
{
    void Request(Action<string?> done);

    /// <summary>Shows the dialog that was requested, and answers when it has closed.</summary>
    void Launch(Action<string?> done);
}

/// <summary>Asks for one to five stars, notes them in the local log, and opens the store's page if there is one.</summary>
public sealed class LocalReview(EventLog events, ILinks links) : LocalEventSink(events, Name), IReview
{
    public const string Name = "review";

    public string StoreAddress { get; set; } = "";

    public void Request(Action<string?> done) => Later(() => done(Error));

    public void Launch(Action<string?> done)
    {
        Later(() =>
        {
            if (!IsWorking || !ChoiceDialog.TryAsk(ServiceScreens.ReviewDialog, Rate))
                done(Error ?? "There is no dialog.");
        });

        void Rate(int stars)
        {
            if (stars > 0)
            {
                Send("rating", new() { ["stars"] = stars });
                if (Uri.TryCreate(StoreAddress, UriKind.Absolute, out Uri? page))
                    links.Open(page);
            }
            done(null);
        }
    }
}
