namespace Tavro.App;

/// <summary>
/// Soil erosion: the learner chooses the rainfall, the slope and the soil; the full choice plays the clip that shows
/// how much soil the rain washes away. Once all eight choices have been seen, the lesson says what they show.
/// </summary>
public class ShuitiliushiController : GeographyCommonCharacterController
{
    private const float ErosionSeconds = 9;
    private const int TextAllSeen = 1;

    public enum JiangShui
    {
        none,
        xiao,
        bao,
    }

    public enum PoDu
    {
        none,
        xiao,
        da,
    }

    public enum TuZhi
    {
        none,
        sha,
        nian,
    }

    /// <summary>For each full choice, the clip that shows it and its place in <see cref="_Match"/>.</summary>
    private static readonly Dictionary<(TuZhi, PoDu, JiangShui), (string Clip, int Slot)> Erosions = new()
    {
        [(TuZhi.nian, PoDu.xiao, JiangShui.xiao)] = ("b1", 1),
        [(TuZhi.nian, PoDu.xiao, JiangShui.bao)] = ("b3", 5),
        [(TuZhi.nian, PoDu.da, JiangShui.xiao)] = ("b2", 6),
        [(TuZhi.nian, PoDu.da, JiangShui.bao)] = ("b4_", 7),
        [(TuZhi.sha, PoDu.xiao, JiangShui.xiao)] = ("b4", 4),
        [(TuZhi.sha, PoDu.xiao, JiangShui.bao)] = ("b6", 2),
        [(TuZhi.sha, PoDu.da, JiangShui.xiao)] = ("b5", 3),
        [(TuZhi.sha, PoDu.da, JiangShui.bao)] = ("b7", 0),
    };

    /// <summary>The light and the heavy rain.</summary>
    public SceneObject? xiao;
    public SceneObject? bao;

    /// <summary>The sandy soil and the clay, each in three parts.</summary>
    public SceneObject? sha1;
    public SceneObject? sha2;
    public SceneObject? sha3;
    public SceneObject? nian1;
    public SceneObject? nian2;
    public SceneObject? nian3;

    /// <summary>Light and heavy rain, a gentle and a steep slope, sandy soil and clay.</summary>
    public TToggle? t1_1;
    public TToggle? t1_2;
    public TToggle? t2_1;
    public TToggle? t2_2;
    public TToggle? t3_1;
    public TToggle? t3_2;

    private JiangShui _JiangShui;
    private PoDu _PoDu;
    private TuZhi _TuZhi;

    /// <summary>Which of the eight choices have been played in this visit to the App.</summary>
    private readonly List<bool> _Match = [.. new bool[8]];

    private SceneObject?[] Sandy => field ??= [sha1, sha2, sha3];

    private SceneObject?[] Clay => field ??= [nian1, nian2, nian3];

    public override void Init()
    {
        StopRoutines();
        app.Hide();
    }

    public override void ClickApp()
    {
        for (var i = 0; i < _Match.Count; i++)
            _Match[i] = false;
        app.Show();
        OnInit();
    }

    /// <summary>Nothing chosen: no rain, the soil sandy, the slope flat, all six toggles off.</summary>
    public void OnInit()
    {
        (_JiangShui, _PoDu, _TuZhi) = (JiangShui.none, PoDu.none, TuZhi.none);
        bao.Hide();
        xiao.Hide();
        ShowSoil(sandy: true);
        foreach (var toggle in (TToggle?[])[t1_1, t1_2, t2_1, t2_2, t3_1, t3_2])
            toggle?.Init(false);
        foreach (var first in (TToggle?[])[t1_1, t2_1, t3_1])
            first?.group?.toggle = null;
        PlayAnim("idle");
    }

    /// <summary>Plays the erosion of the full choice, once all three factors are chosen.</summary>
    public void Check()
    {
        if (!Erosions.TryGetValue((_TuZhi, _PoDu, _JiangShui), out var erosion))
            return;
        _Match[erosion.Slot] = true;
        PlayAnim(erosion.Clip);
        StartRoutine(S);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        t1_1?.onBtnClick.Add(() => Rain(JiangShui.xiao));
        t1_2?.onBtnClick.Add(() => Rain(JiangShui.bao));
        t2_1?.onBtnClick.Add(() => Slope(PoDu.xiao, "a1"));
        t2_2?.onBtnClick.Add(() => Slope(PoDu.da, "a2"));
        t3_1?.onBtnClick.Add(() => Soil(TuZhi.sha));
        t3_2?.onBtnClick.Add(() => Soil(TuZhi.nian));
    }

    /// <summary>Keeps the choices from changing while the erosion plays, then starts afresh.</summary>
    private IEnumerator<Wait> S()
    {
        HideUIView(UIPanelName.OperatePanel);
        yield return Wait.Seconds(ErosionSeconds);
        OnInit();
        ShowUIView(UIPanelName.OperatePanel);
        if (!_Match.Contains(false))
        {
            SwitchAppTxt(TextAllSeen);
            MarkWon();
        }
    }

    private void Rain(JiangShui rain)
    {
        _JiangShui = rain;
        SetObjActive(xiao, rain == JiangShui.xiao);
        SetObjActive(bao, rain == JiangShui.bao);
        Check();
    }

    private void Slope(PoDu slope, string clip)
    {
        _PoDu = slope;
        PlayAnim(clip);
        Check();
    }

    private void Soil(TuZhi soil)
    {
        _TuZhi = soil;
        ShowSoil(sandy: soil == TuZhi.sha);
        Check();
    }

    private void ShowSoil(bool sandy)
    {
        foreach (var part in Sandy)
            SetObjActive(part, sandy);
        foreach (var part in Clay)
            SetObjActive(part, !sandy);
    }
}
