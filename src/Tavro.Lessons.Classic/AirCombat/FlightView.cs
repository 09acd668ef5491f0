namespace Tavro.Classic;

/// <summary>The views of a flight: one camera at a time, switched round in turn.</summary>
public class FlightView : ScriptComponent
{
    public SceneObject[] cameras = [];

    [RunState]
    public int current;

    public void SwitchCamera()
    {
        if (cameras.Length == 0)
            return;
        current = (current + 1) % cameras.Length;
        Show();
    }

    protected override void OnFirstFrame() => Show();

    private void Show()
    {
        foreach (var (i, camera) in cameras.Index())
            camera.Active = i == current;
    }
}
