namespace Hearthline.Engine;

/// <summary>What the player should be told about the save that was found at start-up.</summary>
public enum SaveNotice
{
    None,

    /// <summary>Some values of the save could not be read; they were set aside and the rest was loaded.</summary>
    KeptTheRest,

    /// <summary>The save was damaged or gone, and the one before it was loaded.</summary>
    RestoredPrevious,

    /// <summary>No save could be read, so the game starts anew. The damaged files were kept.</summary>
    StartedAnew,
}
