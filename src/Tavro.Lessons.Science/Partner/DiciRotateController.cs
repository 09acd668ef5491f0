namespace Tavro.App;

/// <summary>
/// The App of the Earth's magnetism, on a configured biology lesson: each press of the button turns the model by one
/// of two clips in turn, "c1" and then "c2"; the button is away while a clip plays.
/// </summary>
public class DiciRotateController : AddOnController<BiologyCommonCharacterBase>
{
    private const string First = "c1";
    private const string Second = "c2";

    public UIButton? button;

    /// <summary>The objects whose players hold "c1" and "c2".</summary>
    public SceneObject? c1,
        c2;

    /// <summary>The next press plays "c1".</summary>
    [RunState]
    public bool isInFirst = true;

    public override void Init()
    {
        SetObjActive(app, false);
        SetObjActive(c1, true);
        SetObjActive(c2, false);
    }

    /// <summary>Every run begins with "c1", and with the button there, even if the last run left during a clip.</summary>
    public override void ClickApp()
    {
        SetObjActive(app, true);
        SetObjActive(c1, true);
        SetObjActive(c2, false);
        isInFirst = true;
        SetObjActive(button, true);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        if (c1 is not null)
            AddAnimEndEvent(c1.Get<ClipPlayer>(), First, () => Ended(nextIsFirst: false));
        if (c2 is not null)
            AddAnimEndEvent(c2.Get<ClipPlayer>(), Second, () => Ended(nextIsFirst: true));
        button?.Clicked.Add(Turn);
    }

    private void Turn()
    {
        var (shown, hidden, clip) = isInFirst ? (c1, c2, First) : (c2, c1, Second);
        SetObjActive(shown, true);
        SetObjActive(hidden, false);
        if (shown is not null)
            PlayAnim(shown.Get<ClipPlayer>(), clip);
        SetObjActive(button, false);
    }

    private void Ended(bool nextIsFirst)
    {
        isInFirst = nextIsFirst;
        SetObjActive(button, true);
    }
}
