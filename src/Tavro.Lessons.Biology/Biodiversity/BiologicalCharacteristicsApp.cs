namespace Tavro.App.Character;

/// <summary>
/// The characteristics of living things: tapping a numbered model plays its clip and opens one of two tips: the first
/// ten are living things, the others only look as if they were.
/// </summary>
public class BiologicalCharacteristicsApp : BiologyCharacterApp
{
    private const string StartPose = "app_init";
    private const string ModelClip = "caozuo";
    private const float ClipSpeed = 0.5f;
    private const int FirstLifeless = 11;
    private const int TipLiving = 0;
    private const int TipLifeless = 1;

    /// <summary>The hints, gone with the first tap.</summary>
    public SceneObject?[] hands = [];

    public override void initApp(BiologyCharacterController obj)
    {
        base.initApp(obj);
        GetAnimation().AddClipEndCallback($"{ModelClip}11", () => ResetAnim(StartPose));
        GetAnimation().AddClipEndCallback($"{ModelClip}12", () => ResetAnim(StartPose));
    }

    public override void ClickApp()
    {
        ResetAnim(StartPose);
        foreach (var hint in hands)
            hint.Show();
    }

    /// <summary>The tap on a model whose name is its number.</summary>
    public void ModelClick(string name)
    {
        if (!isEffect())
            return;
        foreach (var hint in hands)
            hint.Hide();
        ResetAnim(StartPose);
        PlayAnim($"{ModelClip}{name}", ClipSpeed);
        var number = int.TryParse(name, out var value) ? value : 0;
        OpenUIView(UIPanelName.TipPanel, number < FirstLifeless ? TipLiving : TipLifeless);
    }
}
