namespace Tavro.App;

/// <summary>
/// How the motor system works: a quiz of two sets of answers, each set two questions of two answers. Three seconds
/// after a set is answered the next one comes; after the second, a closing panel, with a word of praise before it when
/// every answer was right. Only then is the quiz won.
/// </summary>
public class YunDongXiTongRuHeController : BiologyCommonCharacterController
{
    private const float PauseSeconds = 3;
    private const int TipRight = 0;
    private const int TipWrong = 1;
    private const int TipSecondSet = 2;
    private const int TipAllRight = 3;

    /// <summary>The answers of the first set and of the second.</summary>
    public TIIToggle? t1_1,
        t1_2,
        t1_3,
        t1_4;

    public TIIToggle? t2_1,
        t2_2,
        t2_3,
        t2_4;

    /// <summary>The first set, the second set and the closing panel, shown in turn.</summary>
    public SceneObject? o1,
        o2,
        o3;

    /// <summary>Starts the quiz again, and closes the closing panel.</summary>
    public UIButton? again;

    public UIButton? close;

    /// <summary>What the closing panel says: praise when every answer was right, else a call to answer again.</summary>
    public SceneObject? praise,
        retry;

    /// <summary>No answer has been wrong yet.</summary>
    [RunState]
    public bool _IsCorrect = true;

    /// <summary>The answers given in each set.</summary>
    [RunState]
    public int _Index1;

    [RunState]
    public int _Index2;

    private TIIToggle?[] FirstSet => [t1_1, t1_2, t1_3, t1_4];

    private TIIToggle?[] SecondSet => [t2_1, t2_2, t2_3, t2_4];

    public override void Init()
    {
        StopRoutines();
        SetObjsActive([o1, o2, o3, app], false);
    }

    public override void ClickApp()
    {
        MarkWon(false);
        _IsCorrect = true;
        (_Index1, _Index2) = (0, 0);
        foreach (var answer in FirstSet.Concat(SecondSet))
            answer?.Init();
        app.Show();
    }

    public override void Complete() => o1.Show();

    public void Check1(TIIToggle answer)
    {
        Judge(answer);
        if (++_Index1 > 1)
            StartRoutine(S1);
    }

    public void Check2(TIIToggle answer)
    {
        Judge(answer);
        if (++_Index2 > 1)
            StartRoutine(S2);
    }

    protected override void OnFirstFrame()
    {
        foreach (var answer in FirstSet)
            answer?.onBtnClick.Add(() => Check1(answer));
        foreach (var answer in SecondSet)
            answer?.onBtnClick.Add(() => Check2(answer));
        again?.Clicked.Add(() => SendMsg(CommonUIEvent.ClickApp));
        close?.Clicked.Add(() => o3.Hide());
    }

    private void Judge(TIIToggle answer)
    {
        _IsCorrect &= answer.isCorrect;
        OpenUIView(UIPanelName.TipPanel, answer.isCorrect ? TipRight : TipWrong);
    }

    private IEnumerator<Wait> S1()
    {
        yield return Wait.Seconds(PauseSeconds);
        o1.Hide();
        o2.Show();
        OpenUIView(UIPanelName.TipPanel, TipSecondSet);
    }

    private IEnumerator<Wait> S2()
    {
        yield return Wait.Seconds(PauseSeconds);
        o2.Hide();
        if (_IsCorrect)
        {
            OpenUIView(UIPanelName.TipPanel, TipAllRight);
            yield return Wait.Seconds(PauseSeconds);
        }
        SetObjActive(praise, _IsCorrect);
        SetObjActive(retry, !_IsCorrect);
        o3.Show();
        // Only a quiz answered right all through is won; after a wrong answer the panel asks for another go.
        if (_IsCorrect)
            MarkWon();
    }
}
