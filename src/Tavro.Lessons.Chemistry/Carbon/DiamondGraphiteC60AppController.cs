using Tavro.App.Character;

namespace Tavro.App;

/// <summary>
/// Diamond, graphite and C60. Four questions: each clip shows substances made of carbon, alone or together or joined
/// with another element, and the learner says whether it is a mixture, a compound or an elemental substance.
/// </summary>
public class DiamondGraphiteC60AppController : ChemistryCharacterApp
{
    private const string RightSound = "Correct";
    private const string WrongSound = "Error";
    private const int TipWrong = 0;
    private const float ReportDelay = 1;
    private const int Questions = 4;

    /// <summary>The box of the three answers.</summary>
    public SceneObject? xuanzeKuang;

    public UIButton? btn_hunhe,
        btn_danzhi,
        btn_huahewu;

    public float aniSpeed = 0.3f;

    public override void initApp(CharacterCurrencyController controller)
    {
        base.initApp(controller);
        var animation = GetAnimation();
        for (var k = 1; k <= Questions; k++)
        {
            var question = k;
            animation?.AddClipEndCallback(
                $"caozuo{question}",
                () =>
                {
                    PlayAnim($"caozuo{question}Loop", aniSpeed);
                    xuanzeKuang.Show();
                    // The last answer's words belong to the last picture: the task stands over the next.
                    if (question > 1)
                        SwitchAppTxt(0);
                }
            );
            animation?.AddClipEndCallback($"caozuo{question}ok", () => PlayAnim($"caozuo{question}over", aniSpeed));
            if (question < Questions)
                animation?.AddClipEndCallback(
                    $"caozuo{question}over",
                    () => PlayAnim($"caozuo{question + 1}", aniSpeed)
                );
        }
        animation?.AddClipEndCallback($"caozuo{Questions}over", () => CallLater(over, ReportDelay));
        btn_hunhe?.AddListener(() =>
            Answer(
                IsPlaying("caozuo1Loop") ? 1
                : IsPlaying("caozuo2Loop") ? 2
                : 0
            )
        );
        btn_huahewu?.AddListener(() => Answer(IsPlaying("caozuo3Loop") ? 3 : 0));
        btn_danzhi?.AddListener(() => Answer(IsPlaying("caozuo4Loop") ? 4 : 0));
    }

    public override void ClickApp()
    {
        CancelCalls();
        StopRoutines();
        xuanzeKuang.Hide();
        PlayAnim("caozuo1", aniSpeed);
    }

    public void over() => OpenUIView(UIPanelName.ShowPanel);

    public void zailaiyici()
    {
        CloseUIView(UIPanelName.ShowPanel);
        ClickApp();
    }

    public void cancelReport() => CloseUIView(UIPanelName.ShowPanel);

    /// <summary>The question that the answer is right for, or 0: a wrong answer sounds and is told so, and the box stays.</summary>
    private void Answer(int question)
    {
        if (question == 0)
        {
            PlayOtherEffectMusic(WrongSound);
            OpenUIView(UIPanelName.TipPanel, TipWrong, false);
            return;
        }
        PlayOtherEffectMusic(RightSound);
        SwitchAppTxt(question);
        PlayAnim($"caozuo{question}ok", aniSpeed);
        xuanzeKuang.Hide();
    }
}
