namespace Tavro.App;

/// <summary>Tungsten: once the first step's clip has run, a button switches the lamp on and off.</summary>
public class NewEleWCtrl : NewElementCommonCharacterController
{
    public UIButton? b1;

    /// <summary>What the switch lights.</summary>
    public SceneObject? d;

    /// <summary>The first step's model, whose clip "S0_0" ends by offering the button.</summary>
    public ClipPlayer? a;

    /// <summary>The next click switches on.</summary>
    private bool _Flag = true;

    public override void InitCharacter()
    {
        base.InitCharacter();
        _Flag = true;
        d.Hide();
        b1.Hide();
    }

    protected override void OnStart()
    {
        base.OnStart();
        a.AddClipEndCallback("S0_0", () => b1.Show());
        b1.AddListener(() =>
        {
            SetObjActive(d, _Flag);
            _Flag = !_Flag;
        });
    }

    protected override void Destroy() => a.RemoveAnimAllCallback();
}
