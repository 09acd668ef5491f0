namespace Tavro.App;

/// <summary>
/// The learner reads a chart of solubility curves and answers four questions by clicking the substance: the first
/// question always comes first, the other three in a random order.
/// </summary>
public class SolubilityController : SolutionCharacterBase
{
    /// <summary>The answer to each question, by the App text that asks it; the text after it explains the answer.</summary>
    public static readonly IReadOnlyDictionary<int, string> Answers = new Dictionary<int, string>
    {
        [0] = "1",
        [2] = "2",
        [4] = "1",
        [6] = "4",
    };

    private const int WrongTip = 0;
    private const float WrongSeconds = 2;
    private const float PauseAfterNarration = 1;
    private const float ShakeSeconds = 0.3f;
    private const float ShakeStrength = 0.5f;

    /// <summary>The chart, and the hand that points at the board.</summary>
    public SceneObject? ka,
        shou;

    /// <summary>How a model looks clicked wrongly, at rest and clicked rightly.</summary>
    public Material? hong,
        lan,
        lv;

    /// <summary>The models' faces and the models, each named by its answer.</summary>
    public View?[] mr = [];
    public ClickModel?[] cm = [];

    private readonly Dictionary<int, string> _Dict = new(Answers);
    private readonly List<int> _Match = [];
    private int _Index;

    /// <summary>The question asked now, by its App text.</summary>
    public int Question => _Index;

    protected override void Init() => CloseUIView(UIPanelName.TipPanel);

    protected override void App()
    {
        _Index = 0;
        _Match.Clear();
        _Match.AddRange([2, 4, 6]);
        ka.Hide();
        shou.Hide();
        ResetMRAndCM();
    }

    /// <summary>Every model blue, still and clickable again.</summary>
    public void ResetMRAndCM()
    {
        foreach (var face in mr)
            SetSharedMaterial(face, lan);
        foreach (var model in cm)
        {
            DOKill(model?.Node);
            model?.EnableClick();
        }
    }

    protected override void OnFirstFrame()
    {
        foreach (var face in mr)
            SetMaterial(face, lan);
        foreach (var model in cm)
            model?.onClickModel.Add(Clicked);
        m_App.AddClipEndCallback(
            "app",
            () =>
            {
                ka.Show();
                shou.Show();
            }
        );
    }

    private void Clicked(string name)
    {
        shou.Hide();
        var face = mr.FirstOrDefault(view => view?.Node.Name == name);
        foreach (var model in cm)
            model?.DisableClick();
        if (_Dict.TryGetValue(_Index, out var answer) && name == answer)
        {
            SetSharedMaterial(face, lv);
            SwitchAppTxt(_Index + 1);
            PlayCharacterEffectMusic("Correct");
            StartRoutine(S(GetAudioClipLength($"App{_Index + 1}")));
            return;
        }
        face?.Node.ShakeScale(ShakeSeconds, ShakeStrength);
        SetSharedMaterial(face, hong);
        PlayCharacterEffectMusic("Error");
        StartRoutine(SS);
    }

    private IEnumerator<Wait> S(float time)
    {
        yield return Wait.Seconds(time + PauseAfterNarration);
        if (_Match.Count == 0)
        {
            OpenUIView(UIPanelName.ShowPanel);
            yield break;
        }
        _Index = _Match.GetRandom();
        _Match.Remove(_Index);
        SwitchAppTxt(_Index);
        ResetMRAndCM();
        DOScale(null);
    }

    private IEnumerator<Wait> SS()
    {
        OpenUIView(UIPanelName.TipPanel, WrongTip);
        yield return Wait.Seconds(WrongSeconds);
        ResetMRAndCM();
    }
}
