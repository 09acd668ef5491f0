namespace Tavro.App;

/// <summary>
/// Animals and human life: each animal dragged to the place where it serves us brings out what it does for us, the
/// object of <see cref="objs"/> that bears its name.
/// </summary>
public class DongWuDuiRenLeiShengHuoController : BiologyDragCommonCharacterController
{
    /// <summary>What each animal does for us, each named as its animal.</summary>
    public SceneObject?[] objs = [];

    // A new run shows none of them until its animal is placed again.
    public override void ClickApp()
    {
        SetObjsActive(objs, false);
        base.ClickApp();
    }

    public override void PackFinish(string name)
    {
        Array.Find(objs, obj => obj?.Name == name).Show();
        base.PackFinish(name);
    }
}
