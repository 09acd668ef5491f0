/*
 * Runs one round of the exercise on a shared busy flag and four done flags. A tap enters through
 * clickYuanZi, which refuses it or starts the routine zuhe. That routine plays the atom's clip,
 * marks the atom done, shows the answer, and then either opens the report or puts the scene back
 * to its starting pose for the next tap. ClickApp begins a round by clearing all this state, and
 * zailaiyici returns to it from the report.
 */
using Tavro.App.Character;

namespace Tavro.App;

/// <summary>
/// Oxygen in the body. The learner taps four atoms in turn; each is brought to an oxygen atom, and carbon, iron and
/// hydrogen combine with it as they do in the body, while chlorine is answered as wrong. With all four, the report.
/// </summary>
public class OxygenContentInBodyAppController : ChemistryCharacterApp
{
    private const string RightSound = "Correct";
    private const string WrongSound = "Error";
    /// <summary>
    /// The fire is shown for this share of a clip and hidden for the rest: with a clip of 10
    /// seconds, 6.5 seconds with it and 3.5 without.
    /// </summary>
    private const float FireShare = 0.65f;
    private const float RestSeconds = 8;
    private const float ReportDelay = 2;
    private const int TipRight = 0;
    private const int TipChlorine = 1;
    private const int TipDone = 2;

    private static readonly string[] Clips = ["yindao", "caozuoC", "caozuoFe", "caozuoH", "caozuoCl"];

    public SceneObject? handUI;
    public Particles? lightFx;
    public SceneObject? fireFx;

    /// <summary>Carbon, chlorine, iron and hydrogen have been combined.</summary>
    [RunState]
    public bool falg1,
        falg2,
        falg3,
        falg4;

    public SceneObject? tagC,
        tagH,
        tagFe,
        tagCl;

    /// <summary>A combination is running: taps are refused.</summary>
    [RunState]
    public bool isAniing;

    /// <summary>
    /// Chlorine counts here although its answer is wrong, so the report needs all four atoms
    /// tapped, not just the three right ones.
    /// </summary>
    private bool AllDone => falg1 && falg2 && falg3 && falg4;

    public override void ClickApp()
    {
        CancelCalls();
        StopRoutines();
        PoseStart();
        handUI.Show();
        SetObjsActive([lightFx?.SceneObject, fireFx, tagC, tagH, tagFe, tagCl], false);
        // StopRoutines may have cut zuhe off before it lowered this flag; without this line taps
        // would stay refused in the new round.
        isAniing = false;
        (falg1, falg2, falg3, falg4) = (false, false, false, false);
    }

    /// <summary>A tap on an atom: its combination, unless one is running or this atom's is done.</summary>
    public void clickYuanZi(string yuanzi)
    {
        handUI.Hide();
        if (isAniing)
            return;
        if (Done(yuanzi))
        {
            OpenUIView(UIPanelName.TipPanel, TipDone, false);
            return;
        }
        // Done answers false for an unknown name, so such a name gets this far and is dropped
        // here.
        if (Atom(yuanzi) is not null)
            StartRoutine(zuhe(yuanzi));
    }

    public IEnumerator<Wait> zuhe(string name)
    {
        if (Atom(name) is not { } atom)
            yield break;
        isAniing = true;
        PlayAnim(atom.Clip, 1);
        fireFx.Show();
        var length = GetAnimLength(atom.Clip);
        yield return Wait.Seconds(FireShare * length);
        fireFx.Hide();
        yield return Wait.Seconds((1 - FireShare) * length);
        lightFx?.SceneObject.Show();
        lightFx?.Play();
        // Set before AllDone is read below, so that the fourth atom itself leads to the report.
        SetDone(name);
        atom.Tag.Show();
        if (atom.Right)
            OpenUIView(UIPanelName.TipPanel, TipRight);
        else
            OpenUIView(UIPanelName.TipPanel, TipChlorine, false);
        PlayOtherEffectMusic(atom.Right ? RightSound : WrongSound);
        // The last atom leaves isAniing raised: taps stay refused, even after cancelReport, until
        // ClickApp lowers it.
        if (AllDone)
        {
            yield return Wait.Seconds(ReportDelay);
            over();
            yield break;
        }
        yield return Wait.Seconds(RestSeconds);
        PoseStart();
        SetObjsActive([tagC, tagH, tagFe, tagCl], false);
        isAniing = false;
    }

    public void over() => OpenUIView(UIPanelName.ShowPanel);

    public void zailaiyici()
    {
        CloseUIView(UIPanelName.ShowPanel);
        ClickApp();
    }

    public void cancelReport() => CloseUIView(UIPanelName.ShowPanel);

    private (string Clip, SceneObject? Tag, bool Right)? Atom(string name) =>
        name switch
        {
            "yuanzi_C" => ("caozuoC", tagC, true),
            "yuanzi_Cl" => ("caozuoCl", tagCl, false),
            "yuanzi_Fe" => ("caozuoFe", tagFe, true),
            "yuanzi_H" => ("caozuoH", tagH, true),
            _ => null,
        };

    private bool Done(string name) =>
        name switch
        {
            "yuanzi_C" => falg1,
            "yuanzi_Cl" => falg2,
            "yuanzi_Fe" => falg3,
            "yuanzi_H" => falg4,
            _ => false,
        };

    /// <summary>
    /// The flags stand for C, Cl, Fe and H in that order. Done reads them by the same names, so a
    /// change to one switch must be made in the other.
    /// </summary>
    private void SetDone(string name)
    {
        switch (name)
        {
            case "yuanzi_C":
                falg1 = true;
                break;
            case "yuanzi_Cl":
                falg2 = true;
                break;
            case "yuanzi_Fe":
                falg3 = true;
                break;
            case "yuanzi_H":
                falg4 = true;
                break;
        }
    }

    private void PoseStart()
    {
        foreach (var clip in Clips)
            setanitimeState(clip, 0);
    }
}
