using Tavro.App;

namespace Tavro.MSIC;

/// <summary>The learner opens a lithium-ion battery, and charges and discharges it in turn.</summary>
public class ElementLiController : ElementCharacterBase
{
    private const int TextCharging = 1;
    private const int TextDischarging = 2;

    /// <summary>The buttons that charge and discharge.</summary>
    public UIButton? chong,
        fang;

    /// <summary>Moves the charge gauge.</summary>
    public ClipPlayer? uiAnim;

    /// <summary>Moves the charger, the lamp and the ions.</summary>
    public ClipPlayer? anim;

    /// <summary>Takes the casing off and puts it back.</summary>
    public ClipPlayer? keAnim;

    /// <summary>The gauge and the buttons.</summary>
    public SceneObject? ui;

    /// <summary>The hint to click the casing.</summary>
    public SceneObject? ss;

    /// <summary>The casing is on.</summary>
    private bool _IsShow = true;

    protected override bool HasDragPage => false;

    public override void InitCharacter()
    {
        base.InitCharacter();
        _IsShow = true;
        ui.Hide();
    }

    public override void ClickApp()
    {
        base.ClickApp();
        ui.Show();
    }

    /// <summary>The casing was clicked.</summary>
    public void OnClickKe(string name)
    {
        ss.Hide();
        PlayAnim(keAnim, _IsShow ? "yin" : "xian");
        _IsShow = !_IsShow;
    }

    protected override void OnStart()
    {
        AddAnimEndEvent(anim, ScienceAnimName.OPEN, OfferCharging);
        WireHalfCycle(chong, "chong", TextCharging, next: fang);
        WireHalfCycle(fang, "fang", TextDischarging, next: chong);
    }

    protected override void Destroy() => RemoveAnimAllEvent(anim);

    private void OfferCharging()
    {
        ui.Show();
        Offer(chong, insteadOf: fang);
        fang.EnableInteractable();
    }

    /// <summary>The button connects the charger or the lamp, the ions cross, and the other button takes its place.</summary>
    private void WireHalfCycle(UIButton? button, string clip, int text, UIButton? next)
    {
        button.AddListener(() =>
        {
            button.DisableInteractable();
            PlayAnim(anim, "move" + clip);
        });
        AddAnimEndEvent(anim, "move" + clip, Run);
        AddAnimEndEvent(anim, clip, () => Offer(next, insteadOf: button));

        void Run()
        {
            PlayAnim(uiAnim, "ui_" + clip);
            PlayAnim(anim, clip);
            SetTextDOFade(text);
        }
    }

    private static void Offer(UIButton? button, UIButton? insteadOf)
    {
        insteadOf.Hide();
        button.Show().EnableInteractable();
    }
}
