namespace Tavro.Classic;

/// <summary>An organ makes its entrance; the learner then pages through its knowledge points, each with a label and a narration.</summary>
/// <param name="points">Each point's title in 【】 and its explanation, a line to a paragraph.</param>
public abstract class OrganLesson(params string[] points) : FirstGenerationLesson
{
    /// <summary>Two unseen ideographs, which indent a paragraph.</summary>
    protected const string Indent = "<color=#FFFFFF00>缩进</color>";

    private const float PanelFadeSeconds = 0.5f;

    /// <summary>The lesson's own camera, for use without AR.</summary>
    public SceneObject? skyboxCamera;

    /// <summary>The height from which the model enters.</summary>
    public float chuachangY;

    /// <summary>The seconds that the entrance takes.</summary>
    public float aniDuration = 2;

    /// <summary>Shown until the entrance is over.</summary>
    [MayBeUnset]
    public SceneObject? chuchangCube;

    /// <summary>The particles of the entrance.</summary>
    [MayBeUnset]
    public SceneObject? chuchangParticle;

    /// <summary>Open the knowledge points, the game and the special mode once the entrance is over.</summary>
    [MayBeUnset]
    public UIButton? construBtn,
        gameBtn,
        quweiBtn;

    /// <summary>More buttons that wait for the entrance.</summary>
    public UIButton[] chuchangBtns = [];

    [MayBeUnset]
    public UIButton? nextBtn,
        preBtn;

    /// <summary>The narration of the introduction.</summary>
    public Sound? firstAudio;

    /// <summary>The narration of each point.</summary>
    public Sound[] tagAudios = [];

    /// <summary>The narration of the special mode.</summary>
    public Sound[] aniAudios = [];

    /// <summary>The label of each point.</summary>
    public SceneObject[] Tags = [];

    public SceneObject? mainIntroduceObj;

    /// <summary>The panel of the knowledge points.</summary>
    public SceneObject? itemZhishiIndtroduceObj;
    public UIText? itemIntroduceText;
    public UIText? progressText;

    protected readonly string[] introduceTxts = [.. points.Select(text => Indent + text.Replace("\n", "\n" + Indent))];
    protected bool inArMode = true;
    protected SceneNode? arCamera;
    protected SoundSource? audioPlayer;
    protected Vector3 modelOrginalP;
    protected int mCurIndex;

    /// <summary>The entrance has begun.</summary>
    protected bool istracked;

    /// <summary>The points are open. It is set during the entrance too, so that the model takes no clicks.</summary>
    protected bool inDetailState = true;

    /// <summary>What makes the entrance.</summary>
    protected abstract SceneNode? Model { get; }

    protected virtual Ease EntranceEase => Ease.Linear;

    /// <summary>The seconds for which the particles outlast the entrance.</summary>
    protected virtual float ParticleSeconds => 1;

    public virtual void checkAREnable(bool isar, Camera? arCamera1)
    {
        inArMode = isar;
        if (isar)
            arCamera = arCamera1?.Node;
        else
            inSkyBoxMode();
    }

    public virtual void inSkyBoxMode()
    {
        skyboxCamera?.Tag = Camera.MainTag;
        groundPlaneFirstUse();
    }

    public virtual void groundPlaneFirstUse()
    {
        mainIntroduceObj.Show();
        playAuido(firstAudio);
        onfound();
    }

    public virtual void onfound()
    {
        if (istracked || Model is not { } model)
            return;
        istracked = true;
        model.LocalPosition = model.LocalPosition with { Y = chuachangY };
        model.TweenLocalPositionY(modelOrginalP.Y, aniDuration).Eased(EntranceEase).Then(EndEntrance);
    }

    /// <summary>An organ stays when its card is lost.</summary>
    public void onlost() { }

    public void playAuido(Sound? a)
    {
        audioPlayer?.Sound = a;
        audioPlayer?.Play();
    }

    public virtual void showDetailsTxts(bool show)
    {
        inDetailState = show;
        mainIntroduceObj?.Active = !show;
        itemZhishiIndtroduceObj?.Active = show;
        if (!show)
            audioPlayer?.Stop();
    }

    public virtual void clickModel()
    {
        if (inDetailState)
            return;
        showDetailsTxts(true);
        clickConstruct(mCurIndex);
    }

    public virtual void clickConstruct(int index)
    {
        playAuido(tagAudios.At(index));
        ShowOnlyTag(index);
    }

    public virtual void nextZhishi() => TurnPage(1);

    public virtual void preZhishi() => TurnPage(-1);

    public virtual void changeDetailsShowState()
    {
        if (PagesSound)
            commonBtnAudio?.Play();
        ShowPointText();
        clickConstruct(mCurIndex);
    }

    /// <summary>Fades in everything on a panel, even while the lesson is paused.</summary>
    protected static void FadeIn(SceneObject? panel)
    {
        foreach (var graphic in panel?.Node.AllBelow<UIGraphic>() ?? [])
        {
            graphic.Color = graphic.Color with { A = 0 };
            graphic.TweenAlpha(1, PanelFadeSeconds).Independent();
        }
    }

    /// <summary>Hides every label.</summary>
    public virtual void back2MainInit() => ShowOnlyTag(-1);

    /// <summary>The point on show, from 0.</summary>
    public int CurrentPoint => mCurIndex;

    public int PointCount => introduceTxts.Length;

    /// <summary>The knowledge points are open.</summary>
    public virtual bool PointsOpen => itemZhishiIndtroduceObj?.ActiveInScene == true;

    /// <summary>A page change sounds the shell's button.</summary>
    protected virtual bool PagesSound => true;

    protected override void OnCreated()
    {
        audioPlayer = Get<SoundSource>();
        modelOrginalP = Model?.LocalPosition ?? Vector3.Zero;
        ShowPointText();
    }

    protected virtual void EndEntrance()
    {
        chuchangCube.Hide();
        CallLater(() => chuchangParticle.Alive()?.Discard(), ParticleSeconds);
        foreach (var button in chuchangBtns.Concat([construBtn, gameBtn, quweiBtn]))
            button?.Interactable = true;
        inDetailState = false;
    }

    private void TurnPage(int step)
    {
        mCurIndex = (mCurIndex + step + introduceTxts.Length) % introduceTxts.Length;
        (step > 0 ? preBtn : nextBtn)?.Interactable = true;
        changeDetailsShowState();
    }

    private void ShowPointText()
    {
        progressText?.Text = $"{mCurIndex + 1}/{introduceTxts.Length}";
        itemIntroduceText?.Text = introduceTxts[mCurIndex];
    }

    protected void ShowOnlyTag(int index)
    {
        foreach (var (i, tag) in Tags.Index())
            tag.Active = i == index;
    }
}
