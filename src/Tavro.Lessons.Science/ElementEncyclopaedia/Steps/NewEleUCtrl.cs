namespace Tavro.App;

/// <summary>Uranium: on the third step of its uses a button pulls a reactor's control rods out, and pushes them in again.</summary>
public class NewEleUCtrl : NewElementCommonCharacterController
{
    private const int DemoStep = 2;

    public UIButton? b1;

    /// <summary>The reactor: "o" raises the rods, "c" lowers them.</summary>
    public ClipPlayer? a;

    /// <summary>The next click raises the rods.</summary>
    private bool _Flag = true;

    public override void InitCharacter()
    {
        base.InitCharacter();
        _Flag = true;
        b1.Hide();
    }

    public override void HandleProgress(NewElementBtnState btnState, int progress)
    {
        base.HandleProgress(btnState, progress);
        if (btnState == NewElementBtnState.S5 && progress == DemoStep)
            b1.Show();
    }

    protected override void OnStart()
    {
        base.OnStart();
        b1.AddListener(() =>
        {
            PlayAnim(a, _Flag ? "o" : "c");
            _Flag = !_Flag;
        });
    }
}
