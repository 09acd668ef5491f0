namespace Tavro.App;

/// <summary>
/// The place where a ruler is laid to measure. While a ruler touches it, it glows green for one that suits and red,
/// with a tip, for one that does not.
/// </summary>
public class MTLWASNTriggerCheck : ApplicationBase
{
    public static readonly Color Accepted = new(0, 1, 0, 1);
    public static readonly Color Wrong = new(1, 0, 0, 1);
    private const int WrongTip = 0;

    /// <summary>The names of the rulers that suit.</summary>
    public string[] checkName = [];

    /// <summary>The glow.</summary>
    public OutlineHighlight? h;

    /// <summary>The glow goes off.</summary>
    public void Init() => h?.Highlighted = false;

    protected override void OnCreated() => h ??= Get<OutlineHighlight>();

    protected override void OnDeactivated() => Init();

    protected override void OnColliderEntered(Collider other)
    {
        if (h is null)
            return;
        h.Highlighted = true;
        if (checkName.Contains(other.Name))
        {
            CloseUIView(UIPanelName.TipPanel);
            h.Color = Accepted;
        }
        else
        {
            OpenUIView(UIPanelName.TipPanel, WrongTip);
            h.Color = Wrong;
        }
    }

    protected override void OnColliderExited(Collider other) => Init();
}
