namespace Tavro.MSIC;

/// <summary>A tip that hides itself.</summary>
public class CloseTip : ScriptComponent
{
    /// <summary>How many seconds it stays.</summary>
    public float _time = 1.5f;

    private float timer;

    protected override void OnEveryFrame()
    {
        timer += Clock.Delta;
        if (timer < _time)
            return;
        timer = 0;
        SceneObject.Hide();
    }
}
