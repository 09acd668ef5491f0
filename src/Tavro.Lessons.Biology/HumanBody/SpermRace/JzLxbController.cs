/// <summary>
/// The sperm race: the learner steers one sperm towards the egg and pushes it on with the go button, against rivals
/// that are pushed on too. The first to touch the egg decides; when it is the learner's, the learner must then tap
/// quickly enough, in slow motion, to get in. Sounds are played by the lesson object, "Character".
/// </summary>
public class JzLxbController : ApplicationBase
{
    /// <summary>The learner's sperm, by its object's name.</summary>
    public const string PlayerName = "playerParent";

    private const string TailClip = "idle";
    private const string PlayerCollider = "jingziGame";
    private const string Sounder = "Character";
    private const float PlayerDrag = 0.3f;
    private const float FirstPushAfter = 4;
    private const float PushEvery = 2;
    private const float RivalPushMin = 3;
    private const float RivalPushMax = 7;
    private const float RivalPushOnGo = 4;
    private const float Turning = 0.05f;
    private const float SlowMotion = 0.1f;
    private const float TapWindow = 0.5f;
    private const float TailSpeedStep = 0.4f;
    private const float TailSpeedToWin = 5;
    private const float IntoEgg = 0.39f;
    private const float WinSeconds = 6;
    private const float LossSeconds = 4;
    private const float RingGrowth = 1.5f;
    private const float GoRingSeconds = 1;
    private const float TapRingSeconds = 0.1f;

    public const string WonText = "成功，动画设计1";
    public const string LostText = "失败，缺少动画设计";

    /// <summary>The race's scene.</summary>
    public SceneObject? gameSceneObjs;

    public UIButton? backBtn;

    /// <summary>The go button: one push forwards.</summary>
    public UIButton? jiasuBtn;

    /// <summary>The button that the learner taps, in slow motion, to get into the egg.</summary>
    public UIButton? speedBtn;

    /// <summary>The learner's sperm, "playerParent"; its child "jingziGame" has its collider.</summary>
    public SceneNode? gamePlayerTran;

    /// <summary>The egg cell.</summary>
    public SceneNode? nuanxibaoTran;

    /// <summary>The force of one push of the go button.</summary>
    public float playerMoveSpeed = 5;

    [RunState]
    public Body? playerRigidbody;

    /// <summary>The learner's sperm's clips; "idle" beats its tail.</summary>
    public ClipPlayer? playerAni;

    /// <summary>The rivals, each with a body and a collider, pushed along their own right axis.</summary>
    public SceneNode?[] otherJzTranS = [];

    [RunState]
    public Vector3 orginalPosition;

    [RunState]
    public Vector3 orginalRotation;

    [RunState]
    public Vector3[] otherJzTranPosition = [];

    [RunState]
    public Vector3[] otherJzTranRotation = [];

    public UIText? gameResultText;

    /// <summary>The countdown.</summary>
    public UIText? gameStartTimeText;

    [RunState]
    public Tween? resultTweener;

    /// <summary>Says at once that a rival got there first.</summary>
    public SceneObject? resultWindow;

    public SceneObject? successDig;

    public SceneObject? faileDig;

    [RunState]
    public bool isArrived;

    /// <summary>A ring that pulses at each push or tap.</summary>
    public UIRect? circleEffect;

    /// <summary>The arrow over the learner's sperm.</summary>
    public SceneObject? playerJiantou;

    public Sound? daojishiClip;

    public Sound? winClip;

    public Sound? faileClip;

    /// <summary>The music of the race.</summary>
    public SoundSource? GameBgSource;

    [RunState]
    private bool _recorded;

    protected override void OnFirstFrame() => Record();

    /// <summary>The race is hidden with its step: nothing of it runs on, and time runs at its own pace again.</summary>
    protected override void OnDeactivated()
    {
        CancelCalls();
        StopRoutines();
        Clock.Scale = 1;
    }

    /// <summary>The race scene, with its countdown. The rivals start being pushed four seconds on.</summary>
    public void gameScene()
    {
        SetObjsActive(
            [playerJiantou, jiasuBtn?.SceneObject, gameStartTimeText?.SceneObject, backBtn?.SceneObject],
            true
        );
        jiasuBtn?.Interactable = false;
        gameSceneObjs.Show();
        CancelCall(PushRivals);
        CallRepeatedly(PushRivals, FirstPushAfter, PushEvery);
        StopRoutine(Countdown);
        StartRoutine(Countdown());
    }

