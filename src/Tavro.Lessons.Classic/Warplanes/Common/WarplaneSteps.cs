using Tavro.Shell;

namespace Tavro.Classic;

/// <summary>
/// The stages of a warplane lesson as steps, and the caption that says what holds in each: on the ground, taking off,
/// in the air, coming in to land, and landed. A landing done wins the exercise.
/// </summary>
public class WarplaneSteps : ScriptComponent, ILessonSteps
{
    public UIText? caption;

    /// <summary>The caption of each stage.</summary>
    public string groundText = "",
        takingOffText = "",
        flyingText = "",
        landingText = "",
        landedText = "";

    /// <summary>The mark that a landing has been made.</summary>
    [MayBeUnset]
    public SceneObject? wonMark;

    /// <summary>The buttons that lead on from the ground and from the air.</summary>
    public SceneNode? takeOffButton,
        landButton;

    private WarplaneLesson? _lesson;

    private WarplaneLesson? Lesson => _lesson ??= Get<WarplaneLesson>();

    public string Place =>
        Lesson?.Phase switch
        {
            FlightPhase.TakingOff => "Take-off",
            FlightPhase.Flying => "Flight",
            FlightPhase.Landing => "Landing",
            _ => IsWon ? "Landed" : "Ground",
        };

    public bool IsExercise => true;

    public string Caption => caption?.Text ?? "";

    public IEnumerable<SceneNode> Tabs => [];

    public SceneNode? Forward =>
        Lesson?.Phase switch
        {
            FlightPhase.Hidden or FlightPhase.Ground => takeOffButton,
            FlightPhase.Flying => landButton,
            _ => null,
        };

    public SceneNode? Backward => null;

    public bool IsWon => Lesson is { HasLanded: true, Phase: FlightPhase.Ground };

    protected override void OnEveryFrameLate()
    {
        var text = Lesson?.Phase switch
        {
            FlightPhase.TakingOff => takingOffText,
            FlightPhase.Flying => flyingText,
            FlightPhase.Landing => landingText,
            _ => IsWon ? landedText : groundText,
        };
        if (caption is not null && caption.Text != text)
            caption.Text = text;
        if (wonMark is not null && wonMark.Active != IsWon)
            wonMark.Active = IsWon;
    }
}
