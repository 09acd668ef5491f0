namespace Tavro.MSIC;

/// <summary>
/// The many-barrelled gun drives in and fires once; then the learner drives it with the stick and holds the fire button
/// for 1.8 s to load a volley, which goes off when the button is let go.
/// </summary>
public class SarvelMachineGunController : SarvelCommonCharacterBase
{
    private const string Raise = "up";
    private const string Volley = "attack";
    private const string FirstVolley = "upattack";
    private const float RaiseSpeed = 0.2f;
    private const float FirstShot = 0.05f;

    /// <summary>Seconds that the fire button must be held to load a volley.</summary>
    private const float LoadSeconds = 1.8f;

    /// <summary>The board that reads out the first concept text.</summary>
    public Text3D? info;

    /// <summary>The shots, one child for each barrel that fires.</summary>
    public SceneNode? pao;

    /// <summary>An impact for each shot, paired by index.</summary>
    public SceneNode? explode;

    /// <summary>The card that stands beside the gun on the introduction.</summary>
    public SceneObject? concept;

    /// <summary>A volley is loaded.</summary>
    private bool _IsAttack;

    /// <summary>The fire button is held.</summary>
    private bool _IsTime;

    private float _Timer = LoadSeconds;
    private SceneNode[] _ExplodePos = [];
    private SceneNode[] _Explode = [];

    public override void InitCharacter()
    {
        base.InitCharacter();
        (_IsAttack, _IsTime, _Timer) = (false, false, LoadSeconds);
        concept.Hide();
        info.Hide();
        SetObjsActive([pao, explode], false);
        SetObjsActive(_Explode, false);
    }

    /// <summary>The introduction stands as it did when the lesson opened, its card beside the gun.</summary>
    public override void ClickBack()
    {
        base.ClickBack();
        concept.Show();
    }

    public override void MsicIEvent()
    {
        concept.Hide();
        info.Show();
        SwitchTagSeq(0);
    }

    /// <summary>The note card holds the first page's text, and so is there on that page alone.</summary>
    public override void ClickRight(int progress)
    {
        base.ClickRight(progress);
        ShowNoteOn(progress);
    }

    public override void ClickLeft(int progress)
    {
        base.ClickLeft(progress);
        ShowNoteOn(progress);
    }

    /// <summary>The build takes the gun apart where the card stands, so the card goes, as it does in Learn.</summary>
    public override void MsicIIIEvent()
    {
        concept.Hide();
        base.MsicIIIEvent();
    }

    /// <summary>The card would ride along with the gun, so it stays behind on the introduction.</summary>
    public override void MsicIIEvent()
    {
        concept.Hide();
        PlayAnim(ScienceAnimName.IDLE);
        base.MsicIIEvent();
    }

    public override void GunParticle() => pao.Show();

    /// <summary>Each shot strikes where it has got to.</summary>
    public override void ExplodeParticle()
    {
        EnableSwipeAndPinch();
        explode.Show();
        foreach (var (index, impact) in _Explode.Index())
        {
            if (_ExplodePos.At(index) is { } shot)
                impact.Position = shot.Position;
            impact.Hide();
            impact.Show();
        }
        pao.Hide();
    }

    /// <summary>Held: the barrels rise, and the volley loads.</summary>
    public override void RBtnDownHandle()
    {
        DisableSwipeAndPinch();
        PlayAnim(Raise, RaiseSpeed);
        (_IsTime, _Timer) = (true, LoadSeconds);
    }

    /// <summary>Let go: a loaded volley fires; one let go too soon is given up.</summary>
    public override void RBtnUpHandle()
    {
        SetAnimSpeed(ScienceAnimName.MOVE, 0);
        if (_IsTime && _IsAttack)
        {
            SetObjsActive(_ExplodePos, true);
            PlayAnim(Volley);
            GunParticle();
        }
        else
        {
            ResetAnim(Raise);
            SendMsg(CommonUIEvent.EnablePanel);
        }
        (_Timer, _IsAttack, _IsTime) = (LoadSeconds, false, false);
    }

    private void ShowNoteOn(int page)
    {
        if (page == 0)
            info.Show();
        else
            info.Hide();
    }

    protected override void OnDrivenIn() => PlayAnim(FirstVolley);

    protected override void OnStart()
    {
        base.OnStart();
        SetText(info, (TextData?.ConceptStrArr).At(0));
        _ExplodePos = pao.GetLinealChild() ?? [];
        _Explode = explode.GetLinealChild() ?? [];
        SetObjsActive([pao, explode], false);
        SetAnimLayer(ScienceAnimName.MOVE, 1);
        AddAnimEvent(Volley, nameof(SarvelAnimEvent.ExplodeParticle), AnimEx.ClipEnd);
        AddAnimEvent(Volley, nameof(SarvelAnimEvent.ActiveOperate), AnimEx.ClipEnd);
        AddAnimEvent(FirstVolley, nameof(SarvelAnimEvent.GunParticle), FirstShot);
        AddAnimEvent(FirstVolley, nameof(SarvelAnimEvent.ExplodeParticle), AnimEx.ClipEnd);
        AddAnimEvent(FirstVolley, nameof(SarvelAnimEvent.ActiveOperate), AnimEx.ClipEnd);
    }

    protected override void OnEveryFrame()
    {
        if (!_IsTime || _IsAttack)
            return;
        _Timer -= Clock.Delta;
        if (_Timer < 0)
            (_Timer, _IsAttack) = (LoadSeconds, true);
    }

    private ScienceTextData? TextData => ScienceTextData.Instance;
}
