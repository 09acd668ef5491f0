namespace Tavro.App;

/// <summary>
/// A bench of unknown samples: the learner drags a test onto a sample to watch it, and once a first test is over,
/// drags each name label onto its sample. The last label ends the exercise.
/// </summary>
/// <remarks>
/// The scene binds the drag items' events: the tests' matches to <see cref="UISuccess"/>, the labels' to
/// <see cref="BiaoQianSuccess"/>, their drag starts to <see cref="DragStartRight"/> and <see cref="DragStartLeft"/>,
/// and every refused drop to <see cref="Failure"/>. A test is named by its item, "1" onwards; what it shows of a sample
/// is the clip and the result tag named sample then test, "c3".
/// </remarks>
public abstract class SampleBenchController : StageStepController
{
    /// <summary>What the App shows after the first wait of a demonstration ends.</summary>
    public const float AfterDemonstration = 3;

    /// <summary>The wait after the closing narration before the result opens.</summary>
    public const float AfterNarration = 1;

    /// <summary>The App's root.</summary>
    public SceneObject? app;

    /// <summary>The tray of tests, taken away when the last label is on.</summary>
    public SceneObject? ui;

    /// <summary>The tests, named "1" onwards, and the labels.</summary>
    public ChemistryDragItemByTrigger?[] uis = [],
        biaoqians = [];

    /// <summary>The results, named sample then test.</summary>
    public SceneObject?[] tags = [];

    /// <summary>The bench at rest; its clip "app" closes the exercise.</summary>
    public ClipPlayer? idleAnim;

    /// <summary>
    /// What a close-up puts out of sight, such as a results board whose cells its hands and apparatus would stand over;
    /// it comes back with the bench, the new result on it. Nothing by default.
    /// </summary>
    protected virtual SceneObject? CloseUpHides => null;

    /// <summary>Hints: towards the tests, and towards the labels.</summary>
    public SceneObject? shou_right,
        shou_left;

    /// <summary>No test has worked yet since the App began.</summary>
    protected bool _IsFirst = true;

    /// <summary>The labels placed since the App began.</summary>
    protected int _Index;

    /// <summary>How many labels end the exercise.</summary>
    protected abstract int LabelCount { get; }

    /// <summary>The stages that show the tests, each with a clip for every sample.</summary>
    protected abstract IReadOnlyList<ClipPlayer?> Demonstrations { get; }

    /// <summary>The stage of a test and the speed of its clips, or null for a name that is no test.</summary>
    protected abstract (ClipPlayer? Stage, float Speed)? DemonstrationOf(string test);

    /// <summary>A sample's two forms and the App text that its label sends, or null for a name that is no sample.</summary>
    protected abstract (SceneObject? Bare, SceneObject? Labelled, int Text)? SampleOf(string sample);

    /// <summary>All the samples' forms, bare and labelled.</summary>
    protected abstract IEnumerable<(SceneObject? Bare, SceneObject? Labelled)> Samples { get; }

    /// <summary>A test has been dropped on a sample.</summary>
    public void UISuccess(string s1, string s2)
    {
        if (_IsFirst)
        {
            _IsFirst = false;
            shou_left.Show();
        }
        var name = s2 + s1;
        SetObjActive(idleAnim, false);
        Find(tags, name).Show();
        if (DemonstrationOf(s1) is not var (stage, speed))
        {
            PlayCorrect();
            OnUnknownTest();
            return;
        }
        SetObjActive(stage, true);
        SetObjActive(CloseUpHides, false);
        PlayAnim(stage, name, speed);
        DOShowCharacter(stage?.Node);
        StartDemonstrationWait(GetAnimLength(stage, name));
        PlayCorrect();
    }

