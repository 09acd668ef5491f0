namespace Tavro.App;

/// <summary>Doubling the median: the App shows AD run on to E and triangle ADC turned about D onto EDB.</summary>
public sealed class BeichangCtrl() : ScrubbedModelController(clips: 4)
{
    protected override bool HasTags => true;

    public override void ShowValue(float value) { }

    /// <summary>Plays the demonstration from its start; it has no controls.</summary>
    protected override void App()
    {
        m_Animation?.StopAll();
        PlayAnim(AppClip, 1);
    }

    protected override void OpenControls() { }
}
