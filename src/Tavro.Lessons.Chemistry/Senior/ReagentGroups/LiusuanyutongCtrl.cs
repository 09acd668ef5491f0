namespace Tavro.App;

/// <summary>
/// Sulfuric acid and copper: the learner chooses one of three acids and one of three conditions, sees what the pair
/// does, and after a while the apparatus is set up again for the next pair.
/// </summary>
public class LiusuanyutongCtrl : SeniorExperimentCtrl
{
    private const float ResetDelay = 15;
    private const float Speed = 0.3f;

    /// <summary>The App text for each pair, by the first choice and then the second.</summary>
    private static readonly int[,] Narration =
    {
        { 3, 7, 5 },
        { 7, 4, 6 },
        { 1, 2, 8 },
    };

    /// <summary>Stand in for the first and second choice until it is made.</summary>
    public SceneObject? t1;
    public SceneObject? t2;

    public SceneObject? o1_1;
    public SceneObject? o1_2;
    public SceneObject? o1_3;
    public SceneObject? o2_1;
    public SceneObject? o2_2;
    public SceneObject? o2_3;

    /// <summary>The option groups.</summary>
    public SceneObject? u1;
    public SceneObject? u2;

    public UIButton? b1;
    public UIButton? b2;

    public UIButton? _1_1;
    public UIButton? _1_2;
    public UIButton? _1_3;
    public UIButton? _2_1;
    public UIButton? _2_2;
    public UIButton? _2_3;

    /// <summary>Close an option group without choosing, so that a group opened again keeps its choice.</summary>
    public UIButton? close1;
    public UIButton? close2;

    /// <summary>The option chosen in each group, "1" to "3", or empty.</summary>
    private string _N2 = "";
    private string _N3 = "";

    private SceneObject?[] Shown => [o1_1, o1_2, o1_3, o2_1, o2_2, o2_3];

    private UIButton?[] Options => [_1_1, _1_2, _1_3, _2_1, _2_2, _2_3];

    public override void InitCharacter()
    {
        base.InitCharacter();
        SetObjsActive([u1, u2], false);
        SetObjsActive([b1, b2], false);
    }

    protected override void StartApp()
    {
        app.Show();
        SetObjsActive([b1, b2], true);
        SetObjsActive([t1, t2], true);
        ClearChoices();
    }

    protected override void OnStart()
    {
        base.OnStart();
        b1.AddListener(() => OpenGroup(u1));
        b2.AddListener(() => OpenGroup(u2));
        close1.AddListener(CloseGroups);
        close2.AddListener(CloseGroups);
        var options = Options;
        for (var i = 0; i < options.Length; i++)
        {
            var (group, option) = (i / 3, i % 3);
            options[i].AddListener(() => Choose(group, option));
        }
    }

    private void OpenGroup(SceneObject? group)
    {
        SetObjsActive([b1, b2], false);
        group.Show();
    }

    private void CloseGroups()
    {
        SetObjsActive([u1, u2], false);
        SetObjsActive([b1, b2], true);
    }

    private void Choose(int group, int option)
    {
        SetObjsActive([u1, u2, group == 0 ? t1 : t2], false);
        var (shown, options) = (Shown, Options);
        for (var k = 0; k < 3; k++)
        {
            SetObjActive(shown[3 * group + k], k == option);
            options[3 * group + k]?.Interactable = k != option;
        }
        var chosen = $"{option + 1}";
        if (group == 0)
            _N2 = chosen;
        else
            _N3 = chosen;
        Check();
    }

    private void Check()
    {
        if (_N2.Length == 0 || _N3.Length == 0)
        {
            SetObjsActive([b1, b2], true);
            return;
        }
        SwitchAppTxt(Narration[_N2[0] - '1', _N3[0] - '1']);
        PlayApp($"b{_N2}{_N3}", Speed);
        StartRoutine(S());
    }

    /// <summary>After a while the apparatus is set up for the next pair.</summary>
    private IEnumerator<Wait> S()
    {
        yield return Wait.Seconds(ResetDelay);
        SetObjsActive([t1, t2], true);
        SetObjsActive([b1, b2], true);
        ClearChoices();
        PlayApp("b0");
        // The last pair's words no longer describe the apparatus.
        SwitchAppTxt(0);
    }

    private void ClearChoices()
    {
        SetObjsActive(Shown, false);
        foreach (var option in Options)
            option?.Interactable = true;
        (_N2, _N3) = ("", "");
    }
}