    /// <summary>Everything back at the start, at rest, in real time.</summary>
    public void back()
    {
        Record();
        MarkWon(false);
        StopRoutine(Countdown);
        gameStartTimeText?.SceneObject.Hide();
        CancelCall(stopTime);
        SetObjsActive([backBtn?.SceneObject, speedBtn?.SceneObject, circleEffect?.SceneObject], false);
        SetTailSpeed(1);
        if (gamePlayerTran is { } player)
            (player.Position, player.Angles) = (orginalPosition, orginalRotation);
        resultTweener?.Kill();
        SetPlayerCollider(true);
        gameSceneObjs.Hide();
        gameResultText?.Text = "";
        CancelCall(PushRivals);
        foreach (var rival in otherJzTranS)
            BodyOf(rival)?.Velocity = Vector3.Zero;
        playerRigidbody?.Velocity = Vector3.Zero;
        isArrived = false;
        for (var i = 0; i < otherJzTranS.Length; i++)
        {
            if (otherJzTranS[i] is not { } rival)
                continue;
            SetColliderEnabled(rival.FirstBelow<Collider>(activeOnly: false));
            (rival.Position, rival.Angles) = (otherJzTranPosition.At(i), otherJzTranRotation.At(i));
        }
        SetObjsActive([successDig, faileDig, resultWindow], false);
        Clock.Scale = 1;
    }

    /// <summary>The go button: a push forwards for the learner's sperm, and a smaller one for every rival.</summary>
    public void goAhead()
    {
        Pulse(GoRingSeconds);
        playerRigidbody?.Push(gamePlayerTran?.Forward * playerMoveSpeed ?? Vector3.Zero);
        foreach (var rival in otherJzTranS)
            if (rival is not null)
                BodyOf(rival)?.Push(rival.Right * RivalPushOnGo);
    }

    /// <summary>Steering: the sperm turns a little towards the way the stick points.</summary>
    public void gameRotate(Vector2 v)
    {
        if (v == Vector2.Zero || gamePlayerTran is not { } player)
            return;
        var towards = Quaternion.Facing(Vector3.Normalize(new Vector3(v.X, 0, v.Y)));
        player.LocalRotation = Quaternion.Slerp(player.LocalRotation, towards, Turning);
    }

    /// <summary>A tap in the slow motion: the tail beats faster, and once it is fast enough the next tap gets in.</summary>
    public void jiasuAction()
    {
        // A tablet would buzz here; a desktop has nothing to buzz, and the ring answers the tap.
        Pulse(TapRingSeconds);
        var speed = playerAni?[TailClip]?.Speed ?? 0;
        if (speed < TailSpeedToWin)
        {
            SetTailSpeed(speed + TailSpeedStep);
            CharacterBase.PlayAnim(playerAni, TailClip, speed + TailSpeedStep);
        }
        else
            success();
    }

    public void restGameScene()
    {
        isArrived = false;
        Clock.Scale = 1;
    }

    /// <summary>Something has touched the egg. Only the first touch of a race counts.</summary>
    public void targetArrived(string name)
    {
        if (isArrived)
            return;
        isArrived = true;
        jiasuBtn?.SceneObject.Hide();
        CancelCall(PushRivals);
        if (name != PlayerName)
        {
            faile(name);
            return;
        }
        Clock.Scale = SlowMotion;
        foreach (var rival in otherJzTranS)
            BodyOf(rival)?.Velocity = Vector3.Zero;
        speedBtn?.SceneObject.Show();
        CallLater(stopTime, TapWindow);
    }

    /// <summary>The learner's sperm gets into the egg.</summary>
    public void success()
    {
        gameResultText?.Text = WonText;
        CancelCall(stopTime);
        SetObjsActive([speedBtn?.SceneObject, circleEffect?.SceneObject], false);
        Clock.Scale = 1;
        playerRigidbody?.Velocity = Vector3.Zero;
        SetPlayerCollider(false);
        if (gamePlayerTran is not { } player)
            return;
        if (nuanxibaoTran is { } egg)
            player.Face(egg.Position);
        playerJiantou.Hide();
        resultTweener = player
            .TweenLocalPositionZ(player.LocalPosition.Z + IntoEgg, WinSeconds)
            .Eased(Ease.InCubic)
            .Then(() =>
            {
                successDig.Show();
                PlaySound(winClip);
                MarkWon();
            });
    }

