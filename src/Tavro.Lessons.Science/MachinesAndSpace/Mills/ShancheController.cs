namespace Tavro.MSIC;

/// <summary>
/// The winnowing fan: grain runs down from its hopper through the wind of a cranked fan, which blows the chaff out of
/// its end; the faster the fan, the farther the chaff flies. The hopper's grain runs down while it works.
/// </summary>
public class ShancheController : ScienceDragCharacterBase
{
    private const string Open = "open";
    private const string Close = "close";
    private const string Rot = "rot";
    private const int GateLayer = 1;
    private const int FanLayer = 2;
    private const int FirstSpeedLabel = 5;
    private const int TopSpeed = 3;

    /// <summary>Seconds that a full hopper lasts.</summary>
    private const float SecondsForFull = 30;

    private const int NoTag = -1;

    public UIText? t1;
    public UIText? t2;
    public UIText? txt;
    public UIGroup? cg;

    /// <summary>The fan's speed, a third for each level.</summary>
    public UISlider? s1;

    /// <summary>The grain left in the hopper, 1 when full.</summary>
    public UISlider? s2;

    public UIButton? kai;
    public UIButton? guan;
    public UIButton? btn2;

    /// <summary>The grain falling through the wind, and the clean grain running out below.</summary>
    public ClipPlayer? m1;

    public ClipPlayer? m2;

    /// <summary>The basket that the grain runs into.</summary>
    public SceneObject? kuang;

    /// <summary>The chaff blown out at each speed, 0 to 3.</summary>
    public SceneObject[] p = [];

    private bool _IsOpen;
    private int _Index;

    public override void InitCharacter()
    {
        base.InitCharacter();
        StopAllAnim();
        ResetAnim(ScienceAnimName.PACK);
        Node.KillTweens();
        s2?.KillTweens();
        m_CharacterPRS?.ResetPRS();
        (Node.LocalRotation, Node.LocalPosition) = (m_OriginalRot, m_OriginalPos);
        EnableSwipeAndPinch();
        (_IsOpen, _Index) = (false, 0);
        SetObjsActive([m1?.SceneObject, m2?.SceneObject, kuang], false);
        SetObjsActive(p, false);
        SwitchTagSeq(NoTag);
        CloseUIView(UIPanelName.OperatePanel);
    }

    public override void MsicIIEvent()
    {
        InitCharacter();
        t1?.Text = (ScienceTextData.Instance?.MainBtnArr).At(FirstSpeedLabel + 1) ?? t1.Text;
        t2?.Text = "100%";
        s1?.Value = 0;
        s2?.Value = 1;
        SetObjActive(kai, true);
        SetObjActive(guan, false);
        SetObjsActive([m1?.SceneObject, m2?.SceneObject, kuang], true);
        ResetAnim(Open);
        ResetAnim(m1, "m1");
        ResetAnim(m2, "m2");
        FadeText(0);
        OpenUIView(UIPanelName.OperatePanel);
    }

    protected override void OnStart()
    {
        base.OnStart();
        SetAnimLayer(Open, GateLayer);
        SetAnimLayer(Close, GateLayer);
        SetAnimLayer(Rot, FanLayer);
        guan?.Clicked.Add(SwitchOff);
        kai?.Clicked.Add(SwitchOn);
        btn2?.Clicked.Add(NextSpeed);
    }

    private void SwitchOn()
    {
        _IsOpen = true;
        SetObjActive(kai, false);
        SetObjActive(guan, true);
        if (s2 is { } grain)
        {
            // An empty hopper is filled again first: running down from nothing would never end.
            if (grain.Value <= 0)
                grain.Value = 1;
            var start = grain.Value;
            grain.KillTweens();
            grain
                .TweenValue(0, start * SecondsForFull)
                .Eased(Ease.Linear)
                .Looped(-1)
                .EachUpdate(() => t2?.Text = Maths.RoundToInt(grain.Value * 100) + "%");
        }
        PlayAnim(Open, 1);
        PlayAnim(m1, "m1", 1);
        PlayAnim(m2, "m2", 1);
        SetObjsActive(p, false);
        SetObjActive(p.At(_Index), true);
    }

    private void SwitchOff()
    {
        _IsOpen = false;
        SetObjActive(guan, false);
        SetObjActive(kai, true);
        s2?.KillTweens();
        PlayAnim(Close, 1);
        SetAnimSpeed(m1, "m1", 0);
        SetAnimSpeed(m2, "m2", 0);
        SetObjsActive(p, false);
    }

    private void NextSpeed()
    {
        _Index = _Index % TopSpeed + 1;
        if (_IsOpen)
        {
            SetObjsActive(p, false);
            SetObjActive(p.At(_Index), true);
        }
        t1?.Text = (ScienceTextData.Instance?.MainBtnArr).At(_Index + FirstSpeedLabel) ?? t1.Text;
        s1?.Value = (float)_Index / TopSpeed;
        FadeText(_Index);
        PlayAnim(Rot, _Index);
    }

    /// <summary>The text of that level fades in anew while its narration is read.</summary>
    private void FadeText(int index)
    {
        if ((ScienceTextData.Instance?.AppStrArr).Caption(index, this) is not { } line)
            return;
        if (cg.Exists())
        {
            cg.KillTweens();
            cg.Alpha = 0;
            cg.TweenAlpha(1, 0.4f);
        }
        txt.Alive()?.Text = line;
        PlayUIEffectMusic(ProConst.AUDIO_APP + index);
    }
}
