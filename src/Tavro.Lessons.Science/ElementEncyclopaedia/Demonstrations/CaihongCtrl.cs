namespace Tavro.App;

/// <summary>
/// The rainbow, a lesson of three tabs: on its third the learner pages through a scroll view, and each page shows its
/// part of the model and plays its clip.
/// </summary>
public class CaihongCtrl : NewElementCommonCharacterController
{
    public ClipPlayer? app;

    /// <summary>The scroll view, and its paging.</summary>
    public UIScroll? sr;

    public ScrollViewEx? sr1;

    /// <summary>The part of the model for each page, in page order.</summary>
    public SceneObject[] objs = [];

    /// <summary>The pages' panel.</summary>
    public SceneObject? sl;

    /// <summary>The clip of each page, "a1" for the first.</summary>
    private string[] _Clips = [];

    public override void InitCharacter()
    {
        base.InitCharacter();
        sl.Hide();
    }

    public override void HandleProgress(NewElementBtnState btnState, int progress)
    {
        base.HandleProgress(btnState, progress);
        var isExercise = btnState == NewElementBtnState.S2;
        if (isExercise)
        {
            sl.Show();
            sr1?.SetPage(1);
            ShowPart(1);
        }
        m_SceneMgr?.ResCurStepEqualsApp(isExercise);
        if (isExercise)
            m_SceneMgr?.PauseCameraRotate();
        else
            m_SceneMgr?.ResumeCameraRotate();
    }

    protected override void OnStart()
    {
        base.OnStart();
        _Clips = [.. Enumerable.Range(1, objs.Length).Select(page => $"a{page}")];
        sr?.Moved.Add(_ => Scrolled());
    }

    private void Scrolled()
    {
        var page = sr1?.CurrentPage ?? 1;
        ShowPart(page);
        PlayAnim(app, _Clips.At(page - 1) ?? $"a{page}", 1);
    }

    private void ShowPart(int page)
    {
        foreach (var part in objs)
            part.Hide();
        objs.At(page - 1).Show();
    }
}
