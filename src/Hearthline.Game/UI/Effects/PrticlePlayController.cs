namespace Hearthline;

/// <summary>Plays its effect each time it is shown, but not while a stage is being restored.</summary>
public sealed class PrticlePlayController : Component
{
    private ParticleEmitter? _ps;

    protected override void OnCreate() => _ps = Owner.Get<ParticleEmitter>();

    protected override void OnEnable()
    {
        if (_ps is not null && Helper.IsPlayCreateAnimation)
            _ps.Play();
    }
}
