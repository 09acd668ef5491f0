namespace Tavro.App;

/// <summary>
/// Point, line, plane and body, I: the last Concept step shows a film of a point that moves into a line, a line into a
/// plane and a plane into a body. The App is a picture of seven parts, each of which the learner colours, one colour
/// each out of four: a pad frames a part, four buttons choose the colour and Confirm paints it. Once all seven have
/// their right colour the prize shows and the picture comes alive, and after a while the App starts again.
/// </summary>
public sealed class PointLinePlaneBodyIController : ObjectStepController
{
    private const int Points = 7;
    private const int FilmStep = 5;
    private const float FinishSpeed = 0.5f;
    private const float FinishTipAfter = 5;
    private const float AgainAfter = 5;
    private const string FinishClip = "anim7";
    private const float GrowSeconds = 0.5f;

    /// <summary>The colours, as their buttons and their materials name them.</summary>
    public enum MiColor : byte
    {
        Huang = 0,
        Hei = 1,
        Fen = 2,
        Tao = 3,
    }

    /// <summary>The film of the last Concept step.</summary>
    public VideoPlayer? video;

    /// <summary>The cursor over the parts, with Confirm to paint and Cancel to wipe.</summary>
    public MIToggle? toggle;

    /// <summary>The colour buttons: black, pink, yellow and peach.</summary>
    public TToggle? hei,
        fen,
        huang,
        tao;

    public Material? heiM,
        fenM,
        huangM,
        taoM;

    /// <summary>The look of a part not yet coloured.</summary>
    public Material? dM;

    /// <summary>The seven parts, named "1" to "7".</summary>
    public View?[] dian = [];

    /// <summary>A frame round each part, shown on the part under the cursor.</summary>
    public SceneObject?[] kuang = [];

    /// <summary>The prize that shows once every part is right.</summary>
    public SceneObject? milaoshu;

    private readonly List<string> _Match = new(Points);

    /// <summary>The right colour of each part.</summary>
    private readonly Dictionary<string, MiColor> _Compare = new(Points)
    {
        ["1"] = MiColor.Hei,
        ["2"] = MiColor.Tao,
        ["3"] = MiColor.Hei,
        ["4"] = MiColor.Hei,
        ["5"] = MiColor.Fen,
        ["6"] = MiColor.Hei,
        ["7"] = MiColor.Huang,
    };

    /// <summary>The part under the cursor.</summary>
    public int _Index { get; private set; }

    public MiColor _MColor { get; private set; } = MiColor.Hei;

    /// <summary>The parts coloured right.</summary>
    public IReadOnlyList<string> Matched => _Match;

    protected override bool MovesToUnitScale => true;

    public void Sub()
    {
        _Index = _Index - 1 < 0 ? Points - 1 : _Index - 1;
        Frame();
    }

    public void Add()
    {
        _Index = _Index + 1 > Points - 1 ? 0 : _Index + 1;
        Frame();
    }

    public void Hei() => Choose(MiColor.Hei);

    public void Huang() => Choose(MiColor.Huang);

    public void Tao() => Choose(MiColor.Tao);

    public void Fen() => Choose(MiColor.Fen);

    /// <summary>Paints the part under the cursor in the chosen colour, right or not; the seventh right part wins.</summary>
    public void QueDing()
    {
        if (dian.At(_Index) is not { } point)
            return;
        toggle?.ActiveCancel();
        point.Material = MaterialOf(_MColor) ?? point.Material;
        var name = point.SceneObject.Name;
        if (_Compare.TryGetValue(name, out var right) && right == _MColor)
        {
            if (!_Match.Contains(name))
                _Match.Add(name);
            Tip(0);
        }
        else
        {
            _Match.Remove(name);
            Tip(1);
        }
        if (_Match.Count < Points)
            return;
        CloseUIView(UIPanelName.OperatePanel);
        milaoshu.Show();
        SetObjsActive(kuang, false);
        m_Animation?.StopAll();
        PlayAnim(FinishClip, FinishSpeed);
        MarkWon();
        StartRoutine(R());
    }

    /// <summary>Wipes the part under the cursor plain again.</summary>
    public void Cancel()
    {
        if (dian.At(_Index) is not { } point)
            return;
        point.Material = dM ?? point.Material;
        toggle?.ActiveConfirm();
        _Match.Remove(point.SceneObject.Name);
    }

    /// <summary>The picture alive: a tip, and then the App afresh, still won.</summary>
    public IEnumerator<Wait> R()
    {
        yield return Wait.Seconds(FinishTipAfter);
        Tip(2);
        yield return Wait.Seconds(AgainAfter);
        InitCharacter();
        App();
        DOShowCharacter(isKill: false)?.Then(OpenControls);
    }

    public override void InitCharacter()
    {
        base.InitCharacter();
        video?.Stop();
    }

    protected override void OnStart()
    {
        base.OnStart();
        if (hei is not null && huang is not null && tao is not null && fen is not null)
        {
            hei.onBtnClick.Add(Hei);
            huang.onBtnClick.Add(Huang);
            tao.onBtnClick.Add(Tao);
            fen.onBtnClick.Add(Fen);
        }
        if (toggle is { } pad)
        {
            pad.onSubHandler.Add(Sub);
            pad.onAddHandler.Add(Add);
            pad.onConfirmHandler.Add(QueDing);
            pad.onCancelHandler.Add(Cancel);
        }
        Wipe();
    }

    protected override void App()
    {
        _Match.Clear();
        _Index = 0;
        _MColor = MiColor.Hei;
        toggle?.Init(false);
        hei?.Init(true);
        huang?.Init(false);
        tao?.Init(false);
        fen?.Init(false);
        m_Animation?.StopAll();
        milaoshu.Hide();
        SetObjsActive(kuang, false);
        app.Show();
        kuang.At(0).Show();
        Wipe();
    }

    protected override void ShowDisplay(int display)
    {
        base.ShowDisplay(display);
        if (display == FilmStep)
            StartRoutine(PlayFilm());
    }

    protected override void Move(int from, int to)
    {
        if (from == FilmStep)
            video?.Stop();
        base.Move(from, to);
        if (to == FilmStep)
            StartRoutine(PlayFilm());
    }

    /// <summary>The film starts once its step has grown in.</summary>
    private IEnumerator<Wait> PlayFilm()
    {
        yield return Wait.RealSeconds(GrowSeconds);
        video?.Play();
    }

    private void Choose(MiColor color)
    {
        _MColor = color;
        Face();
    }

    private void Frame()
    {
        SetObjsActive(kuang, false);
        kuang.At(_Index).Show();
        Face();
    }

    /// <summary>Cancel on the pad where the part under the cursor has the chosen colour already, else Confirm.</summary>
    private void Face() => toggle?.Init(isCancel: dian.At(_Index)?.Material.Name == NameOf(_MColor));

    private void Wipe()
    {
        foreach (var point in dian)
            point?.Material = dM ?? point.Material;
    }

    private Material? MaterialOf(MiColor color) =>
        color switch
        {
            MiColor.Hei => heiM,
            MiColor.Huang => huangM,
            MiColor.Fen => fenM,
            _ => taoM,
        };

    private static string NameOf(MiColor color) =>
        color switch
        {
            MiColor.Hei => "hei",
            MiColor.Huang => "huang",
            MiColor.Fen => "fen",
            _ => "tao",
        };
}
