/*
 * Runs a satellite-navigation lesson in two parts. The first shows one satellite circling the
 * Earth, with measuring marks that ClickRight and ClickLeft step through. The second swaps it for
 * a constellation, and InfoHandle then places a receiver, grows a sphere round each of its four
 * nearest satellites and lets them go. OnEveryFrame turns the single satellite and the Earth while
 * their flags are set, whereas the constellation moves by components that SetOrbits switches.
 * InitCharacter returns to the first part and must stop fades, tweens and routines before it sets
 * values.
 */
namespace Tavro.MSIC;

/// <summary>
/// Satellite navigation: a satellite on its orbit round the Earth, then a constellation from which the four
/// satellites nearest to a receiver give the spheres on which it lies.
/// </summary>
public class GPSController : MachineAndSpaceCharacterBase
{
    private const float OrbitDegreesPerSecond = 10;
    private const float EarthDegreesPerSecond = -15;
    private const float ConceptModelScale = 0.15f;
    private const float ConceptEarthScale = 0.015f;
    private const float ZoomSeconds = 0.3f;
    private const float AlphaSeconds = 0.3f;
    private const float SphereSeconds = 0.5f;
    private const float SeeThrough = 0.2f;
    private const float StepSeconds = 3;
    private const float RayLength = 1000;
    /// <summary>
    /// Spheres and Lines must each hold at least this many entries, because MeasureRanges indexes
    /// both by the rank of the satellite.
    /// </summary>
    private const int Nearest = 4;

    public SceneNode? sphere1;
    public SceneNode? sphere2;
    public SceneNode? sphere3;
    public SceneNode? sphere4;
    public LineView? line1;
    public LineView? line2;
    public LineView? line3;
    public LineView? line4;

    /// <summary>The receiver on the Earth.</summary>
    public SceneNode? pos;

    /// <summary>The measuring marks of the concept steps.</summary>
    public MeshAnim[] meshAnim = [];

    private SceneNode? _Way;
    private SceneNode? _Earth;
    private SceneNode? _Replace;
    private SceneNode[] _GPS = [];
    private AroundTargetRotate[] _AroundRotate = [];
    private View? _Mesh;
    private Vector3 _EarthOrinialScale = Vector3.One;
    private bool _IsRotateSate;
    private bool _IsRotateEarth;
    private Tween? _T;

    /// <summary>How solid the Earth is drawn, from 0 to 1.</summary>
    [RunState]
    public float Alpha
    {
        get;
        set
        {
            field = value;
            _Mesh?.Material.Color = _Mesh.Material.Color with { A = value };
        }
    } = 1;

    private SceneNode?[] Spheres => [sphere1, sphere2, sphere3, sphere4];

    private LineView?[] Lines => [line1, line2, line3, line4];

    public override void InitCharacter()
    {
        // Stopping comes first: a running fade would overwrite the Alpha set below, and a waiting
        // EnableLater would send EnablePanel after the reset.
        StopRoutines();
        Node.KillTweens();
        _T?.Kill();
        _Earth?.KillTweens();
        m_Character?.KillTweens();
        foreach (var sphere in Spheres)
            sphere?.KillTweens();
        m_Character.Show();
        m_CharacterPRS?.ResetPRS();
        (_IsRotateSate, _IsRotateEarth) = (true, true);
        foreach (var driver in meshAnim)
            driver.Init();
        Alpha = 1;
        EnableSwipeAndPinch();
        (Node.LocalPosition, Node.LocalRotation) = (m_OriginalPos, m_OriginalRot);
        SetOrbits(false);
        SetObjsActive([pos, _Way, _Replace], false);
        foreach (var line in Lines)
            SetObjActive(line, false);
        foreach (var sphere in Spheres)
            sphere?.LocalScale = Vector3.Zero;
        _Earth?.LocalScale = _EarthOrinialScale;
        CloseUIView(UIPanelName.InfoPanel);
    }

    /// <summary>The orbit comes into view, with the satellite and the Earth drawn to its scale.</summary>
    public override void MsicIEvent()
    {
        SetObjActive(_Way, true);
        // Both scales are absolute, not factors of the present size; InitCharacter undoes them
        // through m_CharacterPRS and _EarthOrinialScale.
        m_Character?.TweenScale(ConceptModelScale, ZoomSeconds);
        _Earth?.TweenScale(ConceptEarthScale, ZoomSeconds);
    }

