namespace Tavro.App;

/// <summary>
/// Effects of living factors: each living thing is dragged to the one it lives with, and the pair shows how they
/// affect each other. A second after the App begins the help box is put away, which brings out the tray, unless the
/// learner has already begun to drag.
/// </summary>
public class ShengWuYinSuDuiDeYXController : BiologyDragCommonCharacterController
{
    private const float HelpAwayAfter = 1;

    public override void Init()
    {
        StopRoutines();
        base.Init();
    }

    public override void ClickApp()
    {
        base.ClickApp();
        StartRoutine(Wait);
    }

    public override void StartDrag(string name)
    {
        StopRoutines();
        base.StartDrag(name);
    }

    private IEnumerator<Wait> Wait()
    {
        yield return Engine.Wait.Seconds(HelpAwayAfter);
        SendMsg(CommonUIEvent.ClickHelpExit);
    }
}
