/*
 * Runs a lesson in stages, most of them started by the end of a clip or a wait. ClickApp resets
 * it; once the three particle buttons have set their flags, PlayCaozuo1 leads to ShowElements and
 * the element buttons. ChooseElement stores iSelect and starts that element's two clips, which end
 * in OpenEditor. There gongshiCheck accepts the charge, gongshiEvent accepts the whole diagram,
 * and resetSelect offers the elements that are left or opens the report. The editor's callbacks
 * find the expected answer through iSelect, so it must be set before the editor opens.
 */
namespace Tavro.App.Character;

/// <summary>
/// The learner names the three particles, then writes the structure diagrams of hydrogen, sodium and carbon, in any
/// order: the nuclear charge on the picker, and the electrons of each shell in the shell editor.
/// </summary>
public class NuclearElectronDistributionApp : ChemistryLessonApp
{
    private const float ParticlesSeconds = 3;
    private const float HandDelay = 1.5f;
    private const float SolvedSeconds = 3;

    /// <summary>
    /// Clips is a prefix: _0 and _1 are added to it for the two clips that run before the editor.
    /// Shells lists the electrons from the innermost shell outwards, and they add up to Charge: for
    /// sodium 2 + 8 + 1 = 11.
    /// </summary>
    private sealed record Element(int Tag, string Clips, string Scrub, bool HalfScrub, int Charge, int[] Shells);

    /// <summary>
    /// The position in this table is the value of iSelect. IsSolved, gongshiEvent and
    /// ElementButtons rely on the same order, so moving a row means changing them too.
    /// </summary>
    private static readonly Element[] Elements =
    [
        new(5, "caozuoH", "caozuoH_2", HalfScrub: true, 1, [1]),
        new(6, "caozuoNa", "caozuoNa_bao", HalfScrub: false, 11, [2, 8, 1]),
        new(7, "caozuoC", "caozuoC_bao", HalfScrub: false, 6, [2, 4]),
    ];

    /// <summary>The neutron, the proton and the electron.</summary>
    public UIButton? zhongziBtn,
        zhiziBtn,
        dianziBtn;

    public UIButton? hBtn,
        naBtn,
        cBtn;

    /// <summary>The labels, by index.</summary>
    public SceneObject? showTapSceneObj;

    /// <summary>Scrubs the chosen atom; shown and hidden with its card.</summary>
    public UISlider? sliderObj;

    /// <summary>The structure diagram to fill in.</summary>
    public SceneObject? gongshi;

    public bool isZhiZi,
        isDianZi,
        isZhongZi;

    /// <summary>0 hydrogen, 1 sodium, 2 carbon.</summary>
    public int iSelect;

    public bool isCOk,
        isHOk,
        isNaOk;

    private SceneObject? right_text;

    /// <summary>The editor has been open long enough for the charge picked to count.</summary>
    private bool bInit;

    private AtomicStructureControl? Editor => gongshi?.Get<AtomicStructureControl>();

    private ChemistryItemCheck? Picker => gongshi?.Node.Child("Scroll View")?.Get<ChemistryItemCheck>();

    private UIButton?[] ElementButtons => [hBtn, naBtn, cBtn];

    /// <summary>
    /// iSelect is public, so it is clamped before it serves as an index: 5 would give carbon and -1
    /// hydrogen.
    /// </summary>
    private Element Selected => Elements[Math.Clamp(iSelect, 0, Elements.Length - 1)];

    private bool IsSolved(int element) =>
        element switch
        {
            0 => isHOk,
            1 => isNaOk,
            _ => isCOk,
        };

    public override void initApp(CharacterCurrencyController controller)
    {
        base.initApp(controller);
        AddParticle(zhongziBtn, 2, () => isZhongZi = true);
        AddParticle(zhiziBtn, 3, () => isZhiZi = true);
        AddParticle(dianziBtn, 4, () => isDianZi = true);
        foreach (var (index, button) in ElementButtons.Index())
            button.AddListener(() => ChooseElement(index));
        right_text = gongshi?.Node.Child("right_text")?.SceneObject;
        Editor?.mOnEventHappen = gongshiEvent;
        Picker?.mListView?.Snapped = gongshiCheck;
        sliderObj.AddListener(Scrub);

        Clips.OnEnd("caozuo1", ShowElements);
        foreach (var element in Elements)
        {
            Clips.OnEnd(element.Clips + "_0", () => Clips.Play(element.Clips + "_1"));
            Clips.OnEnd(element.Clips + "_1", () => OpenEditor(element));
        }
    }

    public override void ClickApp()
    {
        // A PlayCaozuo1, showhand or resetSelect still waiting from the last run would otherwise
        // fire into the new one.
        CancelCalls();
        CloseResult();
        ResetAnim("caozuo1");
        // The index -1 matches no tag, so with otherHide set this call hides them all.
        showTag(-1, true, true);
        isZhongZi = isZhiZi = isDianZi = isNaOk = isCOk = isHOk = false;
        Controls.Show(dianziBtn, zhiziBtn, zhongziBtn);
        Controls.Hide(hBtn, cBtn, naBtn);
        sliderObj.Card.Hide();
        gongshi.Hide();
    }