    /// <summary>The race is lost: by the learner's too few taps (no name), or to the rival of that name.</summary>
    public void faile(string name)
    {
        gameResultText?.Text = LostText;
        if (name.Length == 0)
        {
            faileDig.Show();
            PlaySound(faileClip);
        }
        else if (Scene.Find(name) is { } winner)
        {
            gameResultText?.Text = $"失败，动画设计1: {name}进入卵细胞";
            var rival = winner.Node;
            BodyOf(rival)?.Velocity = Vector3.Zero;
            SetColliderEnabled(rival.FirstBelow<Collider>(activeOnly: false), false);
            if (nuanxibaoTran is { } egg)
                rival.Face(egg.Position);
            rival.Turn(new Vector3(0, -90, 0));
            resultTweener = rival
                .TweenLocalPositionZ(rival.LocalPosition.Z + IntoEgg, LossSeconds)
                .Eased(Ease.InQuad)
                .Then(() =>
                {
                    faileDig.Show();
                    PlaySound(faileClip);
                });
            resultWindow.Show();
        }
        SetObjsActive([speedBtn?.SceneObject, circleEffect?.SceneObject], false);
    }

    /// <summary>The time for tapping is up: too slow a tail loses, a fast one waits for the next tap.</summary>
    public void stopTime()
    {
        if ((playerAni?[TailClip]?.Speed ?? 0) < TailSpeedToWin)
            faile("");
    }

    private IEnumerator<Wait> Countdown()
    {
        gameStartTimeText?.Text = "3";
        yield return Wait.Seconds(1);
        gameStartTimeText?.Text = "2";
        PlaySound(daojishiClip);
        yield return Wait.Seconds(1);
        gameStartTimeText?.Text = "1";
        yield return Wait.Seconds(1);
        gameStartTimeText?.Text = "Start!";
        jiasuBtn?.Interactable = true;
        circleEffect?.SceneObject.Show();
        yield return Wait.Seconds(1);
        gameStartTimeText?.Text = "";
        GameBgSource?.Play();
    }

    private void PushRivals()
    {
        foreach (var rival in otherJzTranS)
            if (rival is not null)
                BodyOf(rival)?.Push(rival.Right * Chance.Between(RivalPushMin, RivalPushMax));
    }

    private void Pulse(float seconds)
    {
        if (circleEffect is not { } ring)
            return;
        ring.KillTweens();
        ring.LocalScale = Vector3.One;
        var image = ring.SceneObject.Get<UIImage>();
        image?.Color = image.Color with { A = 1 };
        image?.TweenAlpha(0, seconds);
        ring.TweenScale(RingGrowth, seconds);
    }

    private void SetTailSpeed(float speed)
    {
        if (playerAni?[TailClip] is { } tail)
            tail.Speed = speed;
    }

    private void SetPlayerCollider(bool on) =>
        SetColliderEnabled(gamePlayerTran?.Descendant(PlayerCollider)?.SceneObject.Get<Collider>(), on);

    private void PlaySound(Sound? clip) => Scene.Find(Sounder).Tell("playAudioClip", clip);

    private static Body? BodyOf(SceneNode? node) => node?.SceneObject.Get<Body>();

    /// <summary>The start of the race: the sperm's world poses, taken once, with the learner's body.</summary>
    private void Record()
    {
        if (_recorded)
            return;
        _recorded = true;
        playerRigidbody ??= BodyOf(gamePlayerTran);
        playerRigidbody?.Drag = PlayerDrag;
        if (gamePlayerTran is { } player)
            (orginalPosition, orginalRotation) = (player.Position, player.Angles);
        otherJzTranPosition = [.. otherJzTranS.Select(rival => rival?.Position ?? Vector3.Zero)];
        otherJzTranRotation = [.. otherJzTranS.Select(rival => rival?.Angles ?? Vector3.Zero)];
    }
}
