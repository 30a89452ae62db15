/*
 * Draws one ladder step from the table row at its index and the current step that the card passes
 * in. Refresh derives State first from those two, then sets the button, backgrounds, tick and fade
 * from it, and a click is passed on only in CanGet. The amount text lives in the plain preferences
 * under a key shared with TimeRewardHelper, which deletes it when a new ladder starts.
 */
using System.Globalization;
using Quorvel.Statics;

namespace Hearthline;

/// <summary>
/// One step of the reward ladder's card: its reward and amount, lit while it may be claimed, dimmed with a tick once
/// paid. A paid step keeps the amount it paid, even when more stages have opened since.
/// </summary>
public sealed class TimeRewardProductItemView : Component
{
    private const float DoneAlpha = 0.5f;

    private Action? _onClick;

    public enum EState
    {
        Ready = 0,
        Cooldown = 1,
        CanGet = 2,
        Done = 3,
    }

    public required Button BTN_TryGet { get; init; }
    public required CanvasGroup CVG_AlphaGroup { get; init; }
    public required SceneObject GO_GetImg { get; init; }
    public required SceneObject IMG_BgNormal { get; init; }
    public required SceneObject IMG_BgSpecial { get; init; }
    public required Label TMP_Amount { get; init; }
    public required Image IMG_icon { get; init; }
    public required Sprite MoneyIcon { get; init; }
    public required Sprite JewelIcon { get; init; }

    /// <summary>The picture on the claim button, of what the claim pays.</summary>
    public ClaimPicture? Claim { get; init; }

    public EState State { get; private set; }

    public void Init(Action onClick)
    {
        // Subscribes only on the first call; a repeated Init swaps the callback, so one click
        // never claims twice.
        if (_onClick is null)
            BTN_TryGet.Clicked += OnClick;
        _onClick = onClick;
    }

    public void Refresh(int index, TimeRerwardInfo? step)
    {
        IReadOnlyList<TimeRewardData> steps = TimeRewardHelper.Steps;
        Owner.SetActive(index < steps.Count);
        // A view beyond the table stays hidden and keeps its previous State, which the card still
        // reads for its arrow.
        if (index >= steps.Count)
            return;
        var kind = (ERewardType)steps[index].type;
        IMG_icon.Sprite = kind == ERewardType.Jewel ? JewelIcon : MoneyIcon;
        Claim?.Show(kind);
        // Stored text wins over the computed amount; index + 1 because the amount table counts
        // steps from 1.
        string stored = Prefs.Plain.GetString(TimeRewardHelper.ShownAmountKey(index));
        TMP_Amount.Text =
            stored.Length > 0
                ? stored
                : Math.Max(0, TimeRewardHelper.GetAmountByOpenedHighStage(index + 1))
                    .ToString(CultureInfo.InvariantCulture);

        // With OrderIndex 1, view 0 is Done, view 1 is Cooldown or CanGet, and view 2 is Ready.
        State =
            step is null || index < step.OrderIndex ? EState.Done
            : index > step.OrderIndex ? EState.Ready
            : step.IsOnCoolDown ? EState.Cooldown
            : EState.CanGet;
        bool canGet = State == EState.CanGet;
        BTN_TryGet.Owner.SetActive(canGet);
        IMG_BgSpecial.SetActive(canGet);
        IMG_BgNormal.SetActive(!canGet);
        GO_GetImg.SetActive(State == EState.Done);
        CVG_AlphaGroup.Alpha = State == EState.Done ? DoneAlpha : 1f;
        // Done freezes the text just shown; CanGet clears it, so later refreshes follow newly
        // opened stages until the claim.
        if (State == EState.Done)
            Prefs.Plain.SetString(TimeRewardHelper.ShownAmountKey(index), TMP_Amount.Text);
        else if (canGet)
            Prefs.Plain.SetString(TimeRewardHelper.ShownAmountKey(index), "");
    }

    private void OnClick()
    {
        if (State == EState.CanGet)
            _onClick?.Invoke();
    }
}
