/*
 * Control comes in through the section events, the step handlers and the ClickModel message. The
 * key game draws which offered key is right, raises both keys and makes them clickable; a click
 * arrives as an answer code, and ClickModel turns it into a key and starts the routine for a wrong
 * or a right answer. The wrong-key routine puts the key back for another try, while the right-key
 * routine resets the lesson and deals a new game. OnStart has to run first, because resets write
 * back the rest positions it records. The steps and the game share one set of routines, so a step
 * that starts a flash stops the running ones first.
 */
namespace Tavro.MSIC;

/// <summary>
/// A pin-tumbler lock: how its pins and springs hold the core, a game in which the learner tries one of two keys, and
/// the lock put together from its parts.
/// </summary>
public class LockController : ScienceDragCharacterBase
{
    /// <summary>
    /// The answer codes match LockClick.id and are also sent as the value of SwitchAppTxt, so
    /// changing one changes that message too.
    /// </summary>
    private const int WrongKey = 1;
    private const int RightKey = 2;
    private const float BlinkSeconds = 0.28f;
    /// <summary>
    /// Seconds into the "yaoshi1" clip at which it is frozen for the blinking line; the wait after
    /// it resumes is worked out from the same number.
    /// </summary>
    private const float WrongPause = 2.11f;
    private const float RightPause = 2.7f;
    private const float ResumeSpeed = 1.5f;
    private const float RiseSeconds = 1.6f;
    private const float BobSeconds = 0.5f;
    private const float Bob = 0.008f;
    /// <summary>
    /// The local height from which the offered keys start their rise.
    /// </summary>
    private const float Below = -0.3f;
    private const float NewGameSeconds = 8;

    public Material? normal;
    public Material? highLighting;

    /// <summary>The blinking marks of the wrong key and of the right key.</summary>
    public SceneObject? line1;

    public SceneObject? line2;
    public SceneObject? shou;
    public SceneObject? ring;
    public SceneObject? suoxin;
    /// <summary>
    /// Hidden once the offered keys have risen, and brought back by InitCharacter.
    /// </summary>
    public SceneNode? upPart;

    /// <summary>The right key inside the lock.</summary>
    public SceneNode? yaoshi1;

    /// <summary>The wrong key inside the lock.</summary>
    public SceneNode? yaoshi2;

    /// <summary>
    /// The two keys on offer. Either may be the right one, whereas yaoshi1 and yaoshi2 have fixed
    /// roles.
    /// </summary>
    public SceneNode? yaoshiReady1;
    public SceneNode? yaoshiReady2;
    public SceneNode? yaoshi1Txt;
    public SceneNode? yaoshi2Txt;

    /// <summary>The pins.</summary>
    public View[] tanzi = [];

    /// <summary>The springs.</summary>
    public View[] tanhuang = [];

    /// <summary>
    /// True while yaoshiReady1 is the wrong key and yaoshiReady2 the right one; false the other way
    /// round.
    /// </summary>
    private bool _IsYaoShi1 = true;
    private Vector3 _UpPartPos;
    private Vector3 _YaoShi1Pos;
    private Vector3 _YaoShi2Pos;
    private Vector3 _YaoShiReady1Pos;
    private Vector3 _YaoShiReady2Pos;
    private Collider? _Yaoshi1Box;
    private Collider? _Yaoshi2Box;
    private LockClick? _Yaoshi1Coll;
    private LockClick? _Yaoshi2Coll;
    private Tween? _YaoShi1;
    private Tween? _YaoShi2;

