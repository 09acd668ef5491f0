namespace Tavro.App;

/// <summary>
/// The work principle: a hook weight lifted directly takes 0.49 N over the height h, and lifted with a movable pulley
/// 0.37 N over twice the height, so the machine saves force but no work. In the App the learner hangs the weight at
/// one of the two places and picks a height; each lift writes its row of the record table, and the two rows give the
/// conclusion.
/// </summary>
public class ProvincialWorkController : PhysicsCharacterBase
{
    private const float GlideSeconds = 2.5f;
    private const float LiftSpeed = 0.5f;
    private const int DirectRow = 0;
    private const int MachineRow = 1;
    private const int SameHeight = 0;
    private const int OtherHeight = 1;

    /// <summary>The texts of each measurement: row, force, distance moved by the force, height, work.</summary>
    public static readonly IReadOnlyDictionary<string, (int Row, string[] Texts)> Rows = new Dictionary<
        string,
        (int, string[])
    >
    {
        ["h10"] = (MachineRow, ["<i>F'</i> ＝0.37", "<i>s</i> ＝0.2", "0.1", "<i>W</i>₂＝<i>F's</i> ＝0.074"]),
        ["h20"] = (MachineRow, ["<i>F'</i> ＝0.37", "<i>s</i> ＝0.4", "0.2", "<i>W</i>₂＝<i>F's</i> ＝0.148"]),
        ["h40"] = (MachineRow, ["<i>F'</i> ＝0.37", "<i>s</i> ＝0.8", "0.4", "<i>W</i>₂＝<i>F's</i> ＝0.296"]),
        ["s10"] = (DirectRow, ["<i>F</i> ＝0.49", "<i>h</i> ＝0.1", "0.1", "<i>W</i>₁＝<i>Fh</i> ＝0.049"]),
        ["s20"] = (DirectRow, ["<i>F</i> ＝0.49", "<i>h</i> ＝0.2", "0.2", "<i>W</i>₁＝<i>Fh</i> ＝0.098"]),
        ["s40"] = (DirectRow, ["<i>F</i> ＝0.49", "<i>h</i> ＝0.4", "0.4", "<i>W</i>₁＝<i>Fh</i> ＝0.196"]),
    };

    /// <summary>The blackboard of the Concept steps.</summary>
    public SceneObject? heiban;

    /// <summary>The labels of the machine's place and of the direct place.</summary>
    public SceneObject? xij1;
    public SceneObject? xij2;

    /// <summary>The direct-lifting set, shown while the hook is at the direct place.</summary>
    public SceneObject? bushiyong;

    /// <summary>The machine's parts, shown while the hook is at the machine's place.</summary>
    public SceneObject?[] shiyong = [];

    /// <summary>Shown in the App while the hook is at neither place.</summary>
    public SceneObject? touming;

    /// <summary>The hook's places: with the machine, and directly.</summary>
    public SceneNode? weizhi1;
    public SceneNode? weizhi2;

    /// <summary>The hook weight, which glides between its start and the two places.</summary>
    public SceneNode? gou;

    // The height that each row holds, by the flags of the machine (H) and of lifting directly (S).
    private bool _IsH10;
    private bool _IsH20;
    private bool _IsH40;
    private bool _IsS10;
    private bool _IsS20;
    private bool _IsS40;

    private bool _IsWeiZhi1;
    private bool _IsWeiZhi2;
    private Vector3 _LunHuaOriginalPos;
    private ProvincialWorkShowPanel? _ShowPanel;
    private ProvincialWorkOperatePanel? _OperatePanel;

    /// <summary>The hook is at the machine's place, or at the direct place.</summary>
    public (bool Machine, bool Direct) Place => (_IsWeiZhi1, _IsWeiZhi2);

    public override void InitCharacter()
    {
        DOKill(m_Character);
        gou.Alive()?.KillTweens();
        (_IsH10, _IsH20, _IsH40, _IsS10, _IsS20, _IsS40) = (false, false, false, false, false, false);
        (_IsWeiZhi1, _IsWeiZhi2) = (false, false);
        gou?.LocalPosition = _LunHuaOriginalPos;
        SetObjsActive(shiyong, false);
        SetObjsActive([bushiyong, heiban, touming], false);
        SetObjsActive([xij1, xij2], true);
        _OperatePanel?.ClosePanel();
        StopAllAnim();
    }

    public override void ClickIntroduce()
    {
        InitCharacter();
        PlayAnim("normal", 0.35f);
        ScaleIn();
    }

    public override void ClickConcept()
    {
        InitCharacter();
        SetObjActive(heiban, true);
        PlayAnim("step1", 1.1f);
        ScaleIn();
    }

    public override void ClickApp()
    {
        InitCharacter();
        SetObjsActive([xij1, xij2], false);
        SetObjsActive(shiyong, false);
        SetObjActive(bushiyong, false);
        SetObjActive(touming, true);
        ResetAnim("idle");
        ScaleIn()?.Then(() => _OperatePanel?.OpenPanel());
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
            SetObjActive(heiban, true);
        PlayStep(progress);
    }

    public override void ClickBtnLeft(BtnState state, int progress)
    {
        if (state == BtnState.Introduce)
        {
            ClickIntroduce();
            return;
        }
        if (state != BtnState.Concept)
            return;
        if (progress == 3)
        {
            // From the App: its hook and sets go, and the blackboard stands beside the full-sized model again.
            InitCharacter();
            SetObjActive(heiban, true);
            m_Character?.LocalScale = Vector3.One;
        }
        PlayStep(progress);
    }

