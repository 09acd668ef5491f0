namespace Tavro.App;

/// <summary>Chord and tangent constructions: a toggle chooses which of two constructions the slider holds.</summary>
public sealed class XianqiechangCtrl() : ScrubbedModelController(clips: 4)
{
    private const string First = "b1",
        Second = "b2";

    /// <summary>On for the first construction, off for the second.</summary>
    public UIToggle? t;

    protected override bool HasTags => true;

    protected override string HeldClip => t?.IsOn ?? true ? First : Second;

    public override void ShowValue(float value) { }

    protected override void OnStart()
    {
        base.OnStart();
        // The other construction shows at the same stage.
        t?.Changed.Add(_ => Pose(s?.Value ?? 0));
    }

    protected override void App()
    {
        t?.IsOn = true;
        base.App();
    }
}
