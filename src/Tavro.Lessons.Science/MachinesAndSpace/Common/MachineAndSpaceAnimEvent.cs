namespace Tavro.MSIC;

/// <summary>Sits on the model, where its clips call it by name: switches effects and reports the end of a move.</summary>
public class MachineAndSpaceAnimEvent : ApplicationBase
{
    /// <summary>Flames, sparks and smoke, of which one shows at a time.</summary>
    public Particles[] fires = [];

    public void Init() => SetObjsActive(fires, false);

    public void PlayEffect(int index)
    {
        Init();
        fires.At(index).Show();
    }

    public void MoveEnd() => SendMsg(CommonCharacterEvent.MoveEnd);
}
