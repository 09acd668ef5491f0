namespace Tavro.Desktop;

/// <summary>
/// A phase of <see cref="Timings"/> for work on the graphics card. A software renderer does much of what it is given
/// later, so while timing it finishes what came before the phase, and the phase's own work before it ends.
/// </summary>
internal readonly struct GpuPhase : IDisposable
{
    private readonly GL? _gl;
    private readonly Timings.Phase _phase;

    public GpuPhase(GL gl, string name)
    {
        if (!Timings.IsOn)
            return;
        gl.Finish();
        (_gl, _phase) = (gl, Timings.Time(name));
    }

    public void Dispose()
    {
        _gl?.Finish();
        _phase.Dispose();
    }
}
