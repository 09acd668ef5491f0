namespace Tavro.MSIC;

/// <summary>
/// A household device in three sections: its parts, how it works, and a go at using it. Each device's reset starts
/// with <see cref="ResetDevice"/>.
/// </summary>
public abstract class DailyLifeDeviceBase : MachineAndSpaceCharacterBase
{
    /// <summary>The pose that every clip of the model starts from.</summary>
    public const string Whole = "all";

    /// <summary>The model shown where it was recorded, its labels and panels put away.</summary>
    protected void ResetDevice()
    {
        Node.KillTweens();
        m_Character?.KillTweens();
        SetObjActive(m_Character, true);
        m_CharacterPRS?.ResetPRS();
        (Node.LocalRotation, Node.LocalPosition) = (m_OriginalRot, m_OriginalPos);
        EnableSwipeAndPinch();
        SwitchTagSeq(NoTag);
        CloseUIViews(UIPanelName.OperatePanel, UIPanelName.TipPanel);
    }

    /// <summary>Shows the model's clip at that time, stopped; a negative time is its end.</summary>
    protected void Pose(string clip, float time) => Pose(m_Animation, clip, time);

    protected static void Pose(ClipPlayer? player, string clip, float time) =>
        PoseAnim(player, clip, time < 0 ? GetAnimLength(player, clip) : time);

    /// <summary>The operating caption takes that text of the lesson's and reads it out.</summary>
    protected void Say(UIText? caption, int text)
    {
        if ((ScienceTextData.Instance?.AppStrArr).Caption(text, this) is not { } line)
            return;
        caption?.Text = line;
        PlayUIEffectMusic(ProConst.AUDIO_APP + text);
    }

    protected static void SetInteractable(UIButton? button, bool on) => button.Alive()?.Interactable = on;
}