    /// <summary>The constellation, from which the receiver finds its place.</summary>
    public override void MsicIIEvent()
    {
        _IsRotateSate = false;
        DisableSwipeAndPinch();
        SetOrbits(true);
        Node.LocalScale = m_OriginalScale;
        SetObjActive(_Replace, true);
        SetObjActive(m_Character, false);
        OpenUIView(UIPanelName.InfoPanel);
    }

    /// <summary>
    /// Progress is the step being entered. Step 1 shows mark 0 on a solid Earth, step 2 shows mark
    /// 1 alone on a faint one, and step 3 adds mark 0 again.
    /// </summary>
    public override void ClickRight(int progress)
    {
        // csharpier-ignore
        switch (progress)
        {
            case 0: SwitchAnim(0, false); SwitchAnim(1, false); FadeEarth(1); break;
            case 1: Alpha = 1; SwitchAnim(0, true); break;
            case 2: SwitchAnim(0, false); SwitchAnim(1, true); FadeEarth(SeeThrough); break;
            case 3: Alpha = SeeThrough; SwitchAnim(0, true); break;
        }
    }

    /// <summary>
    /// Undoes ClickRight to reach the same states. Going from 2 to 1, for example, takes mark 1
    /// away, brings mark 0 back and makes the Earth solid.
    /// </summary>
    public override void ClickLeft(int progress)
    {
        // csharpier-ignore
        switch (progress)
        {
            case 0: Alpha = 1; SwitchAnim(0, false); break;
            case 1: SwitchAnim(1, false); SwitchAnim(0, true); FadeEarth(1); break;
            case 2: Alpha = SeeThrough; SwitchAnim(0, false); break;
        }
    }

    public override void InfoHandle(int step)
    {
        // Clears what the last step left running. An old EnableLater would send EnablePanel too
        // early, and a sphere's tween would show its line again when it ended.
        StopRoutines();
        // The Earth stands still in every step, and only the end of LetGo starts it again.
        _IsRotateEarth = false;
        _T?.Kill();
        foreach (var sphere in Spheres)
            sphere?.KillTweens();
        foreach (var line in Lines)
            SetObjActive(line, false);

        // csharpier-ignore
        switch (step)
        {
            case 1: PlaceReceiver(); break;
            case 2: MeasureRanges(); break;
            case 3: LetGo(); break;
        }
        StartRoutine(EnableLater());
    }

    /// <summary>The four satellites nearest to the receiver, nearest first; the first in order on a tie.</summary>
    public List<SceneNode> GetNearestSate()
    {
        List<SceneNode> left = [.. _GPS];
        List<SceneNode> nearest = [];
        var at = pos?.Position ?? Vector3.Zero;
        // Each pass moves the nearest remaining satellite across. Distances 5, 3, 3, 9, 4 give the
        // second, third, fifth and first. With fewer than four satellites the list is shorter, and
        // without a receiver distances are taken from the origin. Squared distances give the same
        // order without a root.
        while (nearest.Count < Nearest && left.Count > 0)
        {
            var best = left[0];
            foreach (var satellite in left)
                if (Vector3.DistanceSquared(satellite.Position, at) < Vector3.DistanceSquared(best.Position, at))
                    best = satellite;
            nearest.Add(best);
            left.Remove(best);
        }
        return nearest;
    }

    protected override void OnStart()
    {
        base.OnStart();
        _Way = GetAssignChild("guidao");
        _Earth = GetAssignChild("diqiu");
        _Replace = GetAssignChild("replace");
        _GPS = _Replace?.Children.ToArray() ?? [];
        _AroundRotate = [.. _GPS.Select(satellite => satellite.SceneObject.GetOrAdd<AroundTargetRotate>())];
        _Mesh = _Earth?.FirstBelow<MeshView>();
        // The Earth gets its own copy of the material, so fading it does not change other objects
        // that use the same one.
        _Mesh?.Material = _Mesh.Material.Copy();
        _EarthOrinialScale = _Earth?.LocalScale ?? Vector3.One;
        foreach (var driver in meshAnim)
            driver.OnStart();
    }

