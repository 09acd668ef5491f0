using Tavro.App;
using Tavro.Core;

namespace Tavro.Testing.Tests;

/// <summary>A lesson that sends, sounds and plays what its test expects to find in the logs.</summary>
public class ChattyController : SubjectCharacterBase
{
    private MsgParam<BtnState, int>? _step;

    public void Report()
    {
        SendIntMsg(CommonUIEvent.LabReport, 2);
        SendIntMsg(CommonUIEvent.LabReport, 3);
        SendParamMsg(_step, CommonCharacterEvent.ClickBtnRight, BtnState.Concept, 1);
        SendMsg((ushort)9500);
    }

    public void Speak()
    {
        AudioMgr.Instance?.PlayUIEffectMusic("hello");
        AudioMgr.Instance?.PlayOtherEffectMusic("hum");
    }

    public void Hush() => AudioMgr.Instance?.StopOtherEffectMusic();

    public void Move()
    {
        ResetAnim("spin");
        PlayAnimBackRunSetTime("spin", speed: -0.5f);
    }
}
