namespace Tavro.App;

/// <summary>
/// Seedlings grown in the dark come up yellow-white; in the light they turn green. The lamp shines in every concept
/// step after the first, and in no other step.
/// </summary>
public class huangbaijjCtrl : ScienceCommonCharacterController
{
    /// <summary>The lamp's light.</summary>
    public SceneObject? lightOj;

    public override void Init() => lightOj.Hide();

    public override void ClickConcept(int progress) => lightOj?.Active = progress > 0;
}