    public override void InitCharacter()
    {
        StopRoutines();
        StopAllAnim();
        ResetAnim(ScienceAnimName.IDLE);
        Node.KillTweens();
        // Movement ends before the rest positions are written back below. A rise left running
        // would go on to start a bob and make the keys clickable after the reset.
        _YaoShi1?.Kill();
        _YaoShi2?.Kill();
        foreach (var node in new[] { yaoshiReady1, yaoshiReady2, yaoshi1Txt, yaoshi2Txt })
            node?.KillTweens();
        SetIds(true);
        m_CharacterPRS?.ResetPRS();
        base.InitCharacter();
        // A flash stopped halfway leaves its views highlighted, so the normal look is put back by
        // hand.
        Paint(tanzi, normal);
        Paint(tanhuang, normal);
        SetKeysClickable(false);
        (Node.LocalRotation, Node.LocalPosition) = (m_OriginalRot, m_OriginalPos);
        upPart?.LocalPosition = _UpPartPos;
        yaoshi1?.LocalPosition = _YaoShi1Pos;
        yaoshi2?.LocalPosition = _YaoShi2Pos;
        yaoshiReady1?.LocalPosition = _YaoShiReady1Pos;
        yaoshiReady2?.LocalPosition = _YaoShiReady2Pos;
        SetObjActive(m_Character, true);
        foreach (var node in new[] { yaoshi1, yaoshi2, yaoshiReady1, yaoshiReady2, yaoshi1Txt, yaoshi2Txt })
            SetObjActive(node, false);
        SetObjsActive([line1, line2], false);
        SetObjsActive([ring, suoxin], true);
        SetObjActive(upPart, true);
        EnableSwipeAndPinch();
        SwitchTagSeq(-1);
        CloseUIViews(UIPanelName.AssemblePanel, UIPanelName.PopPanel, UIPanelName.TipPanel, UIPanelName.OperatePanel);
    }

    /// <summary>The lock shows itself, and the concept steps walk through its parts.</summary>
    public override void MsicIEvent()
    {
        PlayAnim(ScienceAnimName.OPEN);
        SwitchTagSeq(0);
    }

    /// <summary>One key game: two keys rise in front of the lock, and one of them opens it.</summary>
    public override void MsicIIEvent()
    {
        foreach (var (key, rest) in new[] { (yaoshi1, _YaoShi1Pos), (yaoshi2, _YaoShi2Pos) })
        {
            key?.LocalPosition = rest;
            SetObjActive(key, false);
        }
        // The keys cannot be chosen while they rise: a click then would play the approach clip
        // against the rise, before there is a bob to kill.
        SetKeysClickable(false);
        SetObjsActive([line1, line2, ring, suoxin], false);
        SetObjsActive([yaoshiReady1?.SceneObject, yaoshiReady2?.SceneObject], true);
        SwitchYaoShi();
        PlayAnim(ScienceAnimName.OPEN);
        // Only the height is lowered, so the keys come straight up to their recorded places.
        foreach (var (key, rest) in new[] { (yaoshiReady1, _YaoShiReady1Pos), (yaoshiReady2, _YaoShiReady2Pos) })
            key?.LocalPosition = rest with { Y = Below };
        foreach (var label in new[] { yaoshi1Txt, yaoshi2Txt })
        {
            label?.LocalScale = Vector3.Zero;
            label?.TweenScale(1.5f, 0.3f).Eased(Ease.OutBack);
        }
        yaoshiReady1
            ?.TweenLocalPositionY(_YaoShiReady1Pos.Y, RiseSeconds)
            .Eased(Ease.OutBack)
            .Then(() => _YaoShi1 = Bobbing(yaoshiReady1));
        // Both rises take the same time, so the second one's end opens the game for both keys.
        // Without yaoshiReady2 the keys would stay unclickable.
        yaoshiReady2
            ?.TweenLocalPositionY(_YaoShiReady2Pos.Y, RiseSeconds)
            .Eased(Ease.OutBack)
            .Then(() =>
            {
                SetObjActive(upPart, false);
                SetKeysClickable(true);
                SetObjsActive([yaoshi1Txt, yaoshi2Txt], true);
                _YaoShi2 = Bobbing(yaoshiReady2);
            });
        OpenUIView(UIPanelName.OperatePanel);
    }

