namespace Tavro.App.Character;

/// <summary>Something is burnt in oxygen, and the learner then completes the word equation on two wheels.</summary>
/// <param name="reactant">The right text of the first wheel.</param>
/// <param name="product">The right text of the second.</param>
/// <param name="opening">When the narration starts the first demonstration.</param>
public abstract class BurningExperiment(string reactant, string product, NarrationWindow opening)
    : ChemistryLessonController
{
    /// <summary>The hint beside each slider.</summary>
    protected const string SliderHint = "jiujingdeng";

    private const int TextEquation = 3;
    private const float OpeningSpeed = 0.2f;
    private const float ResultDelay = 3;
    private const float HandDelay = 0.1f;

    /// <summary>The alcohol lamp.</summary>
    public UIButton? _jiujingdengBtn;

    /// <summary>The hint button.</summary>
    public UIButton? _dengpaoBtn;

    /// <summary>The word equation.</summary>
    public SceneObject? gongshi;

    /// <summary>The wheels for the reactant and the product.</summary>
    public ChemistryItemCheck? check1,
        check2;
    public SceneObject?[] hands = [];
    public SceneObject? rightImg;

    /// <summary>The equation has been answered.</summary>
    private bool mgongshiFlag;

    protected override bool LocksApp => true;

    protected bool IsReactantRight => check1?.CurSelected == reactant;

    protected bool IsProductRight => check2?.CurSelected == product;

    public override void ClickApp()
    {
        base.ClickApp();
        mgongshiFlag = false;
    }

    public void onUIAudioPlayProgressChange(string audioName, float seconds)
    {
        if (opening.Contains(audioName, seconds))
            Clips.PlayIfIdle("yanshi0", OpeningSpeed);
    }

    /// <summary>A wheel has come to rest.</summary>
    public void XuanzeChecked(RecycledList listView, RecycledRow item)
    {
        if (mgongshiFlag || gongshi is not { Active: true } || !IsReactantRight || !IsProductRight)
            return;
        mgongshiFlag = true;
        LockEquation(true);
        CallLater(over, ResultDelay);
    }

    public void over() => showResult();

    public void showhand() => hands.ForEach(hand => hand.Show());

    protected override void OnStart()
    {
        base.OnStart();
        check1?.mListView?.Snapped = XuanzeChecked;
        check2?.mListView?.Snapped = XuanzeChecked;
    }

    protected void AskForEquation()
    {
        SwitchAppTxt(TextEquation);
        check1?.resetValue();
        check2?.resetValue();
        LockEquation(false);
        gongshi.Show();
        showhand();
        CallLater(showhand, HandDelay);
    }

    /// <summary>An equation that is right keeps still and bears its mark.</summary>
    protected void LockEquation(bool isRight)
    {
        check1?.IsLocked = isRight;
        check2?.IsLocked = isRight;
        rightImg?.Active = isRight;
    }

    protected void WireHint(SceneObject? hint, Action hide, float seconds) =>
        _dengpaoBtn.AddListener(() =>
        {
            hint.Show();
            CancelCall(hide);
            CallLater(hide, seconds);
        });
}
