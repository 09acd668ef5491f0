namespace Tavro.MSIC;

/// <summary>The learner pulls the catapult's arm down with a slider and lets go: from the very bottom it throws.</summary>
public class SarvelCatapultController : SarvelCommonCharacterBase
{
    private const string Demonstration = "yunxing";
    private const string Down = "down";
    private const string Up = "up";
    private const float DemonstrationSpeed = 0.75f;

    /// <summary>The share of the throw after which the arm is at rest and the slider is given back.</summary>
    private const float ThrownAt = 0.9f;

    /// <summary>The impact where the stone lands.</summary>
    public SceneObject? explode;

    /// <summary>The stone.</summary>
    public SceneObject? sphere;

    /// <summary>The stone is in the air, and its landing is watched.</summary>
    private bool _IsExploce;

    /// <summary>The arm moves by itself.</summary>
    private bool _IsUp;

    /// <summary>The release throws, rather than letting the arm swing back.</summary>
    private bool _IsCanShoot;

    private float _Up;
    private float _Down;

    public override void InitCharacter()
    {
        base.InitCharacter();
        (_IsExploce, _IsUp, _IsCanShoot) = (false, false, false);
        sphere.Show();
        explode.Hide();
        ResetAnim(Demonstration);
    }

    /// <summary>The catapult throws once by itself; then the slider is the learner's.</summary>
    public override void MsicIIEvent()
    {
        PlayAnim(Demonstration, DemonstrationSpeed);
        OpenUIView(UIPanelName.OperatePanel);
    }

    public override void MsicIIIEvent()
    {
        sphere.Hide();
        base.MsicIIIEvent();
    }

    public override void ExplodeParticle()
    {
        if (explode?.Node is { } impact && sphere?.Node is { } stone)
            impact.Position = stone.Position;
        explode.Hide();
        explode.Show();
        sphere.Hide();
    }

    /// <summary>Holds the arm where the slider puts it: 1 at rest, 0 pulled right down.</summary>
    public override void PlayDown(float value)
    {
        DisableSwipeAndPinch();
        _IsUp = false;
        sphere.Show();
        PlayAnim(Down, 0);
        SetAnimNormalizedTime(Down, 1 - value);
    }

    /// <summary>The slider is let go: the arm throws from the bottom, and from anywhere else swings back.</summary>
    public override void PlayUp(bool value)
    {
        _IsUp = true;
        _IsCanShoot = value;
        if (!value)
        {
            PlayAnim(Down, -1);
            return;
        }
        _IsExploce = true;
        PlayAnim(Up);
    }

    protected override void OnStart()
    {
        base.OnStart();
        AddAnimEvent(Demonstration, nameof(SarvelAnimEvent.ExplodeParticle), AnimEx.ClipEnd);
        AddAnimEvent(Demonstration, nameof(SarvelAnimEvent.ActiveOperate), AnimEx.ClipEnd);
    }

    protected override void OnEveryFrame()
    {
        if (_IsExploce && sphere?.Node is { } stone && stone.Position.Y <= Node.Position.Y)
        {
            _IsExploce = false;
            ExplodeParticle();
        }
        if (!_IsUp || m_Animation is null)
            return;
        if (_IsCanShoot)
        {
            // A throw that ended within one long frame reads as done, not as not yet begun.
            _Up = IsPlaying(Up) ? GetAnimNormalizedTime(Up) : 1;
            SendFloatMsg(ScienceUIEvent.PalyProgress, _Up);
            if (_Up < ThrownAt)
                return;
            (_IsExploce, _IsUp) = (false, false);
            EnableSwipeAndPinch();
            SendFloatMsg(ScienceUIEvent.PalyProgress, 1);
            SendMsg(CommonUIEvent.EnablePanel);
        }
        else
        {
            _Down = GetAnimNormalizedTime(Down);
            SendFloatMsg(ScienceUIEvent.PalyProgress, 1 - _Down);
            if (_Down > 0)
                return;
            (_IsExploce, _IsUp) = (false, false);
            EnableSwipeAndPinch();
            SendMsg(CommonUIEvent.EnablePanel);
        }
    }
}
