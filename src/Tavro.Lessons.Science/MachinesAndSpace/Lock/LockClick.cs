namespace Tavro.MSIC;

/// <summary>A key that the learner may choose. Clicked, it reports its answer code.</summary>
public class LockClick : ApplicationBase
{
    /// <summary>1 for the wrong key, 2 for the right one; the lesson draws them anew for every game.</summary>
    public int id;

    protected override void OnClicked()
    {
        if (!Input.IsOverUI)
            SendIntMsg(CommonCharacterEvent.ClickModel, id);
    }
}
