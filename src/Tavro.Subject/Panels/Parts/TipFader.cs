namespace Tavro.App;

/// <summary>What every tip panel does: it fades in, stays a while, fades out and hides itself. It takes no input.</summary>
public sealed class TipFader
{
    private readonly FadingPanel _panel;
    private readonly UIGroup _group;

    /// <summary>Takes the panel's group and hides the panel.</summary>
    public TipFader(FadingPanel panel)
    {
        _panel = panel;
        _group = panel.SceneObject.GetOrAdd<UIGroup>();
        _group.BlocksPointer = false;
        _group.Interactable = false;
        Close();
    }

    /// <param name="seconds">How long the tip stays once it has faded in; infinite, until it is closed.</param>
    public void Open(float seconds)
    {
        _panel.SceneObject.Active = true;
        Clear();
        var shown = _group.TweenAlpha(1, _panel.m_OpenDuration);
        if (float.IsFinite(seconds))
            shown.Then(() => _group.TweenAlpha(0, _panel.m_OpenDuration).After(seconds).Then(Close));
    }

    public void Close()
    {
        Clear();
        _panel.SceneObject.Active = false;
    }

    private void Clear()
    {
        _group.KillTweens();
        _group.Alpha = 0;
    }
}
