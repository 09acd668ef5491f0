namespace Tavro.Engine;

/// <summary>Lets time pass for the live <see cref="Particles"/> of a scene.</summary>
internal sealed class ParticleClock : SceneSystem
{
    public List<Particles> Emitters { get; } = new(8);

    /// <summary>Found by reference, so that no comparer is made for it.</summary>
    public void Remove(Particles emitter)
    {
        for (var i = 0; i < Emitters.Count; i++)
            if (ReferenceEquals(Emitters[i], emitter))
            {
                Emitters.RemoveAt(i);
                return;
            }
    }

    protected internal override void Run(Phase phase)
    {
        if (phase == Phase.Layout)
            foreach (var emitter in Emitters)
                emitter.Advance(Clock.Delta);
    }
}
