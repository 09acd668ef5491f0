namespace Tavro.MSIC;

/// <summary>Digestion: the gut named on the concept steps, then a bite of food followed through it in seven stages.</summary>
public class XiaohuaController : MachineAndSpaceCharacterBase
{
    public const int Stages = 7;
    public const float AfterNarration = 2;
    private const float BackSeconds = 0.3f;
    private static readonly Vector3 RiseFrom = new(0, -0.33f, 0);

    public UIText? txt;
    public UIGroup? cg;

    /// <summary>The mouth, which the food is brought to.</summary>
    public TriggerCheck? trigger;

    /// <summary>The food that the learner brings to the mouth.</summary>
    public SceneNode? drag;

    /// <summary>The food chewed in the mouth, and the food on its way through the gut.</summary>
    public SceneObject? guo1;

    public SceneObject? guo2;
    public SceneObject? ring;

    private Vector3 _Pos;

    /// <summary>The text with the card that it stands on.</summary>
    private SceneObject? Caption => txt?.Node.Parent?.SceneObject;

    public override void InitCharacter()
    {
        StopRoutines();
        Node.KillTweens();
        m_Character?.KillTweens();
        SetObjActive(m_Character, true);
        m_CharacterPRS?.ResetPRS();
        SetObjsActive([Caption, ring, drag?.SceneObject, guo1, guo2], false);
        drag?.LocalPosition = _Pos;
        (Node.LocalRotation, Node.LocalPosition) = (m_OriginalRot, m_OriginalPos);
        EnableSwipeAndPinch();
        SwitchTagSeq(NoTag);
        PlayAnim(ScienceAnimName.IDLE, 1);
    }

    public override void MsicIEvent()
    {
        InitCharacter();
        SwitchTagSeq(0);
    }

    /// <summary>The food is offered beside the mouth.</summary>
    public override void MsicIIEvent()
    {
        InitCharacter();
        SetObjsActive([Caption, drag?.SceneObject], true);
        FadeText(0);
    }

    /// <summary>The speed at which a stage's clip spans its narration and two seconds more, and that time.</summary>
    public float Speed(int index, out float time)
    {
        time = GetAudioClipLength(ProConst.AUDIO_APP + index) + AfterNarration;
        return GetAnimLength("a" + index) / time;
    }

    protected override void OnStart()
    {
        base.OnStart();
        _Pos = drag?.LocalPosition ?? Vector3.Zero;
        trigger?.onTriggerEnter.Add(_ =>
        {
            SetObjActive(drag, false);
            StartRoutine(Wait());
        });
        // Food let go short of the mouth goes back to where it was offered.
        drag?.SceneObject.Get<DragGesture>()
            ?.Ended.Add(_ =>
            {
                if (drag.SceneObject.Active)
                    drag.TweenLocalPosition(_Pos, BackSeconds);
            });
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
                PlayAnim(ScienceAnimName.IDLE, 1);
            });
        OpenUIView(UIPanelName.TagPanel);
    }

    /// <summary>The seven stages, each as long as its narration and two seconds more.</summary>
    private IEnumerator<Wait> Wait()
    {
        SetObjActive(guo1, true);
        PlayAnim("a1", 1);
        FadeText(1);
        yield return Engine.Wait.Seconds(GetAudioClipLength(ProConst.AUDIO_APP + 1) + AfterNarration);
        SetObjActive(guo1, false);
        SetObjActive(guo2, true);
        for (var stage = 2; stage <= Stages; stage++)
        {
            PlayAnim("a" + stage, Speed(stage, out var time));
            FadeText(stage);
            if (stage < Stages)
                yield return Engine.Wait.Seconds(time);
        }
    }

    /// <summary>The first text is read by the learner: it stops the narration rather than playing one.</summary>
    /// <summary>The first caption is not read out, and silences the one before.</summary>
    private void FadeText(int index)
    {
        SetTextDOFade(cg, txt, ScienceTextData.Instance?.AppStrArr, index == 0 ? null : ProConst.AUDIO_APP, index);
        if (index == 0)
            StopUIEffectMusic();
    }
}
