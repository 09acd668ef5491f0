namespace Tavro.App.Character;

/// <summary>
/// The structure of a seed: a bean seed or a maize grain, drawn at random on entering the App and taken in turn on each
/// repeat, is built from its parts. Each kind has its own buttons, starting pose and tip.
/// </summary>
public class SeedStructureApp : PartInstallingApp
{
    private const string StartPose = "app_init";

    /// <summary>The parts of the bean seed (kind 0) and of the maize grain (kind 1).</summary>
    public List<DragCommonItem> dragItemArray1 = [];

    public List<DragCommonItem> dragItemArray2 = [];

    /// <summary>The buttons of each kind.</summary>
    public SceneObject? operateUI1;

    public SceneObject? operateUI2;

    /// <summary>The kind being built, 0 or 1.</summary>
    [RunState]
    public int iSeedStructureType;

    /// <summary>The next start draws the kind at random; a repeat takes the other.</summary>
    [RunState]
    public bool bGetSeedStructureType = true;

    protected override IEnumerable<DragCommonItem?> Parts => dragItemArray1.Concat(dragItemArray2);

    protected override bool OperatesAfterWait => false;

    private List<DragCommonItem> Current => iSeedStructureType == 0 ? dragItemArray1 : dragItemArray2;

    public override void ClickApp()
    {
        if (bGetSeedStructureType)
            iSeedStructureType = Chance.Between(0, 100) % 2;
        bGetSeedStructureType = true;
        ResetAnim($"{StartPose}{iSeedStructureType}");
        repeatBtn?.SceneObject.Hide();
        foreach (var part in Parts)
        {
            if (part is null)
                continue;
            part.isTrigger = part.isinstall = false;
            part.InitModelData();
        }
        foreach (var target in targetObjArray)
        {
            Draw(target, true);
            OutlineOf(target).Disable();
        }
        StartRoutine(Wait());
    }

    protected override void StartWorkingClip() { }

    protected override void Install(SceneObject target, string modelName)
    {
        Reveal(LookOn(ParentOf(target)));
        Draw(target, false);
        dragItemArray1.FirstOrDefault(part => part?.Name == modelName)?.SceneObject.Show();
        dragItemArray2.FirstOrDefault(part => part?.Name == modelName)?.SceneObject.Show();
    }

    protected override void DoAllGragOk()
    {
        PlayAnim(InstalledClip, ClipSpeed);
        if (Current.All(part => part?.isinstall ?? true))
        {
            OpenUIView(UIPanelName.TipPanel, iSeedStructureType);
            repeatBtn?.SceneObject.Show();
        }
    }

    private IEnumerator<Wait> Wait()
    {
        yield return Engine.Wait.Seconds(1);
        AppLeft.Hide();
        OperatePanel.Show();
        SetObjActive(operateUI1, iSeedStructureType == 0);
        SetObjActive(operateUI2, iSeedStructureType == 1);
        // The hint shows the first move of the kind on show.
        if (Current.FirstOrDefault() is { } first)
        {
            handTag = first.targetPos ?? handTag;
            if (GetAssignChild((iSeedStructureType == 0 ? operateUI1 : operateUI2)?.Node, first.Name) is { } button)
                handBegin = button;
        }
        BeginOperating();
    }

    // A repeat turns to the other kind.
    protected override void Repeat()
    {
        bGetSeedStructureType = false;
        iSeedStructureType = (iSeedStructureType + 1) % 2;
        base.Repeat();
    }
}
