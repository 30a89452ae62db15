namespace Hearthline.Services;

/// <summary>A question that any one of its buttons answers and closes.</summary>
public sealed class ChoiceDialog : Component
{
    private Action<int>? _answer;

    /// <summary>The first is always the "no".</summary>
    public required IReadOnlyList<Button> Choices { get; init; }

    /// <summary>Answers with the index of the chosen button. False, and no answer, if there is no such dialog.</summary>
    internal static bool TryAsk(string path, Action<int> answer)
    {
        ChoiceDialog? dialog = ServiceScreens.Open(path)?.Require<ChoiceDialog>();
        dialog?._answer = answer;
        return dialog is not null;
    }

    protected override void OnCreate()
    {
        foreach ((int index, Button button) in Choices.Index())
        {
            button.Clicked += () =>
            {
                Owner.Dismiss();
                _answer?.Invoke(index);
            };
        }
    }
}
