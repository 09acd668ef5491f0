namespace Tavro.App;

/// <summary>Flame: the fireworks go up once the model has come in, on every tab, and are put away at every move.</summary>
public class HuoYanCtrl : NewElementCommonCharacterController
{
    public SceneObject? yanhua;

    public override void InitCharacter()
    {
        base.InitCharacter();
        yanhua.Hide();
    }

    public override void ClickConcept()
    {
        base.ClickConcept();
        yanhua.Show();
    }

    protected override void OpenAnimEnd()
    {
        base.OpenAnimEnd();
        yanhua.Show();
    }
}