    /// <summary>Replaces the family's opening: the lesson grows, then the satellite and the Earth turn.</summary>
    protected override void OpenAnim()
    {
        Node.LocalScale = Vector3.Zero;
        Node.TweenScale(m_OriginalScale, 0.5f)
            .Eased(Ease.OutBack)
            .Independent()
            .Then(() =>
            {
                (_IsRotateSate, _IsRotateEarth) = (true, true);
                EnableSwipeAndPinch();
                OpenAnimEnd();
            });
    }

    protected override void OnEveryFrame()
    {
        base.OnEveryFrame();
        if (_IsRotateSate && _Way is { } way)
            m_Character?.TurnAround(way.Position, way.Forward, OrbitDegreesPerSecond * Clock.Delta);
        if (_IsRotateEarth && _Earth is { } earth)
            earth.Turn(earth.Up, EarthDegreesPerSecond * Clock.Delta, Axes.World);
    }

    private void SwitchAnim(int index, bool forward)
    {
        // An index past the end of the array is ignored, so a lesson with fewer marks still steps
        // through.
        if (index < meshAnim.Length)
            meshAnim[index].PlayAnim(forward);
    }

    private void FadeEarth(float alpha)
    {
        // The former fade is killed first, or two tweens would write Alpha at once.
        _T?.Kill();
        _T = Tween.Value(() => Alpha, value => Alpha = value, alpha, AlphaSeconds).Owner(this);
    }

    private void SetOrbits(bool moving)
    {
        foreach (var orbit in _AroundRotate)
            orbit.Enabled = moving;
    }

    /// <summary>The receiver stands where the line from the camera to the Earth's middle meets its surface.</summary>
    private void PlaceReceiver()
    {
        Alpha = 1;
        SetOrbits(true);
        // If the camera, the Earth, the receiver or a hit is missing, the receiver keeps its place
        // and visibility.
        if (CurrentCam is not { } camera || _Earth is null || pos is null)
            return;
        // With the camera at (0, 0, -10) and an Earth of radius 2 at the origin, the ray meets the
        // surface at (0, 0, -2), and the receiver faces back along (0, 0, -8).
        var sight = new Ray(camera.Node.Position, _Earth.Position - camera.Node.Position);
        if (Rays.Cast(sight, RayLength, Layers.All) is not { } hit)
            return;
        pos.Position = hit.Point;
        pos.Show();
        pos.Rotation = Quaternion.Facing(camera.Node.Position - hit.Point);
    }

    /// <summary>Round each of the four nearest satellites grows the sphere of its distance, which meets the receiver.</summary>
    private void MeasureRanges()
    {
        Alpha = 1;
        FadeEarth(SeeThrough);
        // The satellites stop before they are measured: each sphere's centre and size are taken
        // once and would not follow a moving satellite.
        SetOrbits(false);
        var at = pos?.Position ?? Vector3.Zero;
        foreach (var (satellite, k) in GetNearestSate().Select((satellite, k) => (satellite, k)))
        {
            if (Spheres[k] is not { } sphere)
                continue;
            var line = Lines[k];
            sphere.Position = satellite.Position;
            // Twice the distance is a diameter. For a sphere model one unit across, a satellite 3
            // away gives scale 6 and radius 3, so the surface passes through the receiver. The
            // line is drawn only once the sphere has grown.
            sphere
                .TweenScale(2 * Vector3.Distance(satellite.Position, at), SphereSeconds)
                .Then(() =>
                {
                    line?.Points = [sphere.Position, at];
                    SetObjActive(line, true);
                });
        }
    }

    /// <summary>The spheres go, and the satellites and the Earth turn on.</summary>
    private void LetGo()
    {
        Alpha = SeeThrough;
        FadeEarth(1);
        foreach (var (sphere, k) in Spheres.Select((sphere, k) => (sphere, k)))
        {
            var tween = sphere?.TweenScale(0, SphereSeconds);
            // The spheres shrink together, so the last one alone carries the follow-up. It needs
            // sphere4 to be set: without it the Earth stays still and the receiver stays visible.
            if (k == Nearest - 1)
                tween?.Then(() =>
                {
                    _IsRotateEarth = true;
                    SetObjActive(pos, false);
                    SetOrbits(true);
                });
        }
    }

    private IEnumerator<Wait> EnableLater()
    {
        // The fixed 3 seconds outlast the half-second sphere tweens, so EnablePanel comes after a
        // step's motion has ended.
        yield return Wait.Seconds(StepSeconds);
        SendMsg(CommonUIEvent.EnablePanel);
    }
}
