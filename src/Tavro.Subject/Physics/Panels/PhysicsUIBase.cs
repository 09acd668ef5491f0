namespace Tavro.App;

/// <summary>The base of the physics lessons' panels, which can change the caption themselves.</summary>
public class PhysicsUIBase : SubjectUIBase
{
    private readonly MsgParam<int, bool> _extendMessage = new();

    public void SwitchAppTxt(int index) => SendIntMsg(CommonUIEvent.SwitchAppTxt, index);

    public void SwitchExtendTxt(int index, bool isApp) =>
        SendParamMsg(_extendMessage, CommonUIEvent.SwitchExtendTxt, index, isApp);
}
