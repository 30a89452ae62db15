namespace Hearthline;

/// <summary>A bin that takes the cups and garbage that carriers bring from the tables.</summary>
public class TrashBox : Component
{
    // TODO(#5)
}
