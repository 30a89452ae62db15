namespace Hearthline.Engine;

/// <summary>Something a tween can change, seen as up to four numbers. One instance serves every subject.</summary>
internal abstract class TweenProperty
{
    public abstract Vector4 Read(object subject);

    public abstract void Write(object subject, Vector4 value);

    /// <summary>Puts the subject part of the way from a value that was read to the tween's goal.</summary>
    public virtual void Blend(object subject, in TweenRange range, float t) => Write(subject, range.At(t));
}

/// <summary>A property given by its getter and setter.</summary>
internal class TweenProperty<T>(Func<T, Vector4> read, Action<T, Vector4> write) : TweenProperty
    where T : class
{
    public sealed override Vector4 Read(object subject) => read((T)subject);

    public sealed override void Write(object subject, Vector4 value) => write((T)subject, value);

    /// <summary>For each <see cref="Axis"/>, a property that leaves the other axes as it finds them.</summary>
    public TweenProperty<T>[] Axes() =>
        [
            .. Enum.GetValues<Axis>()
                .Select(axis => new TweenProperty<T>(
                    subject => new Vector4(read(subject)[(int)axis]),
                    (subject, value) => write(subject, read(subject).WithElement((int)axis, value.X))
                )),
        ];
}

/// <summary>A rotation, read as a quaternion to turn the short way and written as Euler angles to end exactly.</summary>
internal sealed class RotationProperty(
    Func<SceneObject, Quaternion> read,
    Action<SceneObject, Quaternion> write,
    Action<SceneObject, Vector3> writeEuler
) : TweenProperty<SceneObject>(o => read(o).AsVector4(), (o, v) => writeEuler(o, v.AsVector3()))
{
    public override void Blend(object subject, in TweenRange range, float t)
    {
        if (t == 1)
        {
            Write(subject, range.To);
            return;
        }

        Quaternion to = Quaternion.FromEuler(range.To.AsVector3());
        write((SceneObject)subject, Quaternion.Normalize(Quaternion.Slerp(range.From.AsQuaternion(), to, t)));
    }
}

/// <summary>A turn about the object's own axes that is added to its rotation, and may go round many times.</summary>
internal sealed class SpinProperty()
    : TweenProperty<SceneObject>(o => o.LocalRotation.AsVector4(), (o, v) => o.LocalEuler = v.AsVector3())
{
    public override void Blend(object subject, in TweenRange range, float t) =>
        ((SceneObject)subject).LocalRotation =
            range.From.AsQuaternion() * Quaternion.FromEuler(range.To.AsVector3() * t);
}
