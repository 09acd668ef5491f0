namespace Tavro.MSIC;

/// <summary>
/// Every dinosaur lesson: a tap makes the dinosaur react, the ground sends it walking or running to the tapped point,
/// the App buttons play its actions (a death and a revival among them), the skin button changes its skin, and the
/// Concept pages show one layer at a time beside it. Only the model, its states, materials and texts differ.
/// </summary>
public class DinosaurCharacterBase : ScienceCharacterBase
{
    /// <summary>The layer of what a tap may hit: the dinosaur, and the ground in the App.</summary>
    private const int WalkLayer = Layers.DragItemMatch;

    private const float RayLength = 1000;

    /// <summary>Squared distance within which the dinosaur walks rather than runs: 2 units.</summary>
    private const float WalkReachSquared = 4;

    private const float ArrivedWithin = 0.01f;
    private const float MarkerLift = 0.02f;

    /// <summary>The state machine reports the new state's length only after an update.</summary>
    private const float StateSettleSeconds = 0.3f;

    private const string Action = "Action";
    private const int NoPage = -1;

    private static readonly Vector3 SideOn = new(0, 90, 0);
    private static readonly Vector3 FaceOn = new(0, 1, 0);
    private static readonly string[] TapReactions = ["g1", "f1", "j1"];

    /// <summary>The tap reaction plays the sound "a" followed by this number.</summary>
    public int audioIndex = 1;

    public float speed = 0.13f;
    public float runspeed = 0.24f;

    /// <summary>The mark left where a tap hit.</summary>
    public SceneObject? click;

    /// <summary>The eye material, always the second of the model's two.</summary>
    public Material? eye;

    /// <summary>The skins that the skin button goes through.</summary>
    public Material[] mats = [];

    /// <summary>The model's two skins of shapes; the first alone is hidden on some pages.</summary>
    public SkinnedBody? mesh;

    public SkinnedBody? _mesh;

    /// <summary>The camera's follower, on only in the App.</summary>
    public SimpleFollow? follow;

    /// <summary>The Concept layers: length, food, skeleton, age and a comparison.</summary>
    public SceneObject? len;
    public SceneObject? rou;
    public SceneObject? tian;
    public SceneObject? shiqi;
    public SceneObject? show;

    [MayBeUnset]
    public SceneObject? show2;

    /// <summary>The ground and the App's own note, shown only in the App.</summary>
    public SceneObject? di;
    public SceneObject? ui;

    /// <summary>The mark of where a walk is going.</summary>
    public SceneObject? pos;

    private bool _IsCanRun;
    private bool _IsCanClick = true;
    private bool _IsWalk = true;
    private int _Index;
    private Vector3 _Dir;
    private RayHit? _Hit;
    private Body? _Rig;
    private ClipMachine? _Anim;
    private PRSRecord? _T;
    private DinosaurMainPanel? _Panel;
    private readonly Material?[] _Mats = new Material?[2];

    public override void ProcessEvent(MsgBase msg)
    {
        // csharpier-ignore
        switch ((CommonCharacterEvent)msg.MsgId)
        {
            case CommonCharacterEvent.RotateCharacter: if (msg is MsgFloat) base.ProcessEvent(msg); break;
            case CommonCharacterEvent.ResetScale or CommonCharacterEvent.ResetRotate
                or >= CommonCharacterEvent.DisableSwipeAndPinch and <= CommonCharacterEvent.DisableSwipe:
                base.ProcessEvent(msg);
                break;
            case CommonCharacterEvent.ClickIntroduce: MsicIEvent(); break;
            case CommonCharacterEvent.ClickApp: MsicIIEvent(); break;
            case CommonCharacterEvent.ClickBtnLeft: if (msg is MsgInt left) ClickLeft(left.Value); break;
            case CommonCharacterEvent.ClickBtnRight: if (msg is MsgInt right) ClickRight(right.Value); break;
            case CommonCharacterEvent.ClickBack: ClickBack(); break;
            case CommonCharacterEvent.MsicI: ClickApp1(); break;
            case CommonCharacterEvent.MsicII: ClickApp2(); break;
            case CommonCharacterEvent.MsicIII: ClickApp3(); break;
            case CommonCharacterEvent.MsicIV: ClickApp4(); break;
            case CommonCharacterEvent.MsicVI: ClickApp6(); break;
            case CommonCharacterEvent.MsicVII: ClickApp7(); break;
        }
        // csharpier-ignore
        switch ((ScienceCharacterEvent)msg.MsgId)
        {
            case ScienceCharacterEvent.ClickSkin: ClickSkin(); break;
            case ScienceCharacterEvent.ClickSpawn: ClickSpawn(); break;
        }
    }

