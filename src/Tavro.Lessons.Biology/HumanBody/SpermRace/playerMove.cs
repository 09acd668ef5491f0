/// <summary>On the egg cell: tells the race what has touched the egg, by the name of the body that moved it.</summary>
public class playerMove : ApplicationBase
{
    private const string Race = "sceneManager";

    protected override void OnContactBegun(Collider other)
    {
        var toucher = other.Body?.SceneObject ?? other.SceneObject;
        Scene.Find(Race).Tell(nameof(JzLxbController.targetArrived), toucher.Name);
    }
}
