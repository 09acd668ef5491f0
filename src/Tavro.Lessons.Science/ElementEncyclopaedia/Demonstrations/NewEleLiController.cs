namespace Tavro.App;

/// <summary>
/// Lithium's exercise: a lithium-ion cell that the learner charges and discharges in turn, and whose casing a click
/// takes off and puts back.
/// </summary>
public class NewEleLiController : NewElementCommonCharacterController
{
    private const string Open = "open";
    private const int TextCharging = 1;
    private const int TextDischarging = 2;
    private const int TextCharged = 3;
    private const int TextFlat = 4;

    /// <summary>Charge and discharge.</summary>
    public UIButton? chong,
        fang;

    /// <summary>The gauge of the stored charge.</summary>
    public ClipPlayer? uiAnim;

    /// <summary>The cell: the charger or lamp comes and the ions cross.</summary>
    public ClipPlayer? anim;

    /// <summary>The casing, which goes and comes back.</summary>
    public ClipPlayer? keAnim;

    /// <summary>The gauge and the buttons, and the hint to click the casing.</summary>
    public SceneObject? ui,
        shou;

    /// <summary>The casing is on.</summary>
    private bool _IsShow = true;

    public override void InitCharacter()
    {
        base.InitCharacter();
        _IsShow = true;
        ui.Hide();
    }

    /// <summary>The casing was clicked.</summary>
    public void OnClickKe(string name)
    {
        shou.Hide();
        PlayAnim(keAnim, _IsShow ? "yin" : "xian");
        _IsShow = !_IsShow;
    }

    protected override void OnStart()
    {
        base.OnStart();
        AddAnimEndEvent(anim, Open, OfferCharge);
        HalfCycle(chong, "chong", TextCharging, TextCharged, next: fang);
        HalfCycle(fang, "fang", TextDischarging, TextFlat, next: chong);
    }

    protected override void Destroy()
    {
        RemoveAnimAllEvent(anim);
        RemoveAnimAllEvent(uiAnim);
    }

    private void OfferCharge()
    {
        ui.Show();
        Offer(chong, insteadOf: fang);
        fang.EnableInteractable();
    }

    /// <summary>
    /// A button brings the charger or the lamp, the ions cross, and then the other button takes its place. Once the
    /// ions are across, the caption says so, rather than go on describing a crossing that is over.
    /// </summary>
    private void HalfCycle(UIButton? button, string clip, int text, int done, UIButton? next)
    {
        button.AddListener(() =>
        {
            button.DisableInteractable();
            PlayAnim(anim, "move" + clip);
        });
        AddAnimEndEvent(
            anim,
            "move" + clip,
            () =>
            {
                PlayAnim(uiAnim, "ui_" + clip);
                PlayAnim(anim, clip);
                SwitchAppTxt(text);
            }
        );
        AddAnimEndEvent(
            anim,
            clip,
            () =>
            {
                Offer(next, insteadOf: button);
                SwitchAppTxt(done);
            }
        );
    }

    private static void Offer(UIButton? button, UIButton? insteadOf)
    {
        insteadOf.Hide();
        button.Show().EnableInteractable();
    }
}
