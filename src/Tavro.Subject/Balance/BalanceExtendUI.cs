namespace Tavro.App;

/// <summary>A drawer, such as the box of weights (fama) beside a balance, whose child "BG" folds in and out.</summary>
public class BalanceExtendUI : ScriptComponent
{
    private const float FoldSeconds = 0.4f;

    /// <summary>Whether the drawer is open or opening.</summary>
    public bool _isfamaUIExtend { get; private set; }

    /// <summary>The drawer's body, found when first needed: the drawer may be opened before its first frame.</summary>
    private SceneNode? _famaExtendUIbg;

    private SceneNode? Body => _famaExtendUIbg ??= Node.Child("BG");

    private Tween? uiScaleTween;

    /// <summary>Opens or folds the drawer, unless it is still moving.</summary>
    public void famaBtnClick()
    {
        if (uiScaleTween is { IsAlive: true })
            return;

        _isfamaUIExtend = !_isfamaUIExtend;
        uiScaleTween = Body?.TweenScale(_isfamaUIExtend ? 1 : 0, FoldSeconds).Eased(Ease.InBack);
    }

    public void close()
    {
        if (_isfamaUIExtend)
            famaBtnClick();
    }

    // Folded to begin with, unless it has been opened already.
    protected override void OnFirstFrame()
    {
        if (!_isfamaUIExtend)
            Body?.LocalScale = Vector3.Zero;
    }
}
