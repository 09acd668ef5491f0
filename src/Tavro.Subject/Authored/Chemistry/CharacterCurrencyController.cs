using System.Diagnostics;

namespace Tavro.App.Character;

/// <summary>
/// A chemistry lesson authored as data ("currency" here means "generic"): each step lists what it shows and plays. An App
/// step plays ranges of frames in turn, some after a button, and hands over to a <see cref="ChemistryCharacterApp"/>.
/// </summary>
public class CharacterCurrencyController : ChemistryCharacterBase
{
    private const int NoStep = -1;

    public ControllerData[] _IntroduceArr = [];
    public ControllerData[] _ConceptArr = [];
    public ControllerData[] _AppArr = [];

    /// <summary>Controls, marks and labels: every step hides them, unless it lists them as its own.</summary>
    public SceneObject?[] passingObjects = [];

    /// <summary>The scale that the model grows to when a stage starts.</summary>
    public float characterScale = 1;

    protected readonly List<AniPlayInfo> currentPlayAnis = [];

    /// <summary>The App entry that plays, or whose button is being waited for.</summary>
    protected AnimalInfo? m_currentInfo;

    private readonly StepDirector<AnimalInfo> _steps;

    /// <summary>The App step whose entries may follow one another.</summary>
    private int m_currentProgess = NoStep;
    private ChemistryCharacterApp? m_appObject;

    public CharacterCurrencyController() => _steps = new(this, StepsOf, ShowOrHiddenSceneObject);

    public override void InitCharacter()
    {
        CancelCalls();
        m_appObject?.Abandon();
        DOKill(m_Character);
        m_currentProgess = NoStep;
    }

    public override void ClickIntroduce()
    {
        StartStage(BtnState.Introduce);
        GrowModel();
    }

    public override void ClickConcept()
    {
        StartStage(BtnState.Concept);
        GrowModel();
    }

    public override void ClickApp()
    {
        StartStage(BtnState.App);
        if (_AppArr.First()?.animals.First() is { } entry)
        {
            if (!entry.triggerObject.Exists())
                m_currentProgess = 0;
            PlayOrOffer(entry);
        }
        DoApp();
        GrowModel();
    }

    public override void ClickBtnLeft(BtnState state, int progress)
    {
        LeaveStep(state, progress);
        if (
            _steps.GoBackTo(state, progress)?.animals.First() is { } entry
            && state == BtnState.App
            && !entry.triggerObject.Exists()
        )
            PlayEntry(entry);
    }

    public override void ClickBtnRight(BtnState state, int progress)
    {
        LeaveStep(state, progress);
        if (state == BtnState.App && progress == 0)
        {
            ClickApp();
            return;
        }

        var step = _steps.GoOnTo(state, progress);
        if (state != BtnState.App)
            return;
        if (step?.animals.First() is { } entry)
            PlayOrOffer(entry);
        DoApp();
    }

    /// <summary>Hands over to the App component, if the lesson has one.</summary>
    public void DoApp()
    {
        if (m_appObject is null)
            (m_appObject = Get<ChemistryCharacterApp>())?.initApp(this);
        m_appObject?.ClickApp();
    }

    public virtual void ShowOrHiddenSceneObject(SceneObject?[]? hiddenObjects, SceneObject?[]? aloneObjects) =>
        _steps.SwitchObjects(hiddenObjects, aloneObjects);

    /// <summary>Locks or frees the main panel's forward button.</summary>
    public void SetRigthButton(bool bUse)
    {
        // Also while it is hidden, as it is in the App: else it could come back still locked.
        var button = m_SceneMgr
            ?.MainCanvas?.Node.Child(nameof(UIPanelName.MainPanel))
            ?.Descendant("ConceptRight/SwitchRBtn");
        button.Button()?.Interactable = bUse;
        SetObjActive(button?.Child("RightImg"), bUse);
    }

    public void IninAllControllers() => _steps.CollectObjects(passingObjects);

    public void InitAnimal()
    {
        _steps.PrepareClips();
        foreach (var entry in _steps.ClipsOf(BtnState.Concept).Where(entry => entry.repeat == 1))
            AddAnimEndEvent(entry.animalName, () => Repeat(entry));
    }

    public virtual void InitAppBottons()
    {
        _steps.ApplyLayers(BtnState.App);
        foreach (var entry in _steps.ClipsOf(BtnState.App))
        {
            if (!entry.triggerObject.Exists())
                continue;
            Trace.WriteLine(entry.triggerObject.Name);
            entry
                .triggerObject.Button()
                .AddListener(() =>
                {
                    entry.triggerObject.Hide();
                    OnAppButtonClick(entry);
                });
        }
    }

