namespace Hearthline;

/// <summary>
/// The picture on a claim button, of what the claim pays. The rows that carry one (quests, pass cells, ladder steps)
/// share the kinds' pictures; a kind without a picture leaves the one shown.
/// </summary>
public sealed class ClaimPicture(Image icon, Func<ERewardType, Sprite?> pictures)
{
    public Image Icon { get; } = icon;

    public void Show(ERewardType kind) => Show(pictures(kind));

    public void Show(Sprite? picture)
    {
        if (picture is not null)
            Icon.Sprite = picture;
    }
}
