/*
 * Shows either the character model, which plays "step1" to "step4" for the introduction and the
 * concept, or the test set-up of the App. In the App, progress 0 is the task with the paper clips
 * and progress 1 the one with three magnets. Enter is the common start of all three modes: it
 * resets both tasks, picks the model and selects the clip task. The magnet's material follows the
 * concept steps, normal up to step 0 and replace from step 1 on, so a step that can be reached
 * from elsewhere sets it again.
 */
namespace Tavro.App;

/// <summary>The learner picks up paper clips with a magnet, then makes three magnets attract and repel each other.</summary>
public class MagneticPhenomenonController : PhysicsLessonController
{
    private const float IntroduceSpeed = 0.2f;

    /// <summary>The magnet before its poles have been named.</summary>
    public Material? normal;

    /// <summary>The magnet afterwards.</summary>
    public Material? replace;

    private View? _magnet;
    private SceneNode? _Test;

    // The group of paper clips, the clips, and the place where each belongs.
    private SceneNode? _Clip;
    private SceneNode[] _Clips = [];
    private SceneNode[] _Pos = [];

    // The magnet among the clips, and the three of the second task.
    private PhysicsResetModel? _CiTieReset;
    private PhysicsResetModel? _CiTieReset1;
    private PhysicsResetModel? _CiTieReset2;
    private PhysicsResetModel? _CiTieReset3;

    public override void InitCharacter()
    {
        SetMaterial(_magnet, normal);
        SetClipsPos();
        _CiTieReset?.ResetModel();
        ResetThreeMagnets();
    }

    public override void ClickIntroduce()
    {
        Enter(isApp: false);
        // ShowPoles may have left this clip held at its end, so it is rewound before it plays.
        ResetAnim("step1");
        PlayOnly("step1", IntroduceSpeed);
    }

    public override void ClickConcept()
    {
        Enter(isApp: false);
        ShowPoles();
    }

    public override void ClickApp() => Enter(isApp: true);

    public override void ClickBtnRight(BtnState state, int progress)
    {
        switch (state, progress)
        {
            case (BtnState.Concept, _):
                StepForwardTo(progress);
                break;
            case (BtnState.App, 0):
                ShowApp(true);
                BeginWithClips();
                break;
            // The set-up is already on show from progress 0, so the tasks are swapped and the
            // three magnets put back.
            case (BtnState.App, 1):
                ShowTask(withClips: false);
                ResetThreeMagnets();
                break;
        }
    }

    public override void ClickBtnLeft(BtnState state, int progress)
    {
        // Going back to the first task restarts it; other moves to the left follow the base class.
        if (state == BtnState.App && progress == 0)
            BeginWithClips();
        else
            base.ClickBtnLeft(state, progress);
    }

    /// <summary>Takes every paper clip off the magnet and puts it back in its place.</summary>
    public void SetClipsPos()
    {
        // Clips and places are paired by index, so nothing is moved when their counts differ.
        if (_Clip is null || _Clips.Length != _Pos.Length)
            return;
        foreach (var (clip, place) in _Clips.Zip(_Pos))
        {
            // A SlidingMagnet makes a caught clip its own child and lets go of it once the parent
            // changes, so the clip has to return to the group and not just to its place.
            clip.MoveUnder(_Clip, keepWorldPose: false);
            clip.Position = place.Position;
        }
    }

    protected override void OnStart()
    {
        _Test = GetAssignChild("test");
        _Clip = _Test.GetAssignChild("clips");
        // The clips are listed once, at the start, because a clip that a magnet has caught is no
        // longer a child of the group.
        _Clips = _Clip.GetLinealChild() ?? [];
        _Pos = _Test.GetAssignChild("pos").GetLinealChild() ?? [];
        _CiTieReset = _Test.GetAssignChildT<PhysicsResetModel>("drag");
        _CiTieReset1 = _Test.GetAssignChildT<PhysicsResetModel>("drag1");
        _CiTieReset2 = _Test.GetAssignChildT<PhysicsResetModel>("drag2");
        _CiTieReset3 = _Test.GetAssignChildT<PhysicsResetModel>("drag3");
        _magnet = FindChild("character/tiaoxongcitie/tiaoxingcitie")?.Get<View>();
        SetClipsPos();
        // On a layer of its own, "step2" can play over the last frame of "step1" that ShowPoles
        // holds.
        PutOnLayer(1, "step2");
        SetMaterial(_magnet, normal);
        SetObjActive(_Test, false);
        ShowTask(withClips: true);
    }

    protected override void OpenAnim()
    {
        PlayAnim("step1", IntroduceSpeed);
        base.OpenAnim();
    }

    protected override void StepForwardTo(int step)
    {
        switch (step)
        {
            case 0:
                ShowPoles();
                break;
            case 1:
                SetMaterial(_magnet, replace);
                PlayOnly("step3");
                break;
            case 2:
                PlayAnim("step4");
                break;
        }
    }

    protected override void StepBackTo(int step)
    {
        switch (step)
        {
            case 0:
                SetMaterial(_magnet, normal);
                ShowPoles();
                break;
            case 1:
                PlayAnim("step3");
                break;
            case 2:
                SetClipsPos();
                // ClickApp resets the magnet to the normal material through InitCharacter, but by
                // step 2 its poles have been named.
                SetMaterial(_magnet, replace);
                ShowApp(false);
                PlayAnim("step4");
                break;
        }
    }

    private void Enter(bool isApp)
    {
        InitCharacter();
        ShowApp(isApp);
        ShowTask(withClips: true);
    }

    /// <summary>The poles are pointed out on the magnet as the introduction leaves it, with clips hanging from its ends.</summary>
    private void ShowPoles()
    {
        // Speed 0 keeps the clip still, and the normalized time of 1 then puts it on its last
        // frame.
        PlayOnly("step1", 0);
        SetAnimNormalizedTime("step1", 1);
        PlayAnim("step2");
    }

    private void BeginWithClips()
    {
        SetClipsPos();
        ShowTask(withClips: true);
        _CiTieReset?.ResetModel();
    }

    private void ShowApp(bool shown)
    {
        SetObjActive(m_Character, !shown);
        SetObjActive(_Test, shown);
    }

    private void ShowTask(bool withClips)
    {
        // One flag drives both groups with opposite values, so the two tasks do not appear
        // together.
        SetObjsActive([_Clip, _CiTieReset], withClips);
        SetObjsActive([_CiTieReset1, _CiTieReset2, _CiTieReset3], !withClips);
    }

    private void ResetThreeMagnets()
    {
        _CiTieReset1?.ResetModel();
        _CiTieReset2?.ResetModel();
        _CiTieReset3?.ResetModel();
    }
}
