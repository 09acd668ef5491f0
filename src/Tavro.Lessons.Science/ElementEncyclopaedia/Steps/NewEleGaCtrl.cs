namespace Tavro.App;

/// <summary>
/// Gallium: on the fourth step of the lead-in a button lays a piece in the palm, where it slowly melts ("a1" of the
/// hand and the metal), and then a further text follows.
/// </summary>
public class NewEleGaCtrl : NewElementClipButtonController
{
    protected override int DemoStep => 3;

    protected override string Clip => "a1";

    protected override float ClipSpeed => 0.3f;

    protected override int? NarrationAfterClip => 4;
}
