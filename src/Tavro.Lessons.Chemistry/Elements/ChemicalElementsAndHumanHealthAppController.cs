using Tavro.App.Character;

namespace Tavro.App;

/// <summary>
/// Chemical elements and human health. Element particles float round the body; the learner taps those that the body
/// needs. A right particle keeps its outline; a wrong one shrinks and grows back under a brief outline. Once all eight
/// are found, they go into the body and the report follows.
/// </summary>
public class ChemicalElementsAndHumanHealthAppController : ChemistryCharacterApp
{
    private const float CheckDelay = 2;
    private const float ReportDelay = 2;
    private const float Shrunk = 0.8f;
    private const float ShrinkSeconds = 0.7f;
    private const float ClosingSpeed = 0.9f;
    private const int TipPoison = 0;

    private const string Calcium = "yuansulizi_Ca1";
    private const string Potassium = "yuansulizi_K1";
    private const string Iron = "yuansulizi_Fe1";
    private const string Iodine = "yuansulizi_I1";
    private const string Selenium = "yuansulizi_Se1";
    private const string Sodium = "yuansulizi_Na1";
    private const string Zinc = "yuansulizi_Zn1";
    private const string Fluorine = "yuansulizi_F1";

    public Sound? rightClip;
    public Sound? errorClip;

    /// <summary>The prompt to tap the particles; the first tap hides it.</summary>
    public SceneObject? clickUI;

    /// <summary>Taps are taken.</summary>
    [RunState]
    public bool isChooseState;

    /// <summary>The particle of potassium, iron, iodine, calcium, selenium, sodium, zinc and fluorine has been found.</summary>
    [RunState]
    public bool Kok,
        Feok,
        Iok,
        Caok,
        Sek,
        Naok,
        Znok,
        Fok;

    private bool AllFound => Kok && Feok && Iok && Caok && Sek && Naok && Znok && Fok;

    public override void initApp(CharacterCurrencyController obj)
    {
        base.initApp(obj);
        GetAnimation()?.AddClipEndCallback("caozuo2", () => CallLater(over, ReportDelay));
    }

    public override void ClickApp()
    {
        CancelCalls();
        StopRoutines();
        setanitimeState("caozuo1", 0);
        clickUI.Show();
        PlayAnim(GetAnimation(), "caozuo1", 1);
        isChooseState = true;
        SetOutlines(false);
        Kok = Feok = Iok = Caok = Sek = Naok = Znok = Fok = false;
    }

    /// <summary>A right particle: it keeps its outline, and the check runs 2 s after the last such tap.</summary>
    public void trueChoose(string name)
    {
        if (!isChooseState)
            return;
        CancelCalls();
        clickUI.Hide();
        PlayOtherEffectMusic(rightClip);
        if (Scene.Find(name) is not { } particle)
            return;
        particle.Get<OutlineHighlight>()?.Enabled = true;
        switch (name)
        {
            case Potassium:
                Kok = true;
                break;
            case Iron:
                Feok = true;
                break;
            case Iodine:
                Iok = true;
                break;
            case Calcium:
                Caok = true;
                break;
            case Selenium:
                Sek = true;
                break;
            case Sodium:
                Naok = true;
                break;
            case Zinc:
                Znok = true;
                break;
            case Fluorine:
                Fok = true;
                break;
        }
        CallLater(checkChoseok, CheckDelay);
    }

    /// <summary>
    /// A wrong particle shrinks and grows back; its outline shows while it shrinks, and a tip says it is a poison. Pending
    /// checks stand.
    /// </summary>
    public void errorChoose(string name)
    {
        if (!isChooseState)
            return;
        clickUI.Hide();
        PlayOtherEffectMusic(errorClip);
        OpenUIView(UIPanelName.TipPanel, TipPoison, false);
        if (Scene.Find(name) is not { } particle)
            return;
        var outline = particle.Get<OutlineHighlight>();
        outline?.Enabled = true;
        particle
            .Node.TweenScale(Shrunk, ShrinkSeconds)
            .Then(() =>
            {
                particle.Node.TweenScale(1, ShrinkSeconds);
                outline?.Enabled = false;
            });
    }

    /// <summary>With all eight found, taps end and the closing clip plays.</summary>
    public void checkChoseok()
    {
        if (!AllFound)
            return;
        SetOutlines(false);
        isChooseState = false;
        PlayAnim(GetAnimation(), "caozuo2", ClosingSpeed);
        SwitchAppTxt(1);
    }

    public void over() => OpenUIView(UIPanelName.ShowPanel);

    public void zailaiyici()
    {
        CloseUIView(UIPanelName.ShowPanel);
        ClickApp();
    }

    public void cancelReport() => CloseUIView(UIPanelName.ShowPanel);

    private void SetOutlines(bool on)
    {
        foreach (var outline in Node.AllBelow<OutlineHighlight>())
            outline.Enabled = on;
    }
}
