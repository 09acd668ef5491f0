namespace Tavro.App;

/// <summary>
/// Radon: on the third step of the lead-in a button opens the room ("o", with "a2" slowly letting the gas out) and shuts
/// it again ("c"); two seconds after it shuts, "a1" slowly lets the gas gather once more.
/// </summary>
public class NewEleRnCtrl : NewElementCommonCharacterController
{
    private const int DemoStep = 2;
    private const float Slow = 0.2f;
    private const float GatherDelay = 2;

    /// <summary>The animation layer of the opening and shutting, over the gas's own clips.</summary>
    private const int DoorLayer = 1;

    public UIButton? b1;

    public ClipPlayer? a;

    /// <summary>The next click opens.</summary>
    private bool _Flag = true;

    public override void InitCharacter()
    {
        base.InitCharacter();
        StopRoutines();
        _Flag = true;
        b1.Hide();
    }

    public override void HandleProgress(NewElementBtnState btnState, int progress)
    {
        base.HandleProgress(btnState, progress);
        if (btnState != NewElementBtnState.S0 || progress != DemoStep)
            return;
        b1.Show();
        PlayAnim(a, "idle", Slow, PlayMode.StopAll);
    }

    protected override void OnStart()
    {
        base.OnStart();
        SetAnimLayer(a, "c", DoorLayer);
        SetAnimLayer(a, "o", DoorLayer);
        a.AddClipEndCallback("a2", () => b1.Show());
        b1.AddListener(() =>
        {
            b1.Hide();
            var opens = _Flag;
            _Flag = !_Flag;
            if (opens)
            {
                PlayAnim(a, "o");
                PlayAnim(a, "a2", Slow);
            }
            else
            {
                PlayAnim(a, "c");
                StartRoutine(S);
            }
        });
    }

    protected override void Destroy() => a.RemoveAnimAllCallback();

    private IEnumerator<Wait> S()
    {
        yield return Wait.Seconds(GatherDelay);
        PlayAnim(a, "a1", Slow);
        b1.Show();
    }
}
