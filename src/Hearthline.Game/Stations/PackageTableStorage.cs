namespace Hearthline;

/// <summary>The packaging table's drop-off: standing in it, the player stacks carried food onto the table's slots.</summary>
public sealed class PackageTableStorage : Component
{
    public required PackageTable _packageTable { get; init; }

    protected override void OnTriggerEnter(SceneObject other) => FoodStoring.Enter(this, _packageTable, other);

    protected override void OnTriggerExit(SceneObject other) => FoodStoring.Exit(this, _packageTable, other);
}
