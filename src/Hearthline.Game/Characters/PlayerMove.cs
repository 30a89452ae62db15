namespace Hearthline;

/// <summary>
/// Turns the stick into walking: the avatar turns toward the stick, seen from the camera's yaw, and walks where it
/// faces. While it walks its stack leans back; when it stops the stack rocks and settles.
/// </summary>
public sealed class PlayerMove : Component
{
    private const float DeadZoneSquared = 0.01f;
    private const float SwayPerTilt = -2f;
    private const float SwaySeconds = 0.1f;

    public required Player Player { get; init; }

    /// <summary>How fast the avatar turns: about a third of the way a frame at 60 frames a second.</summary>
    public float rotateSpeed { get; set; } = 20f;

    public Vector3 joystickVector { get; private set; }
    public Vector3 moveVector { get; private set; }
    public Vector3 nextVector { get; private set; }

    protected override void OnUpdate()
    {
        joystickVector = Vector3.Zero;
        moveVector = Vector3.Zero;
        Joystick? stick = Singletons.Joystick;
        bool hasInput = stick is { IsHeld: true } && stick.Direction.LengthSquared() > DeadZoneSquared;

        if (hasInput && Steer(stick!) is { } steered)
        {
            if (!steered)
                return;
        }
        else
        {
            StopWalking();
        }
        KeepUpright();
    }

    /// <summary>Null when a focus holds the player (the frame goes on as without input); false ends the frame.</summary>
    private bool? Steer(Joystick stick)
    {
        Player.Owner.KillTweens();
        joystickVector = new Vector3(stick.Horizontal, 0f, stick.Vertical);
        GameManager? gm = Singletons.gameManager;
        if (gm is null || gm.isLoading)
            return false;
        if (Singletons.followCamera is { IsFollowingMode: true, following: false })
            return null;
        if (Camera.Main is not { } camera)
            return false;

        float yaw = camera.Owner.Euler.Y;
        moveVector = Quaternion.FromEuler(0f, yaw, 0f).Rotate(joystickVector);
        if (Player.ThisAnimator is not { } animator)
            Log.Error("_player.ThisAnimator is null");
        else if (Player.onSegway)
            animator.SetBool("Segway", true);
        else
            animator.SetBool("Run", true);
        Move();
        return true;
    }

    private void Move()
    {
        NavAgent agent = Player.thisAgent;
        if (!agent.IsRunning)
            return;
        if (!agent.IsOnSurface)
        {
            PutBackOnFloor(agent);
            return;
        }

        SceneObject body = Player.Owner;
        float turn = MathF.Min(1f, Time.SmoothDelta * rotateSpeed);
        if (moveVector.Normalized is { } way && way != Vector3.Zero)
            body.Rotation = Quaternion.Slerp(body.Rotation, Quaternion.Looking(way), turn);
        float tilt = joystickVector.Length();
        float step = Player.MoveSpeed * tilt * Time.SmoothDelta;
        nextVector = body.Forward.WithY(0f).Normalized * step;
        agent.Move(nextVector);
        GetItemsMove(tilt);
    }

    /// <summary>Off the floor: onto the nearest edge, or back to the start, with the camera jumping along.</summary>
    private void PutBackOnFloor(NavAgent agent)
    {
        agent.Enabled = false;
        SceneObject body = Player.Owner;
        if (World.Current.Navigation.ClosestEdge(body.Position) is { } edge)
        {
            body.Position = edge;
        }
        else
        {
            Stage? stage = Singletons.gameManager?.CurStage;
            body.Position = stage is null ? body.Position : stage.Owner.ToWorld(stage.firstPosition);
            body.Euler = new Vector3(0f, 180f, 0f);
        }
        if (Singletons.followCamera is { } camera)
            camera.Owner.Position = camera.GetCamPosForTargetFocus();
        agent.Enabled = true;
    }

    /// <summary>Leans each carried item back; the lean adds up along a column.</summary>
    public void GetItemsMove(float magnitude)
    {
        Player.isStackItemsMove = true;
        var lean = new Vector3(SwayPerTilt * magnitude, 0f, 0f);
        foreach (Item item in Player.getItems)
        {
            item.Owner.KillTweens();
            item.Owner.TweenLocalEuler(lean, SwaySeconds);
            item.Owner.LocalScale = Vector3.One;
        }
    }

    private void StopWalking()
    {
        if (Player.ThisAnimator is not { } animator)
            return;
        if (animator.GetBool("Run"))
        {
            animator.SetBool("Run", false);
            StartRoutine(nameof(GetItemsMoveStop), GetItemsMoveStop());
        }
        if (animator.GetBool("Segway"))
        {
            animator.SetBool("Segway", false);
            StartRoutine(nameof(GetItemsMoveStop), GetItemsMoveStop());
        }
    }

    /// <summary>Rocks forward, back a little, and rests, 0.25 s after the stop.</summary>
    private IEnumerator<Wait> GetItemsMoveStop()
    {
        foreach (Item item in Player.getItems)
        {
            SceneObject node = item.Owner;
            node.KillTweens();
            node.TweenLocalEuler(new Vector3(1f, 0f, 0f), 0.1f);
            node.TweenLocalEuler(new Vector3(-0.3f, 0f, 0f), 0.05f).Delay(0.1f);
            node.TweenLocalEuler(Vector3.Zero, 0.1f).Delay(0.15f);
        }
        yield return Wait.Frame;
        Player.isStackItemsMove = false;
    }

    /// <summary>Takes any roll out of the avatar.</summary>
    private void KeepUpright()
    {
        SceneObject body = Player.Owner;
        Vector3 forward = body.Forward.WithY(0f).Normalized;
        if (forward != Vector3.Zero)
            body.Rotation = Quaternion.Slerp(
                body.Rotation,
                Quaternion.Looking(forward),
                MathF.Min(1f, Time.SmoothDelta * rotateSpeed)
            );
    }
}
