namespace Tavro.App;

/// <summary>A physics lesson in which parts below the node "drag" are carried into slots.</summary>
public abstract class PhysicsDragCharacterBase<TPart> : PhysicsCharacterBase
    where TPart : PhysicsDragItem
{
    /// <summary>How far the parts are usually lifted when they appear, so that they drop into view.</summary>
    protected const float DropHeight = 0.03f;

    public PhysicsDragItemAttr m_DragAttr = new();

    /// <summary>The parent of the parts.</summary>
    protected SceneNode? m_Drag;

    protected TPart[] m_TriggerDragItems = [];

    /// <summary>Puts the model and every part back, and hides the parts.</summary>
    public override void InitCharacter()
    {
        m_Character?.KillTweens();
        m_CharacterPRS?.ResetPRS();
        m_DragAttr.DragCount = m_DragAttr.DragItemCount;
        foreach (var part in m_TriggerDragItems)
            part.Init();
        SetObjActive(m_Drag, false);
    }

    /// <summary>Lifts every part by that much.</summary>
    public void ShowDrag(float y = DropHeight)
    {
        foreach (var part in m_TriggerDragItems)
            part.Node.LocalPosition += new Vector3(0, y, 0);
    }

    public virtual void StartDrag(string name) { }

    public virtual void EndDrag(string name) { }

    /// <summary>The part of that name has reached a slot that would take it.</summary>
    public virtual void PackTriggerEnter(string name) { }

    /// <summary>The part of that name has left its slot.</summary>
    public virtual void PackTriggerExit(string name) { }

    /// <summary>The part of that name was let go over the place of another part, and stays in the row.</summary>
    public virtual void PackRefused(string name) { }

    /// <summary>The part of that name has settled in a slot.</summary>
    public virtual void FinishDrag(string name) { }

    /// <summary>The last part has settled.</summary>
    public virtual void FinishAllDrag() { }

    protected override void OnAwake()
    {
        base.OnAwake();
        Bind(
            CommonCharacterEvent.PackFinish,
            CommonCharacterEvent.StartDrag,
            CommonCharacterEvent.EndDrag,
            CommonCharacterEvent.PackTriggerEnter,
            CommonCharacterEvent.PackTriggerExit,
            CommonCharacterEvent.PackRefused
        );
    }

    protected override void OnFirstFrame()
    {
        m_DragAttr.DragCount = m_DragAttr.DragItemCount;
        m_Drag = GetAssignChild("drag");
        StartParts();
        SetObjActive(m_Drag, false);
        base.OnFirstFrame();
    }

    protected override void HandleEvent(ushort msgId, MsgBase msg)
    {
        var name = (msg as MsgString)?.Value;
        switch ((CommonCharacterEvent)msgId)
        {
            case CommonCharacterEvent.PackFinish:
                if (name is not null)
                    FinishDrag(name);
                CountPlacedPart();
                break;
            case CommonCharacterEvent.StartDrag:
                DisableSwipeAndPinch();
                StartDrag(name ?? "");
                break;
            case CommonCharacterEvent.EndDrag:
                EnableSwipeAndPinch();
                EndDrag(name ?? "");
                break;
            case CommonCharacterEvent.PackTriggerEnter:
                PackTriggerEnter(name ?? "");
                break;
            case CommonCharacterEvent.PackTriggerExit:
                PackTriggerExit(name ?? "");
                break;
            case CommonCharacterEvent.PackRefused:
                PackRefused(name ?? "");
                break;
        }
    }

    private protected abstract void StartParts();

    private protected abstract void CountPlacedPart();
}
