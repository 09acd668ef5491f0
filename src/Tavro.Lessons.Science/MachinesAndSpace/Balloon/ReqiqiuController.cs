namespace Tavro.MSIC;

/// <summary>
/// A hot-air balloon raised and lowered through six heights; at each height band the wind carries it a different way.
/// </summary>
public class ReqiqiuController : MachineAndSpaceCharacterBase
{
    public const int Top = 6;
    private const float ClimbSeconds = 0.3f;

    /// <summary>The local height of the balloon at each level, from the ground.</summary>
    public static readonly float[] Heights = [0, 0.12f, 0.24f, 0.46f, 0.6f, 0.8f, 0.96f];

    public UIText? txt;
    public UIGroup? cg;
    public UIButton? xia;
    public UIButton? shang;

    /// <summary>The balloon.</summary>
    public SceneNode? qi;

    /// <summary>The sky that the balloon flies in.</summary>
    public SceneObject? app;

    public bool _IsCheck;
    public bool _IsFly;
    public int _Index;
    private PRSRecord? _Record;

    /// <summary>Where the wind at a level carries the balloon, and how fast; none on the ground.</summary>
    public static (float X, float Speed)? WindAt(int level) =>
        level switch
        {
            1 or 2 => (0.44f, 0.15f),
            3 or 4 => (-0.44f, 0.2f),
            5 or 6 => (0.44f, 0.25f),
            _ => null,
        };

    public override void InitCharacter()
    {
        Node.KillTweens();
        qi?.KillTweens();
        m_Character?.KillTweens();
        _Index = 0;
        (_IsFly, _IsCheck) = (false, false);
        SetObjActive(m_Character, true);
        SetObjActive(app, false);
        _Record?.ResetPRS();
        m_CharacterPRS?.ResetPRS();
        (Node.LocalRotation, Node.LocalPosition) = (m_OriginalRot, m_OriginalPos);
        EnableSwipeAndPinch();
        SwitchTagSeq(NoTag);
        CloseUIViews(UIPanelName.OperatePanel, UIPanelName.TipPanel);
    }

    public override void MsicIIEvent()
    {
        SetObjsActive([qi?.SceneObject, app], true);
        SetObjActive(m_Character, false);
        xia?.Interactable = false;
        shang?.Interactable = true;
        OpenUIView(UIPanelName.OperatePanel);
        FadeText(0);
    }

    /// <summary>Something was touched after a rise: the balloon itself ("qi") or the sky about it.</summary>
    public void Enter(string di)
    {
        if (!_IsCheck)
            return;
        _IsCheck = false;
        OpenUIView(UIPanelName.TipPanel, di == "qi" ? 0 : 1);
    }

    /// <summary>The burner heats the air, and the balloon climbs a level.</summary>
    public void Up()
    {
        SayOnce(1);
        CloseUIView(UIPanelName.TipPanel);
        _Index++;
        if (_Index >= Top)
            shang?.Interactable = false;
        xia?.Interactable = true;
        _IsFly = true;
        qi?.TweenLocalPositionY(Heights[Math.Min(_Index, Top)], ClimbSeconds).Then(() => _IsCheck = true);
    }

    /// <summary>The air cools, and the balloon sinks a level; on the ground it stops drifting.</summary>
    public void Down()
    {
        SayOnce(2);
        _Index--;
        if (_Index <= 0)
            xia?.Interactable = false;
        shang?.Interactable = true;
        if (_Index > 0)
            qi?.TweenLocalPositionY(Heights[_Index], ClimbSeconds);
        else
            qi?.TweenLocalPositionY(0, ClimbSeconds).Then(() => (_IsCheck, _IsFly) = (false, false));
    }

    protected override void OnStart()
    {
        base.OnStart();
        _Record = new PRSRecord(qi);
        xia?.Clicked.Add(Down);
        shang?.Clicked.Add(Up);
    }

    protected override void OnEveryFrame()
    {
        base.OnEveryFrame();
        if (!_IsFly || qi is null || WindAt(_Index) is not { } wind)
            return;
        var at = qi.LocalPosition;
        var target = new Vector3(wind.X, at.Y, 0);
        var step = wind.Speed * Clock.Delta;
        qi.LocalPosition = Vector3.Distance(at, target) <= step ? target : at + Vector3.Normalize(target - at) * step;
    }

    /// <summary>The text of going up or down, unless it is already the one being read.</summary>
    private void SayOnce(int index)
    {
        if (AudioMgr.Instance?.UIEffectAudio?.Sound is { } sound && sound.Name != ProConst.AUDIO_APP + index)
            FadeText(index);
    }

    private void FadeText(int index) => FadeAppText(cg, txt, index);
}
