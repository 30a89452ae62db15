namespace Hearthline.Engine;

/// <summary>One of the three axes of a vector.</summary>
public enum Axis
{
    X,
    Y,
    Z,
}

/// <summary>Tweens of an object's pose. Starting one allocates nothing.</summary>
public static class SceneObjectTweens
{
    private static readonly TweenProperty<SceneObject> Position = new(
        o => o.Position.AsVector4(),
        (o, v) => o.Position = v.AsVector3()
    );
    private static readonly TweenProperty<SceneObject> LocalPosition = new(
        o => o.LocalPosition.AsVector4(),
        (o, v) => o.LocalPosition = v.AsVector3()
    );
    private static readonly TweenProperty<SceneObject> LocalScale = new(
        o => o.LocalScale.AsVector4(),
        (o, v) => o.LocalScale = v.AsVector3()
    );
    private static readonly TweenProperty<SceneObject>[] PositionAxes = Position.Axes();
    private static readonly TweenProperty<SceneObject>[] LocalPositionAxes = LocalPosition.Axes();
    private static readonly TweenProperty<SceneObject>[] LocalScaleAxes = LocalScale.Axes();
    private static readonly RotationProperty Rotation = new(
        o => o.Rotation,
        (o, q) => o.Rotation = q,
        (o, euler) => o.Euler = euler
    );
    private static readonly RotationProperty LocalRotation = new(
        o => o.LocalRotation,
        (o, q) => o.LocalRotation = q,
        (o, euler) => o.LocalEuler = euler
    );
    private static readonly SpinProperty Spin = new();

    extension(SceneObject target)
    {
        public Tween TweenPosition(Vector3 to, float seconds) => Tween.Start(Position, target, to.AsVector4(), seconds);

        public Tween TweenPosition(Axis axis, float to, float seconds) =>
            Tween.Start(PositionAxes[(int)axis], target, new Vector4(to), seconds);

        public Tween TweenLocalPosition(Vector3 to, float seconds) =>
            Tween.Start(LocalPosition, target, to.AsVector4(), seconds);

        public Tween TweenLocalPosition(Axis axis, float to, float seconds) =>
            Tween.Start(LocalPositionAxes[(int)axis], target, new Vector4(to), seconds);

        public Tween TweenScale(Vector3 to, float seconds) => Tween.Start(LocalScale, target, to.AsVector4(), seconds);

        public Tween TweenScale(float to, float seconds) => target.TweenScale(new Vector3(to), seconds);

        public Tween TweenScale(Axis axis, float to, float seconds) =>
            Tween.Start(LocalScaleAxes[(int)axis], target, new Vector4(to), seconds);

        /// <summary>Turns the short way to world Euler angles.</summary>
        public Tween TweenEuler(Vector3 to, float seconds) => Tween.Start(Rotation, target, to.AsVector4(), seconds);

        /// <summary>Turns the short way to local Euler angles.</summary>
        public Tween TweenLocalEuler(Vector3 to, float seconds) =>
            Tween.Start(LocalRotation, target, to.AsVector4(), seconds);

        /// <summary>Turns by these degrees about its own axes, the whole way, be it 360 or more.</summary>
        public Tween TweenSpin(Vector3 degrees, float seconds) =>
            Tween.Start(Spin, target, degrees.AsVector4(), seconds);

        /// <summary>Turns to face a world point from where it stands now. Facing its own position turns nothing.</summary>
        public Tween TweenLookAt(Vector3 point, float seconds)
        {
            Vector3 way = (point - target.Position).Normalized;
            return target.TweenEuler(way == Vector3.Zero ? target.Euler : Quaternion.Looking(way).ToEuler(), seconds);
        }

        /// <summary>Wobbles the scale by an amount and ends where it began.</summary>
        public Tween PunchScale(Vector3 amount, float seconds, int swings = 3, float elasticity = 1) =>
            Tween.Punch(LocalScale, target, amount.AsVector4(), seconds, swings, elasticity);

        /// <inheritdoc cref="Tween.KillByTarget"/>
        public void KillTweens() => Tween.KillByTarget(target);

        /// <inheritdoc cref="Tween.IsTweening"/>
        public bool IsTweening() => Tween.IsTweening(target);
    }
}
