namespace Tavro.App;

/// <summary>
/// Light travels in straight lines. In the App the learner lays a straight straw and a bent one across the line
/// between a candle and the eye: only through the straight one does the eye see the flame.
/// </summary>
public class LightPropagationController : PhysicsCharacterBase
{
    /// <summary>The collider whose arrival on the line of sight lets the eye see the flame.</summary>
    public const string SightLine = "xian 2";

    /// <summary>The bent straw, which on the line of sight keeps the flame from the eye.</summary>
    public const string BentStraw = "xian 1";

    // The two pieces: their drags, bodies and homes.
    public DragGesture? drag1;
    public DragGesture? drag2;
    public Body? rig1;
    public Body? rig2;
    public PhysicsResetModel? ciTieReset1;
    public PhysicsResetModel? ciTieReset2;

    // What the pieces rest on.
    public Collider? box;
    public Collider? box1;
    public Collider? box2;
    public Collider? box1_1;
    public Collider? box2_1;

    /// <summary>Shown while the straight straw lies on the line of sight.</summary>
    public SceneObject? obj;

    /// <summary>Shown while the bent straw lies on the line of sight: the answer to laying the wrong one.</summary>
    [MayBeUnset]
    public SceneObject? blocked;

    /// <summary>Something came onto the line of sight.</summary>
    public void Enter(string name)
    {
        if (name == SightLine)
            SetObjActive(obj, true);
        else if (name == BentStraw)
            SetObjActive(blocked, true);
    }

    /// <summary>Something left the line of sight.</summary>
    public void Exit(string name)
    {
        if (name == SightLine)
            SetObjActive(obj, false);
        else if (name == BentStraw)
            SetObjActive(blocked, false);
    }

    public override void InitCharacter()
    {
        DOKill(m_Character);
        SetApparatus(false);
        ciTieReset1?.ResetModel();
        ciTieReset2?.ResetModel();
        StopAllAnim();
        ResetAnim("idle");
        SetObjActive(m_Desk?.SceneObject, true);
    }

    public override void ClickIntroduce()
    {
        InitCharacter();
        PlayAnim("normal", 1);
        DOShowCharacter(isKill: false);
    }

    public override void ClickConcept()
    {
        InitCharacter();
        PlayAnim("step1", 0.33f);
        DOShowCharacter(isKill: false);
    }

    public override void ClickApp()
    {
        InitCharacter();
        SetApparatus(true);
    }

    public override void ClickBtnRight(BtnState state, int progress)
    {
        if (state == BtnState.App)
        {
            ClickApp();
            return;
        }
        if (state != BtnState.Concept)
            return;
        if (progress == 0)
            SetObjActive(m_Desk?.SceneObject, true);
        Step(progress);
    }

    public override void ClickBtnLeft(BtnState state, int progress)
    {
        switch (state)
        {
            case BtnState.Introduce:
                ClickIntroduce();
                return;
            case BtnState.App:
                ClickApp();
                return;
            case BtnState.Concept:
                if (progress == 3)
                    InitCharacter();
                Step(progress);
                break;
        }
    }

    protected override void OpenAnim()
    {
        PlayAnim("normal", 1);
        base.OpenAnim();
    }

    protected override void OnStart()
    {
        foreach (var drag in new[] { drag1, drag2 })
        {
            AddDragStartEvent(drag, _ => Hold(true));
            AddDragEndEvent(drag, _ => Hold(false));
        }
        SetApparatus(false);
        ResetAnim("idle");
        ciTieReset1?.RecordPose();
        ciTieReset2?.RecordPose();
    }

    private void Step(int progress)
    {
        var (clip, speed) = progress switch
        {
            0 => ("step1", 0.33f),
            1 => ("step2", 0.08f),
            2 => ("step3", 0.04f),
            3 => ("step4", 0.1f),
            _ => ("", 0),
        };
        if (clip.Length > 0)
            PlayAnim(clip, speed);
    }

    /// <summary>While a piece is held, the model can be neither turned nor zoomed.</summary>
    private void Hold(bool held)
    {
        if (held)
        {
            DisableSwipe();
            DisablePinch();
        }
        else
        {
            EnableSwipe();
            EnablePinch();
        }
    }

    /// <summary>In the App the pieces are loose bodies that can be carried; otherwise they are fixed.</summary>
    private void SetApparatus(bool on)
    {
        SetMonoEnabled(drag1, on);
        SetMonoEnabled(drag2, on);
        SetMonoEnabled(ciTieReset1, on);
        SetMonoEnabled(ciTieReset2, on);
        foreach (var collider in new[] { box, box1, box2, box1_1, box2_1 })
            SetColliderEnabled(collider, on);
        rig1?.IsKinematic = !on;
        rig2?.IsKinematic = !on;
    }
}
