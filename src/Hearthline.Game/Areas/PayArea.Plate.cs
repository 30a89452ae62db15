using Quorvel.Util;

namespace Hearthline;

/// <summary>What a pay zone shows: its price label, its gauge, the plate's scale and the reveal of a built target.</summary>
public abstract partial class PayArea
{
    private const float GaugeSeconds = 0.1f;

    protected void RefreshLabel()
    {
        if (priceText is not null)
            priceText.Text = CostText();
    }

    /// <summary>The price label: each entry owed, money in money.</summary>
    protected virtual string CostText()
    {
        if (Singletons.uiManager?.GetCreateCostText(curCost) is { Length: > 0 } text)
            return text;
        int unit = Singletons.gameManager?.CurStageData?.MoneyUnit ?? 1;
        return new BigInteger(
            (long)Math.Max(0, curCost.GetValueOrDefault(ItemType.Money)) * Math.Max(1, unit)
        ).ToUnitString();
    }

    protected void SetGauge(float share)
    {
        if (slide is null)
            return;
        Tween.KillByTarget(slide);
        Vector3 scale = slide.LocalScale;
        slide.LocalScale = scale with { Y = Rules.GaugeHeight * share };
    }

    private void TweenGauge(float share, Action? filled)
    {
        if (slide is null)
        {
            filled?.Invoke();
            return;
        }
        Tween.KillByTarget(slide);
        slide.TweenScale(Axis.Y, Rules.GaugeHeight * share, GaugeSeconds).OnComplete(filled);
    }

    protected void ScalePlate(float scale)
    {
        Tween.KillByTarget(areaObject);
        areaObject.TweenScale(new Vector3(scale, 1f, scale), ScaleSeconds);
    }

    /// <summary>The reveal of a built target: sound, effect, progress, stars and a glance of the camera.</summary>
    /// <param name="focus">What the camera looks at: the zone's plate or the slot; by default the target itself.</param>
    /// <param name="afterLook">Runs once when the camera's look ends; at once when the camera does not follow.</param>
    /// <param name="look">Whether the camera glances at it; a zone that shows the player something else says no.</param>
    protected void Reveal(
        SceneObject target,
        Action? atGo = null,
        SceneObject? focus = null,
        Action? afterLook = null,
        bool look = true
    )
    {
        FloorGate.Sound(SoundId.BuildComplete);
        Singletons.gameManager?.StageProgressCheck(true);
        FloorGate.ShowStars(FloorGate.Player?.Owner.Position ?? target.Position);
        Pop.In(target);
        FloorGate.Effect(ParticleType.BuildEffect, target.Position);
        areaObject.SetActive(false);
        if (look && Singletons.followCamera is { IsFollowingMode: true } camera)
        {
            camera.following = false;
            // The camera ends a look twice (after the hold, and back at the player): the first end is the one.
            bool ended = false;
            camera.Focus(
                focus ?? target,
                Vector3.Zero,
                true,
                0f,
                0.3f,
                0.7f,
                0.3f,
                goAction: atGo,
                completeAction: afterLook is null
                    ? null
                    : () =>
                    {
                        if (ended)
                            return;
                        ended = true;
                        afterLook();
                    }
            );
        }
        else
        {
            atGo?.Invoke();
            afterLook?.Invoke();
        }
    }
}
