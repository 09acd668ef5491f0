namespace Tavro.App;

/// <summary>The drawer of the weights, or of the rider: the child "bg" of its button.</summary>
public sealed class BalanceDrawer(SceneNode? button, float openScale)
{
    private const float FoldSeconds = 0.4f;

    private readonly SceneNode? _body = button.GetAssignChild("bg");

    public bool IsOpen
    {
        get;
        set
        {
            if (field != value)
                _body?.TweenScale(value ? openScale : 0, FoldSeconds).Eased(Ease.InBack);
            field = value;
        }
    }
}