    /// <summary>A tap on the scene object of that name. Only the ground, "walk", sends the dinosaur anywhere.</summary>
    public void Click(string name)
    {
        if (
            name != "walk"
            || IsIn("s2", "die", "huo")
            || UITool.IsPointerOverUIObject()
            || CurrentCam is not { } camera
        )
            return;
        if ((_Hit = CastFrom(camera)) is not { } hit || m_Character is not { } model)
            return;

        _IsCanRun = true;
        model.LocalAngles = Vector3.Zero;
        _Dir = new Vector3(hit.Point.X, model.Position.Y, hit.Point.Z);
        if (pos.Show()?.Node is { } marker)
            marker.Position = hit.Point + Vector3.UnitY * MarkerLift;
        model.Face(_Dir);
        _IsWalk = EngineTool.DistancePow(pos?.Node.Position ?? _Dir, model.Position) <= WalkReachSquared;
        _Anim?.Play(_IsWalk ? "walk" : "run");
    }

    /// <summary>Plays an action, and runs the callback once it has finished.</summary>
    public void SetAction(string animName, Action? callback)
    {
        StopMoving();
        var state = _Anim?.CurrentState?.Name;
        if (animName == "s1" && state is "s1" or "s2")
            return;
        if (animName != "die" && state == "s2")
        {
            _Anim?.Play("s3");
            return;
        }
        if (state == animName)
            return;
        _Anim?.Play(animName);
        StopRoutines();
        StartRoutine(Wait(callback));
    }

    public void ClickApp1() => SetAction("g1", null);

    public void ClickApp2() => SetAction("f1", null);

    public void ClickApp3() => SetAction("j1", null);

    public void ClickApp4() => SetAction("s1", null);

    /// <summary>The fifth button only tells a fact.</summary>
    public void ClickApp5() { }

    public void ClickApp6() => SetAction(EngineTool.RandomBool ? "x1" : "x2", null);

    public void ClickApp7()
    {
        PlayCharacterEffectMusic("a3");
        SetAction("die", _Panel is { } panel ? panel.ShowSpawn : null);
    }

    public void ClickSpawn() => SetAction("huo", _Panel is { } panel ? panel.ShowBtns : null);

    /// <summary>The next skin; the count goes on across resets.</summary>
    public void ClickSkin()
    {
        if (mats is [])
            return;
        _Index += 1;
        _Mats[0] = mats[_Index % mats.Length];
        ShareMaterials();
    }

    public override void InitCharacter()
    {
        StopRoutines();
        Node.KillTweens();
        SetObjsActive([len, rou, tian, shiqi, show, show2, di, pos, ui, click], false);
        (_IsWalk, _IsCanRun, _IsCanClick) = (true, false, true);
        SetMonoEnabled(mesh, true);
        SetMonoEnabled(follow, false);
        _Rig?.IsKinematic = true;
        ShadowPlane.Show();
        m_Character?.SceneObject.Show();
        _Anim?.SetNumber(Action, NoPage);
        _Anim?.Play("idle");
        _T?.ResetPRS();
        ShowCloseUp(NoPage);
        m_CharacterPRS?.ResetPRS();
        (Node.LocalRotation, Node.LocalPosition) = (m_OriginalRot, m_OriginalPos);
        EnableSwipeAndPinch();
        StopCharacterEffectMusic();
    }

    /// <summary>The Concept section begins, side on and with the length shown.</summary>
    public override void MsicIEvent()
    {
        _IsCanClick = false;
        Node.LocalAngles = SideOn;
        len.Show();
        ShowPage(NoPage);
    }

    /// <summary>The App section: the dinosaur stands on open ground, and the camera follows it.</summary>
    public override void MsicIIEvent()
    {
        _IsCanClick = false;
        Node.LocalScale = m_OriginalScale;
        DisableSwipeAndPinch();
        SetObjsActive([ui, di], true);
        ShadowPlane.Hide();
        SetMonoEnabled(follow, true);
        _Rig?.IsKinematic = false;
        StopUIEffectMusic();
        ShowPage(NoPage);
    }

    public override void ClickRight(int progress)
    {
        // csharpier-ignore
        switch (progress)
        {
            case 0: InitCharacter(); MsicIEvent(); break;
            case 1: Node.LocalAngles = FaceOn; len.Hide(); rou.Show(); break;
            case 2: rou.Hide(); SetMonoEnabled(mesh, false); tian.Show(); break;
            case 3: tian.Hide(); shiqi.Show(); SetMonoEnabled(mesh, true); break;
            case 4: shiqi.Hide(); break;
            case 5: show.Show(); break;
            case 6: show.Hide(); show2.Show(); break;
            case 7: show2.Hide(); break;
        }
        ShowPage(progress);
    }

