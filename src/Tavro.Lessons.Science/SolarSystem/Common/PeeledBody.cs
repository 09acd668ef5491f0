namespace Tavro.MSIC;

/// <summary>A body that is opened one layer at a time. Layers count inwards from 0, and each page has its own label.</summary>
/// <param name="hasOuterCore">Three layers open rather than two.</param>
public abstract class PeeledBody(bool hasOuterCore) : SolarSystemCharacterBase
{
    private const float TagDelay = 0.5f;
    private const float HurriedSpeed = 6;

    private static readonly (string Open, string Close) Mantle = (ScienceAnimName.DIMAN, ScienceAnimName.DIMANBACK);
    private static readonly (string Open, string Close) OuterCore = (ScienceAnimName.WAIHE, ScienceAnimName.WAIHEBACK);
    private static readonly (string Open, string Close) Core = (ScienceAnimName.NEIHE, ScienceAnimName.NEIHEBACK);

    private readonly (string Open, string Close)[] _layers = hasOuterCore ? [Mantle, OuterCore, Core] : [Mantle, Core];

    public override void MsicIEvent()
    {
        base.MsicIEvent();
        ShowFirstPage();
    }

    protected override void OnStart()
    {
        base.OnStart();
        foreach (var (depth, (open, close)) in _layers.Index())
        {
            SetAnimLayer(open, depth);
            SetAnimLayer(close, depth);
        }
    }

    protected virtual void ShowFirstPage() => ShowTag(0);

    /// <summary>The usual plan: the whole body, a page for each layer, and the whole body again.</summary>
    protected override void PageForward(int page)
    {
        if (page == 0)
            ResetLayers(page);
        else if (page <= _layers.Length)
            OpenLayer(page - 1, page);
        else if (page == _layers.Length + 1)
            CloseAll(page);
    }

    protected override void PageBack(int page)
    {
        if (page >= 0 && page < _layers.Length)
            CloseLayer(page, page);
        else if (page == _layers.Length)
            OpenAll(page);
    }

    protected void OpenLayer(int layer, int tag)
    {
        if (layer > 0 && IsPlaying(_layers[layer - 1].Open))
            SetAnimSpeed(_layers[layer - 1].Open, HurriedSpeed);
        PlayOrUndo(_layers[layer].Open, _layers[layer].Close, tag);
    }

    protected void CloseLayer(int layer, int tag) => PlayOrUndo(_layers[layer].Close, _layers[layer].Open, tag);

    /// <summary>The deeper a layer lies, the sooner it is back in place.</summary>
    protected void CloseAll(int tag)
    {
        ShowTagAfter(tag, TagDelay);
        if (IsPlaying(Core.Open))
            SetAnimSpeed(Core.Open, -HurriedSpeed);
        else
            PlayAnim(Core.Close, _layers.Length);
        for (var layer = _layers.Length - 2; layer >= 0; layer--)
            PlayAnim(_layers[layer].Close, layer + 1);
    }

    /// <summary>The outermost layer leads the way.</summary>
    protected void OpenAll(int tag)
    {
        ShowTagAfter(tag, TagDelay);
        for (var layer = _layers.Length - 1; layer >= 0; layer--)
            PlayAnim(_layers[layer].Open, _layers.Length - layer);
    }

    protected void ResetLayers(int tag)
    {
        StopAllAnim();
        ResetPRS();
        ShowTag(tag);
    }

    private void PlayOrUndo(string clip, string opposite, int tag)
    {
        if (IsPlaying(opposite))
        {
            SetAnimSpeed(opposite, -HurriedSpeed);
            ShowTag(tag);
        }
        else
        {
            PlayAnim(clip);
            ShowTagAfter(tag, TagDelay);
        }
    }
}
