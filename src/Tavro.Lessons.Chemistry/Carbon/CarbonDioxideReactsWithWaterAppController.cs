using Tavro.App.Character;

namespace Tavro.App;

/// <summary>
/// Carbon dioxide and water. The learner treats four litmus flowers in any order: acetic acid, water, carbon dioxide,
/// and water and then carbon dioxide. Pressing water first offers carbon dioxide after it for a moment, before plain
/// water runs by itself; once all four have run, the report follows.
/// </summary>
public class CarbonDioxideReactsWithWaterAppController : ChemistryCharacterApp
{
    private const float Pace = 0.5f;
    private const float OfferSeconds = 2;
    private const float ReportDelay = 1;
    private const int TextAcid = 1;
    private const int TextWater = 2;
    private const int TextGas = 3;
    private const int TextWetGas = 4;

    /// <summary>The treatment buttons, hidden while a treatment runs.</summary>
    public SceneObject? btns;

    public UIButton? btn_shui,
        btn_cusuan,
        btn_co2;

    /// <summary>Carbon dioxide after water: offered only once water has been pressed, so it stands outside the group.</summary>
    public UIButton? btn_co2_1;

    [RunState]
    public bool isClickco2;

    [RunState]
    public bool isPlayedShui;

    public override void initApp(CharacterCurrencyController obj)
    {
        base.initApp(obj);
        foreach (var clip in (string[])["caozuo_cusuan", "caozuo_co2", "caozuo_co2_1", "caozuo_shui"])
            GetAnimation().AddClipEndCallback(clip, overcheckCommon);
        btn_shui?.AddListener(Water);
        btn_cusuan?.AddListener(Acid);
        btn_co2?.AddListener(Gas);
        btn_co2_1?.AddListener(GasAfterWater);
    }

    public override void ClickApp()
    {
        (isClickco2, isPlayedShui) = (false, false);
        CancelCalls();
        StopRoutines();
        SetObjsActive([btns, btn_shui?.SceneObject, btn_cusuan?.SceneObject, btn_co2?.SceneObject], true);
        btn_co2_1.Hide();
        setanitimeState("caozuostart", 0);
    }

    /// <summary>The water treatment.</summary>
    public void shuiClick()
    {
        isPlayedShui = true;
        btn_co2_1.Hide();
        PlayAnim("caozuo_shui", Pace);
        SwitchAppTxt(TextWater);
    }

    /// <summary>A treatment is over: the buttons come back, or after the last one the report.</summary>
    public void overcheckCommon()
    {
        var left =
            btn_shui is { SceneObject.Active: true }
            || btn_cusuan is { SceneObject.Active: true }
            || btn_co2 is { SceneObject.Active: true };
        if (left || !isClickco2)
            btns.Show();
        else
            CallLater(over, ReportDelay);
    }

    public void over() => OpenUIView(UIPanelName.ShowPanel);

    public void zailaiyici()
    {
        CloseUIView(UIPanelName.ShowPanel);
        ClickApp();
    }

    public void cancelReport() => CloseUIView(UIPanelName.ShowPanel);

    private void Acid()
    {
        PlayAnim("caozuo_cusuan", Pace);
        SetObjsActive([btn_cusuan?.SceneObject, btns], false);
        SwitchAppTxt(TextAcid);
    }

    private void Gas()
    {
        PlayAnim("caozuo_co2", Pace);
        SetObjsActive([btn_co2?.SceneObject, btns], false);
        SwitchAppTxt(TextGas);
    }

    /// <summary>
    /// Water: at once if carbon dioxide after water has been chosen; the first time, after a moment in which that is
    /// offered; after water has run, it retires and offers carbon dioxide after it for as long as the learner likes.
    /// </summary>
    private void Water()
    {
        if (isClickco2)
        {
            btn_shui.Hide();
            shuiClick();
        }
        else
        {
            if (isPlayedShui)
                btn_shui.Hide();
            btn_co2_1.Show();
            if (!isPlayedShui)
                CallLater(shuiClick, OfferSeconds);
        }
        btns.Hide();
    }

    private void GasAfterWater()
    {
        isClickco2 = true;
        btn_co2_1.Hide();
        CancelCalls();
        PlayAnim("caozuo_co2_1", Pace);
        SwitchAppTxt(TextWetGas);
    }
}
