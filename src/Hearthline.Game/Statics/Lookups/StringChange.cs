using Quorvel.Localize;

namespace Hearthline;

/// <summary>Gives the label on its object the text of a fixed key, in this language and any later one.</summary>
public sealed class StringChange : Component
{
    public required string id;

    public void ChangeString() => Owner.Get<Label>().Localize(StringManager.ChangeKey(id));

    protected override void OnStart() => ChangeString();
}
