namespace Tavro.Core;

/// <summary>
/// The timing of a drop-in animation of one property: once, there and back, or looped. Switching it off resets the
/// property, so switching it on again replays it.
/// </summary>
public class AnimationTemplate : ApplicationBase
{
    /// <summary>How many seconds short of the end the way back begins.</summary>
    private const float TurnMargin = 0.01f;

    public bool isAutoPlay = true;

    /// <summary>There and back.</summary>
    public bool isBack;
    public bool isLoop;

    /// <summary>The seconds of one way.</summary>
    public float animationTime = 0.5f;
    public EaseActionMethod easetype;
    public SceneEvent animStartCallBack = new();

    /// <summary>Raised at the end of every pass.</summary>
    public SceneEvent animEndCallBack = new();

    private Quaternion m_InitRotation;
    private bool _IsInit;
    private bool _IsPlaying;
    private float _AnimationNowTime;
    private float _PlaySpeed = 1;

    // Counts the plays, so that a routine can tell when a callback has stopped or replaced its own.
    private int _play;

    /// <summary>The node's place as recorded, from its anchors for a UI rectangle (<see cref="SceneNode.LocalPlace"/>).</summary>
    protected Vector3 m_InitPostion { get; private set; }

    protected Vector3 m_InitScale { get; private set; }

    /// <summary>Made at the first step; a later change of ease does not reach it.</summary>
    protected EaseAnimationDrive m_EaseDrive => field ??= new EaseAnimationDrive(1, 0, 1, easetype);

    public void Play()
    {
        if (IsPlay() && !_IsPlaying && SceneObject.ActiveInScene)
            TemplateMethod();
    }

    public void ResetAndPlay()
    {
        Prepare();
        AnimReset();
        Play();
    }

    public void Stop()
    {
        if (!_IsPlaying)
            return;
        _play++;
        StopRoutine(AnimationDrive);
        PlayEnd();
    }

    /// <summary>Jumps to the final state, without the end callbacks.</summary>
    public void PlayEnd()
    {
        Prepare();
        _AnimationNowTime = isBack ? 0 : animationTime;
        AnimUpdate(isBack ? 0 : 1);
        _IsPlaying = false;
    }

    public void PlayStart()
    {
        _IsPlaying = true;
        animStartCallBack.Raise();
    }

    public void AddListener(Action? action, PlayActionType type)
    {
        if (action is not null)
            CallBacks(type).Add(action);
    }

    public void RemoveListener(Action? action, PlayActionType type)
    {
        if (action is not null)
            CallBacks(type).Remove(action);
    }

    /// <summary>Records the pose that a reset returns to.</summary>
    public void InitAction() =>
        (m_InitPostion, m_InitRotation, m_InitScale) = (Node.LocalPlace, Node.LocalRotation, Node.LocalScale);

    public virtual void AnimReset()
    {
        if (_IsInit)
            (Node.LocalScale, Node.LocalRotation, Node.LocalPlace) = (m_InitScale, m_InitRotation, m_InitPostion);
    }

    /// <summary>Runs once, before the first play.</summary>
    public virtual void AnimEnable() { }

    /// <summary>Runs at the beginning of every pass.</summary>
    public virtual void AnimStart() { }

    /// <summary>Applies the time, from 0 to 1, to the property. False ends the play.</summary>
    public virtual bool AnimUpdate(float progress) => false;

    public virtual void TemplateMethod()
    {
        Prepare();
        var play = ++_play;
        PlayStart();
        if (play == _play)
            StartRoutine(AnimationDrive);
    }

    /// <summary>False vetoes a start.</summary>
    public virtual bool IsPlay() => true;

    protected override void OnActivated()
    {
        Prepare();
        if (isAutoPlay)
            Play();
    }

    protected override void OnDeactivated()
    {
        Stop();
        AnimReset();
    }

    protected float Eased(float from, float to, float progress) =>
        progress >= 1 ? to : from + (to - from) * m_EaseDrive.GetProgress(progress);

    private SceneEvent CallBacks(PlayActionType type) =>
        type == PlayActionType.OnStart ? animStartCallBack : animEndCallBack;

    private void Prepare()
    {
        if (_IsInit)
            return;
        InitAction();
        _IsInit = true;
        AnimEnable();
    }

    private IEnumerator<Wait> AnimationDrive()
    {
        var play = _play;
        do
        {
            AnimStart();
            (_AnimationNowTime, _PlaySpeed) = (0, 1);
            var running = AnimUpdate(0);
            while (running)
            {
                yield return Wait.NextFrame;
                running = Advance() && AnimUpdate(_AnimationNowTime / animationTime);
            }
            yield return Wait.NextFrame;
            animEndCallBack.Raise();
            if (play != _play)
                yield break;
        } while (isLoop);
        PlayEnd();
    }

    /// <summary>False when the pass is over.</summary>
    private bool Advance()
    {
        _AnimationNowTime += Clock.Delta * _PlaySpeed;
        if (!isBack)
            _PlaySpeed = 1;
        else if (_PlaySpeed > 0 && _AnimationNowTime >= animationTime)
            (_AnimationNowTime, _PlaySpeed) = (animationTime - TurnMargin, -1);
        else if (_PlaySpeed < 0 && _AnimationNowTime <= 0)
            return false;
        return animationTime > 0 && _AnimationNowTime < animationTime;
    }
}
