namespace Tavro.Core;

/// <summary>Turns a movement between two bands into a progress, as for stirring and shaking.</summary>
public abstract class SwingCounter : ApplicationBase
{
    /// <summary>The slider goes back after each touch.</summary>
    public bool isResetValue;

    /// <summary>The count goes back to 0 after each touch.</summary>
    public bool isResetProgress;

    /// <summary>The swings needed.</summary>
    public int count = 3;

    /// <summary>Filled with the progress. Unlike a listener it is emptied by a reset too.</summary>
    [MayBeUnset]
    public UIImage? progressImage;

    /// <summary>Says how many swings are done of those needed, so that the learner knows how long to go on.</summary>
    [MayBeUnset]
    public UIText? countText;

    public FloatEvent OnProgressChange = new();
    public SceneEvent OnComplete = new();
    public SceneEvent onPointerUp = new();

    /// <summary>The left band, or on a circle the upper one, has been reached.</summary>
    private protected bool _IsLeft;
    private protected bool _IsRight;

    [RunState]
    public bool IsComplete { get; set; }

    /// <summary>The swings counted. It goes on beyond <see cref="count"/>.</summary>
    [RunState]
    public int Index
    {
        get;
        set
        {
            field = value;
            progressImage?.Fill = (float)value / Needed;
            countText?.Text = $"{Math.Min(value, Needed)} of {Needed} turns";
        }
    }

    private int Needed => Math.Max(count, 1);

    public virtual void Init() => (IsComplete, Index, _IsLeft, _IsRight) = (false, 0, false, false);

    private protected abstract void ResetValue();

    private protected void CountSwing()
    {
        _IsLeft = _IsRight = false;
        Index++;
        OnProgressChange.Raise((float)Index / Needed);
        if (Index != Needed)
            return;
        IsComplete = true;
        OnComplete.Raise();
    }

    private protected virtual void Release()
    {
        _IsLeft = _IsRight = false;
        if (isResetValue)
            ResetValue();
        if (isResetProgress)
        {
            Index = 0;
            OnProgressChange.Raise(0);
        }
        onPointerUp.Raise();
    }
}
