namespace Tavro.Shell;

/// <summary>Starts the lesson without AR, once all its components have had their first frame.</summary>
[ExecutionOrder(-1000)]
public class LessonBootstrap : ScriptComponent
{
    // The first of the frame hooks is the earliest moment after the whole first-frame pass.
    protected override void OnEveryFrame()
    {
        Enabled = false;
        var hooks = Scene.Find<ARInterface>(activeOnly: false);
        if (Scene.Find<ISceneManager>() is { IsUseImageTarget: true })
        {
            OpenItemAction.inArmodel = false;
            hooks?.mainShowModel.Tell("OnInitImageTarget");
            var cards = SceneObject.GetOrAdd<CardBookPanel>();
            cards.found(cards.CardName);
        }
        else
        {
            hooks?.mainShowModel?.Active = true;
            hooks?.notifyARCheckReuslt(false, null);
        }
    }
}
