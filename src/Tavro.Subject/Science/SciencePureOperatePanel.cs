namespace Tavro.App;

/// <summary>A science panel that only holds controls, which the lesson wires itself. Hidden until it is opened.</summary>
public class SciencePureOperatePanel : ScienceUIBase
{
    protected override void OnStart() => SetActive(false);
}
