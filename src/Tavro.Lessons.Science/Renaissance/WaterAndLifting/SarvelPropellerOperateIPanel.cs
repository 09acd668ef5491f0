namespace Tavro.MSIC;

/// <summary>The crew wind the aerial screw; a mark shows the seconds of winding, and a note covers the flight.</summary>
public class SarvelPropellerOperateIPanel : WindingPanel
{
    /// <summary>Shown while the machine flies.</summary>
    public SceneObject? mask;

    protected override (int Opening, int Winding, int Flying) Texts => (1, 2, 3);

    protected override (ScienceCharacterEvent Winding, ScienceCharacterEvent Flying) Messages =>
        (ScienceCharacterEvent.YunXing, ScienceCharacterEvent.Fly1);

    /// <summary>Lights mark i of the gauge alone.</summary>
    public void ShowProgress(int index)
    {
        foreach (var (mark, image) in progressImg.Index())
            SetObjActive(image, mark == index);
    }

    protected override void ShowRest()
    {
        mask.Hide();
        ShowProgress(0);
    }

    protected override void ShowWinding(float seconds)
    {
        if (seconds >= 1)
            ShowProgress((int)MathF.Min(MathF.Floor(seconds), FullSeconds));
    }

    protected override void ShowRunningDown(float seconds) => ShowProgress((int)MathF.Max(MathF.Ceiling(seconds), 0));

    protected override void OnTakeOff() => mask.Show();

    protected override void OnLanded() => mask.Hide();
}
