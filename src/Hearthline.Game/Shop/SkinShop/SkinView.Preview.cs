/*
 * Scrolling in the list calls OnPrivew, which shrinks the old card, enlarges the new one, dresses
 * the model and fills the bonus panel through ShowBonus. OnTurnDown stores the pose and pointer
 * position that OnTurnDrag measures from, so a press must come before a drag. Dancing runs beside
 * them as a routine started when the shop is enabled.
 */
using System.Globalization;
using Quorvel.Localize;

namespace Hearthline;

// The centred card on the model: its skin, name and bonuses, the dance, and the drag that turns it.
public partial class SkinView
{
    private const float DanceSeconds = 12f;
    private const float TurnDegreesPerPixel = 0.3f;

    private Vector2 downRoatePos;
    private Quaternion downRotate;

    /// <summary>Centres a card on the model: its skin, its name and its bonuses.</summary>
    public void OnPrivew(SkinForm? card)
    {
        // Must run before curPreview changes, while it still names the card to shrink; the range
        // check passes over -1.
        if (curPreview >= 0 && curPreview < skinList.Count)
            skinList[curPreview].Owner.LocalScale = new Vector3(ScaleFormMin);
        if (card?.Data is not { } data)
        {
            // At -1, the next valid index OnScrolled finds counts as a change and is previewed.
            curPreview = -1;
            Note.SetActive(false);
            for (int i = 0; i < NoteRows.Count; i++)
                NoteRows[i].Root.SetActive(false);
            return;
        }
        curPreview = card.MenuIndex;
        card.Owner.LocalScale = new Vector3(ScaleFormMax);
        Model.Change(data.skin_id);
        SkinName.Localize(string.Create(CultureInfo.InvariantCulture, $"SKIN_NAME_{data.id}"));
        Note.SetActive(data.HasAbility);
        ShowBonus(0, data.AbilityType01, data.ability_value_01);
        ShowBonus(1, data.AbilityType02, data.ability_value_02);
        ShowBonus(2, data.AbilityType03, data.ability_value_03);
    }

    private void ShowBonus(int slot, ESkinAbilityType kind, float value)
    {
        if (slot >= NoteRows.Count)
            return;
        SkinBonusRow row = NoteRows[slot];
        row.Root.SetActive(kind != ESkinAbilityType.None);
        if (kind == ESkinAbilityType.None)
            return;
        row.Backing.Color = SkinShopRules.BonusColor(kind, LabelPink, LabelBlue, LabelGreen);
        row.Icon.Sprite = BonusIcons(kind);
        row.Name.Localize(string.Create(CultureInfo.InvariantCulture, $"SKIN_ABILITY_{(int)kind}"));
        row.Value.Text = SkinShopRules.BonusText(kind, value);
    }

    private void OnTurnDown(PointerEvent pointer)
    {
        downRotate = Model.Owner.LocalRotation;
        downRoatePos = pointer.Position;
    }

    private void OnTurnDrag(PointerEvent pointer)
    {
        // Measured from the press, not the previous event: from x 400 to 300 gives 100 * 0.3 = 30
        // degrees, and returning to 400 gives 0.
        float degrees = (downRoatePos.X - pointer.Position.X) * TurnDegreesPerPixel;
        Model.Owner.LocalRotation = downRotate * Quaternion.FromEuler(0f, degrees, 0f);
    }

    private IEnumerator<Wait> Dancing()
    {
        while (true)
        {
            // Each pick is independent, so the same dance can come twice running.
            ModelAnimator.Play(KeyDance[Rng.Range(0, KeyDance.Length)]);
            yield return Wait.Seconds(DanceSeconds);
        }
    }
}
