using Tavro.App;

namespace Tavro.MSIC;

/// <summary>
/// One click starts a demonstration, whose end wins the App. In the sodium lesson, the dragged atom changes size as it
/// becomes an ion.
/// </summary>
public class ElementCuNaClController : ElementCharacterBase
{
    private const int TextResult = 1;

    // An atom's scale is on the drag page; an ion's is below its partner.
    private const float SodiumAtom = 18;
    private const float ChlorineAtom = 15;
    private const float SodiumIon = 0.9f;
    private const float ChlorideIon = 1.1f;

    public bool isNa;

    /// <summary>The sodium atom and the chlorine atom.</summary>
    [MayBeUnset]
    public SceneNode? l,
        r;

    public ClipPlayer? anim;

    /// <summary>The hint that shows what to click.</summary>
    public SceneObject? ss;

    /// <summary>The thing to click.</summary>
    public ClickModel? cm;

    public override void ClickApp()
    {
        base.ClickApp();
        ss.Show();
        cm?.EnableClick();
    }

    public override void HideDian()
    {
        base.HideDian();
        if (l?.LocalScale.X == SodiumAtom)
            Resize(SodiumAtom, ChlorideIon);
        else
            Resize(SodiumIon, ChlorineAtom);
    }

    protected override void OnStart()
    {
        base.OnStart();
        cm?.onClickModel.Add(_ => Demonstrate());
        AddAnimEndEvent(anim, "a1", () => MarkWon());
    }

    protected override void Destroy()
    {
        base.Destroy();
        RemoveAnimAllEvent(anim);
    }

    protected override void OpenDragPage()
    {
        base.OpenDragPage();
        Resize(SodiumAtom, ChlorineAtom);
    }

    private void Demonstrate()
    {
        ss.Hide();
        cm?.DisableClick();
        PlayAnim(anim, "a1");
        SetTextDOFade(TextResult);
    }

    private void Resize(float sodium, float chlorine)
    {
        if (isNa && l.Exists() && r.Exists())
            (l.LocalScale, r.LocalScale) = (new Vector3(sodium), new Vector3(chlorine));
    }
}
