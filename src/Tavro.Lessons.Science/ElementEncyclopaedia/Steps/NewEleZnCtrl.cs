namespace Tavro.App;

/// <summary>
/// Zinc: on the third step of the lead-in a button drops zinc into acid ("a1" of the zinc and the acid), and the
/// fizzing brings a further text.
/// </summary>
public class NewEleZnCtrl : NewElementClipButtonController
{
    protected override int DemoStep => 2;

    protected override string Clip => "a1";

    protected override int? NarrationAfterClip => 3;
}
