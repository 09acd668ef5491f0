namespace Tavro.App;

/// <summary>
/// The shape of the Earth: the learner chooses the Earth's shape (a or b) and the ship's course (c or d), in either
/// order, and the two choices together name the clip that shows what a watcher on the shore would see.
/// </summary>
public class DiqiudexzController : GeographyCommonCharacterController
{
    private const float AfterFirstSeconds = 10;
    private const float AfterSecondSeconds = 13;
    private const float ResultSpeed = 0.1f;
    private const int TextShapeChosen = 1;
    private const int TextCourseChosen = 2;
    private const int TextResult = 3;

    /// <summary>The four choices, named "a", "b", "c" and "d", in that order.</summary>
    public ClickModel2?[] cms = [];

    /// <summary>What each choice shows.</summary>
    public SceneObject? a;
    public SceneObject? b;
    public SceneObject? c;
    public SceneObject? d;

    /// <summary>The views after the first pair, after the second pair, and the result.</summary>
    public SceneObject? _1;
    public SceneObject? _2;
    public SceneObject? _3;

    /// <summary>The hand that points to the choices.</summary>
    public SceneObject? shou;

    /// <summary>The animations that run while the learner chooses.</summary>
    public ClipPlayer?[] anims = [];

    /// <summary>The first choice; empty until one is made.</summary>
    private string _S = "";

    public override void Init()
    {
        StopRoutines();
        app.Hide();
    }

    public override void ClickApp()
    {
        _S = "";
        app.Show();
        foreach (var view in (SceneObject?[])[_1, _2, _3, a, b, c, d])
            view.Hide();
        foreach (var choice in cms)
        {
            choice?.SceneObject.Show();
            choice?.EnableClick();
        }
        SwitchAnims(true);
    }

    /// <summary>A choice is clicked: it shows what it stands for, and takes its pair away.</summary>
    public void Choose(SceneObject? chosen)
    {
        if (chosen is null)
            return;
        shou.Hide();
        chosen.Hide();
        foreach (var choice in cms)
            choice?.DisableClick();
        switch (chosen.Name)
        {
            case "a":
                Show(_1, a, hideView: _2, hideChoice: 1, TextShapeChosen);
                break;
            case "b":
                Show(_1, b, hideView: _2, hideChoice: 0, TextShapeChosen);
                break;
            case "c":
                Show(_2, c, hideView: _1, hideChoice: 3, TextCourseChosen);
                break;
            case "d":
                Show(_2, d, hideView: _1, hideChoice: 2, TextCourseChosen);
                break;
        }
        StartRoutine(S(chosen.Name));
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        foreach (var choice in cms)
            choice?.onClickModel.Add(Choose);
    }

    /// <summary>After the first choice, the other pair; after the second, the clip that both name.</summary>
    private IEnumerator<Wait> S(string s)
    {
        if (_S == "")
        {
            _S = s;
            yield return Wait.Seconds(AfterFirstSeconds);
            foreach (var choice in cms)
                choice?.EnableClick();
            yield break;
        }
        yield return Wait.Seconds(AfterSecondSeconds);
        SwitchAnims(false);
        _1.Hide();
        _2.Hide();
        _3.Show();
        var clip = s switch
        {
            "a" => "a" + _S,
            "b" => "b" + _S,
            "c" => _S + "c",
            _ => _S + "d",
        };
        PlayAnim(clip, ResultSpeed);
        SwitchAppTxt(TextResult);
        MarkWon();
    }

    private void Show(SceneObject? view, SceneObject? shown, SceneObject? hideView, int hideChoice, int text)
    {
        hideView.Hide();
        view.Show();
        shown.Show();
        cms.At(hideChoice)?.SceneObject.Hide();
        SwitchAppTxt(text);
    }

    private void SwitchAnims(bool on)
    {
        foreach (var player in anims)
            player?.Enabled = on;
    }
}
