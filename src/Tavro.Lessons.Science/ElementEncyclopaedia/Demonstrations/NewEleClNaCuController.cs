namespace Tavro.App;

/// <summary>
/// An exercise of one click: the learner clicks the model, its clip "a1" runs, and its end brings the closing text. A
/// click on the apparatus beside it while the click waits is answered with the first tip, marked wrong.
/// </summary>
public class NewEleClNaCuController : NewElementCommonCharacterController
{
    protected const string Demonstration = "a1";
    private const int TextDone = 1;
    private const int TipNotThis = 0;

    public ClipPlayer? anim;

    /// <summary>The hand that points at what to click.</summary>
    public SceneObject? shou;

    /// <summary>What to click.</summary>
    public ClickModel? cm;

    /// <summary>The apparatus that is there to be looked at, not clicked.</summary>
    public ClickModel?[] apparatus = [];

    private bool _waiting;

    public override void InitCharacter()
    {
        base.InitCharacter();
        StopRoutine(S);
        _waiting = false;
    }

    public override void ClickApp()
    {
        shou.Show();
        cm?.EnableClick();
        _waiting = true;
    }

    protected override void OnStart()
    {
        base.OnStart();
        cm?.onClickModel.Add(_ => Demonstrate());
        foreach (var thing in apparatus)
            thing?.onClickModel.Add(_ => AnswerOtherClick());
    }

    private void Demonstrate()
    {
        _waiting = false;
        shou.Hide();
        cm?.DisableClick();
        PlayAnim(anim, Demonstration, 1);
        StartRoutine(S);
    }

    private void AnswerOtherClick()
    {
        if (_waiting)
            OpenUIView(UIPanelName.TipPanel, TipNotThis, true);
    }

    /// <summary>Waits out the demonstration, then tells what happened.</summary>
    private IEnumerator<Wait> S()
    {
        yield return Wait.Seconds(GetAnimLength(anim, Demonstration));
        SwitchAppTxt(TextDone);
        MarkWon();
    }
}
