namespace Tavro.Classic;

/// <summary>Answers the events of a take-off path by writing them to the log.</summary>
public class TakeOffEvent : ScriptComponent
{
    [RunState]
    public ClipPlayer? ani;

    [RunState]
    public int i;

    public void onStart() => Debuger.Log("onStart");

    public void onPlay() => Debuger.Log("onPlay");

    public void onStep() => Debuger.Log($"onStep i = {i}");

    public void playTakeoffAni() => StartRoutine(WaitForTakeoff);

    protected override void OnCreated() => ani = Get<ClipPlayer>();

    private static IEnumerator<Wait> WaitForTakeoff()
    {
        yield return Wait.Seconds(1.5f);
    }
}
