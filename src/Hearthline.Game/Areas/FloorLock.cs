namespace Hearthline;

/// <summary>A locked stretch of floor that a flow step opens.</summary>
public class FloorLock : Component
{
    public void OpenFloor(bool isCreate)
    {
        // TODO(#6)
    }

    public void Lock()
    {
        // TODO(#6)
    }
}
