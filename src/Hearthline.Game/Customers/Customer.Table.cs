namespace Hearthline;

/// <summary>
/// A customer at a table: it looks for a chair, sits, eats once the table is full, shows how the meal went and leaves
/// the chair free.
/// </summary>
public partial class Customer
{
    private const float SitTurnSeconds = 0.1f;

    /// <summary>Clears the seat and shows the no-seat balloon until a seat is found.</summary>
    public virtual void CheckChair()
    {
        tableZone = tableIndex = chairIndex = -1;
        StartRoutine(nameof(TableCleanBalloon), TableCleanBalloon());
    }

    /// <summary>Claims the chosen chair of the target table; a table customer claims them all.</summary>
    public virtual void TakeUpAChair()
    {
        if (TargetTable is not { } table)
            return;
        for (int i = 0; i < table.chairs.Length; i++)
        {
            if (_type == ECustomerType.Table || i == chairIndex)
                table.SetChairClaimed(i, true);
        }
    }

    /// <summary>
    /// Sits on the chair's seat, facing the way the chair faces (its +X, towards the table's edge in front of it, not
    /// its middle, so that guests at a long table sit square), in the pose the table's style asks for.
    /// </summary>
    public virtual void Sit()
    {
        if (TargetTable is not { Owner.ActiveInHierarchy: true } table)
            return;
        navAgent.Enabled = false;
        if (table.chairs.ElementAtOrDefault(chairIndex) is { } chair)
        {
            Owner.Position = chair.Position;
            Owner.TweenLookAt(chair.Position + chair.Right.WithY(0f), SitTurnSeconds);
        }
        if (ThisAnimator is not { } animator)
            return;
        animator.SetBool(ANIMATION_RUN_KEY, false);
        string pose =
            table.isSofaTable ? (Rng.Range(0, 3) == 0 ? ANIMATION_SOFA_SIT_KEY : ANIMATION_SIT_KEY)
            : table.isBarTable ? ANIMATION_BAR_SIT_KEY
            : table.isGround ? ANIMATION_GROUND_SIT_KEY
            : ANIMATION_SIT_KEY;
        animator.SetBool(pose, true);
    }

    /// <summary>Seated: joins the table's guests. The chair stays in view, since the guest sits on it.</summary>
    public void EatReady()
    {
        if (TargetTable is not { Owner.ActiveInHierarchy: true } table || table.customerList.Contains(this))
            return;
        table.customerList.Add(this);
    }

    /// <summary>Every chair's guest has sat down.</summary>
    public bool IsFullTable() =>
        TargetTable is { chairs.Length: > 0 } table && table.customerList.Count >= table.chairs.Length;

    /// <summary>The meal is over: the chair is free again, and the guest leaves.</summary>
    public void LeaveTable(bool isHappy)
    {
        // A sleeper stays in its chair until it is woken or gives up.
        if (IsTrouble)
            return;
        ReleaseChair();
        wavepointIndex = 0;
        tableIndex = chairIndex = -1;
        Exit(isHappy);
    }

    private void ReleaseChair()
    {
        if (TargetTable is not { } table || chairIndex < 0)
            return;
        for (int i = 0; i < table.chairs.Length; i++)
        {
            if (_type == ECustomerType.Table || i == chairIndex)
                table.SetChairClaimed(i, false);
        }
    }

    /// <summary>Eats; the last guest of a table to sit starts the meal for all of them.</summary>
    public virtual void Eat(bool isHappy)
    {
        ThisAnimator?.SetFloat(ANIMATION_CARRY_KEY, 0f);
        StartRoutine(nameof(EatBalloon), EatBalloon(isHappy));
        if ((Singletons.gameManager?.CurFoodEatSpeedBoost ?? 1f) < 1f)
        {
            eatBoostParticle?.SetActive(true);
            EatBoostParticleBalloon?.Play();
        }
        if ((IsFullTable() || _type == ECustomerType.Table) && TargetTable is { Owner.ActiveInHierarchy: true } table)
            table.EatFood(isHappy);
    }

    public void InActiveEatBalloon()
    {
        if (eatBalloon.Length == 0)
            return;
        StopRoutine(nameof(EatBalloon));
        HideEatBalloons();
    }

    public void InActiveAngryBalloon()
    {
        if (angryBalloon is null)
            return;
        StopRoutine(nameof(EatBalloon));
        angryBalloon.SetActive(false);
    }

    private IEnumerator<Wait> TableCleanBalloon()
    {
        Singletons.orderBalloonManager?.ActiveNoSeatBalloon(Owner.Position, Zone);
        yield return Wait.While(() => chairIndex == -1);
        Singletons.orderBalloonManager?.InActiveNoSeatBalloon(Zone);
    }

    private IEnumerator<Wait> EatBalloon(bool isHappy)
    {
        const float HappyChance = 70f;
        while (chairIndex != -1)
        {
            if (Rng.Range(0f, 100f) < HappyChance)
            {
                if (isHappy && eatBalloon.Length > 0)
                {
                    int pick = Rng.Range(0, eatBalloon.Length);
                    eatBalloon[pick].Euler = orderBalloonAngle;
                    eatBalloon[pick].SetActive(true);
                    EatParticleBalloon[pick]?.Play();
                }
                else if (!isHappy && angryBalloon is not null)
                {
                    angryBalloon.Euler = orderBalloonAngle;
                    angryBalloon.SetActive(true);
                    AngryParticleBalloon?.Play();
                }
            }
            yield return Yielders.WaitForSeconds(2f);
            HideEatBalloons();
            AngryParticleBalloon?.Stop();
            angryBalloon?.SetActive(false);
            yield return Yielders.WaitForSeconds(Rng.Range(2f, 4f));
        }
    }

    private void HideEatBalloons()
    {
        foreach (ParticleBalloon? balloon in EatParticleBalloon)
            balloon?.Stop();
        foreach (SceneObject balloon in eatBalloon)
            balloon.SetActive(false);
    }
}
