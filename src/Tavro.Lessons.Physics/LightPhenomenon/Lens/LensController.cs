/*
 * Runs the lens lesson as steps 0 to 4 of animation clips, plus a sorting exercise in the App.
 * InitScene is the common ground: the introduction, the concept and the App each call it first and
 * then show their own part. StepForwardTo and StepBackTo mostly change only what differs from the
 * neighbouring step, so they count on that step having run. Events registered in OnStart add
 * outlines, a tag and a turn while clips play. In the App, LensColliderTrack reports drops by name
 * to triggerIn or lensPlaced, and _placed keeps the sorted names until InitScene clears it.
 */
using Tavro.App;

/// <summary>
/// The first lesson on lenses: lenses thicker or thinner in the middle, how they gather or spread light, and in the
/// App the optical things sorted by hand into the tray of convex lenses and the tray of concave ones.
/// </summary>
public class LensController : PhysicsLessonController
{
    /// <summary>
    /// A factor on clip time: at 0.36 a clip of 3.6 seconds lasts 10.
    /// </summary>
    private const float DemoSpeed = 0.36f;
    private const float SlowSpeed = 0.1f;
    private const float TurnSeconds = 0.5f;
    /// <summary>
    /// Follows tips 0 to 3, which triggerIn opens in the same panel.
    /// </summary>
    private const int TipSorted = 4;

    public SceneObject? aniObj;
    public SceneObject?[] panzi = [];
    public SceneObject? yanshiObj;
    public SceneObject?[] yanshiObjs = [];
    public SceneObject? caozuoObj;
    public SceneObject? heiban;
    public SceneObject? caozuoUI;
    public SceneObject? xijie;
    public OutlineHighlight?[] toujingEffects = [];
    public SceneObject?[] guangyuans = [];
    public SceneObject? tag1;
    public SceneObject?[] tag2 = [];

    /// <summary>How many lenses the two trays take in all.</summary>
    public int lensCount = 6;

    /// <summary>
    /// Empty until OnStart fills it; InitScene walks it to send the lenses home.
    /// </summary>
    private LensInitPositionReset[] caozuoInits = [];
    private readonly HashSet<string> _placed = [];

    /// <summary>A thing went back from a tray that does not take it: the tip says why.</summary>
    public void triggerIn(string name)
    {
        // The lens kinds match anywhere in the name, so a numbered "凸透镜2" gives 0, while the prism
        // and the mirror need the exact name. Any other name gives null and opens no tip.
        int? tip =
            name.Contains("凸透镜") ? 0
            : name.Contains("凹透镜") ? 1
            : name == "三棱镜" ? 2
            : name == "平面镜" ? 3
            : null;
        if (tip is { } index)
            OpenUIView(UIPanelName.TipPanel, index);
    }

    /// <summary>A lens went to its place in its tray; once every lens is in, the sorting is done.</summary>
    public void lensPlaced(string name)
    {
        // Add is false for a name already in the set, so laying the same lens down twice counts
        // once and the tip opens only on the last new name. The lenses therefore need distinct
        // names.
        if (_placed.Add(name) && _placed.Count == lensCount)
            OpenUIView(UIPanelName.TipPanel, TipSorted);
    }

    /// <summary>Turns a node about y until its front, its −z side, faces the camera.</summary>
    public Tween? doRotate2ARCamera(SceneNode? node)
    {
        if (node is null || CurrentCam is not { } camera)
            return null;
        // Face is used only to measure the yaw. The old rotation is put back at once, so that the
        // tween starts from it and the tilt about x and z is kept; a measured yaw of 30 gives a
        // target of −150.
        var kept = node.LocalRotation;
        node.Face(camera.Node.Position);
        var yaw = node.LocalAngles.Y;
        node.LocalRotation = kept;
        var angles = node.LocalAngles;
        return node.TweenLocalAngles(new Vector3(angles.X, yaw - 180, angles.Z), TurnSeconds);
    }

    public void setanitimeState(string aniname, float curtime) => PoseAnim(m_Animation, aniname, curtime);

    public void InitScene()
    {
        SetObjsActive(
            [heiban, aniObj, caozuoObj, yanshiObj, caozuoUI, xijie, tag1, .. tag2, .. panzi, .. guangyuans],
            false
        );
        SetObjsActive(yanshiObjs, true);
        Outline(false);
        // Clips, routines and delayed calls must all stop, or a pending startAction would play
        // "start" in the middle of another step.
        StopAllAnim();
        StopRoutines();
        ResetAllAnim();
        ResetAnim("start");
        CancelCalls();
        foreach (var item in caozuoInits)
            item.reset();
        _placed.Clear();
    }

    public override void ClickIntroduce()
    {
        InitScene();
        SetObjsActive([aniObj, xijie], true);
        // Has to come after InitScene, which stops running routines.
        StartRoutine(startAction);
        ScaleIn();
    }

