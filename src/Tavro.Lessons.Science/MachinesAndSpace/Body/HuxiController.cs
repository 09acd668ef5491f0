namespace Tavro.MSIC;

/// <summary>Breathing: the airway and lungs named step by step, then the lungs breathing at five rates.</summary>
public class HuxiController : MachineAndSpaceCharacterBase
{
    private const string Breathing = "fei";
    private const string Picture = "ui";
    private const int Fastest = 2;
    private const int Slowest = -2;

    /// <summary>The ring that the lesson rises through at its opening.</summary>
    public SceneObject? ring;

    /// <summary>The breathing: the air and the diaphragm that move with the lungs.</summary>
    public SceneObject? fei;

    /// <summary>The air sacs of the lungs, close up.</summary>
    public SceneObject? fei_;

    /// <summary>The rate picture.</summary>
    public SceneObject? ui;

    public ClipPlayer? imgAnim;
    public UIButton? add;
    public UIButton? sub;
    public UIText? txt;
    public UIGroup? cg;

    /// <summary>The breathing rate, from -2 (slowest) to 2 (fastest).</summary>
    public int Index { get; private set; }

    public override void InitCharacter()
    {
        Node.KillTweens();
        StopAnim(Breathing);
        ResetAnim(Breathing);
        m_Character?.KillTweens();
        SetObjActive(m_Character, true);
        m_CharacterPRS?.ResetPRS();
        // The air sacs come in with the last step of the airway only.
        SetObjsActive([ring, fei, fei_, ui, txt?.SceneObject], false);
        Index = 0;
        add?.Interactable = true;
        sub?.Interactable = true;
        (Node.LocalRotation, Node.LocalPosition) = (m_OriginalRot, m_OriginalPos);
        EnableSwipeAndPinch();
        SwitchTagSeq(NoTag);
    }

    public override void MsicIEvent()
    {
        InitCharacter();
        SetObjsActive([fei, fei_], false);
        SwitchTagSeq(0);
    }

    public override void ClickLeft(int progress)
    {
        if (progress == 4)
            SetObjActive(fei_, false);
        SwitchTagBack(progress);
    }

    public override void ClickRight(int progress)
    {
        if (progress == 0)
            SetObjsActive([fei, fei_], false);
        if (progress == 5)
            SetObjActive(fei_, true);
        SwitchTagSeq(progress);
    }

    /// <summary>The lungs breathe, at the resting rate.</summary>
    public override void MsicIIEvent()
    {
        InitCharacter();
        SetObjsActive([ui, txt?.SceneObject, fei], true);
        SetObjActive(fei_, false);
        PlayAnim(Breathing);
        PlayAnim(imgAnim, Picture, 1);
        FadeText(0);
    }

    /// <summary>One step faster.</summary>
    public void Faster()
    {
        Index++;
        if (Index == Fastest)
            add?.Interactable = false;
        SayLevel();
        sub?.Interactable = true;
        SetSpeed(1 + 0.3f * Index);
    }

    /// <summary>One step slower.</summary>
    public void Slower()
    {
        Index--;
        if (Index == Slowest)
            sub?.Interactable = false;
        SayLevel();
        add?.Interactable = true;
        SetSpeed(1 + 0.2f * Index);
    }

    protected override void OnStart()
    {
        base.OnStart();
        add?.Clicked.Add(Faster);
        sub?.Clicked.Add(Slower);
    }

    /// <summary>Replaces the family's opening: the lesson rises out of its ring.</summary>
    protected override void OpenAnim()
    {
        SetObjActive(ring, true);
        var home = m_Character?.LocalPosition ?? Vector3.Zero;
        m_Character?.LocalPosition = new Vector3(0, -0.636f, -0.02535f);
        m_Character
            ?.TweenLocalPosition(home, 2)
            .Eased(Ease.OutBounce)
            .Independent()
            .Then(() =>
            {
                SetObjActive(ring, false);
                EnableSwipeAndPinch();
                OpenAnimEnd();
            });
        OpenUIView(UIPanelName.TagPanel);
    }

    /// <summary>Levels 0 to 2 have their own text; below the resting rate the text stays and only the voice stops.</summary>
    private void SayLevel()
    {
        if (Index >= 0)
            FadeText(Index);
        else
            StopUIEffectMusic();
    }

    private void SetSpeed(float speed)
    {
        SetAnimSpeed(imgAnim, Picture, speed);
        SetAnimSpeed(Breathing, speed);
    }

    private void FadeText(int index) => FadeAppText(cg, txt, index);
}
