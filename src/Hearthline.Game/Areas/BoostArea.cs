namespace Hearthline;

/// <summary>
/// A boost pickup on the floor: a bobbing sign that the floor cycles show for a while. Standing still on it opens the
/// offer of its kind.
/// </summary>
public class BoostArea : Area
{
    /// <summary>Which offer the pickup opens.</summary>
    public BoostAreaType boostAreaType { get; init; }

    /// <summary>How long the pickup stays after each showing, in seconds.</summary>
    public float remainTime { get; init; } = 60f;

    /// <summary>The reward label over the sign, which the floor cycles fill.</summary>
    public Label? boostInfoText { get; init; }

    /// <summary>The bobbing sign.</summary>
    public SceneObject? ADObjectTransform { get; init; }

    /// <summary>The look shown this time: a money look or a vehicle.</summary>
    public int ItemKind { get; protected set; }

    /// <summary>The highest vehicle a move-speed pickup may offer.</summary>
    public int ItemKindRange { get; set; }

    /// <summary>Holds the pickup's life while its offer is open.</summary>
    public void PauseTween()
    {
        // TODO(#9)
    }

    /// <summary>Lets the pickup's life run on after its offer closed.</summary>
    public void PlayTween()
    {
        // TODO(#9)
    }

    /// <summary>Turns the label to the camera.</summary>
    public void SetCameraAngle()
    {
        // TODO(#9)
    }
}
