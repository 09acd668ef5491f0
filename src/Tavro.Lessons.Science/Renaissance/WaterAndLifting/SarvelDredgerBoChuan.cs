namespace Tavro.MSIC;

/// <summary>The hold of the steered barge: it keeps the lumps that fall into it, one slot showing for each.</summary>
public class SarvelDredgerBoChuan : ApplicationBase
{
    /// <summary>The lumps caught.</summary>
    [RunState]
    public int ni;

    public SarvelDredgerController? controller;

    /// <summary>One for each lump that the hold can show: its direct children.</summary>
    private SceneNode[] _Nikuai = [];

    /// <summary>Empty again.</summary>
    public void InitBoChuan()
    {
        ni = 0;
        SetObjsActive(_Nikuai, false);
    }

    protected override void OnFirstFrame()
    {
        _Nikuai = Node.GetLinealChild() ?? [];
        SetObjsActive(_Nikuai, false);
    }

    protected override void OnColliderEntered(Collider other)
    {
        if (other.Name.Contains("nikuai"))
        {
            other.SceneObject.Hide();
            // A full hold still counts the lump; it only has nothing more to show.
            _Nikuai.At(ni).Show();
            ni += 1;
        }
        else if (other.Name == "wadou")
            controller?.Wai();
    }
}
