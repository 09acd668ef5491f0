using Tavro.App.Character;

namespace Tavro.App;

/// <summary>
/// Iron and six reagents, tried in any order: it burns in oxygen, gives off hydrogen in hydrochloric acid and takes
/// the copper out of copper sulfate solution, but does nothing in nitrogen, in carbon monoxide or in zinc sulfate
/// solution. Each bottle is tried once; after the sixth the report follows.
/// </summary>
public class TraceElementIronAppController : ChemistryCharacterApp
{
    private const string RightSound = "Correct";
    private const string WrongSound = "Error";
    private const float FlameGoesAt = 0.65f;
    private const float ReportDelay = 2;
    private const float ResultSeconds = 8;
    private const int TipRight = 0;
    private const int TipWrong = 1;
    private const int TipTried = 2;
    private const int TipBusy = 3;

    /// <summary>The clips posed back at their start, in this order, whenever the bench is set out again.</summary>
    private static readonly string[] ResetClips =
    [
        "yindao",
        "caozuoCO",
        "caozuoCuS",
        "caozuoHCl",
        "caozuoN",
        "caozuoO",
        "caozuoZnS",
    ];

    public SceneObject? handUI;
    public Particles? lightFx;
    public SceneObject? fireFx;

    /// <summary>Tried: oxygen, nitrogen, bottle 2, bottle 1, carbon monoxide, bottle 5.</summary>
    [RunState]
    public bool falg1,
        falg2,
        falg3,
        falg4,
        falg5,
        falg6;

    public SceneObject? tagO,
        tagCl,
        tagS;

    [RunState]
    public bool isAniing;

    public SceneObject? feo;
    public SceneObject? paoapo;
    public SceneObject? fes;
    public Material? fesM,
        feclM,
        normalM;

    /// <summary>The solution in the reaction vessel.</summary>
    public View? rongyi;

    private bool AllTried => falg1 && falg2 && falg3 && falg4 && falg5 && falg6;

    public override void ClickApp()
    {
        CancelCalls();
        StopRoutines();
        PoseStarts();
        handUI.Show();
        SetObjsActive([lightFx?.SceneObject, fireFx, tagO, tagS, tagCl, feo, paoapo, fes], false);
        isAniing = false;
        falg1 = falg2 = falg3 = falg4 = falg5 = falg6 = false;
    }

    /// <summary>A bottle chosen by its name.</summary>
    public void clickYuanZi(string bottle)
    {
        handUI.Hide();
        if (Tried(bottle) is not { } tried)
            return;

        // While one try runs or its result stands, another bottle waits, and the learner is told so.
        if (isAniing)
        {
            OpenUIView(UIPanelName.TipPanel, TipBusy);
            return;
        }
        if (tried)
        {
            OpenUIView(UIPanelName.TipPanel, TipTried, false);
            return;
        }
        StartRoutine(zuhe(bottle));
    }

    public void over() => OpenUIView(UIPanelName.ShowPanel);

    /// <summary>
    /// Left during a try or while its result stands, the bench is set out again: the jar's cover goes back onto its
    /// mouth, with no hand left on it, the bottle back to its place, and the result and its flash go.
    /// </summary>
    protected override void OnLeave()
    {
        PoseStarts();
        SetObjsActive([lightFx?.SceneObject, tagO, tagS, tagCl, feo, paoapo, fes], false);
        isAniing = false;
    }

    public void zailaiyici()
    {
        CloseUIView(UIPanelName.ShowPanel);
        ClickApp();
    }

    public void cancelReport() => CloseUIView(UIPanelName.ShowPanel);

    /// <summary>One bottle tried on the iron: its clip, the flame gone at 65 %, and its result.</summary>
    public IEnumerator<Wait> zuhe(string bottle)
    {
        var clip = bottle switch
        {
            "ping_O2" => "caozuoO",
            "ping_N2" => "caozuoN",
            "ping_xikoupin2" => "caozuoHCl",
            "ping_xikoupin1" => "caozuoCuS",
            "ping_CO" => "caozuoCO",
            _ => "caozuoZnS",
        };
        isAniing = true;
        if (bottle == "ping_xikoupin2")
            Paint(feclM);
        if (bottle == "ping_xikoupin1")
            Paint(fesM);
        PlayAnim(clip);
        var length = GetAnimLength(clip);
        yield return Wait.Seconds(FlameGoesAt * length);
        fireFx.Hide();
        yield return Wait.Seconds((1 - FlameGoesAt) * length);
        var right = true;
        switch (bottle)
        {
            case "ping_O2":
                falg1 = true;
                SetObjsActive([feo, tagO], true);
                break;
            case "ping_xikoupin2":
                falg3 = true;
                SetObjsActive([tagCl, paoapo], true);
                break;
            case "ping_xikoupin1":
                falg4 = true;
                SetObjsActive([fes, tagS], true);
                Paint(normalM);
                break;
            case "ping_N2":
                (falg2, right) = (true, false);
                break;
            case "ping_CO":
                (falg5, right) = (true, false);
                break;
            default:
                (falg6, right) = (true, false);
                break;
        }
        if (right)
        {
            // The flash marks a reaction where it happens, so a bottle that leaves the iron as it was shows none.
            lightFx.Show();
            lightFx?.Play();
            OpenUIView(UIPanelName.TipPanel, TipRight);
            PlayOtherEffectMusic(RightSound);
        }
        else
        {
            OpenUIView(UIPanelName.TipPanel, TipWrong, false);
            PlayOtherEffectMusic(WrongSound);
        }
        if (AllTried)
        {
            yield return Wait.Seconds(ReportDelay);
            over();
            yield break;
        }
        yield return Wait.Seconds(ResultSeconds);
        PoseStarts();
        SetObjsActive([tagO, tagS, tagCl, feo, paoapo, fes], false);
        isAniing = false;
    }

    /// <summary>Whether that bottle has been tried, or null for a name that is no bottle.</summary>
    private bool? Tried(string bottle) =>
        bottle switch
        {
            "ping_O2" => falg1,
            "ping_N2" => falg2,
            "ping_xikoupin2" => falg3,
            "ping_xikoupin1" => falg4,
            "ping_CO" => falg5,
            "ping_xikoupin5" => falg6,
            _ => null,
        };

    private void PoseStarts()
    {
        foreach (var clip in ResetClips)
            setanitimeState(clip, 0);
    }

    private void Paint(Material? material)
    {
        if (rongyi is not null && material is not null)
            rongyi.Material = material;
    }
}
