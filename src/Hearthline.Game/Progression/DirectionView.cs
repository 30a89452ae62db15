using System.Globalization;
using Quorvel.Localize;

namespace Hearthline;

/// <summary>The HUD of a cut-scene: who speaks and what they say, and the button the player answers with.</summary>
public sealed class DirectionView : Component
{
    private const string NameKey = "DIRECTION_CHARACTER_{0}";
    private const string TalkKey = "DIRECTION_CHARACTER_{0}_TALK";
    private const string AnswerKey = "DIRECTION_CHARACTER_{0}_TALK2";

    // The player's own line is headed in red-orange, a visitor's in blue.
    public static readonly Color PlayerColor = Color.Hex(0xFE4528);
    public static readonly Color VisitorColor = Color.Hex(0x3159DE);

    private Action? _playAction;

    public required SceneObject Talk { get; init; }
    public required Image TalkHeader { get; init; }
    public required Label TMP_Type { get; init; }
    public required Label TMP_Line { get; init; }
    public required Button BTN_Play { get; init; }
    public required Label TMP_Talk { get; init; }

    protected override void OnCreate()
    {
        BTN_Play.Clicked += OnButtonDown;
        BTN_Play.Owner.SetActive(false);
        Talk.SetActive(false);
    }

    public void ActiveButton(DirectionCharacterType type, Action action)
    {
        _playAction = action;
        TMP_Talk.Localize(Key(AnswerKey, type));
        BTN_Play.Owner.SetActive(true);
    }

    public void InActiveButton() => BTN_Play.Owner.SetActive(false);

    public void ActiveTalk(DirectionCharacterType type)
    {
        TalkHeader.Color = type == DirectionCharacterType.Player ? PlayerColor : VisitorColor;
        TMP_Type.Localize(Key(NameKey, type));
        TMP_Line.Localize(Key(TalkKey, type));
        Talk.SetActive(true);
    }

    public void InActiveTalk() => Talk.SetActive(false);

    private void OnButtonDown()
    {
        InActiveTalk();
        _playAction?.Invoke();
    }

    private static string Key(string format, DirectionCharacterType type) =>
        string.Format(CultureInfo.InvariantCulture, format, (int)type);
}
