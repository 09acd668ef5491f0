namespace Tavro.App;

/// <summary>
/// An App of two answers laid out with cards on two runs of slots. Each answer, once right, asks for its Extend text,
/// once between two resets; with every card placed, a tip says whether both are right.
/// </summary>
public abstract class TwoAnswerDragLesson : PhysicsFreedomDragCharacterBase
{
    private const int AllRightTip = 0;
    private const int NotAllRightTip = 1;

    private protected bool _R1;
    private protected bool _R2;
    private protected bool _FR1;
    private protected bool _FR2;

    /// <summary>The first slot and the count of each run.</summary>
    protected abstract (int First, int Count) FirstRun { get; }

    protected abstract (int First, int Count) SecondRun { get; }

    /// <summary>Whether the joined names of a run are an accepted answer.</summary>
    protected abstract bool IsFirstRight(string text);

    protected abstract bool IsSecondRight(string text);

    public override void FinishDrag(string name)
    {
        _R1 = IsFirstRight(GetDragOrder(FirstRun.First, FirstRun.Count));
        _R2 = IsSecondRight(GetDragOrder(SecondRun.First, SecondRun.Count));
        if (_R1 && !_FR1)
        {
            _FR1 = true;
            SwitchExtendTxt(0, true);
        }
        if (_R2 && !_FR2)
        {
            _FR2 = true;
            SwitchExtendTxt(1, true);
        }
    }

    /// <summary>Both right wins; anything else is a wrong answer, and shows the wrong mark.</summary>
    public override void FinishAllDrag()
    {
        if (_R1 && _R2)
            OpenUIView(UIPanelName.TipPanel, AllRightTip);
        else
            OpenUIView(UIPanelName.TipPanel, NotAllRightTip, true);
    }

    /// <summary>Clears the answers, and lets each Extend text be asked for again.</summary>
    protected void ClearAnswers() => (_R1, _R2, _FR1, _FR2) = (false, false, false, false);

    /// <summary>Poses the first frame of the one clip and plays the other.</summary>
    protected void PoseAndPlay(string pose, string clip, float speed)
    {
        ResetAnim(pose);
        PlayAnim(clip, speed);
    }

    protected Tween? ScaleIn(bool kill) => DOShowCharacter(1, isKill: kill);
}
