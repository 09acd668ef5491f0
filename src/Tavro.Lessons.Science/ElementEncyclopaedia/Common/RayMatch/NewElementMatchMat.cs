namespace Tavro.App;

/// <summary>A part of the model that takes on the look of whatever is dropped on it.</summary>
public class NewElementMatchMat : ApplicationBase
{
    /// <summary>The open look, the highlighted look, and then one named after each thing that can be dropped.</summary>
    public Material[] mats = [];

    private Collider? _Collider;
    private View? _Mesh;

    public void OnStart()
    {
        _Collider = Get<Collider>();
        _Mesh = SetMaterial(Get<View>(), mats.At(0));
    }

    public void Init()
    {
        SetColliderEnabled(_Collider, true);
        SetSharedMaterial(_Mesh, mats.At(0));
    }

    /// <summary>Highlights it.</summary>
    public void Trigger() => SetSharedMaterial(_Mesh, mats.At(1));

    public void MatchMat(string name)
    {
        SetColliderEnabled(_Collider, false);
        SetSharedMaterial(_Mesh, mats.Find(material => material.Name == name));
    }
}
