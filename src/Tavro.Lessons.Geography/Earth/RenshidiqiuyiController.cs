namespace Tavro.App;

/// <summary>Getting to know the globe: two buttons, the second offered when the first one's clip has ended.</summary>
public class RenshidiqiuyiController : ButtonClipSequence
{
    private const float StepSpeed = 0.5f;

    public UIButton? btn1;
    public UIButton? btn2;

    public override void Init()
    {
        HideAll([btn1, btn2]);
        app.Hide();
    }

    public override void ClickApp()
    {
        app.Show();
        btn1?.SceneObject.Show();
        PlayAnim("idle");
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        btn1?.Clicked.Add(First);
        btn2?.Clicked.Add(Second);
        OfferAtEnd("a1", btn2);
    }

    private void First()
    {
        btn1?.SceneObject.Hide();
        PlayAnim("a1", StepSpeed);
        SwitchAppTxt(1);
    }

    /// <summary>The second step keeps the first one's text.</summary>
    private void Second()
    {
        btn2?.SceneObject.Hide();
        PlayAnim("a2", StepSpeed);
        MarkWon();
    }
}
