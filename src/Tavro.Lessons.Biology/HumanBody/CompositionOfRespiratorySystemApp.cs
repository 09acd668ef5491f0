namespace Tavro.App.Character;

/// <summary>The learner builds the airway and lungs; each part shows in its colours once placed.</summary>
public class CompositionOfRespiratorySystemApp : DragToModelApp
{
    private const string PlacedClip = "app_right";
    private const string Bronchi = "zhiqiguan";
    private const string BronchialTree = "polySurface102";

    // Places whose outline and placeholder look are those of a named part of them.
    private static readonly Dictionary<string, string> LookHolders = new()
    {
        ["f"] = "fei (1)",
        ["a"] = "polySurface101",
        ["y"] = "yan (1)",
    };

    protected override void StartWorkingClip() { }

    protected override void DrawAgain(SceneObject? target) { }

    protected override OutlineHighlight? OutlineOf(SceneObject? target) =>
        HolderOf(target) is { } holder ? holder.Get<OutlineHighlight>() : base.OutlineOf(target);

    protected override void Install(SceneObject target, string modelName)
    {
        if (modelName == Bronchi)
            Reveal(LookOn(ParentOf(target)?.Node.Child(BronchialTree)?.SceneObject));
        Reveal(LookOf(target));
    }

    // The airway is whole when no place wears its placeholder look, however its parts came there.
    protected override void DoAllGragOk()
    {
        if (FirstUnfinished(LookOf) is not null)
        {
            PlayAnim(PlacedClip, ClipSpeed);
            return;
        }
        PlayAnim(InstalledClip, ClipSpeed);
        Finish();
    }

    private static VirtualizationObject? LookOf(SceneObject? target) =>
        HolderOf(target) is { } holder ? LookOn(holder) : OwnOrParentLook(target);

    private static SceneObject? HolderOf(SceneObject? target) =>
        target is not null && LookHolders.TryGetValue(target.Name, out var holder)
            ? target.Node.Child(holder)?.SceneObject
            : null;
}
