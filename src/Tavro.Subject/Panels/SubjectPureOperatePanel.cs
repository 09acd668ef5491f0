namespace Tavro.App;

/// <summary>A panel that only holds controls, which the lesson wires itself. Hidden until it is opened.</summary>
public class SubjectPureOperatePanel : SubjectUIBase
{
    protected override void OnStart() => SetActive(false);
}
