namespace Tavro.MSIC;

/// <summary>The base of the machine and space lessons: a label for each concept step, and hooks for their panels.</summary>
public abstract class MachineAndSpaceCharacterBase : ScienceCharacterBase
{
    protected const int NoTag = -1;
    protected const float TextFadeSeconds = 0.4f;

    public override void InitCharacter()
    {
        StopAllAnim();
        ResetPose();
    }

    public override void MsicIEvent() => SwitchTagSeq(0);

    public override void ClickLeft(int progress) => SwitchTagBack(progress);

    public override void ClickRight(int progress) => SwitchTagSeq(progress);

    /// <summary>Measuring marks ask to be turned to the camera, by these two angles in degrees.</summary>
    public virtual void LookAtCamera(Vector2 dir) { }

    /// <summary>The learner wants another go at the exercise.</summary>
    public virtual void ClickAgain() { }

    public virtual void MoveEnd() { }

    /// <summary>Shows that step of the info panel. Send <c>EnablePanel</c> when it is over.</summary>
    public virtual void InfoHandle(int step) { }

    public virtual void SpeedUpOrDown(float speed) { }

    public virtual void Brake(bool isSide) { }

    protected override void OnAwake()
    {
        base.OnAwake();
        Bind(CommonCharacterEvent.ClickAgain, CommonCharacterEvent.LookAtCamera, CommonCharacterEvent.MoveEnd);
        Bind(ScienceCharacterEvent.ClickInfo, ScienceCharacterEvent.SpeedUpOrDown, ScienceCharacterEvent.Brake);
    }

    protected override void OpenAnim()
    {
        base.OpenAnim();
        OpenUIView(UIPanelName.TagPanel);
    }

    protected override void HandleEvent(ushort msgId, MsgBase msg)
    {
        // csharpier-ignore
        switch (msgId, msg)
        {
            case ((ushort)CommonCharacterEvent.ClickAgain, _): ClickAgain(); break;
            case ((ushort)CommonCharacterEvent.MoveEnd, _): MoveEnd(); break;
            case ((ushort)CommonCharacterEvent.LookAtCamera, MsgVector2 dir): LookAtCamera(dir.Value); break;
            case ((ushort)ScienceCharacterEvent.ClickInfo, MsgInt step): InfoHandle(step.Value); break;
            case ((ushort)ScienceCharacterEvent.SpeedUpOrDown, MsgFloat speed): SpeedUpOrDown(speed.Value); break;
            case ((ushort)ScienceCharacterEvent.Brake, MsgBool side): Brake(side.Value); break;
        }
    }

    /// <summary>Fades in the App's caption of that index on the group, and reads it out.</summary>
    protected void FadeAppText(UIGroup? group, UIText? text, int index) =>
        SetTextDOFade(group, text, ScienceTextData.Instance?.AppStrArr, ProConst.AUDIO_APP, index);

    /// <summary>
    /// Fades the text in anew, and reads it out with the narration that the prefix and index name; with no prefix it
    /// is not read out.
    /// </summary>
    protected void SetTextDOFade(
        UIGroup? group,
        UIText? text,
        string[]? texts,
        string? prefix,
        int index,
        float duration = TextFadeSeconds
    )
    {
        if (texts.Caption(index, this) is not { } line)
            return;
        if (group.Exists())
        {
            group.KillTweens();
            group.Alpha = 0;
            group.TweenAlpha(1, duration);
        }
        text.Alive()?.Text = line;
        if (prefix is not null)
            PlayUIEffectMusic(prefix + index);
    }

    /// <summary>The reset, but for the clips, which play on.</summary>
    protected void ResetPose()
    {
        Node.KillTweens();
        m_Character.Show();
        m_CharacterPRS?.ResetPRS();
        (Node.LocalRotation, Node.LocalPosition) = (m_OriginalRot, m_OriginalPos);
        EnableSwipeAndPinch();
        SwitchTagSeq(NoTag);
    }
}
