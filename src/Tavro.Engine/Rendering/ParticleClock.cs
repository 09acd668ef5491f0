namespace Tavro.Engine;

/// <summary>Lets time pass for the live <see cref="Particles"/> of a scene.</summary>
internal sealed class ParticleClock : SceneSystem
{
    public List<Particles> Emitters { get; } = [];

    protected internal override void Run(Phase phase)
    {
        if (phase == Phase.Layout)
            foreach (var emitter in Emitters)
                emitter.Advance(Clock.Delta);
    }
}
