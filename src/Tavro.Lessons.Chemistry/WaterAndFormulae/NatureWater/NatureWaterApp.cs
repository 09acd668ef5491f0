namespace Tavro.App.Character;

/// <summary>
/// Seven signs, each a use of water, come one at a time in random order; the learner sorts each into agriculture,
/// industry or daily life. A right choice is explained, and the explanation's end brings the next sign.
/// </summary>
public class NatureWaterApp : ChemistryLessonApp
{
    private const int Signs = 7;
    private const float MarkSeconds = 5;
    private const float GrowSeconds = 1;
    private const float StackStep = 0.2f;
    private const int TextNewSign = 8;

    /// <summary>Each sign's right choice, the clip that shows the use, and the App text that explains it.</summary>
    private static readonly (Choice Right, string Clip, int Text)[] Key =
    [
        (Choice.Agriculture, "app2", 1),
        (Choice.Agriculture, "app2", 2),
        (Choice.Industry, "app3", 3),
        (Choice.Industry, "app3", 4),
        (Choice.DailyLife, "app3", 5),
        (Choice.DailyLife, "app3", 6),
        (Choice.DailyLife, "app3", 7),
    ];

    private enum Choice
    {
        Agriculture,
        Industry,
        DailyLife,
    }

    /// <summary>The seven signs, in their order.</summary>
    public SceneObject? paiziObject;

    public UIButton? gongyeBtn;

    public SceneObject? rightObj,
        errorObj;

    public UIButton? nongyeBtn,
        shenghuoBtn;

    /// <summary>Seconds in which a sign comes down, and before the choices are offered.</summary>
    public float aniTime = 3;

    public float fmoveLocalY = 0.08f;
    public float fScale = 2;

    /// <summary>The signs not yet shown in this pass.</summary>
    public List<int> paiziShowList = [.. Enumerable.Range(0, Signs)];

    /// <summary>The sign asked now, or -1.</summary>
    public int currentIndex = -1;

    /// <summary>The sorting is under way: only then does the end of a narration bring the next sign.</summary>
    private bool _sorting;

    private UIButton?[] Buttons => [nongyeBtn, gongyeBtn, shenghuoBtn];

    public override void initApp(CharacterCurrencyController controller)
    {
        base.initApp(controller);
        nongyeBtn?.AddListener(() => Choose(Choice.Agriculture));
        gongyeBtn?.AddListener(() => Choose(Choice.Industry));
        shenghuoBtn?.AddListener(() => Choose(Choice.DailyLife));
    }

    public override void ClickApp()
    {
        CancelCalls();
        CloseResult();
        PlayAnim("app1", LessonClips.Pace);
        if (paiziShowList.Count == 0)
            paiziShowList.AddRange(Enumerable.Range(0, Signs));
        paiziObject.Hide();
        Controls.Hide(Buttons);
        rightObj.Hide();
        errorObj.Hide();
        _sorting = true;
    }

    public void onAudioPlayEnd(string audioName)
    {
        if (!_sorting)
            return;
        if (audioName == "App0")
        {
            showPaiZi(getShowCount());
            return;
        }
        if (!Key.Any(entry => audioName == "App" + entry.Text))
            return;
        if (paiziShowList.Count == 0)
        {
            showResult();
            return;
        }
        StopAnim("app2");
        StopAnim("app3");
        Clips.Pose("app1", AnimEx.ClipEnd);
        showPaiZi(getShowCount());
    }

    /// <summary>Left, the sorting stops: a narration that ends after it brings no sign over another step.</summary>
    protected override void OnLeave()
    {
        _sorting = false;
        paiziObject.Hide();
    }

    /// <summary>Draws the next sign from those not yet shown, or -1 when none is left.</summary>
    public int getShowCount()
    {
        currentIndex = paiziShowList.Count > 0 ? paiziShowList[Chance.Between(0, paiziShowList.Count)] : -1;
        return currentIndex;
    }

    public void showPaiZi(int index)
    {
        if (index < 0 || paiziObject is null)
            return;
        paiziObject.Show();
        var signs = paiziObject.Node.Children.ToArray();
        SceneNode? shown = null;
        foreach (var (i, sign) in signs.Index())
        {
            sign.LocalPosition = sign.LocalPosition with { Y = (signs.Length - i) * StackStep };
            sign.LocalScale = Vector3.One;
            sign.SceneObject.Active = i == index;
            if (i == index)
                shown = sign;
        }
        if (shown is null)
            return;
        paiziShowList.Remove(index);
        shown.TweenScale(fScale, GrowSeconds);
        shown.TweenLocalPositionY(fmoveLocalY, aniTime);
        SwitchAppTxt(TextNewSign);
        CallLater(showBtn, aniTime);
    }

    public void showBtn() => Controls.Show(Buttons);

    public void rightOver()
    {
        rightObj.Hide();
        errorObj.Hide();
    }

    public void resetError()
    {
        showBtn();
        rightObj.Hide();
        errorObj.Hide();
    }

    private void Choose(Choice choice)
    {
        Controls.Hide(Buttons);
        if (currentIndex < 0 || currentIndex >= Key.Length)
            return;
        var entry = Key[currentIndex];
        if (choice == entry.Right)
        {
            rightObj.Show();
            PlayAnim(entry.Clip);
            SwitchAppTxt(entry.Text);
            CallLater(rightOver, MarkSeconds);
        }
        else
        {
            errorObj.Show();
            CallLater(resetError, MarkSeconds);
        }
    }
}