    public virtual void OnAppButtonClick(AnimalInfo ani)
    {
        Trace.WriteLine("in OnAppButtonClick  PlayAnim");
        if (!IsPlaying(ani.animalName))
            PlayEntry(ani);
    }

    /// <summary>An App entry has played: the next one of its step starts, or offers its button.</summary>
    public virtual void OnAppAnimaPlayEndCallback()
    {
        if (m_currentProgess >= _AppArr.Length)
            return;
        StopAnim(m_Animation, m_currentInfo?.animalName);
        PlayAniBeginAndEndCallBackDelete(false);

        var entries = _AppArr.At(m_currentProgess)?.animals ?? [];
        if (entries.SkipWhile(entry => entry != m_currentInfo).ElementAtOrDefault(1) is not { } next)
            return;
        m_currentInfo = next;
        PlayOrOffer(next);
        Trace.WriteLineIf(next.triggerObject.Exists(), "in OnAppAnimaPlayEndCallback  SetObjActive");
    }

    /// <summary>Plays a clip from one frame, and calls back at another.</summary>
    public virtual void PlayAniBeginAndEndCallBack(string aniName, int fbegin, int fend, Action? action)
    {
        if (aniName.IsNullOrEmpty())
            return;
        PlayAnim(aniName, FrameSpeed);
        if (!IsContain(aniName, out _))
            return;
        var frames = GetAnimLength(aniName) * FrameRateOf(aniName);
        if (frames <= 0)
        {
            Miss.Report(MissKind.Data, $"frames of {aniName}", this);
            return;
        }

        SetAnimTime(aniName, TimeOfFrame(aniName, fbegin))?.Sample();
        if (action is null)
            return;
        var play = new AniPlayInfo(aniName, fbegin, fend > fbegin ? fend : (int)frames, action);
        AddAnimEvent(aniName, TimeOfFrame(aniName, play.endFrame), action);
        currentPlayAnis.Add(play);
    }

    /// <summary>Takes back all end callbacks, or only the first whose clip has not run past it.</summary>
    public virtual void PlayAniBeginAndEndCallBackDelete(bool all)
    {
        foreach (var play in currentPlayAnis.ToArray())
        {
            var endTime = TimeOfFrame(play.aniName, play.endFrame);
            if (!all && GetAnimTime(play.aniName) > endTime)
                continue;
            RemoveAnimEvent(play.aniName, endTime, play.action);
            currentPlayAnis.Remove(play);
            if (!all)
                return;
        }
    }

    protected override void OnStart()
    {
        InitAnimal();
        IninAllControllers();
        InitAppBottons();
        _steps.Show(_IntroduceArr.First());
    }

    protected override void OpenAnimEnd() => _steps.PlayOpeningClip();

    private ControllerData[]? StepsOf(BtnState stage) =>
        stage switch
        {
            BtnState.Introduce => _IntroduceArr,
            BtnState.Concept => _ConceptArr,
            BtnState.App => _AppArr,
            _ => null,
        };

    private void StartStage(BtnState stage)
    {
        PlayAniBeginAndEndCallBackDelete(true);
        _steps.StartStage(stage);
    }

    private void GrowModel() => DOShowCharacter(characterScale, isKill: false);

    private void LeaveStep(BtnState nextStage, int nextStep)
    {
        PlayAniBeginAndEndCallBackDelete(true);
        CancelCalls();
        m_currentProgess = nextStage == BtnState.App ? nextStep : NoStep;
        if (nextStage != BtnState.App)
            m_appObject?.Abandon();
    }

    private void PlayOrOffer(AnimalInfo entry)
    {
        if (entry.triggerObject.Show() is null)
            PlayEntry(entry);
    }

    private void PlayEntry(AnimalInfo entry)
    {
        PlayAniBeginAndEndCallBack(entry.animalName, entry.beginFrame, entry.endFrame, OnAppAnimaPlayEndCallback);
        m_currentInfo = entry;
    }

    private void Repeat(AnimalInfo entry)
    {
        ResetAnim(entry.animalName);
        SetAnimLayer(entry.animalName, entry.animalLayer);
        PlayAnim(entry.animalName, entry.animalSpeed);
    }

    /// <summary>The default clip's rate serves all clips; without one, each goes by its own.</summary>
    private float FrameRateOf(string clip) =>
        (m_Animation?.ClipNamed(m_Animation.DefaultClip) ?? m_Animation?.ClipNamed(clip))?.FrameRate ?? 0;

    private float TimeOfFrame(string clip, int frame) => frame / FrameRateOf(clip);
}
