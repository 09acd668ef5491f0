namespace Tavro.MSIC;

/// <summary>A keyboard that sounds each key the finger or the held pointer crosses, with a pop over the key.</summary>
public class PianoOperatePanel : ScienceUIBase
{
    private const float PopSeconds = 0.5f;

    public PianoBtnImage[] blackImgs = [];
    public PianoBtnImage[] whiteImgs = [];
    public SceneNode[] blackRects = [];
    public SceneNode[] whiteRects = [];
    public SoundSource[] blackAudio = [];
    public SoundSource[] whiteAudio = [];

    public override void OpenPanel(params object[] args)
    {
        base.OpenPanel(args);
        foreach (var rect in blackRects.Concat(whiteRects))
        {
            rect.KillTweens();
            rect.LocalScale = Vector3.Zero;
        }
        foreach (var key in blackImgs.Concat(whiteImgs))
            key.ResetImg();
        StopUIEffectMusic();
    }

    protected override void OnStart()
    {
        Wire(blackImgs, blackRects, blackAudio);
        Wire(whiteImgs, whiteRects, whiteAudio);
        SetActive(false);
    }

    private static void Wire(PianoBtnImage[] keys, SceneNode[] rects, SoundSource[] notes)
    {
        for (var i = 0; i < rects.Length && i < keys.Length; i++)
        {
            var (rect, note) = (rects[i], notes.At(i));
            // A mouse that only passes over the keys plays nothing: a key sounds when pressed, or when a held pointer
            // slides onto it. A touch that begins on a key enters it as it presses it, and sounds once.
            keys[i].onPointerEnter += _ =>
            {
                if (Input.IsDown && !Input.WentDown)
                    Sound(rect, note);
            };
            keys[i].onPointerDown += _ => Sound(rect, note);
        }
    }

    private static void Sound(SceneNode rect, SoundSource? note)
    {
        note?.Play();
        rect.KillTweens();
        rect.LocalScale = Vector3.Zero;
        rect.TweenScale(1, PopSeconds).Then(() => rect.TweenScale(0, PopSeconds));
    }
}
