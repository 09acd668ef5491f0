namespace Tavro.App;

/// <summary>Sits on a pan's trigger, and tells the lesson on "Character" when something is brought to it.</summary>
public class BalanceColliderTrack : ScriptComponent
{
    /// <summary>This is the pan where the body belongs.</summary>
    public bool _isTrueChose;

    protected override void OnColliderEntered(Collider other) =>
        Scene.Current.Find("Character")?.Tell("triggerIn", _isTrueChose);
}
