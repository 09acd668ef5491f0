using Tavro.App;
using Tavro.Core;

namespace Tavro.Testing.Tests;

/// <summary>
/// A lesson whose exercise lays out a tray, whose concept stands up a rack and runs a long clip, and which can be told to
/// forget either when the learner steps back.
/// </summary>
public class SteppingController : SubjectCharacterBase
{
    public SceneObject? tray;
    public SceneObject? rack;

    /// <summary>Stepping back into the concept puts the tray away.</summary>
    public bool clearsTray = true;

    /// <summary>Stepping back into the concept stands the rack up again.</summary>
    public bool raisesRack = true;

    public override void ClickApp() => Show(inApp: true, rack: false);

    public override void ClickIntroduce() => Show(inApp: false, rack: false);

    public override void ClickBtnRight(BtnState state, int progress) =>
        Show(inApp: false, rack: state == BtnState.Concept);

    public override void ClickBtnLeft(BtnState state, int progress)
    {
        if (clearsTray)
            SetObjActive(tray, false);
        if (raisesRack)
            SetObjActive(rack, state == BtnState.Concept);
        if (state == BtnState.Concept)
            PlayAnim("raise");
    }

    private void Show(bool inApp, bool rack)
    {
        SetObjActive(tray, inApp);
        SetObjActive(this.rack, rack);
        if (rack)
            PlayAnim("raise");
    }
}