    /// <summary>With the machine: the hook glides to the machine's place, or back to its start.</summary>
    public void ShiYong(bool isU) => SetUp(isU, toMachine: true);

    /// <summary>Directly: the hook glides to the direct place, or back to its start.</summary>
    public void BuShiYong(bool isU) => SetUp(isU, toMachine: false);

    public void F10(bool isF) => ChooseHeight(isF, 10, 0);

    public void F20(bool isF) => ChooseHeight(isF, 20, 1);

    public void F40(bool isF) => ChooseHeight(isF, 40, 2);

    /// <summary>The measuring moment of a lift: its row is written, with a conclusion once both rows hold one.</summary>
    public void Pause(string name)
    {
        if (!Rows.TryGetValue(name, out var measurement))
            return;
        var height = measurement.Texts[2];
        SetHeightFlags(name);
        if (_ShowPanel is null)
            return;
        // The other row may hold a measurement from an earlier visit of the App, whose flags a reset has cleared.
        var other = _ShowPanel.HeightOf(1 - measurement.Row);
        if (other == height)
        {
            _ShowPanel.SetJieLun(SameHeight);
            MarkWon();
        }
        else if (other != "")
        {
            _ShowPanel.SetJieLun(OtherHeight);
            MarkWon(false);
        }
        _ShowPanel.SetString(measurement.Row, measurement.Texts);
    }

    /// <summary>The end of a lift: both buttons are offered again.</summary>
    public void Finish(string name)
    {
        _OperatePanel?.Show1(true);
        _OperatePanel?.Show2(true);
    }

    protected override void OpenAnim()
    {
        PlayAnim("normal", 0.35f);
        base.OpenAnim();
    }

    protected override void OnStart()
    {
        _LunHuaOriginalPos = gou?.LocalPosition ?? default;
        _OperatePanel = GetUIViewT<ProvincialWorkOperatePanel>(UIPanelName.OperatePanel);
        _ShowPanel = GetUIViewT<ProvincialWorkShowPanel>(UIPanelName.ShowPanel);
        SetObjsActive(shiyong, false);
        SetObjsActive([bushiyong, heiban, touming], false);
    }

    protected override void Destroy() => RemoveAnimAllEvent();

    private Tween? ScaleIn() => DOShowCharacter(1, isKill: false);

    private void PlayStep(int progress)
    {
        switch (progress)
        {
            case 0:
                PlayAnim("step1", 1.1f);
                break;
            case 1:
                PlayAnim("step2", 0.12f);
                break;
            case 2:
                PlayAnim("step3", 0.13f);
                break;
            case 3:
                PlayAnim("step4", 0.35f);
                break;
        }
    }

    private void SetHeightFlags(string name)
    {
        var isMachine = name[0] == 'h';
        var (is10, is20, is40) = (name[1..] == "10", name[1..] == "20", name[1..] == "40");
        if (isMachine)
            (_IsH10, _IsH20, _IsH40) = (is10, is20, is40);
        else
            (_IsS10, _IsS20, _IsS40) = (is10, is20, is40);
    }

    private void ChooseHeight(bool isF, int height, int toggle)
    {
        if (!isF)
            return;
        if (_OperatePanel is { } panel)
        {
            panel.Show1(false);
            panel.Show2(false);
            for (var i = 0; i < 3; i++)
                if (i != toggle)
                    panel.Clear(i);
            panel.Disable(toggle);
        }
        var clip = (_IsWeiZhi1, _IsWeiZhi2) switch
        {
            (true, _) => $"h{height}",
            (_, true) => $"s{height}",
            _ => null,
        };
        if (clip is null)
            return;
        if (height != 10)
            StopAllAnim();
        PlayAnim(clip, LiftSpeed);
    }

    private void SetUp(bool isU, bool toMachine)
    {
        if (_OperatePanel is { } panel)
        {
            panel.Show1(false);
            panel.Show2(false);
            panel.R();
        }
        SetObjActive(touming, true);
        SetObjsActive([xij1, xij2], false);
        if (isU)
        {
            if (toMachine)
            {
                if (_IsWeiZhi2)
                    SetObjActive(bushiyong, false);
                _IsWeiZhi2 = false;
            }
            else
            {
                if (_IsWeiZhi1)
                    SetObjsActive(shiyong, false);
                _IsWeiZhi1 = false;
            }
            var place = toMachine ? weizhi1 : weizhi2;
            if (place is null || gou is null)
                return;
            gou.KillTweens();
            gou.TweenLocalPosition(place.LocalPosition, GlideSeconds).Then(() => Arrive(toMachine));
            return;
        }

        (_IsWeiZhi1, _IsWeiZhi2) = (false, false);
        if (toMachine)
            SetObjsActive(shiyong, false);
        else
            SetObjActive(bushiyong, false);
        if (gou is null)
            return;
        gou.KillTweens();
        gou.TweenLocalPosition(_LunHuaOriginalPos, GlideSeconds).Then(() => _OperatePanel?.Show1(true));
    }

    private void Arrive(bool atMachine)
    {
        if (atMachine)
        {
            _IsWeiZhi1 = true;
            SetObjActive(xij1, true);
            SetObjsActive(shiyong, true);
        }
        else
        {
            _IsWeiZhi2 = true;
            SetObjActive(xij2, true);
            SetObjActive(bushiyong, true);
        }
        SetObjActive(touming, false);
        _OperatePanel?.Show1(true);
        _OperatePanel?.Show2(true);
    }
}
