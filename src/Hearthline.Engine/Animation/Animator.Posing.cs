namespace Hearthline.Engine;

public sealed partial class Animator
{
    private const float OverlayFadeSeconds = 0.12f;

    private double _time;
    private float _fadeSeconds;
    private float _fadeLeft;
    private bool _needsPose;
    private bool _hasRun;

    /// <summary>What the clips move, by index. Left out, it is the animator's own object.</summary>
    public IReadOnlyList<SceneObject>? Joints { get; init; }

    /// <summary>For mere looks, whose joints no rule reads: they move only when a camera is about to draw them.</summary>
    public bool PosesOnlyInView { get; init; }

    /// <summary>Shifts looping clips by part of a cycle, so that a crowd does not move in step.</summary>
    public float LoopPhase { get; init; }

    private Skeleton Skeleton => field ??= new Skeleton(Joints ?? [Owner]);
    private float[] OverlayWeights => field ??= new float[Controller.Overlays.Count];

    internal void ApplyPose()
    {
        if (!_needsPose)
            return;
        _needsPose = false;

        float time = Current.Loops ? (float)((_time + LoopPhase) % 1) : (float)Math.Min(_time, 1);
        Span<JointPose> pose = stackalloc JointPose[Skeleton.Count];
        Span<JointPose> overlaid = stackalloc JointPose[Skeleton.Count];
        pose.Fill(JointPose.Rest);
        Current.Clip?.Invoke(pose, time);
        for (int i = 0; i < OverlayWeights.Length; i++)
        {
            if (OverlayWeights[i] <= 0f)
                continue;
            pose.CopyTo(overlaid);
            Controller.Overlays[i].Clip(overlaid, time);
            for (int joint = 0; joint < pose.Length; joint++)
                pose[joint] = JointPose.Blend(pose[joint], overlaid[joint], OverlayWeights[i]);
        }
        Skeleton.Show(pose, _fadeLeft > 0f ? Motion.Ramp(1f - _fadeLeft / _fadeSeconds) : 1f);
    }

    private void Advance(float seconds)
    {
        AnimatorState state = Current;
        _needsPose |= _fadeLeft > 0f || (state.Clip is not null && (state.Loops || _time < 1));
        _time = state.Seconds > 0f ? _time + seconds * _stateSpeed / state.Seconds : 1;
        _fadeLeft = MathF.Max(0f, _fadeLeft - seconds);

        for (int i = 0; i < OverlayWeights.Length; i++)
        {
            float target = Controller.Overlays[i].Weight(this);
            _needsPose |= target != OverlayWeights[i];
            OverlayWeights[i] = _hasRun
                ? Scalar.MoveTowards(OverlayWeights[i], target, seconds / OverlayFadeSeconds)
                : target;
        }
        _hasRun = true;
    }

    /// <summary>Fades start from what is shown, so one that cuts into another does not jump.</summary>
    private void BeginFade(float seconds)
    {
        _fadeSeconds = _fadeLeft = _hasRun ? seconds : 0f;
        _needsPose = true;
        Skeleton.KeepForFade();
    }

    /// <summary>What has just been shown takes up its pose at once, without a fade from its last use.</summary>
    private void EndBlends()
    {
        _fadeLeft = 0f;
        _hasRun = false;
    }
}
