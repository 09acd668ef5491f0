namespace Tavro.Classic;

/// <summary>The cooldown over a weapon's button: a round fill that empties over the cooldown, then hides itself.</summary>
public class jinengLengque : ScriptComponent
{
    /// <summary>The seconds that a cooldown lasts.</summary>
    public float coldTime = 4;

    [RunState]
    public float timer;

    [RunState]
    public bool isStartTimer;

    private UIImage? filedImage;

    /// <summary>Starts a cooldown; one that is running goes on as it was.</summary>
    public void OnClick()
    {
        if (isStartTimer)
            return;
        SceneObject.Active = true;
        isStartTimer = true;
        filedImage?.Fill = 1;
    }

    protected override void OnFirstFrame() => filedImage = Get<UIImage>();

    protected override void OnEveryFrame()
    {
        if (!isStartTimer)
            return;
        timer += Clock.Delta;
        filedImage?.Fill = (coldTime - timer) / coldTime;
        if (timer < coldTime)
            return;
        filedImage?.Fill = 0;
        (timer, isStartTimer) = (0, false);
        SceneObject.Active = false;
    }
}
