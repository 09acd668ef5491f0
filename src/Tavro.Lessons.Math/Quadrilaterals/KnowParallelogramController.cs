namespace Tavro.App;

/// <summary>Getting to know the parallelogram: a pad steps D through eight places round a ring, playing each state's
/// clip "a0" ... "a7"; at state 4 ABCD is a parallelogram and tip 0 says so, elsewhere tip 1 says why it is not.</summary>
/// <remarks>The Concept steps play "anim1" ... "anim9" at the speeds of <see cref="ClipStepController.speed"/>.</remarks>
public sealed class KnowParallelogramController() : ClipStepController(clips: 9)
{
    private const int States = 8,
        Parallelogram = 4;

    public MIToggle? t1;

    public int _Index { get; private set; }

    /// <summary>Tip 0 at the parallelogram, tip 1 elsewhere.</summary>
    public void SH() => Tip(_Index == Parallelogram ? 0 : 1);

    protected override void OnStart()
    {
        base.OnStart();
        t1?.onAddHandler.Add(() => Step(1));
        t1?.onSubHandler.Add(() => Step(-1));
    }

    protected override void App()
    {
        _Index = 0;
        PlayAnim("a0", 1);
    }

    private void Step(int by)
    {
        _Index = (_Index + by + States) % States;
        PlayAnim($"a{_Index}", 1);
        SH();
    }
}
