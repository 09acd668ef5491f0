namespace Tavro.App;

/// <summary>The notes beside the Concept steps, and the names of the things that the learner tests.</summary>
public class ConductorsAndInsulatorsOperatePanel : PhysicsUIBase
{
    /// <summary>The note on conductors.</summary>
    public SceneObject? daoti;

    /// <summary>The note on insulators.</summary>
    public SceneObject? jueyuanti;

    /// <summary>The note on how one can become the other.</summary>
    public SceneObject? zhuanhuan;

    /// <summary>The App's group.</summary>
    public SceneObject? caozuo;

    /// <summary>The App's labels, each named like its thing.</summary>
    public SceneObject?[] caozuodaoti = [];

    public override void InitPanel(params object[] args)
    {
        ShowAllDaoTi();
        HideAll();
    }

    public override void ClosePanel(params object[] args)
    {
        InitPanel();
        base.ClosePanel(args);
    }

    public void HideAll() => SetObjsActive([daoti, jueyuanti, zhuanhuan, caozuo], false);

    public void ShowDaoTi() => ShowOnly(daoti);

    public void ShowJueYuanTi() => ShowOnly(jueyuanti);

    public void ShowZhuanHuan() => ShowOnly(zhuanhuan);

    public void ShowCaoZuo()
    {
        ShowOnly(caozuo);
        ShowAllDaoTi();
    }

    public void ShowAllDaoTi() => SetObjsActive(caozuodaoti);

    public void HideDaoTi(string name)
    {
        foreach (var label in caozuodaoti)
            if (label?.Name == name)
                label.Hide();
    }

    protected override void OnStart() => SetActive(false);

    private void ShowOnly(SceneObject? group)
    {
        HideAll();
        group.Show();
    }
}
