namespace Tavro.App;

/// <summary>
/// A drag-and-place assembly that a lesson starts itself, with a clip round it: "a2" plays forward and takes the model
/// apart, the loose parts and their places come out at its end, and once every part is placed "a2" plays backwards
/// and puts the model together again.
/// </summary>
public class PelmDragCommonCharacterController : GeographyDragCommonCharacterController
{
    private const string Apart = "a2";

    /// <summary>The animated model, shown while "a2" plays and hidden while the parts are dragged.</summary>
    public SceneObject? aniObj;

    /// <summary>The player of "a2"; by default that of <see cref="aniObj"/>.</summary>
    [MayBeUnset]
    public ClipPlayer? ani;

    /// <summary>Every part has been placed in this run.</summary>
    [RunState]
    public bool isComplete;

    /// <summary>Starts a run: the parts wait, hidden, until the model has come apart.</summary>
    public void ClickAppPublic()
    {
        ani ??= aniObj?.Get<ClipPlayer>();
        isComplete = false;
        ClickApp();
        ShowParts(false);
        SetObjActive(aniObj, true);
        PlayAnimSetTime(ani, Apart, 0);
    }

    public override void PackAllFinish()
    {
        isComplete = true;
        base.PackAllFinish();
        ShowParts(false);
        SetObjActive(aniObj, true);
        PlayAnimSetTime(ani, Apart, GetAnimLength(ani, Apart), -1);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        ani ??= aniObj?.Get<ClipPlayer>();
        // The end mark is passed on the way back too, when the parts must stay away.
        AddAnimEndEvent(
            ani,
            Apart,
            () =>
            {
                if (isComplete)
                    return;
                ShowParts(true);
                SetObjActive(aniObj, false);
            }
        );
    }

    private void ShowParts(bool shown)
    {
        SetObjActive(drag?.SceneObject, shown);
        SetObjActive(replace?.SceneObject, shown);
    }
}
