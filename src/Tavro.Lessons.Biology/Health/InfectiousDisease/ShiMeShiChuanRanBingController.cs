namespace Tavro.App;

/// <summary>
/// Infectious diseases: in the App a disease spreads through a crowd at the rate that a slider shows, and the learner
/// treats the infected, vaccinates the healthy and sprays disinfectant until nobody is infected, or everybody is. The
/// first infection of a run waits until the learner has had time to read the task, and a click while a treatment,
/// vaccination or spraying is going on is answered rather than dropped.
/// </summary>
public class ShiMeShiChuanRanBingController : BiologyCommonCharacterController
{
    // Tips by index.
    public const int TipNoneInfected = 0;
    public const int TipAllInfected = 1;
    public const int TipImmune = 2;
    public const int TipSprayed = 3;
    public const int TipTreating = 4;
    public const int TipVaccinating = 5;
    public const int TipTreated = 6;
    public const int TipVaccinated = 7;
    public const int TipStart = 8;
    public const int TipBusy = 9;

    public const float StartRate = 0.5f;
    public const float RateStep = 0.05f;
    public const float HighestRate = 0.9f;
    public const float LowestRate = 0.1f;

    /// <summary>Added to the wait before the first infection of a run, unless the learner acts first.</summary>
    public const float ReadingSeconds = 6;

    private const int Susceptible = 3;
    private const int Infected = 2;
    private const float ClipSpeed = 0.7f;
    private const float SpraySpeed = 1.2f;
    private const float TreatedAt = 2;
    private const float SprayedAt = 2.5f;
    private const string TreatmentClip = "0";
    private const string VaccinationClip = "1";
    private const string SprayClip = "pen";
    private const string IdleClip = "idle";

    // The materials of the four states, in their order.
    public Material? jiangkang;
    public Material? yigan;
    public Material? ganran;
    public Material? kangti;

    /// <summary>The spray can.</summary>
    public ClickModel? penhu;

    /// <summary>The hint, shown from the start of a run to the first click.</summary>
    public SceneObject? shou;

    /// <summary>The people, each with its model and a click; their names are unique.</summary>
    public SceneObject?[] cms = [];

    /// <summary>Shows the rate of spread, which lives in its value alone.</summary>
    public UISlider? sl;

    private readonly List<RenClick> _JianKangList = [];
    private readonly List<RenClick> _YiGanList = [];
    private readonly List<RenClick> _GanRanList = [];
    private readonly List<RenClick> _KangTiList = [];
    private readonly Dictionary<string, RenClick> _AllRCDict = [];

    /// <summary>A treatment, vaccination or spraying is going on, and the spreading waits for it.</summary>
    [RunState]
    private bool _Busy;

    /// <summary>Nothing has happened yet in this run: the learner is reading the task.</summary>
    [RunState]
    private bool _Reading;

    /// <summary>How far above a person's feet the hint points.</summary>
    private float _HintLift;

    /// <summary>The rate of spread, from 0 to 1.</summary>
    public float Rate
    {
        get => sl?.Value ?? StartRate;
        private set => sl?.Value = value;
    }

    public IReadOnlyDictionary<string, RenClick> People => _AllRCDict;

    public bool IsBusy => _Busy;

    public override void Init()
    {
        StopRoutines();
        app.Hide();
    }

    public override void ClickApp()
    {
        Rate = StartRate;
        (_Busy, _Reading) = (false, true);
        penhu?.EnableClick();
        foreach (var list in Lists)
            list.Clear();
        foreach (var person in _AllRCDict.Values)
        {
            person.Init();
            _JianKangList.Add(person);
        }
        for (var i = 0; i < Susceptible; i++)
            AddTo(_YiGanList, GetRenType(RenType.YiGan));
        for (var i = 0; i < Infected; i++)
            AddTo(_GanRanList, GetRenType(RenType.GanRan));
        sl?.SceneObject.Show();
        PointHintAt(_GanRanList.FirstOrDefault());
        shou.Show();
        app.Show();
        StartRoutine(ChuanBo);
        ShowTip(TipStart);
    }

    /// <summary>Takes a random healthy person and gives it that state; null when nobody is healthy.</summary>
    public RenClick? GetRenType(RenType rt)
    {
        var person = TakeRandom(_JianKangList);
        person?.SetState(rt);
        return person;
    }

    /// <summary>One infection: of a susceptible person, else a healthy one, else one with antibodies.</summary>
    public void GanRan()
    {
        var victim = TakeRandom(_YiGanList) ?? TakeRandom(_JianKangList) ?? TakeRandom(_KangTiList);
        if (victim is null)
            return;
        Rate = MathF.Min(Rate + RateStep, HighestRate);
        victim.SetState(RenType.GanRan);
        _GanRanList.Add(victim);
        StartRoutine(ChuanBo);
    }

    /// <summary>An infected person was clicked: it is treated.</summary>
    public void GanRan(RenClick person) => Help(person, _GanRanList, TreatmentClip, TipTreating);

    /// <summary>A healthy person was clicked: it is vaccinated.</summary>
    public void JianKang(RenClick person) => Help(person, _JianKangList, VaccinationClip, TipVaccinating);

    /// <summary>A susceptible person was clicked: it is vaccinated.</summary>
    public void YiGan(RenClick person) => Help(person, _YiGanList, VaccinationClip, TipVaccinating);