    /// <summary>The assembly begins at once: no showing comes first.</summary>
    public override void MsicIIIEvent() => PackStart();

    public override void PackStart()
    {
        ShowPartsForPacking();
        OpenUIView(UIPanelName.AssemblePanel);
    }

    /// <summary>
    /// Sets the scene for the step arrived at. Step 0 takes back what later steps change: the
    /// "unlocking" clip, the key in the lock, and the hidden ring and suoxin.
    /// </summary>
    public override void ClickRight(int progress)
    {
        switch (progress)
        {
            case 0:
                ResetAnim("unlocking");
                SetObjActive(yaoshi1, false);
                SetObjsActive([suoxin, ring], true);
                break;
            case 1:
                StopRoutines();
                StartRoutine(TanZiAnim());
                if (IsPlaying(ScienceAnimName.OPEN))
                {
                    // The flash has already begun; it is taken back, not left half done.
                    StopRoutines();
                    Paint(tanzi, normal);
                    // The opening clip is hurried to its end rather than cut off, and the pins go
                    // without their flash this time.
                    SetAnimSpeed(ScienceAnimName.OPEN, 6);
                }
                SetObjsActive([ring, suoxin], false);
                break;
            case 2:
                StopRoutines();
                StartRoutine(TanHuangAnim());
                // The pins' flash may have been stopped on a highlighted beat, which would
                // otherwise stay.
                Paint(tanzi, normal);
                break;
            case 3:
                StopRoutines();
                Paint(tanhuang, normal);
                SetObjActive(yaoshi1, true);
                break;
            case 4:
                PlayAnim("unlocking", 1.5f);
                break;
        }
        SwitchTagSeq(progress);
    }

    /// <summary>
    /// Progress is the step gone back to, so each case undoes the step after it: arriving at 3
    /// stops the clip that step 4 played, and arriving at 2 hides the key that step 3 showed.
    /// </summary>
    public override void ClickLeft(int progress)
    {
        switch (progress)
        {
            case 0:
                StopRoutines();
                Paint(tanzi, normal);
                SetObjsActive([suoxin, ring], true);
                break;
            case 1:
                StopRoutines();
                StartRoutine(TanZiAnim());
                Paint(tanhuang, normal);
                break;
            case 2:
                StopRoutines();
                StartRoutine(TanHuangAnim());
                SetObjActive(yaoshi1, false);
                break;
            case 3:
                StopRoutines();
                StopAnim("unlocking");
                ResetAnim("unlocking");
                break;
        }
        SwitchTagBack(progress);
    }

    /// <summary>A key was chosen: it goes to the lock, and its routine shows what it does there.</summary>
    public void ClickModel(int id)
    {
        SetObjActive(shou, false);
        SetKeysClickable(false);
        // Works back from the code to the key. With code 2 and _IsYaoShi1 true, false == true
        // gives false: the second key. With code 2 and _IsYaoShi1 false, the result is true: the
        // first key.
        var isFirst = (id == WrongKey) == _IsYaoShi1;
        SetObjActive(isFirst ? yaoshi1Txt : yaoshi2Txt, false);
        (isFirst ? _YaoShi1 : _YaoShi2)?.Kill();
        // The clip follows which key moves, but the routine below follows whether it is right. A
        // wrong second key therefore plays "yaoshiR2" inside YaoShiR1.
        var approach = isFirst ? "yaoshiR1" : "yaoshiR2";
        PlayAnim(approach);
        var key = isFirst ? yaoshiReady1 : yaoshiReady2;
        StartRoutine(id == WrongKey ? YaoShiR1(key, approach) : YaoShiR2(key, approach));
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        Bind(CommonCharacterEvent.ClickModel);
    }

