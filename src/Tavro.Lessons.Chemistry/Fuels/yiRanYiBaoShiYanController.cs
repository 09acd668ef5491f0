namespace Tavro.App;

/// <summary>
/// Flammable and explosive substances: the learner joins each place or substance to the precaution that it needs, and
/// each right pair swaps its marks for ticks.
/// </summary>
public class yiRanYiBaoShiYanController : LinePairsController
{
    public static readonly string[] RightPairs = ["a6b8", "a2b4", "a3b1", "a5b2", "a8b3", "a4b5", "a7b7", "a1b6"];

    // The stages: Introduce, then Concept steps 0 to 5.
    // csharpier-ignore-start
    public SceneObject? anim1, anim2, anim3, anim4, anim5, anim6, anim7;
    // csharpier-ignore-end

    /// <summary>Shown at the App start, and each hidden by the right pair of its name.</summary>
    public SceneObject?[] show = [];

    /// <summary>Hidden at the App start, and each shown by the right pair of its name.</summary>
    public SceneObject?[] hide = [];

    protected override SceneObject?[] Stages => [anim1, anim2, anim3, anim4, anim5, anim6, anim7];

    protected override bool StepsScaleIn => true;

    protected override int PairsToFinish => RightPairs.Length;

    public override void InitCharacter()
    {
        base.InitCharacter();
        m_Desk.Show();
    }

    public override void ClickConcept()
    {
        base.ClickConcept();
        m_Desk.Hide();
    }

    protected override bool IsRight(string line) => RightPairs.Contains(line);

    protected override void StartApp()
    {
        SetObjsActive(show, true);
        SetObjsActive(hide, false);
        SetObjsActive(lines, false);
        m_Desk.Hide();
    }

    protected override void OnPaired(string first, string second)
    {
        foreach (var each in hide)
            if (each?.Name == first || each?.Name == second)
                each.Show();
        foreach (var each in show)
            if (each?.Name == first || each?.Name == second)
                each.Hide();
    }

    /// <summary>
    /// The desk stands for the bench's steps, 1, 2 and 4; the first and the last are a board and signs, and step 3 a
    /// room at home.
    /// </summary>
    protected override void BeforeStep(int step, bool forward) => SetObjActive(m_Desk, step is 1 or 2 or 4);

    protected override void ReturnFromApp()
    {
        InitCharacter();
        m_Desk.Hide();
        anim7.Show();
    }
}
