/*
 * Handles pointer-down events only. OnCreated notes the resting scale and finds the sound source
 * and the control; a press then uses them for the bounce and the sound, which are switched on
 * separately.
 */
namespace Tavro.Core;

/// <summary>Answers a press on a control with a click sound and a little bounce.</summary>
public class BtnClickHandler : ScriptComponent, IPointerListener
{
    private const float PunchSeconds = 0.4f;
    private const int PunchRate = 12;
    private const float PunchRebound = 0.5f;

    private static readonly Vector3 Punch = new(0.2f, 0.2f, 0);

    public bool hasClickAudio = true;
    public bool hasClickEffect;

    /// <summary>By default the one on the object "BtnAudioSource".</summary>
    [MayBeUnset]
    public SoundSource? audioSource;

    [MayBeUnset]
    public Sound? clickSound;

    private Vector3 _OriginalSclae;
    private UIControl? _Selectable;

    public PointerKinds Listens => PointerKinds.Down;

    public void OnPointer(PointerEvent pointer) => OnPointerDown(pointer);

    public void OnPointerDown(PointerEvent pointer)
    {
        if (Input.Touches.Length > 1)
            return;
        // An object without a UIControl still bounces; one whose control is not interactable does
        // not, though its sound plays.
        if (hasClickEffect && _Selectable is not { Interactable: false })
        {
            // A new press may cut into a running bounce, so the resting scale is restored before
            // the next punch, or the sizes would drift.
            Node.KillTweens();
            Node.LocalScale = _OriginalSclae;
            Node.PunchScale(Punch, PunchSeconds, PunchRate, PunchRebound).Independent();
        }
        if (hasClickAudio && clickSound is not null)
            audioSource.Alive()?.PlayOnce(clickSound);
    }

    protected override void OnCreated()
    {
        audioSource ??= Scene.Find("BtnAudioSource").GetT<SoundSource>();
        _OriginalSclae = Node.LocalScale;
        _Selectable = Get<UIControl>();
    }
}
