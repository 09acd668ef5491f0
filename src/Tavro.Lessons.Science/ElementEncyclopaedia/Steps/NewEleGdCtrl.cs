namespace Tavro.App;

/// <summary>
/// Gadolinium: on the first step of the lead-in a slider sets the temperature of a piece hung by a magnet. Cooled to the
/// threshold it is drawn to the magnet; warmed past it again it falls away. The first warming, before any cooling, does
/// nothing, since the piece already hangs free.
/// </summary>
public class NewEleGdCtrl : NewElementCommonCharacterController
{
    private const int DemoStep = 0;
    private const float Threshold = 0.3f;
    private const float Start = 0.5f;

    public UISlider? s1;

    /// <summary>The piece: "c" swings it to the magnet, "o" lets it go.</summary>
    public ClipPlayer? a;

    /// <summary>The slider has not yet been taken down to the threshold.</summary>
    private bool _First = true;

    public override void InitCharacter()
    {
        base.InitCharacter();
        s1.Hide();
    }

    public override void HandleProgress(NewElementBtnState btnState, int progress)
    {
        base.HandleProgress(btnState, progress);
        if (btnState != NewElementBtnState.S0 || progress != DemoStep)
            return;
        _First = true;
        s1?.Value = Start;
        s1.Show();
        PlayAnim(a, "c", 0);
    }

    protected override void OnStart()
    {
        base.OnStart();
        s1.AddListener(OnValue);
    }

    private void OnValue(float value)
    {
        if (value <= Threshold)
        {
            _First = false;
            PlayAnim(a, "c");
        }
        else if (!_First)
            PlayAnim(a, "o");
    }
}