    /// <summary>
    /// Records where the movable nodes rest and finds what makes the offered keys clickable. A
    /// reset made before this would move those nodes to zero.
    /// </summary>
    protected override void OnStart()
    {
        base.OnStart();
        (_UpPartPos, _YaoShi1Pos, _YaoShi2Pos) = (PosOf(upPart), PosOf(yaoshi1), PosOf(yaoshi2));
        (_YaoShiReady1Pos, _YaoShiReady2Pos) = (PosOf(yaoshiReady1), PosOf(yaoshiReady2));
        (_Yaoshi1Coll, _Yaoshi1Box) = (yaoshiReady1?.Get<LockClick>(), yaoshiReady1?.Get<Collider>());
        (_Yaoshi2Coll, _Yaoshi2Box) = (yaoshiReady2?.Get<LockClick>(), yaoshiReady2?.Get<Collider>());
        Paint(tanzi, normal);
        Paint(tanhuang, normal);
    }

    /// <summary>No "pack" clip: the assembly starts without a showing.</summary>
    protected override void AddPackEvents() { }

    protected override void HandleEvent(ushort msgId, MsgBase msg)
    {
        if (msgId == (ushort)CommonCharacterEvent.ClickModel)
        {
            if (msg is MsgInt key)
                ClickModel(key.Value);
            // The message stops here even when it carries no number; other messages go on to the
            // base class.
            return;
        }
        base.HandleEvent(msgId, msg);
    }

    private static Vector3 PosOf(SceneNode? node) => node?.LocalPosition ?? Vector3.Zero;

    /// <summary>
    /// Without a material the views keep the look they have.
    /// </summary>
    private static void Paint(View[] views, Material? material)
    {
        if (material is null)
            return;
        foreach (var view in views)
            view.Material = material;
    }

    /// <summary>Draws which offered key is the right one.</summary>
    private void SwitchYaoShi() => SetIds(Chance.Between(0f, 1f) < 0.5f);

    /// <summary>
    /// The flag and both ids change together, so one key is wrong and the other right; ClickModel
    /// relies on that to find the key.
    /// </summary>
    private void SetIds(bool firstIsWrong)
    {
        _IsYaoShi1 = firstIsWrong;
        _Yaoshi1Coll?.id = firstIsWrong ? WrongKey : RightKey;
        _Yaoshi2Coll?.id = firstIsWrong ? RightKey : WrongKey;
    }

    /// <summary>
    /// Switches only the colliders, so the keys stay in view while they cannot be chosen.
    /// </summary>
    private void SetKeysClickable(bool isOn)
    {
        _Yaoshi1Box?.Enabled = isOn;
        _Yaoshi2Box?.Enabled = isOn;
    }

    private void ShowPartsForPacking()
    {
        SetObjsActive([m_Drag, m_Replace], true);
        SetObjActive(m_Character, false);
    }

    /// <summary>
    /// Call it once the key has risen, as the height at that moment becomes the middle of the bob.
    /// Four legs of 0.5 s make a 2 s round that ends where it began, so the loop does not jump. The
    /// caller keeps the tween in order to kill it.
    /// </summary>
    private Tween? Bobbing(SceneNode? key)
    {
        if (key is null)
            return null;
        var rest = key.LocalPosition.Y;
        var bob = new TweenSequence();
        foreach (var y in new[] { rest + Bob, rest, rest - Bob, rest })
            bob.Add(key.TweenLocalPositionY(y, BobSeconds).Eased(Ease.Linear));
        bob.Looped(-1);
        return bob.Owner(this);
    }

    private IEnumerator<Wait> TanZiAnim() => Blink(tanzi);

    private IEnumerator<Wait> TanHuangAnim() => Blink(tanhuang);

    /// <summary>Three flashes of the highlighted look, 1.4 s in all.</summary>
    private IEnumerator<Wait> Blink(View[] views)
    {
        for (var flash = 0; flash < 5; flash++)
        {
            // Beats 0, 2 and 4 are highlighted and 1 and 3 normal: five beats of 0.28 s.
            Paint(views, flash % 2 == 0 ? highLighting : normal);
            yield return Wait.Seconds(BlinkSeconds);
        }
        // Reached only when the flash runs out; whoever stops it early has to repaint.
        Paint(views, normal);
    }

