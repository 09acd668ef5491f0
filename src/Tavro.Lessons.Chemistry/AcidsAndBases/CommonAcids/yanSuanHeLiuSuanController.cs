namespace Tavro.App;

/// <summary>
/// Hydrochloric and sulfuric acid: the learner joins each acid, "a" and "b", to what is true of it. Two cards are true
/// of both, and each acid takes one of them.
/// </summary>
public class yanSuanHeLiuSuanController : LinePairsController
{
    /// <summary>The lines that count, but for the two couples whose first paired line rules out the other.</summary>
    public static readonly string[] RightPairs = ["ac3", "bc7", "ac6", "ac8", "ac9", "bd", "ae", "bc5", "bc2", "af"];

    /// <summary>Each acid's line to a card true of both, with the line that it rules out once found.</summary>
    public static readonly (string Line, string RulesOut)[] Either =
    [
        ("ac1", "ac4"),
        ("ac4", "ac1"),
        ("bc1", "bc4"),
        ("bc4", "bc1"),
    ];

    // The stages: Introduce, then Concept steps 0 to 4.
    // csharpier-ignore-start
    public SceneObject? anim1, anim2, anim3, anim4, anim5, anim6;
    // csharpier-ignore-end

    protected override SceneObject?[] Stages => [anim1, anim2, anim3, anim4, anim5, anim6];

    protected override bool StepsScaleIn => true;

    protected override int PairsToFinish => 12;

    protected override bool IsRight(string line) =>
        RightPairs.Contains(line) || Array.Exists(Either, each => each.Line == line && !_Match.Contains(each.RulesOut));

    /// <summary>The acids stay clickable until the last pair.</summary>
    protected override bool StaysOpen(string card) => card is "a" or "b";

    protected override void ScaleInIntroduce() => DOShowCharacter(isKill: false);

    protected override void ScaleInConcept() => DOShowCharacter(isKill: false);

    protected override void ReturnFromApp()
    {
        InitCharacter();
        anim6.Show();
        DOShowCharacter(isKill: false);
    }
}
