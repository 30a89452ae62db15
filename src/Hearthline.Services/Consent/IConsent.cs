namespace Hearthline.Services;

public enum ConsentStatus
{
    Unknown,
    NotRequired,
    Required,

    /// <summary>The player has answered the form, with yes or no.</summary>
    Obtained,
}

/// <summary>The privacy-consent service. Each answer is an error's text, or null for success.</summary>
public interface IConsent
{
    ConsentStatus Status { get; }

    /// <summary>The player agreed, or need not be asked.</summary>
    bool IsGiven { get; }

    /// <summary>Forgets the player's answer.</summary>
    void Reset();

    /// <summary>Finds out the <see cref="Status"/>.</summary>
    /// <param name="simulateRegulatedRegion">Behave as where the law requires the form.</param>
    void Update(bool simulateRegulatedRegion, Action<string?> done);

    void LoadForm(Action<string?> done);

    /// <summary>Answers when the player has.</summary>
    void ShowForm(Action<string?> done);
}
