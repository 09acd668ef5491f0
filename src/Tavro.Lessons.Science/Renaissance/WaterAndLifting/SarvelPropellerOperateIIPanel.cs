namespace Tavro.MSIC;

/// <summary>A spring winds the aerial screw; a row of bars fills as it is wound and empties as it runs down.</summary>
public class SarvelPropellerOperateIIPanel : WindingPanel
{
    protected override (int Opening, int Winding, int Flying) Texts => (4, 5, 6);

    protected override (ScienceCharacterEvent Winding, ScienceCharacterEvent Flying) Messages =>
        (ScienceCharacterEvent.StartXuLi, ScienceCharacterEvent.Fly2);

    protected override void ShowRest() => Fill(0);

    /// <summary>A bar for each whole second wound.</summary>
    protected override void ShowWinding(float seconds) => Fill((int)MathF.Floor(seconds));

    /// <summary>A bar for each second, or part of one, still to run down.</summary>
    protected override void ShowRunningDown(float seconds) => Fill((int)MathF.Ceiling(seconds));

    private void Fill(int bars)
    {
        foreach (var (index, bar) in progressImg.Index())
            SetObjActive(bar, index < bars);
    }
}