    public void showTag(int index, bool indexShowFlag, bool otherHide) =>
        showTapSceneObj.ShowTag(index, otherHide, indexShowFlag);

    public void PlayCaozuo1()
    {
        showTag(-1, true, true);
        Clips.Play("caozuo1");
    }

    /// <summary>
    /// Runs 1.5 seconds after OpenEditor. If the diagram has been hidden by then, bInit stays false
    /// and no hand is shown.
    /// </summary>
    public void showhand()
    {
        if (gongshi is not { Active: true })
            return;
        bInit = true;
        gongshi.Node.Child("Hand")?.SceneObject.Show();
    }

    public void gongshiCheck(RecycledList listView, RecycledRow item)
    {
        // A wrong charge is passed over without any mark, and the learner can simply go on turning
        // the picker.
        if (Editor is not { } editor || editor.getSelectNumber() != Selected.Charge)
            return;
        // A right charge that settles before showhand has set bInit is taken back with resetValue
        // and must be picked again.
        if (!bInit)
        {
            Picker?.resetValue();
            return;
        }
        // IsRight reads the charge again later, so the picker is locked to keep it from changing
        // while the shells are filled in.
        Picker?.IsLocked = true;
        right_text.Show();
        editor.showButton(true);
        gongshi?.Node.Child("Hand")?.SceneObject.Hide();
        gongshi?.Node.Child("di")?.SceneObject.Hide();
    }

    /// <summary>
    /// Both arguments are ignored: the diagram is read from the editor at each event, and nothing
    /// happens until charge and shells are right together.
    /// </summary>
    public void gongshiEvent(string a, string b)
    {
        if (Editor is not { } editor || !IsRight(editor, Selected))
            return;
        editor.showRight();
        switch (iSelect)
        {
            case 0:
                isHOk = true;
                break;
            case 1:
                isNaOk = true;
                break;
            default:
                isCOk = true;
                break;
        }
        // The solved diagram stays in view for 3 seconds before resetSelect hides it.
        CallLater(resetSelect, SolvedSeconds);
        editor.showButton(false);
    }

    public void resetSelect()
    {
        ResetAnim("caozuoC_0");
        gongshi.Hide();
        // Tags are added here without hiding others. With hydrogen solved, the sodium and carbon
        // buttons come back with tags 6 and 7.
        foreach (var (index, button) in ElementButtons.Index())
        {
            var solved = IsSolved(index);
            button?.SceneObject.Active = !solved;
            if (!solved)
                showTag(Elements[index].Tag, true, false);
        }
        if (isHOk && isNaOk && isCOk)
        {
            SwitchAppTxt(2);
            showResult();
        }
        sliderObj.Card.Hide();
    }

    /// <summary>
    /// The editor counts shells from 1 and the array from 0, hence the + 1. Sodium needs charge 11,
    /// three shells, and 2, 8 and 1 electrons in shells 1, 2 and 3. The number of shells is
    /// compared separately because All checks just the expected ones and would accept an extra
    /// shell.
    /// </summary>
    private static bool IsRight(AtomicStructureControl editor, Element element) =>
        editor.getSelectNumber() == element.Charge
        && editor.cengNumber == element.Shells.Length
        && element.Shells.Index().All(shell => editor.getCengShuData(shell.Index + 1) == shell.Item);

    /// <summary>
    /// Whichever particle completes the three flags starts the wait, so they can be touched in any
    /// order.
    /// </summary>
    private void AddParticle(UIButton? button, int tag, Action touched) =>
        button.OnChosen(() =>
        {
            showTag(tag, true, false);
            touched();
            if (isZhongZi && isZhiZi && isDianZi)
                CallLater(PlayCaozuo1, ParticlesSeconds);
        });

    private void ShowElements()
    {
        ResetAnim("caozuoC_0");
        Controls.Show(hBtn, cBtn, naBtn);
        foreach (var element in Elements)
            showTag(element.Tag, true, false);
        SwitchAppTxt(1);
    }

    private void ChooseElement(int index)
    {
        iSelect = index;
        Clips.Play(Elements[index].Clips + "_0");
        Controls.Hide(hBtn, naBtn, cBtn);
        showTag(-1, true, true);
    }

    private void OpenEditor(Element element)
    {
        var length = Clips.Length(element.Scrub);
        // The slider runs in seconds of the scrub clip, because Scrub poses the clip at the
        // slider's value. Hydrogen gets half the range: a clip of 4 seconds would be scrubbed up
        // to 2.
        sliderObj.Reset(element.HalfScrub ? length / 2 : length);
        sliderObj.Card.Show();
        Editor?.init();
        gongshi.Show();
        bInit = false;
        CallLater(showhand, HandDelay);
        gongshi?.Node.Child("Hand")?.SceneObject.Show();
        // Releases the lock that gongshiCheck set for the previous element.
        Picker?.IsLocked = false;
        right_text.Hide();
        Editor?.showButton(false);
        gongshi?.Node.Child("di")?.SceneObject.Show();
    }

    private void Scrub(float seconds) => Clips.Pose(Selected.Scrub, seconds);
}