    public override void ClickLeft(int progress)
    {
        // csharpier-ignore
        switch (progress)
        {
            case 0: Node.LocalAngles = SideOn; len.Show(); rou.Hide(); break;
            case 1: Node.LocalAngles = FaceOn; tian.Hide(); rou.Show(); SetMonoEnabled(mesh, true); break;
            case 2: shiqi.Hide(); SetMonoEnabled(mesh, false); tian.Show(); break;
            case 3: shiqi.Show(); break;
            case 4: show.Hide(); break;
            case 5: show.Show(); show2.Hide(); break;
            case 6: show2.Show(); break;
        }
        ShowPage(progress);
    }

    protected override void OnAwake()
    {
        Bind(
            CommonCharacterEvent.MsicI,
            CommonCharacterEvent.MsicII,
            CommonCharacterEvent.MsicIII,
            CommonCharacterEvent.MsicIV,
            CommonCharacterEvent.MsicV,
            CommonCharacterEvent.MsicVI,
            CommonCharacterEvent.MsicVII,
            CommonCharacterEvent.ClickBack
        );
        Bind(ScienceCharacterEvent.ClickSpawn, ScienceCharacterEvent.ClickSkin);
    }

    protected override void OnStart()
    {
        if (Camera.Main is { } camera)
            _T = new PRSRecord(camera.Node);
        (_Mats[0], _Mats[1]) = (mats.At(0), eye);
        ShareMaterials();
        _Anim = m_Character?.Get<ClipMachine>();
        _Rig = m_Character?.Get<Body>();

        _Panel = GetUIView(UIPanelName.MainPanel) as DinosaurMainPanel;
    }

    protected override void OnEveryFrame()
    {
        if (_IsCanClick && Input.WentDown && CurrentCam is { } camera && CastFrom(camera) is { } hit)
        {
            if (click.Hide()?.Node is { } mark)
                mark.Position = hit.Point;
            click.Show();
            if (IsIn("idle"))
            {
                _Anim?.Play(TapReactions[Chance.Between(0, TapReactions.Length)]);
                PlayCharacterEffectMusic("a" + audioIndex);
            }
        }
        if (_IsCanRun && m_Character is { } model)
            Walk(model);
    }

    private static RayHit? CastFrom(Camera camera) =>
        Rays.Cast(camera.RayThrough(Input.Pointer), RayLength, Layers.Mask(WalkLayer));

    private void Walk(SceneNode model)
    {
        var step = Clock.Delta * (_IsWalk ? speed : runspeed);
        model.Position =
            Vector3.Distance(model.Position, _Dir) <= step
                ? _Dir
                : model.Position + Vector3.Normalize(_Dir - model.Position) * step;
        if (Vector3.Distance(model.Position, _Dir) > ArrivedWithin)
            return;
        _IsCanRun = false;
        pos.Hide();
        _Anim?.Play("idle");
    }

    private void StopMoving()
    {
        _IsCanRun = false;
        pos.Hide();
    }

    private IEnumerator<Wait> Wait(Action? callback)
    {
        if (callback is null)
            yield break;
        yield return Engine.Wait.Seconds(StateSettleSeconds);
        yield return Engine.Wait.Seconds((_Anim?.CurrentState?.Length ?? 0) - StateSettleSeconds);
        callback();
    }

    /// <summary>
    /// Every page ends at rest, with the state machine told which page it is. A page that names a part, such as the
    /// toes, comes nearer to it, if the lesson gives it a close-up, "view" and the page's number.
    /// </summary>
    private void ShowPage(int page)
    {
        _Anim?.Play("idle");
        _Anim?.SetNumber(Action, page);
        ShowCloseUp(page);
    }

    private void ShowCloseUp(int page)
    {
        if (Node.Descendant("closeUps") is not { } views)
            return;
        foreach (var view in views.Children)
            view.SceneObject.Active = view.Name == $"view{page}";
    }

    private void ShareMaterials()
    {
        Material[] set = [.. _Mats.OfType<Material>()];
        mesh?.Materials = set;
        _mesh?.Materials = set;
    }

    private bool IsIn(params ReadOnlySpan<string> states)
    {
        foreach (var state in states)
            if (_Anim?.IsIn(state) == true)
                return true;
        return false;
    }
}
