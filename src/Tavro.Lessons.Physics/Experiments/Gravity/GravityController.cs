using Tavro.App;

namespace Tavro.MSIC;

/// <summary>
/// Gravity on the Earth, on the Moon and in space. Concept weighs a weight on a spring balance and shows which way
/// gravity pulls; in App the learner chooses where to be, drops a ball and throws a stone under the gravity of that place.
/// </summary>
public class GravityController : ExperimentController
{
    private const float Speed = 0.35f;
    private const float BalanceSpeed = 0.28f;

    /// <summary>The spring balance's own animated object.</summary>
    public SceneNode? otheranim;

    /// <summary>The stone to throw, reset with the lesson.</summary>
    public GravityDrag? gravityDrag;

    public UIButton? btn_choose;
    public SceneNode? bg;
    public bool isopen;
    public UIButton? btn_diqiu;
    public UIButton? btn_yueqiu;
    public UIButton? btn_taikong;
    public SceneNode? diqiuxuanzhong;
    public SceneNode? yueqiuxuanzhong;
    public SceneNode? taikongxuanzhong;
    public UIText? textdiqiu;
    public UIText? textyueqiu;
    public UIText? texttaikong;

    public override void ClickIntroduce()
    {
        playAnima("_gravity1", Speed, NarrationFit.ConceptOrIntroduce);
        SetObjActive(btn_choose, false);
        clearAll();
    }

    public override void ClickConcept()
    {
        playAnima("_gravity2", Speed, NarrationFit.ConceptOrIntroduce);
        playAnimaOOO("_elast6", BalanceSpeed);
        SetObjActive(btn_choose, false);
        clearAll();
    }

    public override void ClickApp()
    {
        playAnima("_gravity7", Speed, NarrationFit.ConceptOrIntroduce);
        SetObjActive(btn_choose, true);
        clearAll();
    }

    public override void ClickBtnRight(BtnState state, int progress)
    {
        if (state == BtnState.Concept)
            ConceptStep(progress, isLeft: false);
        else if (state == BtnState.App)
            ClickApp();
    }

    public override void ClickBtnLeft(BtnState state, int progress)
    {
        if (state == BtnState.Concept)
            ConceptStep(progress, isLeft: true);
        else if (state == BtnState.Introduce)
            ClickIntroduce();
    }

    protected override void ShowConceptStep(int step) => ConceptStep(step, isLeft: false);

    /// <summary>The stone's throw forgotten, the Earth chosen and the menu shut.</summary>
    public void clearAll()
    {
        gravityDrag.Alive()?.record();
        Choose(0);
        CloseMenu();
    }

    /// <summary>Opens or shuts the menu of places.</summary>
    public void kai() => SetObjActive(bg, isopen = !isopen);

    public void diqiu() => Go(0, "_gravity7");

    public void yueqiu() => Go(1, "_gravity8");

    public void taikong() => Go(2, "_gravity6");

    /// <summary>Plays a clip of the spring balance at that speed.</summary>
    public void playAnimaOOO(string name, float speed) => PlayAnim(otheranim.Alive()?.Get<ClipPlayer>(), name, speed);

    protected override void OnStart()
    {
        BtnFunc(btn_choose, kai);
        BtnFunc(btn_diqiu, diqiu);
        BtnFunc(btn_yueqiu, yueqiu);
        BtnFunc(btn_taikong, taikong);
    }

    private void ConceptStep(int step, bool isLeft)
    {
        switch (step)
        {
            case 0:
                if (!isLeft)
                    playAnima("_gravity2", Speed, NarrationFit.ConceptOrIntroduce);
                playAnimaOOO("_elast6", BalanceSpeed);
                break;
            case 1:
                playAnima("_gravity2", Speed, NarrationFit.ConceptOrIntroduce);
                playAnimaOOO("_elast8", BalanceSpeed);
                break;
            case 2:
                playAnima("_gravity3", Speed, NarrationFit.ConceptOrIntroduce);
                break;
            case 3:
                playAnima("_gravity4", Speed, NarrationFit.ConceptOrIntroduce);
                break;
            case 4:
                playAnima("_gravity5", Speed, NarrationFit.ConceptOrIntroduce);
                if (isLeft)
                {
                    clearAll();
                    SetObjActive(btn_choose, false);
                }
                break;
        }
    }

    private void Go(int place, string clip)
    {
        Choose(place);
        playAnima(clip, Speed, NarrationFit.ConceptOrIntroduce);
        CloseMenu();
    }

    private void Choose(int place) =>
        ChooseOption(
            place,
            [btn_diqiu, btn_yueqiu, btn_taikong],
            [diqiuxuanzhong, yueqiuxuanzhong, taikongxuanzhong],
            [textdiqiu, textyueqiu, texttaikong]
        );

    private void CloseMenu()
    {
        SetObjActive(bg, false);
        isopen = false;
    }
}
