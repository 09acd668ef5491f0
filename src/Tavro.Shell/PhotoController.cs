namespace Tavro.Shell;

/// <summary>Takes a picture of the lesson when a lesson asks for one. The program that draws the scene saves it.</summary>
public class PhotoController : ScriptComponent
{
    [MayBeUnset]
    public Sound? shutter;

    public void takePhoto()
    {
        if (shutter is not null)
            SceneObject.GetOrAdd<SoundSource>().PlayOnce(shutter);
        Scene.System<ShellRequests>().Pending = ShellRequest.Photo;
    }
}
