namespace Tavro.App;

/// <summary>
/// Loudness follows the amplitude of a vibration. In the App the learner holds a button to swing the drumstick back:
/// the longer the hold, the harder the blow, the bigger the vibration and the louder the drum.
/// </summary>
public class LoudnessController : PhysicsLessonController
{
    private const float EffectVolume = 0.35f;
    private const float ChargeSeconds = 10;
    private const float DrumDelay = 3.5f;
    private const float DrumSpeed = 0.7f;
    private const int Levels = 10;
    private const int LastStep = 3;

    // The drum of the introduction, the three looks at amplitude, loudness and distance, and the App's drum.
    public SceneObject? gu;
    public SceneObject? zhen1;
    public SceneObject? zhen2;
    public SceneObject? zhen3;
    public SceneObject? ju;
    public SceneObject? app;

    /// <summary>Held to swing the stick back.</summary>
    public SceneNode? btn;

    /// <summary>How far back the stick is, 0 to 1.</summary>
    public UIImage? img;

    private readonly int[] _IntArr = [.. Enumerable.Range(1, Levels)];

    /// <summary>Which level's pose is applied, for each of the ten levels.</summary>
    private readonly bool[] _Levels = new bool[Levels];

    private ClipPlayer? _GuAnim;

    public override void InitCharacter()
    {
        StopRoutine(Gu);
        QuietEffects();
        DOKill(m_Character);
        if (img is not null)
        {
            DOKill(img);
            img.Fill = 0;
        }
        Array.Clear(_Levels);
        SetObjActive(btn?.SceneObject, false);
        SetObjsActive([gu, zhen1, zhen2, zhen3, ju, app], false);
    }

    public override void ClickIntroduce() => Enter(gu);

    public override void ClickConcept() => Enter(zhen1);

    public override void ClickApp()
    {
        InitCharacter();
        SetObjsActive([app, btn?.SceneObject], true);
        StopAllAnim();
        ResetAnim("idle");
        ScaleIn();
    }

    /// <summary>The level that the gauge stands at, 1 to 10.</summary>
    public int LevelOf(float fill) => EngineTool.NearestValue(_IntArr, (int)(fill * Levels));

    protected override void OnStart()
    {
        QuietEffects();
        _GuAnim = gu?.Get<ClipPlayer>();
        if (app?.Get<ClipPlayer>() is { } player)
            m_Animation = player;
        for (var level = 1; level <= Levels; level++)
            AddAnimEndEvent($"app{level}", Show);
        AddAnimEndEvent("huan", Huan);
        UIEventTrigger.Get(btn)?.onPointerDown += _ => Press();
        UIEventTrigger.Get(btn)?.onPointerUp += _ => Release();
        SetObjsActive([zhen1, zhen2, zhen3, ju, app, btn?.SceneObject], false);
    }

    protected override void OpenAnim()
    {
        base.OpenAnim();
        StopAnim(_GuAnim, "gu");
        StartRoutine(Gu);
    }

    protected override void StepForwardTo(int step)
    {
        if (step is < 0 or > LastStep)
            return;
        QuietEffects();
        if (step == 0)
            StopRoutine(Gu);
        SceneObject?[] parts = [gu, zhen1, zhen2, zhen3, ju];
        Swap(parts[step], parts[step + 1]);
    }

    protected override void StepBackTo(int step)
    {
        if (step is < 0 or > LastStep)
            return;
        if (step == LastStep)
        {
            InitCharacter();
            Swap(null, ju);
            return;
        }
        QuietEffects();
        SceneObject?[] parts = [zhen1, zhen2, zhen3, ju];
        Swap(parts[step + 1], parts[step]);
    }

    protected override void Destroy()
    {
        RemoveAnimAllEvent();
        base.Destroy();
    }

    private void Enter(SceneObject? part)
    {
        InitCharacter();
        SetObjActive(part, true);
        ScaleIn();
    }

    private static void QuietEffects()
    {
        SetCharacterEffectVolume(EffectVolume);
        SetOtherEffectVolume(EffectVolume);
        StopOtherEffectMusic();
        StopCharacterEffectMusic();
    }

    private IEnumerator<Wait> Gu()
    {
        yield return Wait.Seconds(DrumDelay);
        PlayAnim(_GuAnim, "gu", DrumSpeed);
    }

    /// <summary>The stick swings back as the gauge fills, taking each level's pose as it gets there.</summary>
    private void Press()
    {
        if (img is null)
            return;
        img.TweenFill(1, ChargeSeconds).Eased(Ease.Linear).EachUpdate(() => Pose(LevelOf(img.Fill)));
    }

    private void Pose(int level)
    {
        if (_Levels[level - 1])
            return;
        Array.Clear(_Levels);
        _Levels[level - 1] = true;
        ResetAnim($"a{level}");
    }

    /// <summary>The blow: the further back the stick, the faster and the louder.</summary>
    private void Release()
    {
        if (img is null)
            return;
        DOKill(img);
        var level = LevelOf(img.Fill);
        PlayAnim($"app{level}", 0.25f + 0.05f * level);
        SetCharacterEffectVolume(level / (float)Levels);
        SetOtherEffectVolume(level / (float)Levels);
        SetObjActive(btn?.SceneObject, false);
    }

    /// <summary>A blow has sounded: the stick comes back.</summary>
    private void Show()
    {
        QuietEffects();
        PlayAnim("huan", 1);
    }

    private void Huan()
    {
        if (img is not null)
        {
            DOKill(img);
            img.Fill = 0;
        }
        SetObjActive(btn?.SceneObject, true);
        PlayAnim("idle", 1);
    }
}
