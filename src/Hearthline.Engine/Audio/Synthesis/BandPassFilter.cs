/*
 * Keeps the part of its input around one frequency, a sample at a time. Tune must run before the
 * first Next, as zero coefficients yield silence.
 */
namespace Hearthline.Engine;

/// <summary>A state-variable filter, which stays stable while it is swept.</summary>
internal sealed class BandPassFilter
{
    private float _slope;
    private float _damping;
    private float _scale;
    private float _bandState;
    private float _lowState;

    public void Tune(float hertz, float sharpness)
    {
        _slope = MathF.Tan(MathF.PI * hertz / AudioClip.SampleRate);
        _damping = 1f / sharpness;
        _scale = 1f / (1f + _slope * (_slope + _damping));
    }

    public float Next(float input)
    {
        float band = _scale * (_bandState + _slope * (input - _lowState));
        _bandState = 2f * band - _bandState;
        _lowState += 2f * _slope * band;
        // The damping evens out the level: at the tuned frequency the gain is 1, whatever the
        // sharpness.
        return band * _damping;
    }
}