    public override void ClickConcept()
    {
        InitScene();
        SetObjsActive([aniObj, .. panzi], true);
        // The learner may leave the introduction before "start" has finished, so its end pose is
        // set outright.
        PoseAtEnd("start");
        PlayAnim("yanshi1", DemoSpeed);
        ScaleIn();
    }

    public override void ClickApp()
    {
        InitScene();
        caozuoObj.Show();
        ScaleIn();
    }

    protected override void StepForwardTo(int step)
    {
        switch (step)
        {
            case 0:
                ClickConcept();
                break;
            case 1:
                SetObjsActive([aniObj, .. panzi], false);
                yanshiObj.Show();
                setanitimeState("yanshi3", 0);
                PlayAnim("yanshi2", DemoSpeed);
                break;
            case 2:
                // Turning and outlining repeat what the events of "yanshi2" do, for a learner who
                // steps on before that clip reaches them.
                doRotate2ARCamera(m_Character?.Node);
                Outline(true);
                ShowBoard();
                PoseAtEnd("yanshi2");
                PlayAnim("yanshi3", DemoSpeed);
                break;
            case 3:
                doRotate2ARCamera(m_Character?.Node);
                setanitimeState("yanshi3", 0);
                PlayAnim("yanshi4", DemoSpeed);
                break;
            case 4:
                SetObjsActive(yanshiObjs, false);
                Outline(false);
                tag1.Hide();
                SetObjsActive([.. tag2, .. guangyuans], true);
                StopAnim("yanshi4");
                setanitimeState("yanshi4", 0);
                // "yanshi5" goes on from the finished pose of "yanshi4", even when that clip was
                // cut short.
                PoseAtEnd("yanshi4");
                PlayAnim("yanshi5", SlowSpeed);
                break;
        }
    }

    protected override void StepBackTo(int step)
    {
        switch (step)
        {
            case 0:
                ClickConcept();
                break;
            case 1:
                heiban.Hide();
                Outline(false);
                setanitimeState("yanshi3", 0);
                PlayAnim("yanshi2", DemoSpeed);
                break;
            case 2:
                doRotate2ARCamera(m_Character?.Node);
                tag1.Hide();
                StopAnim("yanshi4");
                setanitimeState("yanshi4", 0);
                PlayAnim("yanshi3", DemoSpeed);
                break;
            case 3:
                doRotate2ARCamera(m_Character?.Node);
                SetObjsActive([.. tag2, .. guangyuans], false);
                Outline(true);
                StopAnim("yanshi5");
                setanitimeState("yanshi3", 0);
                PlayAnim("yanshi4", DemoSpeed);
                SetObjsActive(yanshiObjs, true);
                break;
            case 4:
                // Rebuilds the whole scene instead of undoing one step. InitScene must come first,
                // since it hides what the next lines show and shows yanshiObjs, which this step
                // hides.
                InitScene();
                SetObjsActive(yanshiObjs, false);
                SetObjsActive([.. tag2, yanshiObj, .. guangyuans, heiban], true);
                PoseAtEnd("yanshi2");
                setanitimeState("yanshi4", 0);
                PlayAnim("yanshi5", SlowSpeed);
                break;
        }
    }

    protected override void OpenAnimEnd() => ClickIntroduce();

    protected override void OnStart()
    {
        // Gathered before InitScene hides caozuoObj, because the search takes only active objects.
        caozuoInits = caozuoObj?.Node.AllBelow<LensInitPositionReset>(activeOnly: true).ToArray() ?? [];
        foreach (var item in caozuoInits)
            item.onStart();
        InitScene();
        SetObjsActive([aniObj, xijie], true);
        AddAnimEvent("start", 0.45f, () => xijie.Hide());
        AddAnimEvent("yanshi2", 2.953f, () => Outline(true));
        AddAnimEvent("yanshi4", 1.033f, () => tag1.Show());
        AddAnimEndEvent("yanshi2", () => doRotate2ARCamera(m_Character?.Node));
    }

    private void ShowBoard()
    {
        heiban.Show();
        // An earlier scale tween still running would fight with the new one when the step is
        // entered again.
        heiban?.Node.KillTweens();
        heiban?.Node.LocalScale = Vector3.Zero;
        heiban?.Node.TweenScale(1, 0.5f).Eased(Ease.OutBack);
    }

    private void Outline(bool on)
    {
        foreach (var outline in toujingEffects)
            if (outline is not null)
                (outline.Enabled, outline.Highlighted) = (on, on);
    }

    private void PoseAtEnd(string clip)
    {
        // Stopped first, so that a clip still playing does not overwrite the pose.
        StopAnim(clip);
        setanitimeState(clip, GetAnimLength(clip));
    }

    private IEnumerator<Wait> startAction()
    {
        yield return Wait.Seconds(2);
        PlayAnim("start", DemoSpeed);
    }
}
