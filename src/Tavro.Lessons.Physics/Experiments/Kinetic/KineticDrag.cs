namespace Tavro.MSIC;

/// <summary>
/// One of the three things dragged in the kinetic-energy experiments: the slope ("zt"), which goes onto its slot
/// ("zhuti") first, and the big and the small ball ("da", "xiao"), which then go onto one of the three release heights
/// ("h1" to "h3") and start that run's clip. Anything let go elsewhere goes back home.
/// </summary>
public class KineticDrag : ApplicationBase
{
    public const string BigBall = "da";
    public const string SmallBall = "xiao";
    public const string Slope = "zt";
    public const string Slot = "zhuti";

    public DragGesture? q;

    /// <summary>The name of this object, taken as its drag starts.</summary>
    [MayBeUnset]
    public string? currName;

    [MayBeUnset]
    public SceneNode? currentObj;

    [MayBeUnset]
    public SceneNode? da;

    [MayBeUnset]
    public SceneNode? xiao;

    /// <summary>The slope.</summary>
    [MayBeUnset]
    public SceneNode? zhuti;

    [MayBeUnset]
    public SceneNode? dapos;

    [MayBeUnset]
    public SceneNode? xiaopos;

    [MayBeUnset]
    public SceneNode? zhutipos;

    public SceneNode? parents;

    /// <summary>Where this object goes back to.</summary>
    public SceneNode? firstPos;

    [MayBeUnset]
    public KineticDrag? daD;

    [MayBeUnset]
    public KineticDrag? xiaoD;

    /// <summary>The slope is on its slot, so a ball may be dropped.</summary>
    public bool iszhuti;

    /// <summary>Plays the six runs.</summary>
    public SceneNode? anima;

    [MayBeUnset]
    public SceneNode? h1;

    [MayBeUnset]
    public SceneNode? h2;

    [MayBeUnset]
    public SceneNode? h3;

    [MayBeUnset]
    public SceneNode? h4;

    /// <summary>Shown when a ball is let go before the slope is in place.</summary>
    public SceneNode? tip;

    /// <summary>The run of a ball from a height, or null for anything else.</summary>
    public static string? RunClip(string? ball, string? height) =>
        (ball, height) switch
        {
            (BigBall, "h1") => "_Kinetbig1",
            (BigBall, "h2") => "_Kinetbig2",
            (BigBall, "h3") => "_Kinetbig3",
            (SmallBall, "h1") => "_Kinetsmall1",
            (SmallBall, "h2") => "_Kinetsmall2",
            (SmallBall, "h3") => "_Kinetsmall3",
            _ => null,
        };

    /// <summary>Whether a touch counts: a ball on a height, or the slope on its slot.</summary>
    public static bool Counts(string self, string touched) =>
        self switch
        {
            BigBall or SmallBall => touched is "h1" or "h2" or "h3",
            Slope => touched == Slot,
            _ => false,
        };

    /// <summary>The slope and both balls back home, the slope to be placed again.</summary>
    public void repick()
    {
        foreach (
            var (thing, home) in (ReadOnlySpan<(SceneNode?, SceneNode?)>)
                [(da, dapos), (xiao, xiaopos), (zhuti, zhutipos)]
        )
            PutAt(thing, home);
        if (daD.Alive() is { } big)
            big.iszhuti = false;
        if (xiaoD.Alive() is { } small)
            small.iszhuti = false;
        zhuti.Alive()?.Get<DragGesture>()?.Enabled = true;
        zhuti.Alive()?.Get<Collider>()?.Enabled = true;
        currentObj = null;
        foreach (var target in (ReadOnlySpan<SceneNode?>)[h1, h2, h3, h4])
            Highlight(target, false);
        if (zhuti.Alive()?.Get<KineticDrag>() is { } slope)
            (slope.currentObj, slope.currName) = (null, null);
        currName = null;
        iszhuti = false;
    }

    /// <summary>Notes what is being dragged.</summary>
    public void remName() => currName = Node.Name;

    /// <summary>Lets go: a ball onto a height once the slope stands, the slope onto its slot, else home.</summary>
    public void endDrag()
    {
        switch (currName)
        {
            case BigBall or SmallBall:
                if (iszhuti && currentObj.Alive() is { } height)
                {
                    Settle(height);
                    if (RunClip(currName, height.Name) is { } clip)
                        anima.Alive()?.Get<ClipPlayer>()?.Play(clip, PlayMode.StopSameLayer);
                }
                else
                {
                    currentObj = null;
                    PutAt(Node, firstPos);
                    if (!iszhuti)
                        SetObjActive(tip, true);
                }
                break;
            case Slope:
                if (currentObj.Alive() is not { } slot)
                {
                    PutAt(Node, firstPos);
                    break;
                }
                foreach (var ball in (ReadOnlySpan<KineticDrag?>)[daD, xiaoD])
                {
                    if (ball.Alive() is not { } script)
                        continue;
                    script.iszhuti = true;
                    script.Node.Get<DragGesture>()?.Enabled = true;
                    script.Node.Get<Collider>()?.Enabled = true;
                }
                Settle(slot);
                q.Alive()?.Enabled = false;
                Node.Get<Collider>()?.Enabled = false;
                break;
        }
    }

    protected override void OnFirstFrame()
    {
        q?.Began.Add(_ => remName());
        q?.Ended.Add(_ => endDrag());
    }

    protected override void OnColliderEntered(Collider touched)
    {
        if (!Counts(Node.Name, touched.Name))
            return;
        currentObj = touched.Node;
        Highlight(currentObj, true);
    }

    protected override void OnColliderExited(Collider touched)
    {
        if (!Counts(Node.Name, touched.Name))
            return;
        Highlight(touched.Node, false);
        currentObj = null;
    }

    /// <summary>Into the target's place, at once.</summary>
    private void Settle(SceneNode target)
    {
        Node.MoveUnder(target);
        Node.Position = target.Position;
        Node.LocalRotation = Quaternion.Identity;
        Highlight(target, false);
    }

    private void PutAt(SceneNode? thing, SceneNode? home)
    {
        if (thing.Alive() is not { } node)
            return;
        node.MoveUnder(parents);
        if (home.Alive() is { } at)
            node.Position = at.Position;
    }

    private static void Highlight(SceneNode? node, bool isOn) =>
        node.Alive()?.FirstBelow<OutlineHighlight>()?.Highlighted = isOn;
}
