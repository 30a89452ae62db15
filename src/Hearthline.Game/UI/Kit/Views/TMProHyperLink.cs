namespace Hearthline;

/// <summary>Opens the links in its object's label when they are clicked.</summary>
public sealed class TMProHyperLink : Control
{
    private Label Label => Owner.Require<Label>();

    protected override void OnStart() => Label.BlocksPointer = true;

    protected override void OnClick(PointerEvent pointer) => WebLink.Open(Label.LinkAt(pointer.Position));
}
