/*
 * Walks the learner through four Concept steps on density and judges the row of symbols laid in
 * the App. Entering Introduce or Concept, or returning from the App, rebuilds the scene through
 * InitCharacter; the other Concept moves change only the objects, material and clip that differ
 * from the neighbouring step. In both button handlers the Concept progress is the zero-based step
 * being entered. When the dragging is done, FinishAllDrag takes the row as a string from the
 * inherited GetDragOrder and looks it up among the accepted ones.
 */
namespace Tavro.App;

/// <summary>
/// Density: blocks of one substance weigh in proportion to their volume, and the mass of each unit of volume tells
/// substances apart, ρ = m / V. In the App the learner lays the symbols of the formula into a row of slots.
/// </summary>
public class KnowDensityController : PhysicsFreedomDragCharacterBase
{
    private const int RightTip = 0;
    private const int WrongTip = 1;

    /// <summary>The rows that are right; "p" is ρ, "v" is V, "i" divided by and "." times.</summary>
    public static readonly string[] Accepted = ["p=miv", "p.v=m", "v.p=m", "m=p.v", "v=mip", "miv=p", "mip=v", "m=v.p"];

    // The board, the block, the apparatus and the table of densities.
    public SceneObject? heiban;
    public SceneObject? fangkuai;
    public SceneObject? qicai;
    public SceneObject? text;

    // The block's two substances.
    public Material? normal;
    /// <summary>
    /// Worn by the meshes only at the fourth Concept step, reached forwards or back from the App;
    /// InitCharacter and the third step put normal back.
    /// </summary>
    public Material? repalce;

    /// <summary>What shows the block's substance.</summary>
    public View?[] meshes = [];

    /// <summary>Whether a row of laid symbols writes the relation rightly.</summary>
    public static bool IsRight(string order) => Accepted.Contains(order);

    public override void InitCharacter()
    {
        base.InitCharacter();
        SetObjsActive([qicai, heiban, fangkuai, text], false);
        SetSharedMaterials(meshes, normal);
        StopAllAnim();
        ResetAnim("idle");
        // FinishAllDrag may have left its tip open, and it would otherwise stay over whatever is
        // shown next.
        CloseUIView(UIPanelName.TipPanel);
    }

    public override void ClickIntroduce()
    {
        InitCharacter();
        SetObjActive(qicai, true);
        PlayAnim("normal", 0.45f);
        DOShowCharacter(isKill: false);
    }

    public override void ClickConcept()
    {
        InitCharacter();
        SetObjsActive([heiban, qicai], true);
        ResetAnim("resetstep1");
        PlayAnim("step1", 1.2f);
        DOShowCharacter(isKill: false);
    }

    public override void ClickBtnRight(BtnState state, int progress)
    {
        if (state == BtnState.App)
        {
            ClickApp();
            return;
        }
        if (state != BtnState.Concept)
            return;
        switch (progress)
        {
            case 0:
                StopAnim("normal");
                SetObjActive(heiban, true);
                ResetAnim("resetstep1");
                PlayAnim("step1", 1.2f);
                break;
            case 1:
                StopAnim("step1");
                ResetAnim("resetstep2");
                PlayAnim("step2", 2.1f);
                break;
            case 2:
                SetSharedMaterials(meshes, normal);
                // The block takes the place of the apparatus from this step on; ClickBtnLeft swaps
                // them back at progress 1.
                SetObjActive(qicai, false);
                SetObjActive(fangkuai, true);
                StopAllAnim();
                ResetAnim("resetstep4");
                PlayAnim("step3", 0.12f);
                DOShowCharacter();
                break;
            case 3:
                SetObjActive(text, true);
                SetSharedMaterials(meshes, repalce);
                StopAllAnim();
                // The third and fourth steps share the starting pose resetstep4, so they differ
                // only in clip, material and the table.
                ResetAnim("resetstep4");
                PlayAnim("step4", 0.097f);
                break;
        }
    }

    public override void ClickBtnLeft(BtnState state, int progress)
    {
        if (state == BtnState.Introduce)
        {
            ClickIntroduce();
            return;
        }
        if (state != BtnState.Concept)
            return;
        switch (progress)
        {
            case 0:
                ResetAnim("resetstep1");
                PlayAnim("step1", 1.2f);
                break;
            case 1:
                StopAnim("step1");
                SetObjActive(fangkuai, false);
                SetObjActive(qicai, true);
                ResetAnim("resetstep2");
                PlayAnim("step2", 2.1f);
                DOShowCharacter();
                break;
            case 2:
                SetObjActive(text, false);
                SetSharedMaterials(meshes, normal);
                StopAllAnim();
                ResetAnim("resetstep4");
                PlayAnim("step3", 0.12f);
                break;
            case 3:
                // The learner comes back here from the App, so the scene is rebuilt. InitCharacter
                // hides the objects and restores the normal material, so both must be set after it
                // or they would be lost.
                InitCharacter();
                SetSharedMaterials(meshes, repalce);
                SetObjsActive([text, heiban, fangkuai], true);
                ResetAnim("resetstep4");
                PlayAnim("step4", 0.097f);
                break;
        }
    }

    public override void FinishAllDrag()
    {
        // The match is exact, character by character: m=p.v is in the list and gets the right tip,
        // while p=vim, which would read V divided by m, is not and gets the wrong one.
        if (IsRight(GetDragOrder()))
            OpenUIView(UIPanelName.TipPanel, RightTip);
        else
            OpenUIView(UIPanelName.TipPanel, WrongTip, true);
    }

    protected override void OnAwake()
    {
        // Set before the base method runs, so that whatever it reads from the flag is already
        // true.
        m_IsDescending = true;
        base.OnAwake();
    }

    protected override void OpenAnim()
    {
        PlayAnim("normal", 0.45f);
        base.OpenAnim();
    }

    protected override void OnStart()
    {
        base.OnStart();
        SetSharedMaterials(meshes, normal);
        // Unlike InitCharacter, this leaves qicai out of the hidden objects, since the opening
        // plays the introduction's clip "normal", which goes with the apparatus.
        SetObjsActive([heiban, fangkuai, text], false);
    }
}
