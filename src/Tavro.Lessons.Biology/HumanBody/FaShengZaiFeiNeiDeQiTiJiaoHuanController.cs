namespace Tavro.App;

/// <summary>
/// Gas exchange in the lungs: oxygen passes from an alveolus into the blood of its capillary and carbon dioxide the
/// other way. Plus and minus change how fast it goes, from 0.6 to 2 times, without starting it again.
/// </summary>
public class FaShengZaiFeiNeiDeQiTiJiaoHuanController : BiologyCommonCharacterController
{
    private const string UIClip = "ui";
    private const string AppClip = "app";
    private const int Fastest = 5;
    private const int Slowest = -2;
    private const float Step = 0.2f;

    /// <summary>Faster and slower.</summary>
    public UIButton? add;

    public UIButton? sub;

    /// <summary>The controls, shown once the model has scaled in.</summary>
    public SceneObject? ui;

    /// <summary>The animation of the controls' picture, whose clip "ui" keeps pace with the model's "app".</summary>
    public ClipPlayer? imgAnim;

    /// <summary>Steps of speed from the normal pace, -2 to 5.</summary>
    [RunState]
    public int _Index;

    private float Speed => 1 + Step * _Index;

    public override void Init()
    {
        ui.Hide();
        app.Hide();
    }

    public override void ClickApp()
    {
        _Index = 0;
        add?.Interactable = true;
        sub?.Interactable = true;
        app.Show();
        ApplySpeed();
    }

    public override void Complete() => ui.Show();

    protected override void OnFirstFrame()
    {
        add?.Clicked.Add(Faster);
        sub?.Clicked.Add(Slower);
    }

    private void Faster()
    {
        _Index++;
        add?.Interactable = _Index < Fastest;
        sub?.Interactable = true;
        ApplySpeed();
    }

    private void Slower()
    {
        _Index--;
        sub?.Interactable = _Index > Slowest;
        add?.Interactable = true;
        ApplySpeed();
    }

    private void ApplySpeed()
    {
        SetAnimSpeed(imgAnim, UIClip, Speed);
        SetAnimSpeed(m_AppAnim, AppClip, Speed);
    }
}
