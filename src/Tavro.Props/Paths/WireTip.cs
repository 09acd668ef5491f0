namespace Tavro.Props;

/// <summary>
/// Stands at the growing end of the lead that its parent draws, and shows the hand below it while the lead is being
/// laid, so that a lead run from one terminal to another is carried there rather than crawling over the desk by itself.
/// </summary>
public sealed class WireTip : ScriptComponent
{
    private bool? _shown;

    /// <summary>The lead is part drawn: the hand is laying it.</summary>
    public bool IsLaying { get; private set; }

    protected override void OnActivated()
    {
        _shown = null;
        OnEveryFrameLate();
    }

    protected override void OnEveryFrameLate()
    {
        if (Node.Parent?.Get<PathShape>() is not { } lead)
            return;
        IsLaying = lead.Drawn is > 0 and < 1;
        if (IsLaying)
        {
            var line = lead.Line;
            Node.LocalPosition = line.At(line.Length * lead.Drawn).Point;
        }
        if (_shown == IsLaying)
            return;
        _shown = IsLaying;
        foreach (var hand in Node.Children)
            hand.SceneObject.Active = IsLaying;
    }
}
