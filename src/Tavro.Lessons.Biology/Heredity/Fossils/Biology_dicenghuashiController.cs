using Tavro.App.Character;

/// <summary>
/// Fossils in strata: three dig sites in a cliff. Each tap on a site runs its excavation clip on by one stroke, which
/// knocks a piece of rock away; the last stroke frees the fossil and the site goes. Three sites dug out finish the task.
/// </summary>
public class Biology_dicenghuashiController : BiologyCharacterApp
{
    private const float DigSpeed = 0.5f;
    private const float RayLength = 1000;
    private const float EffectLift = 0.01f;
    private const float EffectSeconds = 2;
    private const int SitesToFinish = 3;

    /// <summary>The layer of the dig sites: the ray looks at it alone, so nothing in front of a site can hide it.</summary>
    public const int SiteLayer = Layers.Default;

    /// <summary>Each site: its clip, the clip's frames, and the frames at which a stroke sounds.</summary>
    private static readonly (string Site, string Clip, int Frames, int[] Hits)[] Sites =
    [
        ("jianlong_gujia", "caozuo1", 210, [50, 60, 70, 80, 90, 100, 110]),
        ("sanjiaolong_model", "caozuo2", 220, [50, 60, 70, 80, 90, 100, 110, 120]),
        ("shiroulong_model_3", "caozuo3", 200, [50, 60, 70, 80, 90, 100]),
    ];

    public UIButton? backBtn;

    public UIButton? resetBtn;

    /// <summary>The dialog that says the task is done.</summary>
    public SceneObject? completeDig;

    /// <summary>The group of the App; every dig site below it has a <see cref="ClickModelCanOverUI"/>.</summary>
    public SceneObject? caouzoObj;

    /// <summary>Sites dug out in this run.</summary>
    [RunState]
    public int clickCount;

    /// <summary>The site being dug.</summary>
    [RunState]
    public string curName = "";

    /// <summary>The tap hint, gone at the first tap.</summary>
    public SceneObject? clickTip;

    /// <summary>The frames at which each clip waits for the next stroke.</summary>
    public int[] caozuo1PauseClip = [55, 65, 75, 85, 95, 105];

    public int[] caozuo2PauseClip = [55, 65, 75, 85, 95, 105, 115];

    public int[] caozuo3PauseClip = [55, 65, 75, 85, 95];

    /// <summary>The names of the sites that a tap digs.</summary>
    public List<string> names = [];

    /// <summary>The puff of dust that a tap raises, copied where it strikes.</summary>
    public SceneObject? clickBodyEffect;

    public override void initApp(BiologyCharacterController obj)
    {
        base.initApp(obj);
        backBtn?.Clicked.Add(() => completeDig.Hide());
        resetBtn?.Clicked.Add(resetApp);
        var animation = GetAnimation();
        int[][] pauses = [caozuo1PauseClip, caozuo2PauseClip, caozuo3PauseClip];
        for (var i = 0; i < Sites.Length; i++)
        {
            var (_, clip, frames, hits) = Sites[i];
            animation.AddClipEndCallback(clip, hideAniObj);
            foreach (var hit in hits)
                animation.AddClipCallback(clip, AtFrame(clip, hit, frames), () => PlayOtherEffectMusic("stoneHit"));
            foreach (var pause in pauses[i])
                animation.AddClipCallback(clip, AtFrame(clip, pause, frames), () => SetAnimationSpeed(clip, 0));
        }
    }

    public override void ClickApp() => resetApp();

    /// <summary>Every site back under its rock, none begun.</summary>
    public void resetApp()
    {
        MarkWon(false);
        clickTip.Show();
        completeDig.Hide();
        CancelCalls();
        clickCount = 0;
        curName = "";
        foreach (var site in SiteTargets())
        {
            site.SceneObject.Show();
            site.EnableClick();
        }
        foreach (var (_, clip, _, _) in Sites)
            setanitimeState(clip, 0);
    }

    protected override void OnEveryFrame()
    {
        if (!Input.WentDown || Camera.Main is not { } camera)
            return;
        if (Rays.Cast(camera.RayThrough(Input.Pointer), RayLength, Layers.Mask(SiteLayer)) is not { } hit)
            return;
        var site = hit.Collider.SceneObject;
        if (!names.Contains(site.Name))
            return;
        if (clickBodyEffect?.Copy(caouzoObj?.Node) is { } effect)
        {
            effect.Node.Position = hit.Point + new Vector3(0, EffectLift, 0);
            effect.Node.Rotation = Quaternion.Identity;
            effect.Show();
            effect.Add<DestroyAfterTime>().waitTime = EffectSeconds;
        }
        clickModel(site.Name);
    }

    /// <summary>One stroke on the site of that name: its clip runs on to its next pause, or from its last to the end.</summary>
    public void clickModel(string name)
    {
        CancelCalls();
        var sites = SiteTargets();
        foreach (var site in sites)
            site.DisableClick();
        Array.Find(sites, site => site.Name == name)?.EnableClick();
        clickTip.Hide();
        curName = name;
        if (Array.Find(Sites, site => site.Site == name).Clip is not { } clip)
            return;
        // A clip held at a pause is still playing, so the new speed carries it on from there.
        SetAnimationSpeed(clip, DigSpeed);
        PlayAnim(clip, DigSpeed);
    }

    /// <summary>A site's clip has ended: its fossil is out, and every site left can be dug.</summary>
    public void hideAniObj()
    {
        foreach (var site in SiteTargets())
            site.EnableClick();
        clickCount++;
        GetAssignChild(caouzoObj?.Node, curName)?.SceneObject.Hide();
        if (clickCount == SitesToFinish)
        {
            completeDig.Show();
            MarkWon();
        }
    }

    private ClickModelCanOverUI[] SiteTargets() =>
        caouzoObj?.Node.AllBelow<ClickModelCanOverUI>(activeOnly: false).ToArray() ?? [];

    private float AtFrame(string clip, int frame, int frames) => GetAnimLength(clip) * frame / frames;
}
