namespace Tavro.App;

/// <summary>
/// What a force is, from a stretched spring, a kicked ball, two carts that push apart and an egg that breaks on a
/// bowl. In the App two carts carry magnets: the learner pushes them about and swaps the magnets' poles, and the
/// carts' wheels roll the way each cart goes.
/// </summary>
public class PowerPController : PhysicsLessonController
{
    private const float TagSecond = 3.06f;

    // The two carts of the rig.
    public DragGesture? drag1;
    public DragGesture? drag2;

    // The models of the steps: the ball, two carts, the board, the egg and the spring.
    public SceneObject? qiu;
    public SceneObject? che1;
    public SceneObject? che2;
    public SceneObject? heiban;
    public SceneObject? jidan;
    public SceneObject? tanhuang;

    /// <summary>The rig's clips: the poles of the magnets, "n1", "s1", "n2", "s2", and the wheels, "z1", "z2".</summary>
    public ClipPlayer? anim;

    /// <summary>How far the carts may go from the middle of the track, which they cannot leave.</summary>
    public float trackReach = 0.23f;

    /// <summary>The carts' length, which keeps them from passing through each other.</summary>
    public float cartLength = 0.14f;

    private bool _Flag1 = true;
    private bool _Flag2 = true;
    private bool _IsShowTag;
    private bool _IsExecute;
    private float _X1;
    private float _X2;
    private SceneNode? _Test;
    private PhysicsResetModel? _CiTieReset1;
    private PhysicsResetModel? _CiTieReset2;

    /// <summary>The carts may be pushed: neither magnet is turning.</summary>
    public bool CanDrag => drag1 is { Enabled: true } && drag2 is { Enabled: true };

    /// <summary>
    /// The speed of a cart's wheel clip for a move along the world x axis: forwards for cart 1 going to +x while the
    /// camera looks the way the model faces, and every other case follows from that. Cart 2 stands the other way.
    /// </summary>
    public static float WheelSpeed(float x, float last, bool facing, bool secondCart)
    {
        if (NearlyEqual(x, last))
            return 0;
        var forwards = (x - last > 0) == facing;
        return (forwards != secondCart) ? 1 : -1;
    }

