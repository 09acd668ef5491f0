/*
 * Adds a close-up, clouds and two background sounds to the flight that FlightController runs.
 * MsicIIEvent starts the sounds and fades the clouds in, and InitCharacter stops and hides them
 * again. While the stick moves, Move raises the pitch of both sounds, and End brings it back to 1.
 */
namespace Tavro.MSIC;

/// <summary>The learner meets the parts of an airliner, then flies it through the clouds.</summary>
public class C919Controller : FlightController
{
    private const int DetailStep = 2;
    private const float ThrustPitch = 1.1f;
    private const float CloudSeconds = 2;

    /// <summary>The close-up of the wing.</summary>
    public SceneObject? detailFrame;

    /// <summary>The image of clouds over the flight.</summary>
    public SceneObject? cloundCanvas;

    public SoundSource? flyingBgAudio;
    public SoundSource? windBgAudio;

    public override void InitCharacter()
    {
        base.InitCharacter();
        detailFrame.Hide();
        cloundCanvas.Hide();
        flyingBgAudio?.Stop();
        windBgAudio?.Stop();
        ShadowPlane.Show();
    }

    public override void ClickLeft(int progress)
    {
        base.ClickLeft(progress);
        // Set on each step in both directions, so leaving step 2 either way hides the close-up.
        SetObjActive(detailFrame, progress == DetailStep);
    }

    public override void ClickRight(int progress)
    {
        base.ClickRight(progress);
        SetObjActive(detailFrame, progress == DetailStep);
    }

    public override void MsicIIEvent()
    {
        OpenControls(narration: 0, isStickLive: true);
        ShadowPlane.Hide();
        flyingBgAudio?.Play();
        windBgAudio?.Play();

        var clouds = cloundCanvas.Show().Image();
        // An earlier fade must end before the alpha goes back to 0, or two would drive the same
        // colour.
        DOKill(clouds);
        clouds?.Color = Color.White with { A = 0 };
        clouds?.TweenAlpha(1, CloudSeconds);
    }

    public override void Move(Vector2 stick)
    {
        if (_IsCanMove)
            SetPitch(ThrustPitch);
        base.Move(stick);
    }

    /// <summary>
    /// Doesn't ask _IsCanMove, so the pitch drops back even if steering was barred while the stick
    /// was held.
    /// </summary>
    public override void End() => SetPitch(1);

    protected override void OnStart()
    {
        base.OnStart();
        HoldGesturesWhileSteering();
    }

    private void SetPitch(float pitch)
    {
        flyingBgAudio?.Pitch = pitch;
        windBgAudio?.Pitch = pitch;
    }
}
