namespace Tavro.MSIC;

/// <summary>The water below the barge, where a lump that misses it is lost.</summary>
public class SarvelDredgerTriggerCheck : ApplicationBase
{
    protected override void OnColliderEntered(Collider other)
    {
        if (other.Name.Contains("nikuai"))
            other.SceneObject.Hide();
    }
}