    /// <summary>A label has been dropped on its sample.</summary>
    public void BiaoQianSuccess(string s1, string s2)
    {
        _Index++;
        SetObjActive(Find(biaoqians, s1), false);
        var text = 0;
        if (SampleOf(s2) is var (bare, labelled, index))
        {
            bare.Hide();
            labelled.Show();
            text = index;
        }
        OnLabelled(text);
        PlayCorrect();
        if (_Index < LabelCount)
            return;
        SetObjsActive(tags, true);
        ui.Hide();
        PlayAnim(idleAnim, "app");
        OnAllLabelled(text);
    }

    public void DragStartRight(string obj)
    {
        shou_right.Hide();
        shou_left.Hide();
    }

    public void DragStartLeft(string obj) => shou_left.Hide();

    public void Failure(SceneObject obj) => PlayCharacterEffectMusic("Error");

    /// <summary>The reset that every step begins with: the stages and the App go.</summary>
    public override void InitCharacter()
    {
        base.InitCharacter();
        SetObjActive(app, false);
    }

    public override void ClickApp()
    {
        InitCharacter();
        app.Show();
        shou_right.Show();
        shou_left.Hide();
        ui.Show();
        SetObjActive(idleAnim, true);
        SetObjActive(CloseUpHides, true);
        foreach (var stage in Demonstrations)
            SetObjActive(stage, false);
        SetObjsActive(tags, false);
        foreach (var (bare, labelled) in Samples)
        {
            bare.Show();
            labelled.Hide();
        }
        foreach (var test in uis)
            test?.Init();
        foreach (var label in biaoqians)
        {
            label?.Init();
            SetObjActive(label, true);
            label?.DisableDrag();
        }
        _IsFirst = true;
        _Index = 0;
        DOShowCharacter(idleAnim?.Node);
    }

    protected override void OnStart()
    {
        foreach (var test in uis)
            test?.OnStart(uis);
        foreach (var label in biaoqians)
            label?.OnStart(biaoqians);
    }

    /// <summary>Waits out a demonstration whose clip lasts that long, then brings the bench back.</summary>
    protected virtual void StartDemonstrationWait(float clipLength) =>
        WaitOutDemonstration(clipLength + AfterDemonstration);

    /// <summary>A test item of a name that has no stage; the bench stays hidden unless the lesson waits it out.</summary>
    protected virtual void OnUnknownTest() { }

    /// <summary>A label is on, with the App text of its sample (0 for a name that is no sample).</summary>
    protected virtual void OnLabelled(int text) => SwitchAppTxt(text);

    /// <summary>The last label is on, the tags shown and the closing clip started.</summary>
    protected virtual void OnAllLabelled(int text) =>
        OpenResultAfter(GetAudioClipLength("App" + text) + AfterNarration);

    /// <summary>Brings the bench back after that many seconds.</summary>
    protected void WaitOutDemonstration(float seconds) => StartRoutine(S(seconds));

    /// <summary>Opens the result after that many seconds.</summary>
    protected void OpenResultAfter(float seconds) => StartRoutine(SS(seconds));

    /// <summary>The stages go, the bench comes back, and every test and every label still out is ready to drag.</summary>
    protected void BackToBench()
    {
        foreach (var stage in Demonstrations)
            SetObjActive(stage, false);
        SetObjActive(idleAnim, true);
        SetObjActive(CloseUpHides, true);
        foreach (var test in uis)
            test?.Init();
        foreach (var label in biaoqians)
            if (label?.SceneObject.Active == true)
                label.Init();
    }

    protected void PlayCorrect() => PlayCharacterEffectMusic("Correct");

    private IEnumerator<Wait> S(float seconds)
    {
        yield return Wait.Seconds(seconds);
        BackToBench();
    }

    private IEnumerator<Wait> SS(float seconds)
    {
        yield return Wait.Seconds(seconds);
        OpenUIView(UIPanelName.ShowPanel);
    }

    private static SceneObject? Find(SceneObject?[] items, string name) =>
        Array.Find(items, item => item.Exists() && item!.Name == name);

    private static Component? Find(Component?[] items, string name) =>
        Array.Find(items, item => item.Exists() && item!.Name == name);
}
