namespace Tavro.Core;

/// <summary>Delivers the panel messages, and keeps the scene's panels by name.</summary>
[ExecutionOrder(MgrCenter.Order + 1)]
public sealed class UIMgr : MgrSingletonBase<UIMgr>
{
    private readonly OrderedDictionary<string, UIBase> _PanelDict = [];

    public void SendMsg(MsgBase? msg) => Route(msg, ManagerID.UIMgr);

    /// <summary>The first panel registered under a name keeps it.</summary>
    public void AddPanel(string name, UIBase panel) => _PanelDict.TryAdd(name, panel);

    public void RemovePanel(string name) => _PanelDict.Remove(name);

    public UIBase? GetPanel(string name) => _PanelDict.GetValueOrDefault(name);

    public T? GetPanelT<T>(string name, bool isAdd = true)
        where T : class => GetPanel(name)?.SceneObject.GetT<T>(isAdd);

    public bool IsOpenedPanel(string name) => GetPanel(name)?.SceneObject.Active ?? false;

    public void OpenPanel(string name, params object[] args) => Expect(name)?.OpenPanel(args);

    public void ShowPanel(string name, params object[] args) => Expect(name)?.ShowPanel(args);

    public void ClosePanel(string name, params object[] args) => GetPanel(name)?.ClosePanel(args);

    public void HidePanel(string name, params object[] args) => GetPanel(name)?.HidePanel(args);

    public void DisablePanel(string name, params object[] args) => GetPanel(name)?.DisablePanel(args);

    public void EnablePanel(string name, params object[] args) => GetPanel(name)?.EnablePanel(args);

    public void InitPanel(string name, params object[] args) => GetPanel(name)?.InitPanel(args);

    /// <summary>Closes every panel that is not fixed.</summary>
    public void CloseAllUIPanel()
    {
        foreach (var panel in _PanelDict.Values.ToArray())
            if (!panel.IsFixed)
                panel.ClosePanel();
    }

    public void InitAllPanel()
    {
        foreach (var panel in _PanelDict.Values.ToArray())
            panel.InitPanel();
    }

    /// <summary>Drops this very panel, and never a namesake.</summary>
    internal void Forget(UIBase panel)
    {
        foreach (var (name, _) in _PanelDict.Where(entry => entry.Value == panel).ToArray())
            RemovePanel(name);
    }

    // Lessons close and reset whole sets of panels that they may not have; one that they open must be there.
    private UIBase? Expect(string name)
    {
        var panel = GetPanel(name);
        if (panel is null)
            Miss.Report(MissKind.Panel, name);
        return panel;
    }
}
