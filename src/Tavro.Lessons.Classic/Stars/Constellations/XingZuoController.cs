/*
 * Finding the target opens the panel and starts the narration, with background music to follow;
 * after that each xingzuo method passes a sky's index to ShowSky, which changes the dome and the
 * active button together.
 */
namespace Tavro.Classic;

/// <summary>The learner looks round three skies of constellations, one after the other.</summary>
public class XingZuoController : FoundLesson
{
    /// <summary>The button of each sky, which leads to the next.</summary>
    public SceneObject? xingzuoBtn1,
        xingzuoBtn2,
        xingzuoBtn3;

    public Material[] skyboxs = [];
    public PanoramaSky? panoSkybox;

    /// <summary>The narration.</summary>
    public peiyinAudioPlayController? peiyin;
    public SceneObject? mainPanel;
    public SceneObject? mainObj;

    private SoundSource? bgAudio;

    public override void OnFound()
    {
        mainPanel.Show();
        mainObj.Show();
        peiyin?.SceneObject.Show();
        // The delay is the narration clip's length, or 0 when there is none.
        CallLater(playBg, peiyin?.Get<SoundSource>()?.Sound?.Length ?? 0);
    }

    public void playBg() => bgAudio?.Play();

    public void xingzuo1() => ShowSky(1);

    public void xingzuo2() => ShowSky(2);

    public void xingzuo3() => ShowSky(0);

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        bgAudio = Get<SoundSource>();
    }

    private void ShowSky(int sky)
    {
        // A press during the button's sound is dropped, so quick presses cannot skip a sky.
        if (commonBtnAudio is { IsPlaying: true })
            return;
        commonBtnAudio?.Play();
        panoSkybox?.Show(skyboxs.At(sky));
        // After xingzuo1, sky is 1 and only xingzuoBtn2 stays active.
        xingzuoBtn1?.Active = sky == 0;
        xingzuoBtn2?.Active = sky == 1;
        xingzuoBtn3?.Active = sky == 2;
    }
}
