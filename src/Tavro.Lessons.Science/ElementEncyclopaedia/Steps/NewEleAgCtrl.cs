namespace Tavro.App;

/// <summary>
/// Silver: on the fourth step of the lead-in a button polishes the tarnish off a spoon ("a2" of the spoon), at half
/// speed.
/// </summary>
public class NewEleAgCtrl : NewElementClipButtonController
{
    protected override int DemoStep => 3;

    protected override string Clip => "a2";

    protected override float ClipSpeed => 0.5f;
}
