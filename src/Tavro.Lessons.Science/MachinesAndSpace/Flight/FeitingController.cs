namespace Tavro.MSIC;

/// <summary>The learner lifts an airship by letting air out of its ballonet, and steers it once it is off the ground.</summary>
public class FeitingController : FlightController
{
    private const int TopLevel = 5;
    private const float GroundHeight = 0.2f;
    private const float HeightPerLevel = 0.1f;
    private const float ClimbSeconds = 0.3f;
    private const float FadeSeconds = 0.5f;

    /// <summary>Inflate: pumps air in, and the airship sinks.</summary>
    public UIButton? chong;

    /// <summary>Deflate: lets air out, and the airship rises.</summary>
    public UIButton? fang;

    /// <summary>The diagram of the ballonet.</summary>
    public UIImage? qinangImg;

    /// <summary>The diagram at each level, reached by deflating.</summary>
    public Sprite[] fangqiLevelImages = [];

    /// <summary>The diagram at each level, reached by inflating.</summary>
    public Sprite[] chongqiLevelImages = [];

    public Sound? upClickAudio;
    public Sound? downClickAudio;

    private bool _CamIsLookAt;
    private int _Index;
    private PRSRecord? _cameraPose;

    public override void InitCharacter()
    {
        base.InitCharacter();
        (_CamIsLookAt, _Index) = (false, 0);
        _cameraPose?.ResetPRS();
        DOKill(qinangImg);
        qinangImg?.Color = qinangImg.Color with { A = 1 };
        qinangImg?.Sprite = fangqiLevelImages.At(0);
    }

    public override void MsicIIEvent()
    {
        OfferButtons();
        OpenControls(narration: 1, isStickLive: false);
    }

    public void MoveStart() => _CamIsLookAt = ModeType.HasFreeCamera;

    public override void End() => _CamIsLookAt = false;

    protected override void OnStart()
    {
        base.OnStart();
        HoldGesturesWhileSteering();
        joy?.MoveBegan.Add(MoveStart);
        fang.AddListener(() => ChangeLevel(+1, upClickAudio, fangqiLevelImages));
        chong.AddListener(() => ChangeLevel(-1, downClickAudio, chongqiLevelImages));
    }

    protected override void OpenAnim()
    {
        base.OpenAnim();
        if (ModeType.HasFreeCamera)
            _cameraPose = new PRSRecord(CurrentCam?.Node);
    }

    protected override void OnEveryFrameLate()
    {
        if (_CamIsLookAt)
            CurrentCam?.Node.Face(Node.Position);
    }

    private void ChangeLevel(int by, Sound? sound, Sprite[] diagrams)
    {
        _Index += by;
        OfferButtons();
        SetSteerable(_Index > 0);
        DOLocalMoveY(m_Character, GroundHeight + HeightPerLevel * _Index, ClimbSeconds);
        PlayOtherEffectMusic(sound);
        DOKill(qinangImg);
        qinangImg
            ?.TweenAlpha(0, FadeSeconds)
            .Then(() =>
            {
                qinangImg.Sprite = diagrams.At(_Index);
                qinangImg.TweenAlpha(1, FadeSeconds);
            });
    }

    private void OfferButtons()
    {
        fang?.Interactable = _Index < TopLevel;
        chong?.Interactable = _Index > 0;
    }
}
