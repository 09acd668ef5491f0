namespace Tavro.App;

/// <summary>A lesson in which the learner puts weights (fama) on a balance, by their toggles in a drawer.</summary>
public abstract class BalanceLaboratory : PhysicsLessonController
{
    protected const float ClipSpeed = 0.36f;

    private const float DrawerScale = 1.3f;

    /// <summary>The button of the drawer that holds the toggles.</summary>
    public UIButton? famaUIbtn;

    /// <summary>The toggles of the weights on the pan, in the order they were accepted.</summary>
    protected readonly List<UIToggle> curSelectToggle = [];

    protected BalanceDrawer? FamaDrawer { get; private set; }

    /// <summary>A weight's toggle was switched.</summary>
    public abstract void toggleChanged(TestSolidMassToggleParam param);

    public virtual void famaBtnClick() => FamaDrawer?.IsOpen = !FamaDrawer.IsOpen;

    public void enableAllToggle(bool enable, bool reset)
    {
        if (reset)
            famaUIbtn.ResetWeights();
        else
            famaUIbtn.LockWeights(!enable);
    }

    /// <summary>The weight that a toggle's name holds. "100" contains "10", so the larger ones are tried first.</summary>
    protected static int GramsOf(string name) => Array.Find([200, 100, 50, 20, 10], grams => name.Contains($"{grams}"));

    protected override void OnStart()
    {
        FamaDrawer = new(famaUIbtn?.Node, DrawerScale);
        famaUIbtn.AddListener(famaBtnClick);
    }

    /// <summary>The list is emptied first, so that the toggles' reports find nothing to take off.</summary>
    protected void ClearWeights()
    {
        curSelectToggle.Clear();
        enableAllToggle(true, reset: true);
    }

    protected void ShowTip(int index) => OpenUIView(UIPanelName.TipPanel, index);
}