    /// <summary>The lesson's notion of two floats being the same.</summary>
    public static bool NearlyEqual(float a, float b) =>
        MathF.Abs(b - a) < MathF.Max(1E-06f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), float.Epsilon * 8);

    public override void InitCharacter()
    {
        DOKill(m_Character);
        _Test?.KillTweens();
        _Flag1 = _Flag2 = true;
        _IsShowTag = _IsExecute = false;
        CloseUIViews(UIPanelName.TagPanel, UIPanelName.OperatePanel);
        SetObjsActive([qiu, che1, che2, heiban, jidan, tanhuang], false);
        SetObjActive(_Test?.SceneObject, false);
        EnableDrags(false);
        _CiTieReset1?.ResetModel();
        _CiTieReset2?.ResetModel();
        StopAllAnim();
    }

    public override void ClickIntroduce()
    {
        InitCharacter();
        SetObjActive(tanhuang, true);
        PlayAnim("tan", 1.1f);
        DOShowCharacter(isKill: false);
    }

    public override void ClickConcept()
    {
        InitCharacter();
        SetObjActive(qiu, true);
        PlayAnim("qiu", 0.44f);
        DOShowCharacter(isKill: false);
    }

    public override void ClickApp()
    {
        InitCharacter();
        SetObjActive(_Test?.SceneObject, true);
        EnableDrags(true);
        DOShowCharacter(_Test, isKill: false)?.Then(() => OpenUIView(UIPanelName.OperatePanel));
    }

    public override void ClickBtnLeft(BtnState state, int progress)
    {
        if (state == BtnState.App)
            ClickApp();
        else
            base.ClickBtnLeft(state, progress);
    }

    /// <summary>Magnet 1 turns round: the carts stay put until both magnets are still.</summary>
    public override void SwitchPower(bool on)
    {
        Lock();
        _Flag1 = false;
        PlayAnim(anim, on ? "n1" : "s1");
    }

    /// <summary>Magnet 2 turns round.</summary>
    public override void SwitchNS(bool on)
    {
        Lock();
        _Flag2 = false;
        PlayAnim(anim, on ? "n2" : "s2");
    }

    /// <summary>Holds both wheels where they are.</summary>
    public void Stop()
    {
        PlayAnim(anim, "z1", 0);
        PlayAnim(anim, "z2", 0);
    }

    /// <summary>Magnet 1 has turned.</summary>
    public void Func1()
    {
        _Flag1 = true;
        if (_Flag2)
            Unlock();
    }

    /// <summary>Magnet 2 has turned.</summary>
    public void Func2()
    {
        _Flag2 = true;
        if (_Flag1)
            Unlock();
    }

    protected override void OpenAnim()
    {
        PlayAnim("tan", 1.1f);
        base.OpenAnim();
    }

    protected override void OnStart()
    {
        if (drag1 is not null && drag2 is not null)
        {
            Record();
            foreach (var drag in new[] { drag1, drag2 })
            {
                AddDragStartEvent(
                    drag,
                    _ =>
                    {
                        _IsExecute = true;
                        Record();
                    }
                );
                AddDragEvent(drag, _ => KeepOnTrack());
            }
        }
        m_Animation.AddClipStartCallback("qiu", ShowTags);
        AddAnimEvent("qiu", TagSecond, ShowTags);
        SetAnimLayer(anim, "n1", 1);
        SetAnimLayer(anim, "s1", 1);
        SetAnimLayer(anim, "n2", 2);
        SetAnimLayer(anim, "s2", 2);
        SetAnimLayer(anim, "z1", 3);
        SetAnimLayer(anim, "z2", 4);
        anim.AddClipEndCallback("n1", Func1);
        anim.AddClipEndCallback("s1", Func1);
        anim.AddClipEndCallback("n2", Func2);
        anim.AddClipEndCallback("s2", Func2);
        _Test = Node.Child("test");
        _CiTieReset1 = _Test?.Descendant("drag1")?.GetT<PhysicsResetModel>();
        _CiTieReset2 = _Test?.Descendant("drag2")?.GetT<PhysicsResetModel>();
        EnableDrags(false);
        SetObjsActive([qiu, che1, che2, heiban, jidan], false);
        SetObjActive(_Test?.SceneObject, false);
    }

    protected override void StepForwardTo(int step)
    {
        switch (step)
        {
            case 0:
                _IsShowTag = false;
                SetObjActive(tanhuang, false);
                SetObjActive(qiu, true);
                PlayAnim("qiu", 0.44f);
                DOShowCharacter();
                break;
            case 1:
                _IsShowTag = true;
                StopAnim("qiu");
                PlayAnim("qiu", 0.33f);
                break;
            case 2:
                _IsShowTag = false;
                CloseUIView(UIPanelName.TagPanel);
                SetObjActive(qiu, false);
                SetObjsActive([che1, che2], true);
                PlayAnim("che", 0.23f);
                DOShowCharacter();
                break;
            case 3:
                SetObjsActive([che1, che2], false);
                SetObjsActive([jidan, heiban], true);
                PlayAnim("dan", 0.26f);
                DOShowCharacter();
                break;
        }
    }

    protected override void StepBackTo(int step)
    {
        switch (step)
        {
            case 0:
                _IsShowTag = false;
                CloseUIView(UIPanelName.TagPanel);
                StopAnim("qiu");
                PlayAnim("qiu", 0.44f);
                break;
            case 1:
                _IsShowTag = true;
                SetObjActive(qiu, true);
                SetObjsActive([che1, che2], false);
                PlayAnim("qiu", 0.33f);
                DOShowCharacter();
                break;
            case 2:
                _IsShowTag = false;
                SetObjsActive([jidan, heiban], false);
                SetObjsActive([che1, che2], true);
                PlayAnim("che", 0.23f);
                DOShowCharacter();
                break;
            case 3:
                InitCharacter();
                SetObjsActive([jidan, heiban], true);
                PlayAnim("dan", 0.26f);
                DOShowCharacter();
                break;
        }
    }

    protected override void AddScaleEvent() =>
        m_Pinch.Pinched.Add(gesture =>
        {
            _IsExecute = false;
            Record();
            ScaleCharacter(gesture.Pinch);
        });

    protected override void AddRotateLocalYEvent(SceneNode? node = null) =>
        m_Swipe.Swiped.Add(gesture =>
        {
            _IsExecute = false;
            Record();
            if (!IsApp)
                RotateCharacterLocalY(-gesture.Delta.X, node);
        });

    protected override void OnEveryFrame()
    {
        if (!_IsExecute || drag1 is null || drag2 is null)
            return;
        var facing = Vector3.Dot(Flat(CurrentCam?.Node.Forward), Flat(Node.Forward)) > 0;
        _X1 = Roll("z1", drag1.Node.Position.X, _X1, facing, secondCart: false);
        _X2 = Roll("z2", drag2.Node.Position.X, _X2, facing, secondCart: true);
    }

    protected override void Destroy()
    {
        RemoveAnimAllEvent(anim);
        base.Destroy();
    }

    private static Vector3 Flat(Vector3? direction)
    {
        var flat = (direction ?? Vector3.Zero) with { Y = 0 };
        return flat.Length() > 0.00001f ? Vector3.Normalize(flat) : Vector3.Zero;
    }

    private float Roll(string clip, float x, float last, bool facing, bool secondCart)
    {
        var speed = WheelSpeed(x, last, facing, secondCart);
        PlayAnim(anim, clip, speed);
        return speed == 0 ? last : x;
    }

    private void ShowTags()
    {
        if (_IsShowTag)
            OpenUIView(UIPanelName.TagPanel);
    }

    private void Record() => (_X1, _X2) = (drag1?.Node.Position.X ?? 0, drag2?.Node.Position.X ?? 0);

    private void Lock()
    {
        EnableDrags(false);
        Stop();
        _IsExecute = false;
        Record();
    }

    private void Unlock()
    {
        EnableDrags(true);
        _IsExecute = true;
        Record();
    }

    private void EnableDrags(bool enabled)
    {
        SetMonoEnabled(drag1, enabled);
        SetMonoEnabled(drag2, enabled);
    }

    /// <summary>A cart stays on the track and does not pass through the other.</summary>
    private void KeepOnTrack()
    {
        if (drag1?.Node is not { } one || drag2?.Node is not { } two)
            return;
        var x1 = Math.Clamp(one.LocalPosition.X, -trackReach, trackReach - cartLength);
        var x2 = Math.Clamp(two.LocalPosition.X, x1 + cartLength, trackReach);
        x1 = MathF.Min(x1, x2 - cartLength);
        one.LocalPosition = one.LocalPosition with { X = x1 };
        two.LocalPosition = two.LocalPosition with { X = x2 };
    }
}
