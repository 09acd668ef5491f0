namespace Tavro.App;

/// <summary>Lets the learner pick the ground under the model: none, or one of two kinds.</summary>
public class SubjectPlanePanel : SubjectUIBase
{
    private static readonly string[] Choices = ["Plane0Btn", "Plane1Btn", "Plane2Btn"];

    protected override void OnStart()
    {
        foreach (var (plane, button) in Choices.Index())
            AddBtnClickEvent(button, () => Pick(plane));
        AddPointerClickEvent("Mask", _ => ClosePanel());
        SetActive(false);
    }

    private void Pick(int plane)
    {
        m_SceneMgr?.SwitchPlaneCallBack(plane);
        ClosePanel();
    }
}
