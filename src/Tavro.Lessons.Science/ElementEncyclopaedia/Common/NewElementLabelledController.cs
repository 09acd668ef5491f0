namespace Tavro.App;

/// <summary>An entry whose labels open with the lesson, and every move to another tab or step takes them down.</summary>
public abstract class NewElementLabelledController : NewElementCommonCharacterController
{
    public override void HandleProgress(NewElementBtnState btnState, int progress)
    {
        base.HandleProgress(btnState, progress);
        SwitchTagSeq(-1);
    }

    protected override void OpenAnimEnd()
    {
        base.OpenAnimEnd();
        OpenUIView(UIPanelName.TagPanel);
    }
}
