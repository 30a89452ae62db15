using Quorvel.Util;

namespace Hearthline;

// The ad face that the dearest untouched upgrade zone shows now and then.
public sealed partial class GameManager
{
    public IEnumerator<Wait> UpgradeAreaADCheck()
    {
        yield break; // TODO(#9)
    }
}
