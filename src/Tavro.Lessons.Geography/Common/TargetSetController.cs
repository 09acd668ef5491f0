namespace Tavro.App;

/// <summary>The base of the add-ons whose answer key is which of two sets a clicked target belongs to.</summary>
public abstract class TargetSetController : GeographyCommonCharacterController
{
    /// <summary>The wrong places.</summary>
    public ClickModel?[] ncms = [];

    /// <summary>The right places.</summary>
    public ClickModel?[] ycms = [];

    protected override void OnFirstFrame()
    {
        foreach (var target in ncms)
            target?.onClickModel.Add(_ => PickWrong(target));
        foreach (var target in ycms)
            target?.onClickModel.Add(_ => PickRight(target));
    }

    protected abstract void PickWrong(ClickModel target);

    protected abstract void PickRight(ClickModel target);
}
