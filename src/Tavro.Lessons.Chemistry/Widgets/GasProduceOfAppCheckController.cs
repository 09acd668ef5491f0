namespace Tavro.App;

/// <summary>
/// A piece of gas apparatus that the learner taps to build it. It asks the lesson above it to judge the tap, by a call
/// of "choose", and shows the verdict: a green outline that stays on a right piece, and on a wrong one a red outline
/// while the piece shrinks and grows back.
/// </summary>
public class GasProduceOfAppCheckController : ScriptComponent
{
    private const float Shrunk = 0.8f;
    private const float ShrinkSeconds = 0.7f;

    /// <summary>The piece's outline: the one on its own object unless the scene names another.</summary>
    [MayBeUnset]
    public OutlineHighlight? highlight;

    /// <summary>The variants of the apparatus that this piece belongs to. Only the lesson reads them.</summary>
    public string[] groups = [];

    public Color rightColor = new(0, 1, 0);
    public Color errorColor = new(1, 0, 0);

    /// <summary>A tap is passed on to the lesson.</summary>
    public bool canClick = true;

    private Tween? _shake;

    /// <summary>Passes a tap on the piece to the first of its ancestors, or itself, that answers "choose".</summary>
    public void MyClick(SceneObject? tapped)
    {
        if (!canClick)
            return;
        for (var node = Node; node is not null; node = node.Parent)
            if (node.SceneObject.Tell("choose", tapped))
                return;
        Miss.Report(MissKind.Reference, "choose", SceneObject);
    }

    public void rightCheck()
    {
        changeColor(true);
        highlight?.Enabled = true;
        canClick = false;
    }

    /// <summary>Red while the piece shrinks, and off as it grows back to its full size. It may be tapped again.</summary>
    public void errorCheck()
    {
        changeColor(false);
        highlight?.Enabled = true;
        _shake?.Kill();
        _shake = Node.TweenScale(Shrunk, ShrinkSeconds)
            .Then(() =>
            {
                _shake = Node.TweenScale(1, ShrinkSeconds);
                highlight?.Enabled = false;
            });
    }

    public void changeColor(bool right) => highlight?.Color = right ? rightColor : errorColor;

    public void reset()
    {
        highlight?.Enabled = false;
        canClick = true;
    }

    public void checkOver()
    {
        highlight?.Enabled = false;
        canClick = false;
    }

    protected override void OnFirstFrame()
    {
        (rightColor, errorColor) = (new Color(0, 1, 0), new Color(1, 0, 0));
        highlight ??= Get<OutlineHighlight>();
        var tapped = new SceneObjectEvent();
        tapped.Add(MyClick);
        SceneObject.Add(new ClickModel2 { onClickModel = tapped });
    }
}