    public void ShowTip(int id) => OpenUIView(UIPanelName.TipPanel, id);

    public void StartChuanBo()
    {
        _Busy = false;
        CloseUIView(UIPanelName.TipPanel);
        EnableClick();
        StartRoutine(ChuanBo);
    }

    /// <summary>Stops the spreading while something is being done; a click meanwhile is told to wait.</summary>
    public void StopChuanBo()
    {
        StopRoutines();
        (_Busy, _Reading) = (true, false);
        CloseUIView(UIPanelName.TipPanel);
        shou.Hide();
    }

    public void EnableClick() => SwitchClicks(true);

    public void DisableClick() => SwitchClicks(false);

    /// <summary>Shows the material of the person's present state.</summary>
    public void SetRCState(string name)
    {
        if (_AllRCDict.TryGetValue(name, out var person))
            person.SetState();
    }

    /// <summary>Spreads the disease once after a wait that the rate shortens, or ends the run.</summary>
    public IEnumerator<Wait> ChuanBo()
    {
        if (_GanRanList.Count == 0)
        {
            EndRun(TipNoneInfected);
            yield break;
        }
        if (_GanRanList.Count == _AllRCDict.Count)
        {
            EndRun(TipAllInfected);
            yield break;
        }
        yield return Wait.Seconds(4 - 4 * Rate + (_Reading ? ReadingSeconds : 0));
        _Reading = false;
        GanRan();
    }

    protected override void OnFirstFrame()
    {
        foreach (var each in cms)
        {
            if (each is null)
                continue;
            var person = new RenClick(each, this);
            _AllRCDict.Add(person.Name, person);
            var name = person.Name;
            AddAnimEvent(m_AppAnim, name + TreatmentClip, TreatedAt, () => AfterTreatment(name));
            AddAnimEvent(m_AppAnim, name + VaccinationClip, TreatedAt, () => AfterVaccination(name));
            AddAnimEndEvent(m_AppAnim, name + TreatmentClip, StartChuanBo);
            AddAnimEndEvent(m_AppAnim, name + VaccinationClip, StartChuanBo);
        }
        _HintLift = (shou?.Node.LocalPosition.Y ?? 0) - (cms.FirstOrDefault()?.Node.LocalPosition.Y ?? 0);
        penhu?.onClickModel.Add(Spray);
        AddAnimEvent(m_AppAnim, SprayClip, SprayedAt, AfterSpray);
        AddAnimEndEvent(m_AppAnim, SprayClip, SprayEnd);
    }

    protected override void OnDestroyed()
    {
        RemoveAnimAllEvent(m_AppAnim);
        base.OnDestroyed();
    }

    /// <summary>The hint points at one of the infected, whoever they are in this run. The crowd stands beside it.</summary>
    private void PointHintAt(RenClick? person)
    {
        if (shou is null || Array.Find(cms, each => each?.Name == person?.Name) is not { } body)
            return;
        var crowd = body.Node.Parent?.LocalPosition ?? Vector3.Zero;
        shou.Node.LocalPosition = crowd + body.Node.LocalPosition + new Vector3(0, _HintLift, 0);
    }

    private IEnumerable<List<RenClick>> Lists => [_JianKangList, _YiGanList, _GanRanList, _KangTiList];

    private static void AddTo(List<RenClick> list, RenClick? person)
    {
        if (person is not null)
            list.Add(person);
    }

    private static RenClick? TakeRandom(List<RenClick> list)
    {
        if (list.Count == 0)
            return null;
        var index = Chance.Between(0, list.Count);
        var person = list[index];
        list.RemoveAt(index);
        return person;
    }

    private void Help(RenClick person, List<RenClick> from, string clip, int tip)
    {
        if (_Busy)
        {
            ShowTip(TipBusy);
            return;
        }
        StopChuanBo();
        person.BecomeImmune();
        from.Remove(person);
        _KangTiList.Add(person);
        PlayAnim(person.Name + clip, ClipSpeed);
        ShowTip(tip);
    }

    private void AfterTreatment(string name)
    {
        Rate = MathF.Max(Rate - RateStep, LowestRate);
        PlayCharacterEffectMusic("Correct");
        ShowTip(TipTreated);
        SetRCState(name);
    }

    private void AfterVaccination(string name)
    {
        PlayCharacterEffectMusic("Correct");
        ShowTip(TipVaccinated);
        SetRCState(name);
    }

    private void Spray(string name)
    {
        if (_Busy)
        {
            ShowTip(TipBusy);
            return;
        }
        StopChuanBo();
        PlayAnim(SprayClip, SpraySpeed);
    }

    private void AfterSpray()
    {
        Rate = MathF.Max(Rate - RateStep, LowestRate);
        ShowTip(TipSprayed);
    }

    private void SprayEnd()
    {
        PlayAnim(IdleClip);
        _Busy = false;
        EnableClick();
        StartRoutine(ChuanBo);
    }

    private void EndRun(int tip)
    {
        sl?.SceneObject.Hide();
        shou.Hide();
        DisableClick();
        ShowTip(tip);
    }

    private void SwitchClicks(bool on)
    {
        foreach (var person in _AllRCDict.Values)
            if (on)
                person.CM?.EnableClick();
            else
                person.CM?.DisableClick();
        if (on)
            penhu?.EnableClick();
        else
            penhu?.DisableClick();
    }
}
