namespace Tavro.App;

/// <summary>
/// An exercise of one click: the learner clicks the model, its clip "a1" runs, and its end brings the closing text.
/// </summary>
public class NewEleClNaCuController : NewElementCommonCharacterController
{
    protected const string Demonstration = "a1";
    private const int TextDone = 1;

    public ClipPlayer? anim;

    /// <summary>The hand that points at what to click.</summary>
    public SceneObject? shou;

    /// <summary>What to click.</summary>
    public ClickModel? cm;

    public override void InitCharacter()
    {
        base.InitCharacter();
        StopRoutine(S);
    }

    public override void ClickApp()
    {
        shou.Show();
        cm?.EnableClick();
    }

    protected override void OnStart()
    {
        base.OnStart();
        cm?.onClickModel.Add(_ => Demonstrate());
    }

    private void Demonstrate()
    {
        shou.Hide();
        cm?.DisableClick();
        PlayAnim(anim, Demonstration, 1);
        StartRoutine(S);
    }

    /// <summary>Waits out the demonstration, then tells what happened.</summary>
    private IEnumerator<Wait> S()
    {
        yield return Wait.Seconds(GetAnimLength(anim, Demonstration));
        SwitchAppTxt(TextDone);
        MarkWon();
    }
}
