using System.Globalization;
using Quorvel.Localize;

namespace Hearthline;

/// <summary>
/// The HUD of a cut-scene: the button the player answers with. The speech itself stands in a balloon over the
/// speaker, in the world. While a scene plays, <see cref="Hold"/> keeps the player's stick still.
/// </summary>
public sealed class DirectionView : Component
{
    private const string AnswerKey = "DIRECTION_CHARACTER_{0}_TALK2";

    private Action? _playAction;

    public required Button BTN_Play { get; init; }
    public required Label TMP_Talk { get; init; }

    /// <summary>Shown for the length of a scene: a modal layer that takes the stick from the player.</summary>
    public SceneObject? Stillness { get; init; }

    protected override void OnCreate()
    {
        BTN_Play.Clicked += OnButtonDown;
        BTN_Play.Owner.SetActive(false);
        Stillness?.SetActive(false);
    }

    public void ActiveButton(DirectionCharacterType type, Action action)
    {
        _playAction = action;
        TMP_Talk.Localize(string.Format(CultureInfo.InvariantCulture, AnswerKey, (int)type));
        BTN_Play.Owner.SetActive(true);
    }

    public void InActiveButton() => BTN_Play.Owner.SetActive(false);

    public void Hold(bool isHeld) => Stillness?.SetActive(isHeld);

    private void OnButtonDown() => _playAction?.Invoke();
}
