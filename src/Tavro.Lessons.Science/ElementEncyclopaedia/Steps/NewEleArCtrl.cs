namespace Tavro.App;

/// <summary>Argon: on the fourth step of the lead-in a button picks out, and lets go of, the gas inside a lamp.</summary>
public class NewEleArCtrl : NewElementCommonCharacterController
{
    private const int DemoStep = 3;

    public UIButton? b1;

    /// <summary>The outline of the gas in the bulb.</summary>
    public OutlineHighlight? h;

    public override void InitCharacter()
    {
        base.InitCharacter();
        b1.Hide();
    }

    public override void HandleProgress(NewElementBtnState btnState, int progress)
    {
        base.HandleProgress(btnState, progress);
        if (btnState != NewElementBtnState.S0 || progress != DemoStep)
            return;
        b1.Show();
        h?.Highlighted = false;
    }

    protected override void OnStart()
    {
        base.OnStart();
        b1.AddListener(() => h?.Highlighted = !h.Highlighted);
    }
}
