namespace Tavro.App;

/// <summary>Pictures, their 3D twins and the targets on a turning model. Any picture fits any open target.</summary>
public sealed class RayMatchExercise
{
    private readonly IRayMatchLesson _lesson;
    private readonly NewElementAssemblePanel? _panel;
    private readonly SelfRotate? _spin;
    private readonly NewElementMatchMat[] _targets;
    private readonly RayMatchItem[] _items;

    /// <param name="items">The parent of the 3D twins.</param>
    /// <param name="targets">The parent of the targets.</param>
    public RayMatchExercise(
        IRayMatchLesson lesson,
        NewElementAssemblePanel? panel,
        SceneNode? items,
        SceneNode? targets,
        SelfRotate? spin
    )
    {
        (_lesson, _panel, _spin) = (lesson, panel, spin);
        _targets = ChildrenOf<NewElementMatchMat>(targets);
        _items = ChildrenOf<RayMatchItem>(items);
        _targets.ForEach(target => target.OnStart());
        _items.ForEach(item => item.OnStart(spin?.Node, lesson));
    }

    public bool IsComplete => _lesson.MatchList is [];

    public RayMatchItem? Item(string name) => _items.Find(item => item.Name == name);

    /// <summary>Gives every target its open look and puts the twins away.</summary>
    public void Reset()
    {
        _targets.ForEach(target => target.Init());
        _items.ForEach(item => item.Init());
    }

    /// <summary>Opens every target, frees the pictures and holds the model still.</summary>
    public void Begin()
    {
        _lesson.MatchList = [.. _targets];
        _panel?.EnableDrag();
        _spin.Disable();
    }

    /// <summary>Locks the pictures and lets the finished model turn.</summary>
    public void Finish()
    {
        _panel?.DisableDrag();
        _spin.Enable();
        _items.ForEach(item => item.Init());
    }

    private static T[] ChildrenOf<T>(SceneNode? parent)
        where T : Component => [.. (parent.GetLinealChild() ?? []).Select(child => child.Get<T>()).OfType<T>()];
}
