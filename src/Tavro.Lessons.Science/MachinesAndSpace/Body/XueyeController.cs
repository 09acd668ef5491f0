namespace Tavro.MSIC;

/// <summary>Blood: the circulation named on the concept steps, then the blood on its way and the heart that pumps it.</summary>
public class XueyeController : MachineAndSpaceCharacterBase
{
    private static readonly Vector3 RiseFrom = new(0, -0.378f, 0);

    public UIText? txt;
    public UIGroup? cg;
    public SceneObject? ring;

    /// <summary>The heart, on its own.</summary>
    public SceneObject? xin;

    /// <summary>The blood on its way round the body.</summary>
    public SceneObject? xue;

    /// <summary>What the second and the third sections show.</summary>
    public SceneObject? u1;

    public SceneObject? u2;

    public override void InitCharacter()
    {
        Node.KillTweens();
        StopAllAnim();
        m_Character?.KillTweens();
        SetObjActive(m_Character, true);
        m_CharacterPRS?.ResetPRS();
        SetObjsActive([txt?.SceneObject, ring, xin, xue, u1, u2], false);
        (Node.LocalRotation, Node.LocalPosition) = (m_OriginalRot, m_OriginalPos);
        EnableSwipeAndPinch();
        SwitchTagSeq(NoTag);
    }

    public override void MsicIEvent()
    {
        InitCharacter();
        SwitchTagSeq(0);
    }

    /// <summary>The blood flows round the body.</summary>
    public override void MsicIIEvent()
    {
        InitCharacter();
        SetObjsActive([txt?.SceneObject, u1, xue], true);
        FadeText(0);
        PlayAnim("xue", 1);
    }

    /// <summary>The heart on its own, beating.</summary>
    public override void MsicIIIEvent()
    {
        InitCharacter();
        SetObjsActive([txt?.SceneObject, u2, xin], true);
        SetObjActive(m_Character, false);
        FadeText(1);
    }

    /// <summary>Replaces the family's scale-in: the lesson rises from below through its ring.</summary>
    protected override void OpenAnim()
    {
        SetObjActive(ring, true);
        var home = m_Character?.LocalPosition ?? Vector3.Zero;
        m_Character?.LocalPosition = RiseFrom;
        m_Character
            ?.TweenLocalPosition(home, 2)
            .Eased(Ease.OutBounce)
            .Independent()
            .Then(() =>
            {
                SetObjActive(ring, false);
                EnableSwipeAndPinch();
            });
        OpenUIView(UIPanelName.TagPanel);
    }

    private void FadeText(int index) => FadeAppText(cg, txt, index);
}
