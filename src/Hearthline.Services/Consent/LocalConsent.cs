/*
 * Decides whether the player must be asked, and stores the answer in Prefs.Plain. Update works out
 * Status, and a click on the form that ShowForm opens sets it to Obtained. A new instance starts
 * as Unknown, so IsGiven is false until one of them has run, even if a yes is stored.
 */
namespace Hearthline.Services;

/// <summary>Asks for no consent unless told to; then a plain form, whose answer is kept with the save.</summary>
public sealed class LocalConsent : LocalService, IConsent
{
    private const string AnswerKey = "consent_given";

    public bool IsRequired { get; set; }
    public ConsentStatus Status { get; private set; }

    public bool IsGiven =>
        Status == ConsentStatus.NotRequired || (Status == ConsentStatus.Obtained && Prefs.Plain.GetBool(AnswerKey));

    public void Reset()
    {
        Prefs.Plain.DeleteKey(AnswerKey);
        Status = ConsentStatus.Unknown;
    }

    public void Update(bool simulateRegulatedRegion, Action<string?> done) =>
        Later(() =>
        {
            if (IsWorking)
            {
                // With neither flag set the result is NotRequired, even if a no is stored.
                Status =
                    !IsRequired && !simulateRegulatedRegion ? ConsentStatus.NotRequired
                    : Prefs.Plain.HasKey(AnswerKey) ? ConsentStatus.Obtained
                    : ConsentStatus.Required;
            }
            done(Error);
        });

    public void LoadForm(Action<string?> done) => Later(() => done(Error));

    public void ShowForm(Action<string?> done)
    {
        Later(() =>
        {
            // Once the form is open, done is left to Keep, which runs on the player's click.
            if (!IsWorking || !ChoiceDialog.TryAsk(ServiceScreens.ConsentForm, Keep))
                done(Error ?? "There is no form.");
        });

        void Keep(int choice)
        {
            Prefs.Plain.SetBool(AnswerKey, choice > 0);
            Status = ConsentStatus.Obtained;
            done(null);
        }
    }
}
