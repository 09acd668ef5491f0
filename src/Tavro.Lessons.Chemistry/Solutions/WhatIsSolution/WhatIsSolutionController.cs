namespace Tavro.App;

/// <summary>
/// The learner is shown one mixture after another, the first always the same and the rest in a random order, and says
/// of each whether it is a solution. A mixture answered wrongly is asked again, after another where one is left, so the
/// exercise ends only once every one has been answered right; the score told at the end counts those right first time.
/// A mixture asked again is asked with the Extend text of its place in the list, which says that it comes once more, so
/// that salt water coming back is not taken for the quiz starting over.
/// </summary>
public class WhatIsSolutionController : SolutionCharacterBase
{
    /// <summary>Right answers that count as all right.</summary>
    public const int FullMarks = 7;

    /// <summary>The closing App text.</summary>
    public const int ClosingText = 14;

    public const string AllRight = "恭喜您全部选对了！！！";
    public const string SomeRight = "您选对了{0}个，请再接再厉。";

    private const float PauseAfterNarration = 1;
    private const float ScoreSeconds = 4.5f;

    /// <summary>One mixture of the quiz.</summary>
    public class SolutionType
    {
        /// <summary>The mixture is a solution.</summary>
        public bool isRongYe;

        /// <summary>The App text that asks about it; the next one explains the answer.</summary>
        public int appIndex;

        /// <summary>Its model on the App's bench.</summary>
        public SceneObject? o;

        public void Show() => o.Show();

        public void Hide() => o.Hide();
    }

    /// <summary>The two answers and the widget that holds them.</summary>
    public SceneObject? u1;
    public TIIToggle? t1,
        t2;

    /// <summary>The mixtures; the first is always asked first.</summary>
    public SolutionType?[] types = [];

    private int _Count;
    private SolutionType? _CurrentType;
    private readonly List<SolutionType?> _STList = new(FullMarks);

    // Those answered wrongly at least once, and the one just answered wrongly, to be asked again.
    private readonly List<SolutionType?> _missed = new(FullMarks);
    private SolutionType? _again;

    /// <summary>The mixtures answered right at the first try so far, and the mixture asked now.</summary>
    public int Count => _Count;

    public SolutionType? Current => _CurrentType;

    /// <summary>What the tip says at the end, for that many right answers.</summary>
    public static string Score(int right) => right >= FullMarks ? AllRight : string.Format(SomeRight, right);

    protected override void Init()
    {
        u1.Hide();
        CloseUIView(UIPanelName.TipPanel);
    }

    protected override void App()
    {
        _Count = 0;
        foreach (var type in types)
            type?.Hide();
        _CurrentType = types.At(0);
        _CurrentType?.Show();
        _STList.Clear();
        _STList.AddRange(types.Skip(1));
        _missed.Clear();
        _again = null;
        InitToggle();
    }

    protected override void Complete() => u1.Show();

    /// <summary>Makes the answers fit the mixture shown, and ready.</summary>
    public void InitToggle()
    {
        if (_CurrentType is not { } current)
            return;
        t1?.isCorrect = current.isRongYe;
        t2?.isCorrect = !current.isRongYe;
        t1?.Init();
        t2?.Init();
    }

    protected override void OnFirstFrame()
    {
        t1?.onBtnClick.Add(() => Answered(t1));
        t2?.onBtnClick.Add(() => Answered(t2));
    }

    private void Answered(TIIToggle answer)
    {
        if (answer.isCorrect && !_missed.Contains(_CurrentType))
            _Count++;
        if (!answer.isCorrect)
        {
            if (!_missed.Contains(_CurrentType))
                _missed.Add(_CurrentType);
            _again = _CurrentType;
        }
        var explanation = (_CurrentType?.appIndex ?? 0) + 1;
        SwitchAppTxt(explanation);
        StartRoutine(S(GetAudioClipLength($"App{explanation}") + PauseAfterNarration));
    }

    private IEnumerator<Wait> S(float time)
    {
        yield return Wait.Seconds(time);
        u1.Hide();
        if (_STList.Count == 0 && _again is null)
        {
            SwitchAppTxt(ClosingText);
            yield return Wait.Seconds(GetAudioClipLength($"App{ClosingText}") + PauseAfterNarration);
            OpenUIView(UIPanelName.TipPanel, Score(_Count));
            yield return Wait.Seconds(ScoreSeconds);
            OpenUIView(UIPanelName.ShowPanel);
            yield break;
        }
        _CurrentType?.Hide();
        // One answered wrongly comes back after another, or at once when it was the last.
        _CurrentType = _STList.Count > 0 ? _STList.GetRandom() : _again;
        _STList.Remove(_CurrentType);
        if (_again is not null && _again != _CurrentType)
            _STList.Add(_again);
        _again = null;
        _CurrentType?.Show();
        InitToggle();
        DOScale(Complete);
        if (_missed.Contains(_CurrentType))
            SwitchExtendTxt(Array.IndexOf(types, _CurrentType));
        else
            SwitchAppTxt(_CurrentType?.appIndex ?? 0);
    }
}
