namespace Tavro.Desktop;

/// <summary>The graphics card's copy of something, which the <see cref="Gpu"/> frees once it goes unused.</summary>
internal abstract class GpuResource : IDisposable
{
    public int LastUsedFrame { get; set; }

    public abstract void Dispose();
}
