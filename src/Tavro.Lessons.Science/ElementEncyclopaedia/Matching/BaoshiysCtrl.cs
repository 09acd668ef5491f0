namespace Tavro.App;

/// <summary>
/// Gem colours: the drag-and-match exercise on the exercise tab of a three-tab lesson. Its end brings no further text:
/// the text area unfolds on the task, and the exercise is marked won.
/// </summary>
public class BaoshiysCtrl : NewElementDragRayCommonCharacterController
{
    protected override NewElementBtnState ExerciseTab => NewElementBtnState.S2;

    protected override bool TellsDone => false;
}
