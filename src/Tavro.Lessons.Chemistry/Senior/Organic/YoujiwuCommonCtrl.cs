namespace Tavro.App;

/// <summary>
/// The controller of an organic-molecule lesson. It runs Introduce and Concept by itself: a display for Introduce, and
/// for each Concept step a model whose three views the switch button cycles. The App's exercise is the lesson component
/// beside it, which hears its events.
/// </summary>
public class YoujiwuCommonCtrl : ChemistryCharacterBase
{
    /// <summary>Cycles the views of the Concept model on show; seen in Concept only.</summary>
    public UIButton? switchBtn;

    /// <summary>Takes back the learner's last move; seen in the App only.</summary>
    public UIButton? backBtn;

    /// <summary>Shown in every step but Introduce.</summary>
    public SceneObject? top;

    /// <summary>Shown in Introduce only.</summary>
    public SceneObject? introduce;

    /// <summary>One for each Concept step.</summary>
    public StepParam[] concept = [];

    /// <summary>The switch button's picture for each view, in the order of the cycle.</summary>
    public Sprite?[] sprites = [];

    /// <summary>Raised by the back button.</summary>
    public SceneEvent onBack { get; } = new();

    /// <summary>Raised when the learner steps back out of the App, which the step events do not tell.</summary>
    public SceneEvent onLeaveApp { get; } = new();

    [RunState]
    public int _Index;

    [RunState]
    public UIImage? _Img;

    [RunState]
    public StepParam? _CurrentStep;

    private bool _InApp;

    /// <summary>A Concept model and its three views.</summary>
    public sealed class StepParam
    {
        public SceneObject? obj;
        public SceneObject? a0;
        public SceneObject? a1;
        public SceneObject? a2;

        public void Show()
        {
            obj.Show();
            a0.Show();
        }

        public void Hide()
        {
            obj.Hide();
            a0.Hide();
            a1.Hide();
            a2.Hide();
        }

        public void Switch(int i)
        {
            if (i is < 0 or > 2)
                return;
            a0?.Active = i == 0;
            a1?.Active = i == 1;
            a2?.Active = i == 2;
        }
    }

    public override void InitCharacter()
    {
        _Index = 0;
        _CurrentStep = null;
        _InApp = false;
        if (m_Character is { } model)
        {
            DOKill(model);
            model.LocalScale = m_CharacterPRS?.LocalScale ?? model.LocalScale;
        }
        ShowPicture();
        switchBtn?.SceneObject.Hide();
        backBtn?.SceneObject.Hide();
        top.Show();
        introduce.Hide();
        foreach (var step in concept)
            step?.Hide();
    }

    public override void ClickIntroduce()
    {
        InitCharacter();
        top.Hide();
        introduce.Show();
        DOShowCharacterOriginal(0.5f, false, Ease.OutBack);
    }

    public override void ClickConcept()
    {
        InitCharacter();
        ShowConceptStep(0);
    }

    public override void ClickApp()
    {
        InitCharacter();
        _InApp = true;
        backBtn?.SceneObject.Show();
        DOShowCharacterOriginal(0.5f, false, Ease.OutBack);
    }

    public override void ClickBtnLeft(BtnState state, int progress) => Enter(state, progress);

    public override void ClickBtnRight(BtnState state, int progress) => Enter(state, progress);

    protected override void OnStart()
    {
        _Img = switchBtn?.Get<UIImage>();
        switchBtn?.Clicked.Add(SwitchView);
        backBtn?.Clicked.Add(onBack.Raise);
        // The lesson opens on its introduction, for which no step message comes.
        ClickIntroduce();
    }

    private void Enter(BtnState state, int step)
    {
        switch (state)
        {
            case BtnState.Introduce:
                ClickIntroduce();
                break;
            case BtnState.Concept:
                // Stepping back out of the App must also clear the exercise, which lies over the Concept model.
                if (_InApp)
                    onLeaveApp.Raise();
                InitCharacter();
                ShowConceptStep(step);
                break;
            case BtnState.App:
                ClickApp();
                break;
        }
    }

    private void ShowConceptStep(int step)
    {
        if ((uint)step >= (uint)concept.Length || concept[step] is not { } entry)
            return;
        entry.Show();
        _CurrentStep = entry;
        switchBtn?.SceneObject.Show();
    }

    private void SwitchView()
    {
        if (_CurrentStep is null || sprites.Length == 0)
            return;
        _Index = (_Index + 1) % sprites.Length;
        ShowPicture();
        _CurrentStep.Switch(_Index);
    }

    private void ShowPicture()
    {
        if (_Img is not null && sprites.Length > 0)
            _Img.Sprite = sprites[_Index];
    }
}