    /// <summary>
    /// Three rounds of one second on and one second off, 6 s in all, ending hidden.
    /// </summary>
    private IEnumerator<Wait> BlinkLine(SceneObject? line)
    {
        for (var flash = 0; flash < 3; flash++)
        {
            SetObjActive(line, true);
            yield return Wait.Seconds(1);
            SetObjActive(line, false);
            yield return Wait.Seconds(1);
        }
    }

    /// <summary>The wrong key goes in, leaves a pin across the line, and comes back out.</summary>
    private IEnumerator<Wait> YaoShiR1(SceneNode? key, string approach)
    {
        yield return Wait.Seconds(GetAnimLength(approach));
        SetObjActive(key, false);
        // The key inside the lock is a separate model, the same one whichever offered key was
        // wrong.
        SetObjActive(yaoshi2, true);
        PlayAnim("yaoshi1");
        yield return Wait.Seconds(WrongPause);
        SetAnimSpeed("yaoshi1", 0);
        SendIntMsg(CommonUIEvent.SwitchAppTxt, WrongKey);
        var blink = BlinkLine(line1);
        // The blink is stepped from within this routine, so the clip stays frozen until the line
        // has finished.
        while (blink.MoveNext())
            yield return blink.Current;
        SetAnimSpeed("yaoshi1", ResumeSpeed);
        Node.ShakePosition(0.5f, new Vector3(0.05f, 0.05f, 0)).Then(() => OpenUIView(UIPanelName.TipPanel, 0));
        // What is left of the clip, at the faster speed: a clip of 5.11 s would leave 3 s, played
        // in 2 s.
        yield return Wait.Seconds((GetAnimLength("yaoshi1") - WrongPause) / ResumeSpeed);
        SetObjActive(yaoshi2, false);
        SetObjActive(key, true);
        // The key goes back by the clip it came on, so the same length is waited again.
        PlayAnimSetTime(approach, -1, -1);
        yield return Wait.Seconds(GetAnimLength(approach));
        SetObjActive(key == yaoshiReady1 ? yaoshi1Txt : yaoshi2Txt, true);
        yield return Wait.Seconds(0.2f);
        // Only now can a new choice start without overlapping this routine. The draw is unchanged,
        // so the other key is still the right one.
        SetKeysClickable(true);
        SendIntMsg(CommonUIEvent.SwitchAppTxt, 0);
    }

    /// <summary>The right key lifts every pin to the line, and the core turns.</summary>
    private IEnumerator<Wait> YaoShiR2(SceneNode? key, string approach)
    {
        yield return Wait.Seconds(GetAnimLength(approach));
        SetObjActive(key, false);
        SetObjActive(yaoshi1, true);
        PlayAnim("unlocking");
        yield return Wait.Seconds(RightPause);
        SetAnimSpeed("unlocking", 0);
        SendIntMsg(CommonUIEvent.SwitchAppTxt, RightKey);
        var blink = BlinkLine(line2);
        while (blink.MoveNext())
            yield return blink.Current;
        SetAnimSpeed("unlocking", ResumeSpeed);
        yield return Wait.Seconds((GetAnimLength("unlocking") - RightPause) / ResumeSpeed);
        // ClickModel has already hidden the right key's label; this hides the wrong key's, which
        // is yaoshi1Txt when _IsYaoShi1 is true.
        SetObjActive(_IsYaoShi1 ? yaoshi1Txt : yaoshi2Txt, false);
        OpenUIView(UIPanelName.TipPanel, 1);
        yield return Wait.Seconds(NewGameSeconds);
        // A new game starts: the last one's win is taken back.
        MarkWon(false);
        // The reset stops this routine too, but the call after it still runs because no yield lies
        // between them. It must come first, since it brings back upPart and closes the tip before
        // the new game is set up.
        InitCharacter();
        MsicIIEvent();
    }
}
